using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>A quad in the world that shows its material's main texture, tinted with the material's colour.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The quad's extent in its node's units.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    protected internal override void Draw(Painter painter)
    {
        (Sprite? texture, Vector2 scale, Vector2 offset) = Material.GetTexture(Material.MainTexture);
        if (texture is null || Material.Color.Alpha <= 0)
            return;

        SKImage image = texture.Render(painter, Size / scale, World.Camera.PixelsPerUnit);
        var part = SKRect.Create(
            offset.X * image.Width, (1 - offset.Y - scale.Y) * image.Height, scale.X * image.Width, scale.Y * image.Height);
        painter.DrawImage(image, part, SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y), (SKColor)Material.Color);
    }
}
