namespace Reefrise.Kit;

/// <summary>A delayed call as a routine, for a node of the caller's choice to run.</summary>
public static class ActionHelper
{
    public static IEnumerable<Wait> StartAction(Action? action, float delay)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }
}
