namespace Pondpaw.App.Art;

/// <summary>A tone whose pitch may change from one sample to the next.</summary>
internal sealed class Oscillator
{
    private double phase;

    /// <param name="hertz">The pitch.</param>
    /// <param name="brightness">Each harmonic's level over that of the one below it: 0 is a sine, 0.8 buzzes like vocal folds.</param>
    public double Next(double hertz, double brightness = 0)
    {
        phase += Math.Tau * hertz / Mixer.SampleRate;
        var (sin, cos) = Math.SinCos(phase);

        // The closed form of the whole series of harmonics.
        return sin / (1 + (brightness * brightness) - (2 * brightness * cos));
    }
}
