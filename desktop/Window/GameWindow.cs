using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>The window. It shows a game as often as it is asked: pacing is its user's business.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Reefrise";

    private const float UsualDisplayRate = 60;

    private readonly IPresenter presenter;
    private readonly WindowIcon icon = new();
    private readonly LogicalSize logicalSize;
    private readonly X11Sight? x11Sight;
    private float scale = 1;
    private string scene = "";
    private bool isSceneComplete;

    /// <param name="size">The size before the display's scale, so that the window looks the same on every system.</param>
    /// <param name="waitsForDisplay">Lets <see cref="Present"/> wait for the next refresh, where the driver can.</param>
    /// <exception cref="LaunchException">There is no display, or it gives no window.</exception>
    public GameWindow((int Width, int Height) size, bool fullscreen = false, bool waitsForDisplay = true)
    {
        logicalSize = new LogicalSize(size);
        SdlVideo.Start();
        X11Errors.Watch();
        GlPresenter.ChooseFormat();
        Handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlPresenter.TryCreate(Handle, waitsForDisplay) is { } gl)
        {
            presenter = gl;
        }
        else
        {
            Log.Warning($"No OpenGL ({SDL_GetError()}): drawing in memory, which is slower.");
            SDL_DestroyWindow(Handle);
            Handle = Create(size, 0);
            presenter = Handle is not null
                ? new MemoryPresenter(Handle)
                : throw new LaunchException($"The window cannot be opened ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(Handle, SizeOption.LeastWidth, SizeOption.LeastHeight);
        FitToScale();
        x11Sight = X11Sight.TryWatch(Handle);
        IsFullscreen = fullscreen;
        SDL_ShowWindow(Handle);
        Measure();
    }

    public (int Width, int Height) PixelSize { get; private set; }

    /// <summary>Frames a second of the display that the window is on.</summary>
    public float DisplayRate { get; private set; }

    /// <summary>From the start of the process to the first frame shown; null before it.</summary>
    public TimeSpan? TimeToFirstFrame { get; private set; }

    public bool IsFullscreen
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Minimised, hidden or covered: nobody sees what it would draw.</summary>
    internal bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0 || x11Sight?.IsOutOfSight == true;

    private bool IsSizedByPlayer =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED)) == 0;

    /// <summary>
    /// Window units to one unit before scaling. Some systems size windows in pixels and leave the scale to the program,
    /// others size them in points that they draw at their pixel density.
    /// </summary>
    private float ScaleOfDisplay
    {
        get
        {
            var (display, density) = (SDL_GetWindowDisplayScale(Handle), SDL_GetWindowPixelDensity(Handle));
            return display > 0 && density > 0 ? display / density : 1;
        }
    }

    public void Present(GameLoop game)
    {
        game.Draw(presenter.Begin(PixelSize.Width, PixelSize.Height), presenter.Submit);
        presenter.Show();
        icon.ShowWhenDrawn(Handle);
        TidyAroundSceneChange(game);
        if (TimeToFirstFrame is null)
        {
            using var process = Process.GetCurrentProcess();
            TimeToFirstFrame = DateTime.Now - process.StartTime;
            Log.Info($"First frame after {TimeToFirstFrame.Value.TotalMilliseconds:F0} ms");
        }
    }

    public void Dispose()
    {
        x11Sight?.Dispose();
        presenter.Dispose();
        SDL_DestroyWindow(Handle);
    }

    /// <summary>From the window's points, counted from the top left, to pixels from the bottom left.</summary>
    internal Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Height - (y * density));
    }

    /// <summary>Keeps the window's size before scaling when the display's scale changes or the window moves to another display.</summary>
    internal void FitToScale()
    {
        var now = ScaleOfDisplay;
        if (now == scale)
        {
            return;
        }

        scale = now;
        var least = new LogicalSize((SizeOption.LeastWidth, SizeOption.LeastHeight)).At(scale);
        SDL_SetWindowMinimumSize(Handle, least.Width, least.Height);
        if (IsSizedByPlayer)
        {
            var room = Room();
            var size = room is { } inside ? logicalSize.At(scale, (inside.w, inside.h)) : logicalSize.At(scale);
            SDL_SetWindowSize(Handle, size.Width, size.Height);

            // The window was placed for its old size: grown from there, it would stand past the display's edges.
            if (room is { } place)
            {
                SDL_SetWindowPosition(Handle, place.x + ((place.w - size.Width) / 2), place.y + ((place.h - size.Height) / 2));
            }
        }
    }

    /// <summary>Remembers a size that the player or the system gave the window, as its size before scaling.</summary>
    internal void TakeSize(int width, int height)
    {
        if (IsSizedByPlayer)
        {
            logicalSize.Take((width, height), ScaleOfDisplay);
        }
    }

    /// <summary>Reads the size and the display's rate anew.</summary>
    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelSize = (Math.Max(1, width), Math.Max(1, height));

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        DisplayRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualDisplayRate;
    }

    /// <summary>
    /// Once when the old scene has gone and once when the new one's art is there: both pass under a cover. Reading the
    /// paintings of a scene leaves tens of megabytes of garbage, which the collector would otherwise take in mid-play,
    /// stopping every thread.
    /// </summary>
    private void TidyAroundSceneChange(GameLoop game)
    {
        if (game.Scenes.Current != scene || (!isSceneComplete && game.Art.IsSettled))
        {
            (scene, isSceneComplete) = (game.Scenes.Current, game.Art.IsSettled);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.ReturnFreeMemory();
        }
    }

    /// <summary>Where on its display the window's inside may lie; null where the system does not say.</summary>
    private SDL_Rect? Room()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable))
        {
            return null;
        }

        // Before the window is first shown, some systems cannot tell its borders yet.
        int top = 0, left = 0, bottom = 0, right = 0;
        SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right);
        var room = new SDL_Rect { x = usable.x + left, y = usable.y + top, w = usable.w - left - right, h = usable.h - top - bottom };
        return room is { w: > 0, h: > 0 } ? room : null;
    }

    private static SDL_Window* Create((int Width, int Height) size, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title,
        size.Width,
        size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
