namespace Pondpaw.Engine;

/// <summary>The game's random draws. A run repeats when its seed does.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A uniform number between the two ends.</summary>
    public float Range(float min, float max) => min + ((max - min) * random.NextSingle());

    /// <summary>A uniform whole number from 0 to <paramref name="count"/> - 1, so always a valid index.</summary>
    public int Index(int count) => random.Next(count);

    public T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];
}
