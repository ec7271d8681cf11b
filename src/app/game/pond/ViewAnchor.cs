namespace Pondpaw.App.Gameplay;

/// <summary>Keeps its node at the same relative place of the view, whatever the window's shape.</summary>
/// <param name="place">From (-1, -1) at the bottom left to (1, 1) at the top right.</param>
/// <param name="margin">How far inside the view's edges those extremes lie.</param>
public sealed class ViewAnchor(Vector2 place, float margin) : Component
{
    protected override void OnActivate() => OnFrame();

    protected override void OnFrame()
    {
        Vector2 at = place * ((World.Camera.ViewSize / 2) - new Vector2(margin));
        Node.LocalPosition = new(at.X, Node.LocalPosition.Y, at.Y);
    }
}
