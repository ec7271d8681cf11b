/*
 * Carries out the game's requests to the system through SDL; a copy or a link that fails is logged
 * as a warning and not thrown.
 */
namespace Pondpaw.Desktop;

internal sealed unsafe class SdlSystemServices(SdlWindow window) : ISystemServices
{
    public string Clipboard
    {
        // When SDL gives no text, the caller gets an empty string and not null.
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warning($"Could not copy to the clipboard: {SDL_GetError()}");
        }
    }

    public void OpenUrl(string url)
    {
        // The link itself stays out of the log: it may carry something private.
        if (!SDL_OpenURL(url))
            Log.Warning($"Could not open a link: {SDL_GetError()}");
    }

    public ICameraFeed? OpenCamera() => SdlCameraFeed.OpenDefault();

    public Task<string?> PickPictureAsync() => PictureDialog.Show(window.Handle);
}
