using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pondpaw.Desktop;

/// <summary>The system's dialog for choosing a picture file.</summary>
internal static unsafe class PictureDialog
{
    // SDL reads the filter for as long as a dialog is open, so it lives as long as the process.
    private static readonly SDL_DialogFileFilter* Filter = CreateFilter();

    /// <summary>Gives the chosen path; none when the dialog was cancelled or the system has none.</summary>
    public static Task<string?> Show(SDL_Window* parent)
    {
        var choice = new TaskCompletionSource<string?>();
        SDL_ShowOpenFileDialog(&OnClosed, GCHandle.ToIntPtr(GCHandle.Alloc(choice)), parent, Filter, 1, (byte*)null, false);
        return choice.Task;
    }

    private static SDL_DialogFileFilter* CreateFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("Pictures");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("jpg;jpeg;png;webp;gif;bmp");
        return filter;
    }

    // Called on any thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var choice = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();

        if (paths is null)
            Log.Warning($"No picture can be chosen, because there is no file dialog ({SDL_GetError()}).");
        string? path = paths is null ? null : Marshal.PtrToStringUTF8((nint)paths[0]);
        choice.SetResult(string.IsNullOrEmpty(path) ? null : path);
    }
}
