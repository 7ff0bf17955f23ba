namespace Reefrise.Core;

/// <summary>The overlay that covers a change between home and battle, and lifts by itself once the new scene is there.</summary>
public sealed class LoadingCanvas : Singleton<LoadingCanvas>
{
    private const int MostDots = 3;
    private const float SecondsPerDot = 1;

    private Routine? loadingCoro;
    private Tween? fadeOut;

    public required Node holder { get; init; }

    public required Label loadingText { get; init; }

    public float duration { get; init; } = 0.25f;

    public void Loading()
    {
        // The end of a fade that is still under way would hide the overlay again.
        fadeOut?.Kill();
        loadingCoro?.Stop();
        holder.Activate();
        holder.FadeTo(1, duration);
        loadingCoro = StartRoutine(Counting());
    }

    public void StopLoad()
    {
        loadingCoro?.Stop();
        if (holder.IsActive)
        {
            fadeOut?.Kill();
            fadeOut = holder.FadeTo(0, duration).Then(holder.Deactivate);
        }
    }

    protected override void OnEnable() => App.Scenes.SceneLoaded.Add(OnSceneLoaded);

    protected override void OnDisable() => App.Scenes.SceneLoaded.Remove(OnSceneLoaded);

    private void OnSceneLoaded(string scene) => StopLoad();

    private IEnumerable<Wait> Counting()
    {
        for (var counter = 1; ; counter = (counter % MostDots) + 1)
        {
            loadingText.Text = "Loading " + new string('.', counter);
            yield return Wait.Seconds(SecondsPerDot);
        }
    }
}
