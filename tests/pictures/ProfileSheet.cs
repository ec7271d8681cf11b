/*
 * Walks one run through adding a cat, photographing it and asking to remove it, with a CardSheet
 * cell after chosen steps. A scripted camera supplies the photo, a cat painted by CatOnARug. The
 * steps build on each other, so none can be moved alone. Ten pictures fill two rows of five.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Controls;
using Pondpaw.Tests.Screens;
using SkiaSharp;

namespace Pondpaw.Tests.Pictures;

/// <summary>Draws docs/pictures/profile.jpg: the welcome, the five questions, the photo's way and the removal.</summary>
public sealed class ProfileSheet
{
    [Fact(Explicit = true)]
    public void Draw()
    {
        var sheet = new CardSheet(columns: 5, cellWidth: 600);
        using GameRun run = new GameRun().StartAtWelcome();
        var camera = new ScriptedCamera();
        // The frame is queued and the camera installed before the steps that take the photo.
        camera.Frames.Enqueue(CatOnARug());
        run.Host.Camera = camera.SwitchOn;

        sheet.Take(run);
        run.Tap("ADD YOUR CAT");
        run.Fill("Name", "Biscuit");
        sheet.TakeAfter(run, "Boy");
        // The year is counted back from the run's own clock, which keeps it four years old
        // whatever that clock shows.
        sheet.TakeAfter(run, "NEXT", $"{run.World.Clock.GetLocalNow().Year - 4}", "March");
        sheet.TakeAfter(run, "NEXT", "2 years ago");
        sheet.TakeAfter(run, "NEXT", "Bengal");
        sheet.TakeAfter(run, "NEXT", "Size", "Lovingly chubby", "Activity", "Lazy kitty");
        sheet.TakeAfter(run, "SAVE");
        sheet.TakeAfter(run, "TAKE A PHOTO");
        sheet.TakeAfter(run, "SNAP");
        run.Tap("USE THIS PHOTO");
        run.EditCat("Biscuit");
        sheet.TakeAfter(run, "Remove this cat");
        sheet.Save("profile.jpg");
    }

    private static Texture CatOnARug() => new(Painter.Bake(800, 600, canvas =>
    {
        canvas.Clear(Palette.TealPale);
        canvas.Oval(400, 600, 520, 170, Brush.Fill(Palette.TealLight));
        // Painted from back to front: the body covers the root of the tail, and the face covers
        // the top of the body.
        SittingCatArt.Tail.Draw(canvas, SKRect.Create(460, 310, 220, 220));
        SittingCatArt.Body.Draw(canvas, SKRect.Create(240, 240, 320, 320));
        CatArt.Face().Draw(canvas, SKRect.Create(250, 70, 300, 300));
    }));
}
