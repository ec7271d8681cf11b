namespace Pondpaw.App.Gameplay;

/// <summary>Holds a quarter of the border in its corner of the view.</summary>
public sealed class PondBorder : Component
{
    public borderPosition position;

    private int screenWidth;
    private int screenHeight;

    public enum borderPosition
    {
        topLeft,
        botLeft,
        topRight,
        botRight,
    }

    public static bool IsLeft(borderPosition corner) => corner is borderPosition.topLeft or borderPosition.botLeft;

    public static bool IsBottom(borderPosition corner) => corner is borderPosition.botLeft or borderPosition.botRight;

    // The window may have changed while the border was hidden, and this frame's hooks may have run already.
    protected override void OnActivate() => Place();

    protected override void OnFirstFrame() => Place();

    protected override void OnFrame()
    {
        if (World.Camera.PixelWidth != screenWidth || World.Camera.PixelHeight != screenHeight)
            Place();
    }

    private void Place()
    {
        (screenWidth, screenHeight) = (World.Camera.PixelWidth, World.Camera.PixelHeight);
        Vector3 botLeft = MyUtils.GetBotLeftWorld(PondLayers.FishDepth);
        Vector3 topRight = MyUtils.GetTopRightWorld(PondLayers.FishDepth);
        Node.Position = new(IsLeft(position) ? botLeft.X : topRight.X, Node.Position.Y, IsBottom(position) ? botLeft.Z : topRight.Z);
    }
}
