using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pondpaw.Desktop;

/// <summary>A window's OpenGL context, and the Skia canvas that draws into it.</summary>
internal sealed unsafe class GlScreen : IDisposable
{
    private const int StencilBits = 8, AdaptiveSync = -1;
    private const long IdleTextureMilliseconds = 10_000;
    private const uint GL_RENDERER = 0x1F01;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <exception cref="StartupException">OpenGL is missing or too old.</exception>
    public GlScreen(SDL_Window* window, bool verticalSync)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        if (context is null)
            throw Unavailable(SDL_GetError());

        // Adaptive sync lets a late frame through at once instead of halving the frame rate.
        if (!SDL_GL_SetSwapInterval(verticalSync ? AdaptiveSync : 0))
            SDL_GL_SetSwapInterval(1);

        // GLX answers every name with a pointer; Skia would call the EGL ones and crash.
        functions = GRGlInterface.Create(static name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw Unavailable("the driver lacks functions that are needed");
        Gpu = GRContext.CreateGl(functions) ?? throw Unavailable("the driver is too old");
    }

    public GRContext Gpu { get; }

    /// <summary>What does the drawing, in the driver's words.</summary>
    public string? Renderer =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(GL_RENDERER));

    /// <summary>Says what the next window that is created must offer.</summary>
    public static void RequestFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        // Other systems give their newest version unasked; macOS gives 2.1.
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    public static StartupException Unavailable(string? reason) => new($"The window needs OpenGL, which is not available ({reason}).");

    /// <summary>The canvas for the next frame of a window that is <paramref name="pixels"/> large.</summary>
    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is null || target?.Size != pixels)
        {
            DropSurface();
            target = new(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw Unavailable($"the driver cannot draw {pixels.Width}x{pixels.Height} pixels");
        }

        return surface.Canvas;
    }

    public void Present()
    {
        Gpu.Flush(submit: true);
        SDL_GL_SwapWindow(window);

        // Skia would keep the textures of every screen that was ever shown. Uploading one again costs little.
        Gpu.PurgeUnusedResources(IdleTextureMilliseconds);
    }

    public void Dispose()
    {
        DropSurface();

        // Pictures that are finalised later must not call into a context that is gone.
        Gpu.AbandonContext(releaseResources: true);
        Gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
