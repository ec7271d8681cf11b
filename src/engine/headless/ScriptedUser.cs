using System.Runtime.CompilerServices;

namespace Pondpaw.Engine.Headless;

/// <summary>Works a world as its user would, by pointer and keyboard. What runs the frames is left to the derived class.</summary>
public abstract partial class ScriptedUser
{
    public const double FrameSeconds = 1.0 / 60;

    public World World { get; protected set; } = null!;

    /// <summary>Runs frames of <see cref="FrameSeconds"/> each.</summary>
    public abstract void Step(int frames = 1);

    public void Advance(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and returns the game seconds that it took.</summary>
    public double Until(Func<bool> condition, double limitSeconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double start = World.Time.Now;
        for (; !condition(); Step())
        {
            if (World.Time.Now - start > limitSeconds)
                throw new DriverException($"Waited {limitSeconds} s in vain for {what}.");
        }

        return World.Time.Now - start;
    }

    /// <summary>The first component or node of a type in the world.</summary>
    public T Get<T>()
        where T : class => World.Scenes.Find<T>() ?? throw new DriverException($"There is no {typeof(T).Name}.");
}
