namespace Pondpaw.App.Core;

/// <summary>Tells <see cref="GUIMain"/> the size of the root canvas, and keeps that true when the window is resized.</summary>
public sealed class CanvasUpdate : Component
{
    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame() =>
        (GUIMain.instance.canvasWidth, GUIMain.instance.canvasHeight) = (UiCanvas.Extent.X, UiCanvas.Extent.Y);
}
