using System.Diagnostics;
using Reefrise.Core;
using Reefrise.Desktop;

namespace Reefrise.Tools;

/// <summary>The real game in the real window, with its sound. Frames are unpaced, and each counts as 1/60 s.</summary>
internal sealed class BenchWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly GameWindow window = new(new TestOptions().ScreenSize, waitsForDisplay: false);
    private readonly AudioOutput audio = new();
    private readonly EventPump events;

    /// <summary>Takes a returning player through the title screen to the board.</summary>
    public BenchWindow(int[] board, Action<UserData>? player = null)
    {
        var options = new TestOptions { ScreenSize = window.PixelSize, Mixer = audio.Mixer, LoadArtInBackground = true };
        Game = TestGame.Returning(options, board, player);
        events = new EventPump(window, Game.Loop, () => throw new PlayException("The window was closed"));
        AwaitScene(SceneNames.Home);
    }

    public TestGame Game { get; }

    /// <summary>The calls on the canvas that the last frame made.</summary>
    public int Draws => Game.Loop.DrawsLastFrame;

    /// <summary>One whole frame: events, the game's step, drawing and showing.</summary>
    public void Frame()
    {
        events.Pump();
        Game.RunFrames();
        window.Present(Game.Loop);
    }

    /// <summary>
    /// Plays in frames paced as in the game, for so long by the wall's clock, and tells how many of the machine's cores the
    /// whole process kept busy meanwhile, on average.
    /// </summary>
    /// <param name="beforeEach">Runs before each frame, as the player's hand.</param>
    public double CoresWhilePlaying(TimeSpan length, Action? beforeEach = null)
    {
        var frames = new PacedFrames(window, Game.Loop, events);
        using var self = Process.GetCurrentProcess();
        var (start, busy) = (Stopwatch.GetTimestamp(), self.TotalProcessorTime);
        while (Stopwatch.GetElapsedTime(start) < length)
        {
            beforeEach?.Invoke();
            frames.Next();
        }

        self.Refresh();
        return (self.TotalProcessorTime - busy) / Stopwatch.GetElapsedTime(start);
    }

    public void RunFor(float seconds)
    {
        for (var frame = 0; frame * TestHost.FrameSeconds < seconds; frame++)
        {
            Frame();
        }
    }

    /// <summary>
    /// Whether art or sounds are being made. A game makes each sound once, when it is first wanted, on a core of its own
    /// for up to seconds, so a frame timed meanwhile would count more than itself.
    /// </summary>
    public bool IsMaking => !Game.Loop.Art.IsSettled || !Game.Loop.Audio.Synthesis.IsCompleted;

    /// <summary>Art and sounds are made in real time, so the limit is on real time too.</summary>
    public void AwaitScene(string scene)
    {
        var start = Stopwatch.GetTimestamp();
        while (Game.Scene != scene || IsMaking)
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
            {
                throw new PlayException($"Waited in vain for the scene {scene} and its art");
            }

            Frame();
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        audio.Dispose();
        window.Dispose();
    }
}
