using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Reefrise.Tools;

/// <summary>
/// The engine with an empty scene and no window, on a clock that moves only when told. Its extensions find things
/// (<see cref="Looking"/>), play (<see cref="Pointing"/>, <see cref="Typing"/>) and take <see cref="Screenshots"/>.
/// </summary>
public class TestHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> log = new();
    private readonly Func<GameSetup, GameLoop> boot;
    private readonly TestOptions options;
    private GameLoop? loop;

    public TestHost(TestOptions? options = null)
        : this(options, setup => new GameLoop(setup))
    {
    }

    protected TestHost(TestOptions? options, Func<GameSetup, GameLoop> boot)
    {
        this.options = options ?? new TestOptions();
        this.boot = boot;
        DataDirectory = this.options.DataDirectory ?? Directory.CreateTempSubdirectory("reefrise-").FullName;
        Calendar = new FakeTimeProvider(this.options.Now);
        Log.Written += Record;
        try
        {
            this.options.PrepareData?.Invoke(DataDirectory);
            Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameLoop Loop => loop ?? throw new InvalidOperationException("The game is not running.");

    public TestPlatform Platform { get; } = new();

    /// <summary>Moves on with the frames. <c>Advance</c> and <c>AdjustTime</c> change the date without running any.</summary>
    public FakeTimeProvider Calendar { get; }

    /// <summary>Unless the options name one, a temporary folder that lasts as long as this host.</summary>
    public string DataDirectory { get; }

    /// <summary>The messages written so far at <paramref name="least"/> or above.</summary>
    public List<string> Logged(LogLevel least = LogLevel.Info) =>
        [.. log.Where(line => line.Level >= least).Select(line => line.Message)];

    /// <summary>Adds a node to the present scene.</summary>
    public T Add<T>(T node) where T : Node => Loop.Scenes.Add(node);

    public void Tick(float seconds)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        Loop.Tick(seconds);
    }

    public void RunFrames(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Tick(FrameSeconds);
        }
    }

    public void RunFor(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, which it must <paramref name="within"/> so many seconds.</summary>
    /// <returns>The seconds that it took.</returns>
    public float RunUntil(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds >= within)
            {
                throw new PlayException($"Waited {within} s in vain for {what}");
            }

            RunFrames();
        }

        return frames * FrameSeconds;
    }

    /// <summary>Ends the game and starts it anew on the same data folder, <paramref name="away"/> later.</summary>
    /// <param name="killed">Leaves out the quit hooks.</param>
    public void Relaunch(TimeSpan away = default, bool killed = false)
    {
        if (!killed)
        {
            Loop.Quit();
        }

        Stop();
        Calendar.Advance(away);
        Platform.WasAskedToQuit = false;
        Launch();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Stop();
        }
        finally
        {
            Log.Written -= Record;
            if (options.DataDirectory is null && Directory.Exists(DataDirectory))
            {
                Directory.Delete(DataDirectory, recursive: true);
            }
        }
    }

    private void Launch() => loop = boot(new GameSetup
    {
        Platform = Platform,
        DataDirectory = DataDirectory,
        HasNoRoomFor = options.HasNoRoomFor,
        BeforeWriting = options.BeforeWriting,
        Calendar = Calendar,
        Content = options.Content,
        Mixer = options.Mixer,
        Seed = options.Seed,
        ScreenSize = options.ScreenSize,
        FailOnError = options.FailOnError,
        LoadArtInBackground = options.LoadArtInBackground,
    });

    private void Stop()
    {
        var running = loop;
        loop = null;
        running?.Dispose();
    }

    private void Record(LogLevel level, string message) => log.Enqueue((level, message));
}
