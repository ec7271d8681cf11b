using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Art;

/// <summary>The pond's floor materials, and its small pictures for the settings panel.</summary>
public static class PondArt
{
    public static IReadOnlyList<Material> FloorMaterials { get; } =
        [.. Enum.GetNames<PondFloor.Kinds>().Select(name => new Material(name))];

    /// <summary>A pond in small. It fills whatever shape it is given.</summary>
    public static DrawnSprite Thumbnail(int pondStyle, int pondColor) =>
        new DrawnSprite((canvas, area) => PondThumbnail.Draw(canvas, area, pondStyle, pondColor));

    /// <summary>Bakes all that a game will show, one thing at a time so that the frames and other work keep their cores.</summary>
    internal static async Task Prepare(float pixelsPerUnit)
    {
        await PebbleBed.Sharp.Prepare(pixelsPerUnit);
        await EffectArt.Sheet.Prepare(pixelsPerUnit);
        await BorderArt.Sheet.Prepare(pixelsPerUnit);
        foreach (ObstacleArt obstacle in ObstacleArt.All)
            await obstacle.Sheet.Prepare(pixelsPerUnit);
        await Task.Run(PondThumbnail.Prepare);
    }
}
