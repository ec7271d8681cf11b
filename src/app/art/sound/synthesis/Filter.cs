namespace Pondpaw.App.Art;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
/// <param name="hertz">The centre of the band, or the edge of the low pass.</param>
/// <param name="sharpness">The centre frequency over the width of the band.</param>
internal sealed class Filter(double hertz, double sharpness = 0.7)
{
    private double gain = GainAt(hertz);
    private double bandState, lowState;

    public Filter TunedTo(double frequency)
    {
        gain = GainAt(frequency);
        return this;
    }

    public double BandPass(double input) => Step(input).Band / sharpness;

    public double LowPass(double input) => Step(input).Low;

    private static double GainAt(double frequency) => Math.Tan(Math.PI * frequency / Mixer.SampleRate);

    private (double Band, double Low) Step(double input)
    {
        double band = (bandState + (gain * (input - lowState))) / (1 + (gain * (gain + (1 / sharpness))));
        double low = lowState + (gain * band);
        bandState = (2 * band) - bandState;
        lowState = (2 * low) - lowState;
        return (band, low);
    }
}
