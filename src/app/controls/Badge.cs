using SkiaSharp;

namespace Pondpaw.App.Controls;

/// <summary>An icon on a coloured disc with a white rim.</summary>
public sealed class Badge : Widget
{
    public Badge(Sprite icon, SKColor color, float size)
    {
        Width = Height = size;
        Background = Surfaces.Box(color, Surfaces.Round, Palette.White, MathF.Round(size / 16));
        Add(new Picture(icon) { Width = MathF.Round(size * 0.56f) });
    }

    /// <summary>Marks an option that is for members.</summary>
    public static Badge Locked(float size = 32) => new(Icons.Lock, Palette.Orange, size) { Name = "Lock" };

    /// <summary>Marks an owner who is a member.</summary>
    public static Badge Member(float size = 40) => new(Icons.Crown, Palette.Gold.Scaled(0.94f), size) { Name = "Member" };
}
