using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Bench;

/// <summary>Ways through the screens that the benches share.</summary>
internal static class Errands
{
    public const string Password = "nine-lives-9";

    public static void TapEach(this Visitor visitor, params string[] names)
    {
        foreach (string name in names)
            visitor.Tap(name);
    }

    public static void Await(this Visitor visitor, AppState screen) =>
        visitor.Until(() => visitor.World.Scenes.CurrentName == screen.ToString());

    /// <summary>Goes straight to a screen, for those that no button leads to.</summary>
    public static void JumpTo(this Visitor visitor, AppState screen)
    {
        instance.goToState(screen);
        visitor.Await(screen);
    }

    public static void FillInOwner(this Visitor visitor)
    {
        visitor.Fill("First name", "Ada");
        visitor.Fill("Last name", "Lovelace");
        visitor.Fill("Email", "ada@example.com");
    }

    public static void SubmitSignIn(this Visitor visitor, string password = Password)
    {
        visitor.Fill("Email", "ada@example.com");
        visitor.Fill("Password", password);
        visitor.Hit(Key.Enter);
    }

    /// <summary>From the splash screen of a first start to the home screen of a member with a cat that has played.</summary>
    public static void SettleIn(this Visitor visitor)
    {
        visitor.TapEach("SIGN UP FOR FREE", "Choose my own password");
        visitor.FillInOwner();
        visitor.SubmitSignIn();
        visitor.TapEach("ADD YOUR CAT");
        visitor.Await(AppState.RegisterCat);
        visitor.FillInCat();
        visitor.TapEach("Do it later", "PLAY", "PICK FOR ME", "GOT IT", "START", "NEXT", "LET’S PLAY");
    }

    /// <summary>Through the steps of a cat's profile, as far as the photo.</summary>
    public static void FillInCat(this Visitor visitor)
    {
        visitor.Fill("Name", "Miso");
        visitor.TapEach("Boy", "NEXT", "NEXT", "NEXT", "Bengal", "NEXT", "SAVE");
    }

    /// <summary>From play to the score card.</summary>
    public static void HoldExit(this Visitor visitor)
    {
        visitor.Until(() => visitor.World.Scenes.Find<Game>() is { paused: false });
        Vector2 exit = visitor.WaitFor("Exit").ScreenCenter;
        GameView view = visitor.Get<GameView>();
        visitor.Press(exit);
        visitor.Until(() => view.currentState == GameState.GameOver);
        visitor.Release(exit);
    }

    /// <summary>From play to the home screen.</summary>
    public static void LeaveGame(this Visitor visitor)
    {
        visitor.HoldExit();
        visitor.TapEach("DONE");
        visitor.Until(() => visitor.CanReach("NOT REALLY") || visitor.CanReach("ABOUT"));
        if (visitor.CanReach("NOT REALLY"))
            visitor.TapEach("NOT REALLY");
        visitor.Await(AppState.Menu);
    }

    /// <summary>Has the running game take up new settings, as the settings panel does, and waits for the round to start.</summary>
    public static Game StartRound(this Visitor visitor, Action<GameModel> choose)
    {
        Game game = visitor.Get<Game>();
        choose(game.model);
        game.SkipRound();
        visitor.Until(() => !game.paused);
        return game;
    }
}
