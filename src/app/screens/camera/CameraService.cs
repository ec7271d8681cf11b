namespace Pondpaw.App.Screens;

/// <summary>
/// Gets one picture from the owner, by camera or from a file. It comes back as upright pixels and nothing else: no file is
/// written, and neither a path nor a photo's metadata is kept. A request made while another is open is ignored.
/// </summary>
/// <param name="screen">What the viewfinder is laid over.</param>
public sealed class CameraService(Widget screen) : Component
{
    private const long LargestFile = 128 << 20;

    /// <summary>Raised with the reason, in words for the owner, when the file dialog has led to no picture.</summary>
    public readonly Signal<string> eNoPicture = new();

    private Viewfinder? viewfinder;
    private bool isBusy;

    /// <summary>Opens the viewfinder; without a camera that works, the file dialog. Calls back with none when no picture is had.</summary>
    public void TakePicture(int maxSize, Action<Texture?> callback)
    {
        if (isBusy)
            return;

        if (World.Host.System.OpenCamera() is not { } feed)
        {
            PickPicture(maxSize, callback);
            return;
        }

        isBusy = true;
        viewfinder = Viewfinder.Open(screen, feed, OnClosed, OnFailed);

        void OnClosed(Texture? frame)
        {
            isBusy = false;
            callback(frame?.CopyWithin(maxSize));
        }

        void OnFailed()
        {
            Log.Warning("The camera was refused or has gone.");
            isBusy = false;
            PickPicture(maxSize, callback);
        }
    }

    /// <summary>Opens the system's file dialog. Calls back with none when no picture is had.</summary>
    public void PickPicture(int maxSize, Action<Texture?> callback)
    {
        if (isBusy)
            return;

        isBusy = true;
        When(World.Host.System.PickPictureAsync(), choice =>
        {
            if (choice is { IsCompletedSuccessfully: true, Result: { } path })
                When(Task.Run(() => Load(path, maxSize)), OnLoaded);
            else
                GiveUp("No picture was chosen.");
        });

        void OnLoaded(Task<Texture?> loading)
        {
            if (loading is { IsCompletedSuccessfully: true, Result: { } picture })
            {
                isBusy = false;
                callback(picture);
                return;
            }

            GiveUp("That file cannot be opened as a picture.");
        }

        void GiveUp(string reason)
        {
            Log.Info(reason);
            eNoPicture.Raise(reason);
            isBusy = false;
            callback(null);
        }
    }

    protected override void OnDestroy() => viewfinder?.Node.Destroy();

    // A device or a pipe has no length, and reading one might never end.
    private static Texture? Load(string path, int maxSize)
    {
        FileInfo file = File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo ?? new(path);
        return file.Length is > 0 and <= LargestFile ? Texture.Decode(File.ReadAllBytes(path), maxSize) : null;
    }
}
