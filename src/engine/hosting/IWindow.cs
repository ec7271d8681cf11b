using SkiaSharp;

namespace Pondpaw.Engine;

public interface IWindow
{
    /// <summary>The drawable size in pixels; never empty.</summary>
    SKSizeI PixelSize { get; }

    /// <summary>Frames a second that the host does not exceed.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>True keeps the screen from sleeping; false leaves that to the system.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Starts delivering typed text, with an on-screen keyboard where the system has one.</summary>
    /// <param name="area">The field being edited, in pixels from the top-left corner, for placing an input method's window.</param>
    void StartTextInput(TextKind kind, SKRectI area);

    void StopTextInput();
}
