namespace Pondpaw.App.Gameplay;

/// <summary>Holds a round's waypoint patterns and keeps them stretched over the visible pond.</summary>
/// <param name="listPattern">Straight, then two each of zig-zag, circular and wavy. A pattern's children are its waypoints.</param>
public sealed class FishPattern(IReadOnlyList<Node> listPattern) : Component
{
    private int screenWidth;
    private int screenHeight;

    public IReadOnlyList<Node> listPattern { get; } = listPattern;

    /// <summary>Stretches the patterns, which are laid out for a square window, along the window's longer side.</summary>
    public void AdjustPattern(int startingPos = 0)
    {
        Camera camera = World.Camera;
        (screenWidth, screenHeight) = (camera.PixelWidth, camera.PixelHeight);
        Vector2 stretch = camera.ViewSize / Camera.ShortSide;
        Node.LocalScale = new(stretch.X, 1, stretch.Y);
    }

    protected override void OnCreate() => AdjustPattern();

    protected override void OnFrame()
    {
        if (World.Camera.PixelWidth != screenWidth || World.Camera.PixelHeight != screenHeight)
            AdjustPattern();
    }
}
