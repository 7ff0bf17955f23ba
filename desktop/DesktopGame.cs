/*
 * Locks the data folder, opens the log and runs the game until a quit is requested. Play turns
 * launch, content and data file failures into a notice and an exit code, and lets other exceptions
 * through. Run starts the game and opens the window side by side, then RunFrames loops until the
 * shared QuitRequest is made.
 */
using Reefrise.Game;

namespace Reefrise.Desktop;

/// <summary>The game in its window, from the first frame to the quit hooks.</summary>
internal static class DesktopGame
{
    /// <returns>The exit code.</returns>
    public static int Play(LaunchOptions options)
    {
        try
        {
            using var quit = new QuitRequest();
            SdlVideo.Start();
            using var folder = DataFolderLock.Take(options.DataDirectory);
            using var log = new LogFile(folder.Folder, Terminal.Errors);
            try
            {
                Run(options with { DataDirectory = folder.Folder }, quit);
                return 0;
            }
            catch (Exception error)
            {
                // Recorded here because the log and the folder lock are already disposed when the
                // outer catch shows its notice.
                log.Record(LogLevel.Error, error.ToString());
                throw;
            }
        }
        catch (Exception error) when (error is LaunchException or ContentException or DataFileException)
        {
            return FailureNotice.Show(error.Message);
        }
    }

    private static void Run(LaunchOptions options, QuitRequest quit)
    {
        using var audio = new AudioOutput();
        // The window opens once, at the first use of Value, so the platform can be given it before
        // it exists.
        var opening = new Lazy<GameWindow>(() => new GameWindow(options.Size, options.Fullscreen));
        var setup = new GameSetup
        {
            Platform = new DesktopPlatform(opening, quit.Make),
            Mixer = audio.Mixer,
            DataDirectory = options.DataDirectory,
            Seed = options.Seed ?? Random.Shared.Next(),
            LoadArtInBackground = true,
        };

        // Reading the tables takes about as long as opening the window, and neither needs the other.
        var booting = Task.Run(() => Boot.Start(setup));
        using var window = opening.Value;
        // GetResult rethrows the exception from Boot itself, where Wait would wrap it in an
        // AggregateException that the filter in Play does not match.
        using var loop = booting.GetAwaiter().GetResult();
        loop.Resize(window.PixelSize.Width, window.PixelSize.Height);
        Log.Info($"Seed: {loop.Setup.Seed}");
        RunFrames(window, loop, quit);
        loop.Quit();
        Log.Info("Quit");
    }

    private static void RunFrames(GameWindow window, GameLoop loop, QuitRequest quit)
    {
        var frames = new PacedFrames(window, loop, new EventPump(window, loop, quit.Make));
        while (!quit.IsMade)
        {
            frames.Next();
        }
    }
}
