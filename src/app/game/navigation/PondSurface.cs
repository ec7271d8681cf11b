namespace Pondpaw.App.Gameplay;

/// <summary>
/// Keeps the navigation surface a little inside the view. Waypoints snap to the surface, so a creature stays in sight
/// even when the window has shrunk since it copied its loop.
/// </summary>
public sealed class PondSurface : Component
{
    public const string Layer = "NavMesh";
    public const float Height = -1;

    // Wider than the pond's border, so that no waypoint lies hidden under it.
    private const float Margin = 0.65f;

    private NavSurface surface = null!;

    public static Node Template() =>
        new Node(Layer) { LocalPosition = new(0, Height, 0) }.With(new NavSurface { Layer = Layer }, new PondSurface());

    protected override void OnCreate()
    {
        surface = Node.Get<NavSurface>();
        Fit();
    }

    protected override void OnFrame() => Fit();

    private void Fit() => surface.Size = World.Camera.ViewSize - new Vector2(2 * Margin);
}
