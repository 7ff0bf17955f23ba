using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // Only for Skia's own buffers and spare textures: the game's pictures are not counted in it.
    private const long CacheBytes = 4 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext gpu;
    private GRBackendRenderTarget? backBuffer;

    // The canvas does not keep its surface alive.
    private SKSurface? surface;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        this.gpu = gpu;
        var flush = (delegate* unmanaged<void>)FindFunction("glFlush");
        Submit = () =>
        {
            gpu.Flush();
            flush();
        };
    }

    public Action Submit { get; }

    /// <summary>Must come before the window is created.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where there is no OpenGL that Skia can use.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        // A refusal may come as soon as the window is made for OpenGL, or with the context.
        var isWatched = X11Errors.Watch();
        var context = SDL_GL_CreateContext(window);
        if (isWatched && X11Errors.Take(window) is { } refusal)
        {
            if (context is not null)
            {
                SDL_GL_DestroyContext(context);
            }

            Log.Warning($"The X server refused an OpenGL context (error {refusal}): its driver is broken or does not fit.");
            return null;
        }

        if (context is null)
        {
            return null;
        }

        var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }

        gpu.SetResourceCacheLimit(CacheBytes);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return new GlPresenter(window, context, functions, gpu);
    }

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || backBuffer?.Size != new SKSizeI(width, height))
        {
            DropSurface();
            backBuffer = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new LaunchException($"The graphics driver cannot draw a window of {width}x{height} pixels.");
        }

        return surface.Canvas;
    }

    public void Show()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void DropSurface()
    {
        surface?.Dispose();
        backBuffer?.Dispose();
    }
}
