namespace Pondpaw.App.Core;

/// <summary>The touch flags that controls and the pond share, and the way from screen points into the pond.</summary>
public static class MyUtils
{
    private const float RayLength = 300;

    private static readonly RunLocal<bool> PointerOverObject = new(() => false);
    private static readonly RunLocal<bool> MenuActive = new(() => false);

    /// <summary>Set by a control that takes a touch, so that the pond does not count its release as water.</summary>
    public static ref bool pointerOverObject => ref PointerOverObject.Value;

    /// <summary>True while a settings panel is open; the pond then ignores touches.</summary>
    public static ref bool isMenuActive => ref MenuActive.Value;

    /// <summary>The point of a layer under a screen point; zero when the layer is not there.</summary>
    public static Vector3 GetWorldCoordFromScreen(string layerName, Vector3 screenCoord)
    {
        World world = World.Current;
        return world.Colliders.Raycast(world.Camera.RayOrigin(screenCoord.AsVector2()), layerName, RayLength)?.Point ?? Vector3.Zero;
    }

    public static Vector3 GetBotLeftWorld(string layerName) => GetWorldCoordFromScreen(layerName, Vector3.Zero);

    public static Vector3 GetTopRightWorld(string layerName) =>
        GetWorldCoordFromScreen(layerName, new(World.Current.Camera.PixelWidth, World.Current.Camera.PixelHeight, 0));
}
