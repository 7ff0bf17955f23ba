namespace Reefrise.Rewards;

/// <summary>The special fish swims in to be collected, and swims off again.</summary>
public sealed class NewDailySkin : Component
{
    private const float ExitX = 1500;

    public required Popup canvas { get; init; }

    public required FishPicture fishAnim { get; init; }

    public required Button collectBtn { get; init; }

    public float duration { get; init; } = 1;

    public required LevelMergeListData listData { get; init; }

    private float Beat => duration * 0.25f;

    public void OpenPanel()
    {
        StatusBar.Instance.FadeOut();
        canvas.Open(Beat);
        fishAnim.Play(FishPicture.Attack, loop: true);
        fishAnim.MoveXTo(0, duration).Then(() =>
        {
            fishAnim.Play(FishPicture.Idle, loop: true);
            collectBtn.ScaleTo(1, Beat, Ease.OutBack);
        });
    }

    /// <summary>The fish is the player's from the claim on; this only sees it off.</summary>
    public void OnCollect() => ClosePanel();

    public void ClosePanel()
    {
        StatusBar.Instance.FadeIn();
        fishAnim.Play(FishPicture.Attack, loop: true);
        fishAnim.MoveXTo(ExitX, duration);
        collectBtn.ScaleTo(0, Beat, Ease.InBack);
        canvas.Close(duration);
    }
}
