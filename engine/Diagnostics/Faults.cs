namespace Reefrise.Engine;

/// <summary>Keeps one failing callback from taking the whole frame with it.</summary>
internal static class Faults
{
    /// <summary>An exception filter: logs and swallows in the game, lets the exception through in tests and tools.</summary>
    public static bool Absorb(Exception error)
    {
        if (App.Loop.Setup.FailOnError)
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
