using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Pondpaw.Tests.Desktop;

/// <summary>A window on a <see cref="VirtualDisplay"/>, as its user meets it. Positions are pixels from its top-left corner.</summary>
public sealed class DisplayedWindow(VirtualDisplay display, string id)
{
    private const string Xlib = "libX11.so.6";

    /// <summary>Where the window is on the screen.</summary>
    public SKRectI Bounds
    {
        get
        {
            Dictionary<string, int> values = display.Xdotool("getwindowgeometry", "--shell", id).Split('\n')
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    public SKBitmap Screenshot() => display.Screenshot(Bounds);

    public SKColor PixelAt(int x, int y)
    {
        using SKBitmap picture = Screenshot();
        return picture.GetPixel(x, y);
    }

    public void MoveMouse(int x, int y) => display.Xdotool("mousemove", "--window", id, x, y);

    public void Click(int x, int y) => display.Xdotool("mousemove", "--window", id, x, y, "click", 1);

    /// <summary>Puts the left button down where the mouse is.</summary>
    public void PressButton() => display.Xdotool("mousedown", 1);

    public void ReleaseButton() => display.Xdotool("mouseup", 1);

    public void Type(string text) => display.Xdotool("windowfocus", id, "type", "--", text);

    /// <param name="keys">In xdotool's words, such as "Return" or "ctrl+a".</param>
    public void Press(string keys) => display.Xdotool("windowfocus", id, "key", keys);

    /// <summary>Also moves the window into the screen's corner, so that all of it can be seen.</summary>
    public void Resize(int width, int height) => display.Xdotool("windowmove", id, 0, 0, "windowsize", id, width, height);

    /// <summary>Sends what a window manager sends when the close button is clicked. Older versions of xdotool cannot.</summary>
    public void Close()
    {
        const int ClientMessage = 33, WordsInAnEvent = 24, BitsPerValue = 32;
        nint connection = XOpenDisplay(Encoding.ASCII.GetBytes(display.Name + '\0'));
        nint window = nint.Parse(id, CultureInfo.InvariantCulture);
        nint Atom(string name) => XInternAtom(connection, Encoding.ASCII.GetBytes(name + '\0'), 0);

        nint[] message = [ClientMessage, 0, 1, connection, window, Atom("WM_PROTOCOLS"), BitsPerValue, Atom("WM_DELETE_WINDOW")];
        Array.Resize(ref message, WordsInAnEvent);
        Assert.NotEqual(0, XSendEvent(connection, window, 0, 0, message));
        _ = XCloseDisplay(connection);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint connection, byte[] name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint connection, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint connection);
}
