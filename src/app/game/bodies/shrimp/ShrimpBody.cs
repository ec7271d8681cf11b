namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Realistic shrimp, and the base of the other shrimp.</summary>
public class ShrimpBody(BodyStyle? style = null) : CreatureBody(style)
{
    protected override ColorEntry YellowEntry => ColorEntry.BrightYellow;

    protected override Vector3? ScaleOf(int size) => size switch { 0 => fishSizeSmall, 1 => fishSizeMedium, 2 => fishSizeBig, _ => null };

    protected override void OnCreate()
    {
        base.OnCreate();
        (fishSizeSmall, fishSizeMedium, fishSizeBig) = (new(0.6f, 0.5f, 0.5f), new(0.7f, 0.6f, 0.6f), new(0.8f, 0.7f, 0.7f));
    }
}
