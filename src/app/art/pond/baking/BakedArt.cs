namespace Pondpaw.App.Art;

/// <summary>
/// Art that is baked in the background when it is first asked for, at one of a few densities, and then kept for the
/// life of the process. It never changes, so every run of the game can share it.
/// </summary>
internal sealed class BakedArt<T>
    where T : class
{
    // Art that is stretched by no more than this still looks sharp.
    private const float MostStretch = 1.25f;

    private readonly (float Density, Lazy<Task<T>> Bake)[] grades;

    /// <summary>Art for thumbnails, for ordinary windows and for very dense displays.</summary>
    public BakedArt(Func<float, T> bake)
        : this(bake, 56, 150, 290)
    {
    }

    /// <param name="bake">Makes the art at a density in pixels per unit. It runs on any thread.</param>
    public BakedArt(Func<float, T> bake, params float[] densities) =>
        grades = [.. densities.Select(density => (density, new Lazy<Task<T>>(() => Task.Run(() => bake(density)))))];

    /// <summary>Starts the bake for a density, so that it is there when it is needed.</summary>
    public Task<T> Prepare(float pixelsPerUnit)
    {
        int grade = 0;
        while (grade < grades.Length - 1 && grades[grade].Density * MostStretch < pixelsPerUnit)
            grade++;
        return grades[grade].Bake.Value;
    }

    public T WaitFor(float pixelsPerUnit) => Prepare(pixelsPerUnit).GetAwaiter().GetResult();

    /// <summary>
    /// The art for this frame. A window never waits: it gets another density meanwhile, or none. A headless picture is
    /// taken once and has to be complete.
    /// </summary>
    public T? ForFrame(Painter painter)
    {
        float pixelsPerUnit = World.Current.Camera.PixelsPerUnit;
        if (painter.Gpu is null || Prepare(pixelsPerUnit).IsCompleted)
            return WaitFor(pixelsPerUnit);

        for (int grade = grades.Length - 1; grade >= 0; grade--)
        {
            if (grades[grade].Bake is { IsValueCreated: true, Value.IsCompletedSuccessfully: true } ready)
                return ready.Value.Result;
        }

        return null;
    }
}
