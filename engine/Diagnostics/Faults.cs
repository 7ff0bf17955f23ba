namespace Reefrise.Engine;

/// <summary>Keeps one failing callback from taking the whole frame with it.</summary>
internal static class Faults
{
    /// <summary>
    /// An exception filter: logs and swallows in the game, lets the exception through in tests and tools. A wrong file of
    /// the content folder goes through everywhere: it stays wrong, so the game stops as it does at the start, with one
    /// line that names the file, rather than go on with a screen that never comes.
    /// </summary>
    public static bool Absorb(Exception error)
    {
        if (App.Loop.Setup.FailOnError || error is ContentException)
        {
            return false;
        }

        Log.Error(error.ToString());
        return true;
    }

    public static void Guard(Action callback) => Guard(static action => action(), callback);

    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error) when (Absorb(error))
        {
        }
    }
}
