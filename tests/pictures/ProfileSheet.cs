using Pondpaw.App.Art;
using Pondpaw.App.Controls;
using Pondpaw.Tests.Screens;
using SkiaSharp;

namespace Pondpaw.Tests.Pictures;

/// <summary>Draws docs/pictures/profile.jpg: the welcome, the five questions, the photo's way and the removal.</summary>
public sealed class ProfileSheet
{
    private const int Columns = 5;

    private static readonly SKRectI Middle = SKRectI.Create(340, 10, 600, 780);

    [Fact(Explicit = true)]
    public void Draw() => Sheets.Save("profile.jpg", Columns * Middle.Width, 2 * Middle.Height, canvas =>
    {
        using GameRun run = new GameRun().StartAtWelcome();
        var camera = new ScriptedCamera();
        camera.Frames.Enqueue(CatOnARug());
        run.Host.Camera = camera.SwitchOn;
        int cell = 0;

        Take();
        run.Tap("ADD YOUR CAT");
        run.Fill("Name", "Biscuit");
        Take("Boy");
        Take("NEXT", $"{run.World.Clock.GetLocalNow().Year - 4}", "March");
        Take("NEXT", "2 years ago");
        Take("NEXT", "Bengal");
        Take("NEXT", "Size", "Lovingly chubby", "Activity", "Lazy kitty");
        Take("SAVE");
        Take("TAKE A PHOTO");
        Take("SNAP");
        run.Tap("USE THIS PHOTO");
        run.EditCat("Biscuit");
        Take("Remove this cat");

        void Take(params string[] taps)
        {
            run.TapEach(taps);
            run.Advance(2);
            using SKImage window = run.Picture();
            (int row, int column) = Math.DivRem(cell++, Columns);
            canvas.DrawImage(window, Middle, SKRect.Create(new(column * Middle.Width, row * Middle.Height), Middle.Size), Painter.Smooth);
        }
    });

    private static Texture CatOnARug() => new(Painter.Bake(800, 600, canvas =>
    {
        canvas.Clear(Palette.TealPale);
        canvas.Oval(400, 600, 520, 170, Brush.Fill(Palette.TealLight));
        SittingCatArt.Tail.Draw(canvas, SKRect.Create(460, 310, 220, 220));
        SittingCatArt.Body.Draw(canvas, SKRect.Create(240, 240, 320, 320));
        CatArt.Face().Draw(canvas, SKRect.Create(250, 70, 300, 300));
    }));
}
