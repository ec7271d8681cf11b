using SkiaSharp;

namespace Pondpaw.Desktop;

/// <summary>How the game is to be started.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pondpaw");

    /// <summary>The window's size; none leaves it to what suits the display.</summary>
    public SKSizeI? Size { get; init; }

    public bool FullScreen { get; init; }

    /// <summary>The scene to start at; none for the splash screen.</summary>
    public string? Scene { get; init; }

    /// <summary>False shows each frame without waiting for the display, for measuring.</summary>
    public bool VerticalSync { get; init; } = true;

    /// <summary>Makes the random draws repeat from run to run, for measuring.</summary>
    public int? Seed { get; init; }
}
