/*
 * Crops equal cells from the middle of game windows and joins them, row by row, into one picture.
 * Cells keep the order in which they were taken. Save draws the collected images and disposes
 * them, so it comes last and only once.
 */
using SkiaSharp;

namespace Pondpaw.Tests.Pictures;

/// <summary>Collects the middle of the window, where a screen's card stands, and saves the pictures as a grid.</summary>
internal sealed class CardSheet(int columns, int cellWidth)
{
    private readonly SKSizeI cell = new(cellWidth, 780);
    private readonly List<SKImage> pictures = [];

    public void Take(GameRun run, double afterSeconds = 2)
    {
        run.Advance(afterSeconds);
        using SKImage window = run.Picture();
        pictures.Add(window.Subset(SKRectI.Create(new((window.Width - cell.Width) / 2, (window.Height - cell.Height) / 2), cell)));
    }

    public void TakeAfter(GameRun run, params string[] taps)
    {
        run.TapEach(taps);
        Take(run);
    }

    /// <summary>
    /// The height counts full rows: seven pictures in three columns give 7 / 3 = 2 rows, and the
    /// seventh would fall below the sheet.
    /// </summary>
    public void Save(string name) => Sheets.Save(name, columns * cell.Width, pictures.Count / columns * cell.Height, canvas =>
    {
        foreach ((int index, SKImage picture) in pictures.Index())
        {
            using (picture)
                canvas.DrawImage(picture, index % columns * cell.Width, index / columns * cell.Height, SKSamplingOptions.Default);
        }
    });
}
