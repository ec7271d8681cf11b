using SkiaSharp;

namespace Pondpaw.Tests.Desktop;

/// <summary>
/// Works the real program's controls by name, with the real mouse and keyboard. A headless twin goes the same way one
/// step ahead, and tells where each control is and how it looks under the mouse. Only a control that takes input lights
/// up like that, so no click comes too early however slow the machine is.
/// </summary>
public sealed class WindowUser : IDisposable
{
    private const double SettlingSeconds = 1;

    private static readonly SKPointI Aside = new(2, 300);

    private readonly GameProcess game;
    private readonly GameRun twin;

    /// <param name="game">Just started, on an empty data folder.</param>
    public WindowUser(GameProcess game)
    {
        this.game = game;
        twin = new GameRun(new HeadlessHost { PixelSize = game.Window.Bounds.Size }).Start();
    }

    private DisplayedWindow Window => game.Window;

    public void Dispose() => twin.Dispose();

    public void Click(params string[] names)
    {
        foreach (string name in names)
        {
            Control control = Find(name);
            ControlLook lit = PointAt(control);
            Window.PressButton();
            Window.ReleaseButton();
            twin.Tap(control);

            // Input is taken in order, so the click is through when the light has gone out.
            MoveTo(Aside);
            game.WaitUntil(() => !lit.IsIn(Window), $"the click on {name}");
        }
    }

    /// <summary>Clicks a field that does not have the keyboard yet, and types.</summary>
    public void Fill(string field, string text)
    {
        Click(field);
        Window.Type(text);
        twin.Type(text);
    }

    public void PressEnter()
    {
        Window.Press("Return");
        twin.Hit(Key.Enter);
    }

    /// <summary>Keeps the mouse button down on the exit of a running round until the game has ended.</summary>
    public void HoldExit(Action awaitEnd)
    {
        PointAt(Find("Exit"));
        Window.PressButton();
        awaitEnd();
        Window.ReleaseButton();
        twin.AwaitPlay().HoldExit();
        MoveTo(Aside);
    }

    /// <summary>Waits until a control is on the screen and ready for a click.</summary>
    public void Await(string name)
    {
        PointAt(Find(name));
        MoveTo(Aside);
    }

    private Control Find(string name)
    {
        Control control = twin.WaitFor(name);
        twin.Advance(SettlingSeconds);
        return control;
    }

    private ControlLook PointAt(Control control)
    {
        SKRect area = control.PixelBounds;
        using SKBitmap resting = TwinPicture();
        MoveTo(new((int)area.MidX, (int)area.MidY));
        using SKBitmap hovered = TwinPicture();

        var lit = new ControlLook(area, hovered, resting);
        game.WaitUntil(() => lit.IsIn(Window), $"{control.Name} to light up under the mouse");
        return lit;
    }

    private void MoveTo(SKPointI point)
    {
        Window.MoveMouse(point.X, point.Y);
        twin.Move(new(point.X, twin.Host.PixelSize.Height - point.Y), Pointer.MouseId);
        twin.Step();
    }

    private SKBitmap TwinPicture()
    {
        using SKImage picture = twin.Picture();
        return SKBitmap.FromImage(picture);
    }
}
