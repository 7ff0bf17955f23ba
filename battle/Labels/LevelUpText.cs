namespace Reefrise.Battle;

/// <summary>The banner that swells over the player's fish when it gains a level.</summary>
public sealed class LevelUpText : Component
{
    private const float FullScale = 1.25f;

    public float duration { get; init; } = 1;

    public void Active()
    {
        // The end of an earlier level's banner must not take this one away.
        Node.KillTweens();
        Node.Alpha = 1;
        Node.Activate();
        Node.ScaleTo(FullScale, duration, Ease.OutBack).Then(() => Node.FadeTo(0, duration / 4).Then(Hide));
    }

    private void Hide() => Node.Scaled(0).Deactivate();
}
