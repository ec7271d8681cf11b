namespace Pondpaw.App.Art;

/// <summary>The pebbled floor out of focus, and dim enough for cream cards and white titles to stand out on it.</summary>
internal sealed class BackdropWater : FloorRenderer
{
    private static readonly WaterLook Dusk =
        new(Inks.Rgb(0xff17597a), Inks.Rgb(0xff07243a), Inks.Rgb(0xff24484c), 0.62f, new(0, -0.25f), 0.36f);

    private protected override BakedArt<PebbleBed> Bed => PebbleBed.OutOfFocus;

    private protected override WaterLook Look => Dusk;

    private protected override float Density => 56;
}
