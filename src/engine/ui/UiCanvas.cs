using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>The root of a tree of widgets. It covers the window, over the world and over the canvases that came before it.</summary>
public sealed class UiCanvas : Widget
{
    /// <summary>The area, in canvas units, that is in view whole at every window size. A screen has to fit into it.</summary>
    public static readonly Vector2 SafeArea = new(720, 800);

    public UiCanvas(string name = "Canvas")
        : base(name)
    {
        Anchor = Anchor.Fill;
        Attach(new Registration(this));
    }

    /// <summary>Pixels per canvas unit.</summary>
    public static float Density => Math.Min(World.Current.Camera.PixelWidth / SafeArea.X, World.Current.Camera.PixelHeight / SafeArea.Y);

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 Extent => new Vector2(World.Current.Camera.PixelWidth, World.Current.Camera.PixelHeight) / Density;

    /// <summary>Lays the canvas out at once, for code that needs sizes before the end of the frame.</summary>
    public void Layout() => Arrange(SKRect.Create(Extent.X, Extent.Y), SKMatrix.CreateScale(Density, Density));

    private sealed class Registration(UiCanvas canvas) : Component
    {
        protected override void OnActivate() => World.Canvases.Add(canvas);

        protected override void OnDeactivate() => World.Canvases.Remove(canvas);
    }
}
