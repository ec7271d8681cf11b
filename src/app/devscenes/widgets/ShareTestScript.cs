/*
 * Backs a test page with two actions: Copas puts the field's text on the clipboard and logs the
 * length it reads back, while Share starts a routine.
 */
namespace Pondpaw.App.DevScenes;

/// <summary>Tries the system's share sheet and its clipboard.</summary>
public sealed class ShareTestScript : Component
{
    public UiCanvas canvasGO = null!;
    public InputField inputText = null!;

    public void Share() => StartRoutine(ShareOnNextFrame());

    public void Copas()
    {
        World.Host.System.Clipboard = inputText.Text;
        Log.Info($"The clipboard holds {World.Host.System.Clipboard.Length} characters.");
    }

    protected override void OnFirstFrame() => inputText.Text = "Enter Text..";

    /// <summary>
    /// Waits one frame, so the sheet opens after the frame that called Share.
    /// </summary>
    private static IEnumerable<Wait> ShareOnNextFrame()
    {
        yield return Wait.NextFrame;
        World.Host.System.Share("This is subject", "This is the text");
    }
}
