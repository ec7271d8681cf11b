/*
 * Lays out two groups of pictures under one another: rounds played in each pond style and colour,
 * then a single row of obstacles. CellAt gives the places of the first group and also the top of
 * the second. Round and CloseUp each play a game and return an image that the caller owns; Place
 * draws it, disposes it and letters the caption.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Gameplay;
using Pondpaw.Tests.Gameplay;
using SkiaSharp;

namespace Pondpaw.Tests.Pictures;

/// <summary>Draws docs/pictures/ponds.jpg: every pond colour with and without the border, and the obstacles.</summary>
public sealed class PondSheet
{
    private const int Columns = 4;
    private const int Gap = 12;
    private const int Caption = 30;

    private static readonly SKSizeI Cell = new(560, 350);

    [Fact(Explicit = true)]
    public void Draw()
    {
        var names = new GameModel();
        int ponds = names.pondStyle.Length * names.pondColor.Length;
        // The cell after the last pond marks the next free row when the ponds fill their rows of
        // four. Eight ponds give 12 + 2 * (350 + 30 + 12) = 796.
        float obstaclesTop = CellAt(ponds).Top;
        int width = Gap + (Columns * (Cell.Width + Gap));
        // Shares the width of 2300 among the obstacles: four of them would get 2288 / 4 - 12 = 560
        // pixels each.
        float side = ((float)(width - Gap) / ObstacleArt.All.Count) - Gap;
        Sheets.Save("ponds.jpg", width, (int)(obstaclesTop + side + Caption + Gap), canvas =>
        {
            for (int pond = 0; pond < ponds; pond++)
            {
                (int style, int color) = Math.DivRem(pond, names.pondColor.Length);
                Place(canvas, Round(style, color), CellAt(pond), $"{names.pondColor[color]}, {names.pondStyle[style]}");
            }

            foreach ((int model, ObstacleArt art) in ObstacleArt.All.Index())
                Place(canvas, CloseUp(model), SKRect.Create(Gap + (model * (side + Gap)), obstaclesTop, side, side), art.Name);
        });
    }

    private static SKRect CellAt(int index) =>
        SKRect.Create(new(Gap + (index % Columns * (Cell.Width + Gap)), Gap + (index / Columns * (Cell.Height + Caption + Gap))), Cell);

    private static SKImage Round(int style, int color)
    {
        // The seed and the waiting time vary with the colour, so neighbouring ponds show different
        // moments, yet each pond has the same seed in every drawing.
        var settings = new GameSetting { pondStyle = style, pondColor = color, type = CreatureType.Koi, style = 1, color = 6, numFish = 3 };
        using Match match = new Match(settings, host: new() { Seed = 1 + color + (20 * style) }).Begin();
        match.Run.Advance(14 + color);
        match.Touch(match.OpenWater());
        match.Run.Advance(0.6);
        return match.Run.Picture();
    }

    private static SKImage CloseUp(int model)
    {
        using var run = new GameRun();
        run.Resize(900, 900);
        Pond pond = run.Add(PondScene.Pond()).Get<Pond>();
        pond.Node.Spawn(pond.obstacleMaster, default).Get<Obstacle>().Spawn(model);
        run.Advance(1);
        using SKImage whole = run.Picture();
        // Keeps the middle ninth of the 900-pixel window, where the obstacle stands. The subset is
        // an image of its own and outlives the whole one.
        return whole.Subset(SKRectI.Create(300, 300, 300, 300));
    }

    private static void Place(SKCanvas canvas, SKImage picture, SKRect area, string caption)
    {
        using (picture)
            canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        new ShapedLine(caption, Sheets.Lettering).Draw(canvas, area.Left, area.Bottom + 3);
    }
}
