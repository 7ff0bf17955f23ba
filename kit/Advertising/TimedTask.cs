namespace Reefrise.Kit;

/// <summary>A delayed call that belongs to no node, so that it goes on whatever is hidden or unloaded.</summary>
internal static class TimedTask
{
    public static Tween StartAction(Action action, float seconds, CancellationToken token) => App.Scenes.Top.After(seconds, () =>
    {
        if (!token.IsCancellationRequested)
        {
            action();
        }
    });
}
