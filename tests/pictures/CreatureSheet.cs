/*
 * Renders each creature alone in a small game of its own and pastes the picture into a captioned
 * grid. The main rows are styles; their columns run through the colours of one type before the
 * next type begins. DrawLastRow fills one more row from the left with the extras. Place stages and
 * photographs one creature, Write letters the captions, and both draw on the canvas that
 * Sheets.Save supplies before it writes the file.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Gameplay;
using Pondpaw.Tests.Gameplay;
using SkiaSharp;

namespace Pondpaw.Tests.Pictures;

/// <summary>Draws docs/pictures/creatures.jpg: every type, style and colour, then the flame koi, the sizes and some thumbnails.</summary>
public sealed class CreatureSheet
{
    private const int Cell = 176;
    private const int Left = 96, Top = 36;
    /// <summary>
    /// Colours numbered below Mixed get columns; Mixed itself is drawn only as a thumbnail.
    /// </summary>
    private const int Colors = CreatureColor.Mixed;

    /// <summary>Enlarges a creature until a Jumbo one fills the view, which is as high as the whole pond.</summary>
    private const float Zoom = 2.2f;

    private readonly GameModel names = new();

    private int Columns => names.type.Length * Colors;

    private int Rows => names.style.Length + 1;

    /// <summary>
    /// The second Top leaves room below the last row, whose captions start 5 pixels under its
    /// cells.
    /// </summary>
    [Fact(Explicit = true)]
    public void Draw() => Sheets.Save("creatures.jpg", Left + (Columns * Cell), Top + (Rows * Cell) + Top, canvas =>
    {
        foreach ((int type, int style) in Models.All)
        {
            for (int color = 0; color < Colors; color++)
                Place(canvas, CreatureModels.For(type, style), color, Models.Jumbo, (type * Colors) + color, style);
        }

        foreach ((int style, string name) in names.style.Index())
            Write(canvas, name, 10, Top + (style * Cell) + (Cell / 2) - 12);
        // Undoes (type * Colors) + color: the remainder is the colour and the quotient is the
        // type.
        for (int column = 0; column < Columns; column++)
            Write(canvas, $"{names.colors[column % Colors]} {names.type[column / Colors]}", Left + (column * Cell) + 6, 7);
        DrawLastRow(canvas, names.style.Length);
    });

    private static void Write(SKCanvas canvas, string text, float x, float y) => new ShapedLine(text, Sheets.Lettering).Draw(canvas, x, y);

    private static void Place(SKCanvas canvas, Template template, int color, int size, int column, int row)
    {
        // The game renders 352 pixels square and is drawn into 174, which smooths the edges. The
        // seed depends on the cell alone, so a cell does not change with what was drawn before it.
        using var run = new GameRun(new HeadlessHost { PixelSize = new(2 * Cell, 2 * Cell), Seed = (column * 31) + row });
        run.Add(new Node { LocalPosition = new(0, -3, 0) }.With(new Water()));
        CreatureBody body = run.Show(template, color, size);
        (body.Node.LocalScale, body.Node.Yaw) = (new(Zoom, 1, Zoom), 45);
        // Forward follows Yaw, so this has to come after the turn to 45. A crab is centred on its
        // node, and the others on a point 0.55 ahead of it.
        Vector3 middle = body.Node.Position + ((body is CrabBody ? 0 : 0.55f) * body.Node.Forward);
        // The crab turns after its middle is known but before the loop, so it walks along the new
        // Forward.
        if (body is CrabBody)
            (body.Node.LocalScale, body.Node.Yaw) = (body.Node.LocalScale * 1.2f, 90);
        body.Node.GetBelow<Animator>().SetFlag(CreatureModels.WalkFlag, true);

        // It swims up to the middle, so that its particles lie behind it. Every other Flashy one is caught lit.
        for (int frame = column % 2 == 0 ? 79 : 119; frame >= 0; frame--)
        {
            // Frame 79 stands 0.948 behind the middle and frame 119 stands 1.428 behind; frame 0
            // lands on it.
            body.Node.Position = middle - (frame * 0.012f * body.Node.Forward);
            run.Step();
        }

        using SKImage picture = run.Picture();
        canvas.DrawImage(picture, SKRect.Create(Left + (column * Cell) + 1, Top + (row * Cell) + 1, Cell - 2, Cell - 2), Painter.Smooth);
    }

    private void DrawLastRow(SKCanvas canvas, int row)
    {
        int column = 0;
        void Add(Template template, int color, int size, string caption)
        {
            // The creature is placed first, because the caption's column++ moves on to the next
            // cell.
            Place(canvas, template, color, size, column, row);
            Write(canvas, caption, Left + (column++ * Cell) + 6, Top + ((row + 1) * Cell) + 5);
        }

        for (int color = 0; color < Colors; color++)
            Add(CreatureModels.FlameKoi, color, Models.Jumbo, "Flame koi");
        foreach ((int type, string kind) in names.type.Index())
        {
            foreach ((int size, string name) in names.size.Index())
                Add(CreatureModels.For(type, Models.Realistic), Models.Red, size, $"{name} {kind}");
        }

        using var run = new GameRun();
        for (int type = 0; type < names.type.Length; type++, column++)
        {
            var thumbnail = (DrawnSprite)CreatureArt.Thumbnail(type, Models.Realistic, CreatureColor.Mixed);
            thumbnail.Draw(canvas, SKRect.Create(Left + (column * Cell), Top + (row * Cell), Cell, Cell));
            Write(canvas, "Mixed thumbnail", Left + (column * Cell) + 6, Top + ((row + 1) * Cell) + 5);
        }
    }

    private sealed class Water : Renderer
    {
        public override bool CoversView => true;

        protected override void Draw(Painter painter) => painter.Canvas.Clear(0xff11425e);
    }
}
