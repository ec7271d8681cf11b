/*
 * Photographs the home screen and a guest's onboarding, drawing straight onto the sheet's canvas.
 * For onboarding, the game runs inside the drawing callback: a tap, a pause, then a picture placed
 * in the next cell. The window is exactly one cell in size, so nothing is cropped or scaled.
 */
using Pondpaw.Tests.Screens;
using SkiaSharp;

namespace Pondpaw.Tests.Pictures;

/// <summary>Draws docs/pictures/home.jpg, and onboarding.jpg with the opening choice, the four pickers and the final panel.</summary>
public sealed class HomePictures
{
    private const int Columns = 3;
    private const int CellWidth = 720, CellHeight = 800;

    /// <summary>
    /// The order is a path through the screens: a tap acts on what the one before it opened. Six
    /// taps in three columns make two full rows.
    /// </summary>
    private static readonly string[] Taps = ["PLAY", "I’LL CHOOSE", "Fish", "Realistic", "Red", "Medium"];

    [Fact(Explicit = true)]
    public void DrawHome()
    {
        using GameRun run = new GameRun().WithOwner(OwnerKind.Member, "Biscuit", "Olive").AtHome();
        run.Advance(4);
        Sheets.Save("home.jpg", run.Host.PixelSize.Width, run.Host.PixelSize.Height, run.World.Draw);
    }

    [Fact(Explicit = true)]
    public void DrawOnboarding() => Sheets.Save("onboarding.jpg", Columns * CellWidth, Taps.Length / Columns * CellHeight, canvas =>
    {
        using GameRun run =
            new GameRun(new HeadlessHost { PixelSize = new(CellWidth, CellHeight) }).WithOwner(OwnerKind.Guest, "Biscuit").AtHome();
        foreach ((int index, string tap) in Taps.Index())
        {
            run.Tap(tap);
            run.Advance(2.5);
            using SKImage panel = run.Picture();
            canvas.DrawImage(panel, index % Columns * CellWidth, index / Columns * CellHeight, SKSamplingOptions.Default);
        }
    });
}
