namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Realistic koi, and the base of the other koi and of the crabs.</summary>
public class FishBody : CreatureBody
{
    public Vector3 fishSizeXLarge = new(0.65f, 0.5f, 0.5f);
    public Vector3 fishSizeJumbo = new(0.79f, 0.69f, 0.69f);

    public FishBody(BodyStyle? style = null)
        : base(style)
    {
        fishSizeSmall = new(0.35f, 0.3f, 0.3f);
        fishSizeMedium = new(0.45f, 0.35f, 0.35f);
        fishSizeBig = new(0.55f, 0.4f, 0.4f);
    }

    protected override ColorEntry YellowEntry => ColorEntry.Yellow;

    protected override Vector3? ScaleOf(int size) => size switch { 0 => fishSizeBig, 1 => fishSizeXLarge, _ => fishSizeJumbo };
}
