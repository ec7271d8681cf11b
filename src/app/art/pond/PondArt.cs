using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Art;

/// <summary>The pond's floor materials and its small pictures for the settings panel.</summary>
public static class PondArt
{
    public static IReadOnlyList<Material> FloorMaterials { get; } = [.. Enum.GetNames<PondFloor.Kinds>().Select(name => new Material(name))];

    public static Sprite Thumbnail(int pondStyle, int pondColor) => new DrawnSprite((canvas, _) => canvas.Clear(PondFloor.ByColor[pondColor].Color));
}
