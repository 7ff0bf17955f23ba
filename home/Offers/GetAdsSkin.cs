/*
 * Runs the offer of a bonus fish from its home button to its reward. OpenPanel swims the fish in
 * and then brings up the buttons, and ClosePanel swims it out and returns it to the entry. A
 * stored flag, written when the fish is granted, keeps the home button hidden from then on.
 */
namespace Reefrise.Home;

/// <summary>The one fish that can be had for an advertisement, once.</summary>
public sealed class GetAdsSkin : Component
{
    /// <summary>Where the fish waits, out of sight, to swim in.</summary>
    public const float EntryX = -1200;

    private const float ExitX = 1500;
    private const string CollectedKey = "BonusFishCollected";

    public required Popup canvas { get; init; }

    public required Node openPopupBtn { get; init; }

    public required FishPicture fishAnim { get; init; }

    public required Label economiText { get; init; }

    public required Label nameText { get; init; }

    public required Node collectBtn { get; init; }

    public required Node skipBtn { get; init; }

    public required ObjectData data { get; init; }

    public float duration { get; init; } = 1;

    private float Brief => duration * 0.25f;

    public void Initialize()
    {
        nameText.Text = data.fishName;
        economiText.Text = FormattableString.Invariant($"{data.goldPerSecond}/{data.makeGoldTime}s");
        // Zero means not collected yet; GrantFish writes 1.
        openPopupBtn.SetActive(App.Preferences.GetInt(CollectedKey) == 0);
    }

    public void OpenPanel()
    {
        StatusBar.Instance.FadeOut();
        canvas.Open(Brief);
        // Idle has to wait for the arrival, because SwimTo sets the swimming animation. COLLECT
        // grows next, and SKIP only after it.
        SwimTo(0).Then(() =>
        {
            fishAnim.Play(FishPicture.Idle, loop: true);
            collectBtn.ScaleTo(1, Brief, Ease.OutBack).Then(() => skipBtn.ScaleTo(1, Brief, Ease.OutBack));
        });
        FirebaseManager.Live?.MergeNewSkinAds();
    }

    public void OnCollect() => GameManager.Instance.ShowRewardAds(GrantFish, ClosePanel, "GetAdsSkin");

    public void ClosePanel()
    {
        StatusBar.Instance.FadeIn();
        // Once past the right edge the fish jumps back to the left, so that the next opening swims
        // it in from there again.
        SwimTo(ExitX).Then(() => fishAnim.At(EntryX, 0));
        collectBtn.ScaleTo(0, Brief, Ease.InBack);
        canvas.Close(duration);
    }

    protected override void OnStart() => Initialize();

    private Tween SwimTo(float x)
    {
        fishAnim.Play(FishPicture.Attack, loop: true);
        return fishAnim.MoveXTo(x, duration);
    }

    /// <summary>
    /// The flag is stored and the home button removed before the panel starts to close, so the
    /// offer cannot be opened a second time.
    /// </summary>
    private void GrantFish()
    {
        MergeController.Instance.DropExtraFish(data.level, 1);
        App.Preferences.SetInt(CollectedKey, 1);
        openPopupBtn.Deactivate();
        ClosePanel();
        FirebaseManager.Live?.MergeNewSkinAdsDone();
    }
}
