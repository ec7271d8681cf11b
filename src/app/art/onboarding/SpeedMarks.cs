/*
 * Builds its sprites once, by lit count from 1, so index 0 has one chevron lit.
 */
namespace Pondpaw.App.Art;

/// <summary>Three chevrons, of which one more is lit for each speed.</summary>
public static class SpeedMarks
{
    private const int Count = 3;

    public static IReadOnlyList<Sprite> All { get; } = [.. Enumerable.Range(1, Count).Select(Mark)];

    private static DrawnSprite Mark(int lit) => new((canvas, _) =>
    {
        for (int chevron = 0; chevron < Count; chevron++)
        {
            canvas.Shape("M7 5L17 15L7 25", Brush.Line(chevron < lit ? Palette.Teal : Palette.Slate.Faded(0.2f), 6));
            // The shifts add up, so the chevrons start at 0, 19 and 38.
            canvas.Translate(19, 0);
        }
    })
    { Size = new(62, 30) };
}
