/*
 * Leads a new owner through the game in a fixed order, from the first start by way of sign-up, a
 * cat, a chosen creature and play to signing out, and prints how long the frames took. Measure
 * hooks Drawn before the first leg, so that each frame the visitor then runs adds its screen and
 * time to the list. The legs depend on their order, since each begins on the screen where the one
 * before stopped. The frame figures are worked out from that list once the last leg is over.
 */
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Bench;

/// <summary>
/// A first start in real time, on a way that opens the panels of every screen and starts rounds. Finds the slowest frame.
/// </summary>
internal sealed class TourBench(Visitor visitor)
{
    // The splash screen is where code and shader programs get compiled, so it has a figure of its own.
    private const string Splash = nameof(AppState.Splash);

    private readonly List<(string Screen, double Ms)> frames = [];
    private readonly Paw paw = new(visitor.World);

    public static void Run(SKSizeI size)
    {
        using var visitor = new Visitor(size) { Pace = Pace.Real };
        new TourBench(visitor).Measure();
    }

    private void Measure()
    {
        // The screen's name is read after the frame has run, so a frame that changes the scene
        // counts for the scene that is current by then.
        visitor.Drawn = cost => frames.Add((visitor.World.Scenes.CurrentName, cost.TotalMs));
        visitor.Await(AppState.Membership);
        LookAtTheForms();
        AddACat();
        ChooseACreature();
        Play();
        ComeBack();

        var screens = frames.GroupBy(frame => frame.Screen).ToDictionary(screen => screen.Key, screen => screen.ToArray());
        (string slowest, double longest) = frames.Where(frame => frame.Screen != Splash).MaxBy(frame => frame.Ms);
        Figures.Print("frame_max_ms", longest);
        Figures.Print("frame_max_screen", slowest);
        Figures.Print("splash_frame_max_ms", screens[Splash].Max(frame => frame.Ms));
        // Each screen has its own median and the highest is printed, so a slow screen shows even
        // if the tour spends little time on it.
        Figures.Print("screens_median_ms", screens.Values.Max(screen => screen.Median(frame => frame.Ms)));
        Figures.Print("screens_p99_ms", frames.Percentile(99, frame => frame.Ms));
        Figures.PrintPeakMemory("screens_peak_mib");
    }

    private void LookAtTheForms()
    {
        visitor.TapEach("SIGN UP FOR FREE", "Close", "No thanks, take me to sign-in");
        // Comes before the sign-up, and the next tap needs the sign-in form to be still open.
        visitor.SubmitSignIn("not yet a password");
        visitor.TapEach("Forgot password?", "SEND EMAIL", "BACK TO SIGN IN", "Back", "Sign up or play as a guest", "SIGN UP WITH EMAIL");
        visitor.FillInOwner();
        visitor.SubmitSignIn();
        visitor.TapEach("SKIP");
    }

    private void AddACat()
    {
        visitor.TapEach("ADD YOUR CAT");
        visitor.FillInCat();
        visitor.TapEach("Do it later", "ABOUT", "Close");
    }

    /// <summary>
    /// Goes back once, to see both the picked creature and the owner's own choice.
    /// </summary>
    private void ChooseACreature() => visitor.TapEach(
        "PLAY", "PICK FOR ME", "Back", "I’LL CHOOSE", "Fish", "Realistic", "Red", "Slow", "START", "NEXT", "LET’S PLAY");

    private void Play()
    {
        Hunt();
        visitor.TapEach("Settings", "Crab", "POND", "Border", "ROUND", "APPLY", "SIGN UP FOR FREE", "JOIN FOR FREE", "JOIN THE CLUB",
            "PLAY", "APPLY");
        Hunt();
        foreach (int type in (int[])[CreatureType.Shrimp, CreatureType.Koi])
        {
            visitor.StartRound(model =>
            {
                // ChooseTheWorst leaves type and style alone, so they are set here, the style two
                // further on than the one the model holds.
                PondBench.ChooseTheWorst(model);
                (model.SelectedType, model.SelectedStyle) = (type, model.SelectedStyle + 2);
            });
            Hunt();
        }

        // The second game that an owner finishes is followed by a question.
        GameData.Instance.user.Enjoy = 1;
        visitor.LeaveGame();
    }

    private void ComeBack()
    {
        visitor.TapEach("Edit", "Remove this cat", "NO", "Close", "SIGN OUT", "YES");
        visitor.Await(AppState.Membership);
        visitor.JumpTo(AppState.NotificationPrompt);
        instance.PopNotification("News", "The koi are back.", null);
        // No tap or wait follows the notification, so a second is let pass to get frames with it
        // into the list. The dialog below gets the same.
        visitor.Advance(1);
        instance.PopUpDialog("Question", "More fish?", YesNo);
        visitor.Advance(1);
        visitor.JumpTo(AppState.Titling);
        visitor.Advance(1);
    }

    private void Hunt()
    {
        Game game = visitor.Get<Game>();
        visitor.Until(() => !game.paused);
        // Eight tries half a second apart make four seconds of play. While there is no fishMan the
        // list is empty, and Catch touches the water instead.
        for (int swipe = 0; swipe < 8; swipe++)
        {
            visitor.Advance(0.5);
            paw.Catch(game.fishMan?.Creatures ?? []);
        }
    }
}
