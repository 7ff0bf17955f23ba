namespace Reefrise.Engine;

/// <summary>The running game as its own code sees it. A process runs one <see cref="GameLoop"/> at a time.</summary>
public static class App
{
    private static GameLoop? loop;

    public static FrameClock Clock => Loop.Clock;

    public static RandomSource Random => Loop.Random;

    public static TimeProvider Calendar => Loop.Setup.Calendar;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    public static SceneDirector Scenes => Loop.Scenes;

    public static Screen Screen => Loop.Screen;

    public static InputState Input => Loop.Input;

    public static ContentFolder Content => Loop.Setup.Content;

    public static DataFolder Data => Loop.Data;

    public static PreferenceStore Preferences => Loop.Preferences;

    public static ArtLibrary Art => Loop.Art;

    public static AudioSystem Audio => Loop.Audio;

    public static PhysicsWorld Physics => Loop.Physics;

    public static IPlatform Platform => Loop.Setup.Platform;

    /// <summary>
    /// <see cref="Post"/> for other threads. Take it before their work begins: it stays with this game, so an answer that
    /// comes after the game's end never reaches the next.
    /// </summary>
    public static Action<Action> Mailbox => Loop.Post;

    internal static GameLoop Loop => loop ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Runs <paramref name="action"/> at the start of a later frame.</summary>
    public static void Post(Action action) => Loop.Post(action);

    internal static void Enter(GameLoop started)
    {
        if (Interlocked.CompareExchange(ref loop, started, null) is not null)
        {
            throw new InvalidOperationException("A game is already running in this process.");
        }
    }

    internal static void Leave() => loop = null;
}
