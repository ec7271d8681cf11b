namespace Pondpaw.App.Art;

/// <summary>Chance from a fixed seed, so that a sound comes out the same in every run.</summary>
internal sealed class AudioNoise(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A sample of white noise, from -1 to 1.</summary>
    public double Next() => Between(-1, 1);

    public double Between(double least, double most) => double.Lerp(least, most, random.NextDouble());

    /// <summary>A frequency, with every octave of the range as likely as another.</summary>
    public double Pitch(double lowest, double highest) => lowest * Math.Pow(highest / lowest, random.NextDouble());
}
