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
    private string scene = "";
    private bool isSceneComplete;

    /// <param name="waitsForDisplay">Lets <see cref="Present"/> wait for the next refresh, where the driver can.</param>
    /// <exception cref="LaunchException">There is no display, or it gives no window.</exception>
    public GameWindow((int Width, int Height) size, bool fullscreen = false, bool waitsForDisplay = true)
    {
        SdlVideo.Start();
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
        presenter.Dispose();
        SDL_DestroyWindow(Handle);
    }

    /// <summary>From the window's points, counted from the top left, to pixels from the bottom left.</summary>
    internal Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Height - (y * density));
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

    /// <summary>Once when the old scene has gone and once when the new one's art is there: both pass under a cover.</summary>
    private void TidyAroundSceneChange(GameLoop game)
    {
        if (game.Scenes.Current != scene || (!isSceneComplete && game.Art.IsSettled))
        {
            (scene, isSceneComplete) = (game.Scenes.Current, game.Art.IsSettled);
            NativeHeap.ReturnFreeMemory();
        }
    }

    private static SDL_Window* Create((int Width, int Height) size, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title,
        size.Width,
        size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
