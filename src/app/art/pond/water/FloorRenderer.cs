using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Art;

/// <summary>The pond's floor under its water, filling the view. It follows a change of material in a short fade.</summary>
public class FloorRenderer : Renderer
{
    private const float FadeSeconds = 0.5f;

    // The width of the bed's tile at a texture scale of 1.
    private const float UnscaledBedUnits = 13.6f;

    private readonly WaterShader water = new();
    private readonly SoftLayer layer = new();
    private WaterLook former, wanted, drawn;
    private float sinceChange = FadeSeconds;
    private float preparedDensity;
    private Arrival bedArrival, lightArrival;

    public override bool CoversView => true;

    private protected virtual BakedArt<PebbleBed> Bed => PebbleBed.Sharp;

    private protected virtual WaterLook Look => WaterLook.Of(Material);

    /// <summary>The pixels per unit at which the water is worked out.</summary>
    private protected virtual float Density => Math.Clamp(0.6f * World.Camera.PixelsPerUnit, 72, 128);

    private WaterLook Shown => former.Towards(wanted, Ease.InOutSine(Ease.Progress(sinceChange, 0, FadeSeconds)));

    protected override void OnFirstFrame() => former = wanted = Look;

    protected override void OnAfterFrame()
    {
        sinceChange += World.Time.Delta;
        if (Look != wanted)
            (former, wanted, sinceChange) = (Shown, Look, 0);
    }

    protected override void OnDestroy()
    {
        water.Dispose();
        layer.Dispose();
    }

    protected override void Draw(Painter painter)
    {
        // Pebbles that are fading out keep their size.
        if (Material.Name == nameof(PondFloor.Kinds.Textured))
            water.BedUnits = UnscaledBedUnits / Material.GetTexture(Material.MainTexture).Scale.X;

        Caustics? caustics = Caustics.Film.ForFrame(painter);
        PebbleBed? bed = Bed.ForFrame(painter);
        WaterLook look = Shown;
        look = look with
        {
            Relief = look.Relief * bedArrival.Opacity(bed is not null),
            Glow = look.Glow * lightArrival.Opacity(caustics is not null),
        };
        water.Draw(layer.Begin(painter, Density, whole: look != drawn), World.Camera.ViewSize, look, bed, caustics, World.Time.Now);
        layer.Show(painter);
        drawn = look;

        // With the water on the screen, a window has time for the rest. A headless run bakes only what it draws.
        if (painter.Gpu is not null && bed is not null && preparedDensity != World.Camera.PixelsPerUnit)
            _ = PondArt.Prepare(preparedDensity = World.Camera.PixelsPerUnit);
    }
}
