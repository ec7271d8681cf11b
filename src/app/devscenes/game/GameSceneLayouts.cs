using Pondpaw.App.Gameplay;

namespace Pondpaw.App.DevScenes;

/// <summary>Builds the scenes that show a piece of the game.</summary>
internal static class GameSceneLayouts
{
    public static Node Creature()
    {
        var test = new FishTest(Playfield.Spawner);
        var page = new DevPage("CREATURE", "Set the spawner up, then add creatures.")
        {
            Content = { DevPage.Buttons(columns: 2, ("Create It", test.CreateIt), ("Create Fish", test.CreateFish)) },
        };
        return new Node { Children = { PondScene.Pond(), PondSurface.Template(), page.InCorner() } }.With(test);
    }

    public static Node EmptyPond()
    {
        var test = new PondTest { myPond = PondScene.Pond().With(new Furnishing()) };
        var page = new DevPage("POND", "The pond with its border and obstacles. Touch the water.");
        return new Node { Children = { test.myPond, page.InCorner() } }.With(test);
    }

    /// <summary>Does for a pond what the start of a game would.</summary>
    private sealed class Furnishing : Component
    {
        protected override void OnFirstFrame()
        {
            Pond pond = Node.Get<Pond>();
            pond.CreatePond(Pond.BorderStyle, pondColor: 0);
            pond.UnPause();
        }
    }
}
