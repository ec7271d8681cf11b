namespace Pondpaw.Bench;

/// <summary>Touches the pond through the engine's pointer events.</summary>
internal sealed class Paw(World world)
{
    private const long Finger = 0;

    private readonly Dice dice = new(seed: 1);

    public void TouchWater()
    {
        Vector2 point;
        do
            point = new(dice.Range(0, world.Camera.PixelWidth), dice.Range(0, world.Camera.PixelHeight));
        while (world.Input.HitTest(point) is not null);
        Touch(point);
    }

    /// <summary>Aims at the oldest creature that can be caught, or at the water when there is none.</summary>
    public void Catch(IEnumerable<Fish> creatures)
    {
        foreach (Fish fish in creatures)
        {
            Vector2 point = world.Camera.WorldToScreen(fish.fishBase.Node.Position);
            if (fish.fishBase is Wanderer { fishBody.captured: false } && world.Input.HitTest(point)?.IsWithin(fish.Node) == true)
            {
                Touch(point);
                return;
            }
        }

        TouchWater();
    }

    private void Touch(Vector2 point)
    {
        world.Input.Enqueue(new PointerEvent(Finger, PointerAction.Down, point));
        world.Input.Enqueue(new PointerEvent(Finger, PointerAction.Up, point));
    }
}
