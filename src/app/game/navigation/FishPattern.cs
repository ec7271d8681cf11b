namespace Pondpaw.App.Gameplay;

/// <summary>Holds a round's waypoint patterns and keeps them stretched over the visible pond.</summary>
/// <param name="listPattern">Straight, then two each of zig-zag, circular and wavy. A pattern's children are its waypoints.</param>
public sealed class FishPattern(IReadOnlyList<Node> listPattern) : Component
{
    private int screenWidth;
    private int screenHeight;

    public IReadOnlyList<Node> listPattern { get; } = listPattern;

    /// <summary>Turns the patterns, which are laid out for a square, along the window's longer side and stretches them.</summary>
    public void AdjustPattern(int startingPos = 0)
    {
        Camera camera = World.Camera;
        (screenWidth, screenHeight) = (camera.PixelWidth, camera.PixelHeight);
        Node.LocalScale = new((float)Math.Max(screenWidth, screenHeight) / Math.Min(screenWidth, screenHeight), 1, 1);
        Node.Yaw = screenHeight > screenWidth ? 90 : 0;
    }

    protected override void OnCreate() => AdjustPattern();

    protected override void OnFrame()
    {
        if (World.Camera.PixelWidth != screenWidth || World.Camera.PixelHeight != screenHeight)
            AdjustPattern();
    }
}
