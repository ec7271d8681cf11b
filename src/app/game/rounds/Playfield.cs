namespace Pondpaw.App.Gameplay;

/// <summary>The templates that put the game together.</summary>
public static class Playfield
{
    /// <summary>All that a game needs in its scene: the pond, the navigation surface and an idle <see cref="Game"/>.</summary>
    public static Node Whole() => new("Playfield")
    {
        Children = { PondScene.Pond(), PondSurface.Template(), new Node("Game").With(new Game(Spawner)) },
    };

    /// <summary>The spawner of one round. It needs the pond's depth layers and the navigation surface in its scene.</summary>
    public static Node Spawner() => new Node("FishManager").With(new FishManager(Wrapper, Patterns.Holder, PondScene.ParticleMan));

    private static Node Wrapper() => new Node("Fish").With(new Fish(CreatureTemplates.For));
}
