/*
 * Changes what surrounds the game while the monkey plays: window size, push messages, restarts,
 * pictures, and trouble with the disk, the services or the server. Play picks these moves by
 * weight from the habits table. Upset has CalmDown end the last trouble before it starts another,
 * and Pass compares slowUntil with the frame count at every step to decide whether answers are
 * held back.
 */
using SkiaSharp;

namespace Pondpaw.Tests.Journeys;

// What happens to the game from outside.
internal sealed partial class Monkey
{
    private static readonly SKSizeI[] WindowSizes =
        [new(1280, 800), new(800, 600), new(800, 1280), new(320, 240), new(2560, 700), new(1920, 1080)];

    private readonly FakeBackend? backend;
    /// <summary>
    /// The first frame at which answers flow again: with 500, frame 499 still holds them and frame
    /// 500 does not. Zero means no delay.
    /// </summary>
    private int slowUntil;

    private void Resize()
    {
        run.Host.PixelSize = Chance(0.7) ? Pick(WindowSizes) : new(dice.Next(320, 1600), dice.Next(240, 1200));
        Note($"window {run.Host.PixelSize}");
    }

    private void Push()
    {
        // While writes fail nothing is pushed, noted or drawn from the dice.
        if (run.Host.Files.FailWrites is not null)
            return;

        bool opened = Chance(0.3);
        Note($"push message, opened: {opened}");
        run.Push(opened, ("title", Pick(Junk)), ("body", "News from the pond"),
            ("externalLink", Chance(0.7) ? "https://cats.example/news" : Pick(Junk)));
    }

    private void Draw()
    {
        Note("draws");
        run.Picture().Dispose();
    }

    private void Restart()
    {
        Note("restarts");
        run.Restart().Start();
        lookout.StartOver();
    }

    private void Upset()
    {
        // Without this the troubles would pile up, such as slow services on a full disk. Camera
        // and picked picture are not reset and last until ChangePictures runs again.
        CalmDown();
        (string What, Action Start)[] mishaps =
        [
            ("all is well", static () => { }),
            ("the services are slow", () => slowUntil = frame + dice.Next(60, 900)),
            ("the services are slow", () => slowUntil = frame + dice.Next(60, 900)),
            ("the disk is full", () => run.Host.Files.FailWrites = static _ => true),
            ("a sign-in step will fail", () => run.FailOnce(Pick(Enum.GetValues<AuthStep>()))),
            ("a CRM step will fail", () => run.FailOnce(Pick(Enum.GetValues<CrmStep>()))),
            ("the backend fails", () => backend?.Fail(Pick(["/", "/user", "/cat"]))),
            ("other pictures are at hand", ChangePictures),
        ];
        (string what, Action start) = Pick(mishaps);
        Note(what);
        start();
    }

    private void ChangePictures()
    {
        var camera = new ScriptedCamera();
        camera.Frames.Enqueue(new Texture(Painter.Bake(64, 48, canvas => canvas.Clear(SKColors.Tan))));
        run.Host.Camera = Chance(0.5) ? camera.SwitchOn : null;
        run.Host.PickedPicture = Pick([run.PictureFile(SKColors.Orange, 90, 60), run.Host.Files.PathOf("XDCat.dat"), null]);
    }

    private void CalmDown()
    {
        (slowUntil, run.HoldsAnswers, run.Host.Files.FailWrites) = (0, false, null);
        backend?.Recover();
    }
}
