/*
 * Delivers pictures from the first camera that SDL lists. OpenDefault picks a mode and opens the
 * device; the caller then polls TakeFrame, which returns a copy of the newest waiting frame or
 * null, and watches HasFailed to learn that no more will come. SDL lends out frames and allocates
 * lists, so each method here gives back what it took before it returns.
 */
using SkiaSharp;

namespace Pondpaw.Desktop;

internal sealed unsafe class SdlCameraFeed : ICameraFeed
{
    // Enough for a cat's portrait, and little enough to convert every frame.
    private const int WidestFrame = 1280;

    private readonly SDL_CameraID id;
    private SDL_Camera* camera;

    private SdlCameraFeed(SDL_CameraID id, SDL_Camera* camera)
    {
        this.id = id;
        this.camera = camera;
    }

    /// <summary>
    /// A permission that is still undecided does not count as failed. The null check comes first
    /// because Dispose clears the camera, and SDL must not be asked about a closed one. Unplugging
    /// shows in the camera's id missing from a fresh list.
    /// </summary>
    public bool HasFailed =>
        camera is null || SDL_GetCameraPermissionState(camera) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED
        || !Connected().Contains(id);

    /// <summary>None when there is no camera or it cannot be opened.</summary>
    public static SdlCameraFeed? OpenDefault()
    {
        // SDL counts each start of a subsystem, so one that already runs is not started again.
        bool isReady = SDL_WasInit(SDL_InitFlags.SDL_INIT_CAMERA) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        if (!isReady || Connected() is not [var id, ..])
        {
            Log.Info("There is no camera.");
            return null;
        }

        SDL_CameraSpec? mode = ChooseMode(id);
        SDL_CameraSpec wanted = mode.GetValueOrDefault();
        // With no suitable mode, null leaves the choice to SDL.
        SDL_Camera* camera = SDL_OpenCamera(id, mode is null ? null : &wanted);
        if (camera is not null)
            return new(id, camera);

        Log.Warning($"The camera cannot be opened: {SDL_GetError()}");
        return null;
    }

    public Texture? TakeFrame()
    {
        SDL_Surface* newest = null;
        // Empties the queue and holds on to the last frame only: of three that wait, the first two
        // are released unseen, so the picture does not lag behind the camera.
        while (camera is not null && SDL_AcquireCameraFrame(camera, null) is var frame && frame is not null)
        {
            if (newest is not null)
                SDL_ReleaseCameraFrame(camera, newest);
            newest = frame;
        }

        if (newest is null)
            return null;

        Texture? picture = Copy(newest);
        // Released after the copy, since the pixels belong to SDL, and also when the copy failed.
        SDL_ReleaseCameraFrame(camera, newest);
        return picture;
    }

    public void Dispose()
    {
        if (camera is not null)
            SDL_CloseCamera(camera);
        camera = null;
    }

    private static Texture? Copy(SDL_Surface* frame)
    {
        SDL_Surface* rgba = SDL_ConvertSurface(frame, SDL_PIXELFORMAT_RGBA32);
        if (rgba is null)
            return null;

        // FromPixelCopy takes its own copy of the pixels, which is why the surface can be
        // destroyed right after.
        SKImage image = SKImage.FromPixelCopy(new(rgba->w, rgba->h, SKColorType.Rgba8888, SKAlphaType.Opaque), rgba->pixels, rgba->pitch);
        SDL_DestroySurface(rgba);
        return new(image);
    }

    private static SDL_CameraID[] Connected()
    {
        int count;
        SDL_CameraID* list = SDL_GetCameras(&count);
        SDL_CameraID[] ids = list is null ? [] : new Span<SDL_CameraID>(list, count).ToArray();
        SDL_free(list);
        return ids;
    }

    // One of the camera's own sizes, because SDL stretches to any other; in RGBA, so that SDL's thread does the decoding.
    private static SDL_CameraSpec? ChooseMode(SDL_CameraID id)
    {
        int count;
        SDL_CameraSpec** modes = SDL_GetCameraSupportedFormats(id, &count);
        SDL_CameraSpec? best = null;
        for (int i = 0; modes is not null && i < count; i++)
        {
            // A 1920x1080 mode is passed over as too wide, and 1280x720 at 30 frames beats 640x480
            // at 60. Among equals the first one listed stays.
            if (modes[i]->width <= WidestFrame && (best is null || Merit(*modes[i]).CompareTo(Merit(best.Value)) > 0))
                best = *modes[i] with { format = SDL_PIXELFORMAT_RGBA32, colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB };
        }

        SDL_free(modes);
        return best;

        // Compares by area first and by frame rate second. The cast keeps the fraction: 30000/1001
        // gives about 29.97, not 29.
        static (int, float) Merit(SDL_CameraSpec mode) =>
            (mode.width * mode.height, (float)mode.framerate_numerator / mode.framerate_denominator);
    }
}
