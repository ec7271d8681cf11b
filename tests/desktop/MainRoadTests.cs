/*
 * Plays one whole game from sign-up to score card. WindowUser works the controls by their
 * captions, while the outcome is read from outside: analytics events in the data folder, recorded
 * sound, the screen and the log. After most steps the test waits for the matching event, so that
 * the next click does not outrun the game.
 */
using SkiaSharp;

namespace Pondpaw.Tests.Desktop;

/// <summary>A new owner's first game in the real program, with nothing but its window to go by.</summary>
public sealed class MainRoadTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly GameProcess game;

    public MainRoadTests() => game = new(display, ["--size", "800x600"]);

    public void Dispose()
    {
        // The game goes first, as its window lives on the display.
        game.Dispose();
        display.Dispose();
    }

    [Fact]
    public void FromAnEmptyDataFolderToTheScoreCardWithSound()
    {
        using var owner = new WindowUser(game);

        owner.Click("SIGN UP FOR FREE");
        owner.Fill("First name", "Ada");
        owner.Fill("Last name", "Lovelace");
        owner.Fill("Email", GameRun.OwnerEmail);
        owner.PressEnter();
        owner.Click("ADD YOUR CAT");
        AwaitEvent("sign_up", "email");

        owner.Click("Girl");
        owner.Fill("Name", "Miso");
        owner.Click("NEXT", "NEXT", "NEXT", "NEXT", "SAVE", "Do it later");
        AwaitEvent("pet_profile_created", "Miso", "female");

        owner.Click("PLAY", "I’LL CHOOSE", "Crab", "Cartoon", "Red", "Slow", "START");
        owner.Click("NEXT", "LET’S PLAY");
        owner.Await("Settings");
        AwaitEvent("round_start", "Crab", "Cartoon", "Red", "Slow");

        // Taken before the catch, so that only sound played from here on can satisfy the wait.
        int samplesBefore = game.Sound.Length;
        CatchARedCreature();
        game.WaitUntil(() => game.Sound.Skip(samplesBefore).Any(sample => Math.Abs(sample) > 0.2f), "a sound louder than the water");

        owner.Click("Settings", "Yellow", "APPLY");
        // Events of the first round are still in the file, and only the new colour tells this one
        // from them.
        AwaitEvent("round_start", "Crab", "Yellow");

        owner.HoldExit(() => AwaitEvent("end_game"));
        owner.Await("DONE");
        AwaitEvent("screenviewed", "congrats_share");

        game.Window.Close();
        Assert.Equal((0, "", ""), game.WaitForExit());
        Assert.DoesNotContain(game.Log, line => line.Contains(" ERR "));
    }

    /// <summary>
    /// The creatures move, so a click may miss. Each poll looks for the reported catch first and
    /// otherwise clicks at a fresh spot, until the time limit.
    /// </summary>
    private void CatchARedCreature() => game.WaitUntil(
        () =>
        {
            if (WasReported("tap_fish", "success"))
                return true;

            if (FindRed() is { } spot)
                game.Window.Click(spot.X, spot.Y);
            return false;
        },
        "a catch");

    /// <summary>The red pixel nearest to the middle, well away from the buttons along the top.</summary>
    private SKPointI? FindRed()
    {
        using SKBitmap pond = game.Window.Screenshot();
        SKPointI middle = new(pond.Width / 2, pond.Height / 2);
        // Pixels come row by row: in a picture 800 wide, index 1700 is x 100, y 2. The cast to a
        // nullable point makes MinBy return null instead of throwing when nothing is red.
        return pond.Pixels.Index()
            .Where(pixel => pixel.Item is { Red: > 170, Green: < 70, Blue: < 70 })
            .Select(pixel => (SKPointI?)new SKPointI(pixel.Index % pond.Width, pixel.Index / pond.Width))
            .Where(spot => spot!.Value.Y > pond.Height / 5)
            .MinBy(spot => SKPointI.DistanceSquared(spot!.Value, middle));
    }

    private void AwaitEvent(string name, params string[] values) =>
        game.WaitUntil(() => WasReported(name, values), $"the event {name} {string.Join(", ", values)}");

    /// <summary>
    /// One line must hold the name and all the values. Each is sought as a complete JSON string
    /// value, so Red does not match a longer word, but under any property.
    /// </summary>
    private bool WasReported(string name, params string[] values) =>
        game.LinesOf("analytics.jsonl").Any(line =>
            values.Append(name).All(word => line.Contains($":\"{word}\"", StringComparison.Ordinal)));
}
