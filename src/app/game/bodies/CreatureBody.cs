using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>Gives a creature its colour and size, fades it out once it is captured, and reports when it has gone.</summary>
public abstract class CreatureBody(BodyStyle? bodyStyle) : Component
{
    private const float GoneAlpha = 0.01f;

    /// <summary>How fast the share of opacity that each step takes away grows, a second.</summary>
    private const float FadeAcceleration = 0.05f;

    /// <summary>The body has faded out. Raised once.</summary>
    public readonly Signal eDead = new();

    public SKColorF fishColor;
    public Renderer fishRenderer = null!;
    public FishModel fishModel = null!;
    public Vector3 fishSizeSmall, fishSizeMedium, fishSizeBig;
    public bool captured;
    public bool killed;

    private float lerpT;

    public Material fishMaterial => fishRenderer.Material;

    public Func<ColorEntry, Shades> ColorShades { get; set; } = Shades.Default;

    /// <summary>What the style adds to the plain body; none for a Realistic one.</summary>
    public BodyStyle? Style => bodyStyle;

    /// <summary>The entry that the colour option Yellow takes.</summary>
    protected abstract ColorEntry YellowEntry { get; }

    public void InitProperties(int color, int size, int style)
    {
        InitColor(color, style);
        InitShape(size);
    }

    /// <param name="style">Plays no part: the body's class decides its style.</param>
    public void InitColor(int color, int style)
    {
        ColorEntry entry = EntryOf(color, YellowEntry);
        fishMaterial.Color = GetColor(entry, World.Random.Index(Shades.Count));
        bodyStyle?.Paint(this, entry);
        fishColor = fishMaterial.Color;
    }

    public void InitShape(int size) => fishModel.Node.LocalScale = ScaleOf(size) ?? fishModel.Node.LocalScale;

    public void FishJump() => bodyStyle?.Startle();

    /// <summary>Starts the fade. On a body that is already fading it only slows the fade for a moment.</summary>
    public void Kill()
    {
        (captured, lerpT) = (true, 0);
        bodyStyle?.Startle();
    }

    public void Killed() => eDead.Raise();

    public SKColorF GetColor(ColorEntry entry, int rndShade) => ColorShades(entry)[rndShade];

    /// <summary>The table entry of a colour option.</summary>
    public static ColorEntry EntryOf(int color, ColorEntry yellow = ColorEntry.Yellow) => color switch
    {
        CreatureColor.Gray => ColorEntry.Greyscale,
        CreatureColor.Yellow => yellow,
        CreatureColor.Blue => ColorEntry.Blue,
        CreatureColor.Red => ColorEntry.Red,
        CreatureColor.Orange => ColorEntry.Orange,
        _ => ColorEntry.Purple,
    };

    /// <summary>The model's scale for a size option; none leaves it as it is.</summary>
    protected abstract Vector3? ScaleOf(int size);

    /// <summary>Fades what belongs to the body, in each step that fades the body itself.</summary>
    protected virtual void FadeAttachments() => bodyStyle?.Fade();

    protected override void OnCreate()
    {
        fishRenderer = Node.GetBelow<Renderer>();
        fishColor = fishMaterial.Color;
        fishModel = Node.GetBelow<FishModel>();
        bodyStyle?.Attach(this);
    }

    protected override void OnPhysicsStep()
    {
        if (captured)
            FishCapturedSequence();
        bodyStyle?.Step(this);
    }

    private void FishCapturedSequence()
    {
        fishColor = fishMaterial.Color;
        if (killed)
            return;

        if (fishColor.Alpha <= GoneAlpha)
        {
            killed = true;
            Killed();
            return;
        }

        fishMaterial.Color = fishColor = fishColor.WithAlpha(Ease.Towards(fishColor.Alpha, 0, lerpT));
        lerpT += FadeAcceleration * GameTime.Step;
        FadeAttachments();
    }
}
