using SkiaSharp;

namespace Pondpaw.Engine.Headless;

/// <summary>A host without a window: a manual clock, seeded randomness, a temporary folder, and a record of system calls.</summary>
/// <param name="dataFolder">None makes a new one.</param>
public sealed class HeadlessHost(string? dataFolder = null) : IHost, IWindow, ISystemServices, IDisposable
{
    public TemporaryFolder Files { get; } = new(dataFolder);

    public ManualClock Clock { get; } = new();

    public int Seed { get; set; } = 1;

    public DeviceInfo Device { get; set; } = new("Headless 1.0", "Test device", "0123456789abcdef");

    public SKSizeI PixelSize { get; set; } = new(1280, 800);

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepAwake { get; set; }

    /// <summary>The kind of text being asked for; none while no field is edited.</summary>
    public TextKind? TextInput { get; private set; }

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Opens the scripted camera; without it the device has none.</summary>
    public Func<ICameraFeed>? Camera { get; set; }

    /// <summary>What the owner picks in the file dialog; none cancels it.</summary>
    public string? PickedPicture { get; set; }

    IWindow IHost.Window => this;

    ISystemServices IHost.System => this;

    DataFolder IHost.Files => Files;

    TimeProvider IHost.Clock => Clock;

    public void StartTextInput(TextKind kind, SKRectI area) => TextInput = kind;

    public void StopTextInput() => TextInput = null;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public ICameraFeed? OpenCamera() => Camera?.Invoke();

    public Task<string?> PickPictureAsync() => Task.FromResult(PickedPicture);

    public void Dispose() => Files.Dispose();
}
