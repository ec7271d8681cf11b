namespace Pondpaw.Engine.Headless;

// Pointer events are queued like a real host's, and take effect in the next frame. Points are screen pixels, y up.
public abstract partial class ScriptedUser
{
    public void Press(Vector2 point, long finger = 0) => World.Input.Enqueue(new PointerEvent(finger, PointerAction.Down, point));

    public void Move(Vector2 point, long finger = 0) => World.Input.Enqueue(new PointerEvent(finger, PointerAction.Move, point));

    public void Release(Vector2 point, long finger = 0) => World.Input.Enqueue(new PointerEvent(finger, PointerAction.Up, point));

    /// <summary>Presses, runs a frame, releases and runs another.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Step();
        Release(point);
        Step();
    }

    public void TapWorld(Vector3 point) => Tap(World.Camera.WorldToScreen(point));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Step();
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release(to);
        Step();
    }
}
