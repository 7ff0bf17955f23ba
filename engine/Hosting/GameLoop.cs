using System.Collections.Concurrent;
using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>
/// One run of the game. Its host feeds <see cref="Input"/>, calls <see cref="Tick"/> and, if it likes, <see cref="Draw"/>.
/// </summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>After so long without a word from the player, what moves is only for the eye.</summary>
    public const double QuietSeconds = 4;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Renderer renderer;
    private Typeface? typeface;
    private bool hasQuit;
    private bool isDisposed;

    /// <exception cref="DataFileException">The preferences cannot be opened.</exception>
    public GameLoop(GameSetup setup)
    {
        Data = new DataFolder(setup.DataDirectory, setup.HasNoRoomFor, setup.BeforeWriting);
        try
        {
            Preferences = new PreferenceStore(Data);
        }
        catch (DataFileException)
        {
            Data.Dispose();
            throw;
        }

        App.Enter(this);
        Setup = setup;
        Random = new RandomSource(setup.Seed);
        Screen = new Screen(setup.ScreenSize.Width, setup.ScreenSize.Height);
        Art = new ArtLibrary(setup.Content, setup.LoadArtInBackground);
        Audio = new AudioSystem(setup.Content, setup.Mixer);
        Scenes = new SceneDirector();
        Layers = new LayerStack(Scenes.Top);
        Input = new InputState(Layers);
        renderer = new Renderer(Layers);
    }

    public GameSetup Setup { get; }

    public DataFolder Data { get; }

    public PreferenceStore Preferences { get; }

    public FrameClock Clock { get; } = new();

    public RandomSource Random { get; }

    public Screen Screen { get; }

    public ArtLibrary Art { get; }

    public AudioSystem Audio { get; }

    public PhysicsWorld Physics { get; } = new();

    public SceneDirector Scenes { get; }

    public InputState Input { get; }

    /// <summary>The layer that holds the game still at the moment, if any.</summary>
    public Takeover? Takeover { get; internal set; }

    /// <summary>
    /// Nothing on screen waits for the player's eye: the scene may rest, the player has left it alone for a while, and
    /// nothing set going since still moves. Only water, light, plants and idle fish do, which a host may draw less often.
    /// </summary>
    public bool IsResting =>
        Scenes is { MayRest: true, IsLoading: false }
        && Takeover is null
        && !IsStirred
        && !Tweens.IsAnyWatched;

    /// <summary>The player did something a moment ago, or a routine that <see cref="Routine.KeepsAwake"/> runs.</summary>
    internal bool IsStirred => Clock.RealTime - Input.LastStirred < QuietSeconds || Routines.IsAnyKeepingAwake;

    /// <summary>The window is out of sight, minimised, hidden or covered: <see cref="Tick"/> does nothing.</summary>
    public bool IsPaused { get; private set; }

    public int RoutineCount => Routines.Count;

    public int TweenCount => Tweens.Count;

    /// <summary>The calls on the canvas that the last frame drawn made.</summary>
    public int DrawsLastFrame => renderer.Draws;

    /// <inheritdoc cref="Renderer.KeepsLayers"/>
    public bool KeepsLayers
    {
        get => renderer.KeepsLayers;
        set => renderer.KeepsLayers = value;
    }

    /// <inheritdoc cref="Renderer.KeepsLetterPictures"/>
    public bool KeepsLetterPictures
    {
        get => renderer.KeepsLetterPictures;
        set => renderer.KeepsLetterPictures = value;
    }

    internal LayerStack Layers { get; }

    internal Typeface Typeface => typeface ??= new Typeface(Setup.Content);

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Tick(float seconds)
    {
        if (IsPaused)
        {
            return;
        }

        if (Takeover is { } takeover)
        {
            RunTakeoverFrame(takeover, seconds);
        }
        else
        {
            RunGameFrame(seconds);
        }

        Lifecycle.DestroyDoomed();
        HoldSoundWithTheGame();
    }

    /// <summary>Draws the present state onto a canvas of the screen's size.</summary>
    /// <param name="submit">Called a few times in a frame, so that a GPU can fill what has been drawn while the rest is being drawn.</param>
    public void Draw(SKCanvas canvas, Action? submit = null)
    {
        Input.RefreshHover();
        Art.BeginFrame();
        var wasAllDrawn = renderer.Draw(canvas, submit);
        Art.EndFrame(wasAllDrawn);
    }

    public void Resize(int width, int height)
    {
        if (Screen.Resize(width, height))
        {
            foreach (var canvas in Scenes.Top.FindAll<Canvas>())
            {
                canvas.Relayout();
            }
        }
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        HoldSoundWithTheGame();
        Input.ReleaseAll();
        Broadcast(paused ? Hook.Pause : Hook.Resume);
    }

    /// <summary>Runs the quit hooks, once, and waits until what they saved is on the disk.</summary>
    public void Quit()
    {
        if (!hasQuit)
        {
            hasQuit = true;
            Broadcast(Hook.Quit);
        }

        Data.Settle();
    }

    /// <summary>
    /// Destroys every node, so that no listener outlives the run, and waits for the files it wrote. It does not run the quit
    /// hooks.
    /// </summary>
    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        try
        {
            Scenes.Top.DestroyNow();
        }
        finally
        {
            renderer.Dispose();
            typeface?.Dispose();
            Art.Dispose();
            Audio.Dispose();
            Data.Dispose();
            App.Leave();
        }
    }

    internal void Post(Action action) => posted.Enqueue(action);

    private void HoldSoundWithTheGame() => Audio.Hold(IsPaused || Takeover is not null);

    private void RunGameFrame(float seconds)
    {
        // Whatever is posted from here on belongs to the next frame.
        var due = posted.Count;
        Clock.Advance(seconds);
        Scenes.Advance();
        Lifecycle.StartPending();
        RunPosted(due);
        while (Clock.BeginStep())
        {
            Lifecycle.Run(Hook.FixedUpdate);
            Physics.Step();
            Clock.EndStep();
        }

        Input.Dispatch();
        Lifecycle.Run(Hook.Update);
        Tweens.Advance();
        Routines.Resume(endOfFrame: false);
        Lifecycle.Run(Hook.LateUpdate);
        Routines.Resume(endOfFrame: true);
        Input.EndFrame();
    }

    private void RunTakeoverFrame(Takeover takeover, float seconds)
    {
        var elapsed = Clock.AdvanceRealTime(seconds);
        Input.Dispatch();
        if (takeover.IsLive)
        {
            Faults.Guard(static frame => frame.takeover.Advance(frame.elapsed), (takeover, elapsed));
        }
    }

    private void RunPosted(int due)
    {
        for (; due > 0 && posted.TryDequeue(out var action); due--)
        {
            Faults.Guard(action);
        }
    }

    private void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.Top.FindAll<Component>().Where(found => found.IsCreated).ToList())
        {
            component.Run(hook);
        }
    }
}
