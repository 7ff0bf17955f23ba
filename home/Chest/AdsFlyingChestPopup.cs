/*
 * Runs the cycle of the flying chest: a countdown spawns it, a tap opens the offer, and closing
 * the offer starts a new countdown. FlyingGiftBox reports back through the two static signals,
 * which OnStart listens to. OpenPopup stops the countdown, so no chest is spawned by it while the
 * offer is open. isClaimed spans one offer: opening clears it, and paying or skipping sets it.
 */
namespace Reefrise.Home;

/// <summary>Sends a chest across the screen now and then. A caught one offers its coins for an advertisement.</summary>
public sealed class AdsFlyingChestPopup : Component
{
    public static readonly Signal OnOpenFlyingChest = new();

    /// <summary>The chest flew away untouched.</summary>
    public static readonly Signal OnSkipFlyingChest = new();

    private const float ShowTimeSpread = 15;
    private const float MissedDelay = 15;
    private const double EarningsPerLevel = 1.8000000715255737;
    private const int FlyingCoins = 10;

    private bool isClaimed;
    private Routine? showChestCoro;

    public required FlyingGiftBox flyingChest { get; init; }

    public required Popup canvas { get; init; }

    public required Label coinText { get; init; }

    public float showTime { get; init; } = 45;

    public float duration { get; init; } = 0.25f;

    /// <summary>The seconds until the next chest.</summary>
    public float timeCounter { get; private set; }

    public double coin { get; private set; }

    public void OpenPopup()
    {
        var game = GameManager.Instance;
        isClaimed = false;
        // Fixed on opening, so the amount shown is the amount paid. With earnings of 100 at level
        // 5 it is about 100 × 1.8 × 5 = 900.
        coin = game.CoinEarning() * EarningsPerLevel * game.userData.currentMergeLevel;
        coinText.Text = CustomLib.ToMoney(coin);
        canvas.Open(duration);
        showChestCoro?.Stop();
        FirebaseManager.Live?.MergeFlyingGift();
    }

    // The claim counts only once it is paid, since a refused advertisement answers nothing and must leave the button usable.
    public void OnClaim()
    {
        if (!isClaimed)
        {
            GameManager.Instance.ShowRewardAds(OnWatched, ClosePopup, "MergeFlyingChest");
        }
    }

    public void OnSkip()
    {
        // Set before closing, so an advertisement that ends after the skip pays nothing.
        isClaimed = true;
        ClosePopup();
    }

    /// <summary>
    /// Adds to what is left of the running countdown instead of drawing anew: 20 seconds left
    /// become 35.
    /// </summary>
    public void OnMissGift() => timeCounter += MissedDelay;

    public void ClosePopup()
    {
        canvas.Close(duration);
        StartSchedule();
    }

    protected override void OnStart()
    {
        StartSchedule();
        Listen(OnOpenFlyingChest, OpenPopup);
        Listen(OnSkipFlyingChest, OnMissGift);
    }

    private void OnWatched()
    {
        // The claim button can be pressed again before the first reward arrives; only the first
        // one pays.
        if (isClaimed)
        {
            return;
        }

        isClaimed = true;
        CoinAnim.Instance.AddCoins(Vector2.Zero, FlyingCoins, coin);
        ClosePopup();
        FirebaseManager.Live?.MergeFlyingGiftDone();
    }

    private void StartSchedule()
    {
        // Two schedules would both subtract from timeCounter and halve the wait, so the old one
        // stops first.
        showChestCoro?.Stop();
        showChestCoro = StartRoutine(Schedule());
    }

    private IEnumerable<Wait> Schedule()
    {
        DrawWait();
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (timeCounter <= 0)
            {
                flyingChest.Spawn();
                DrawWait();
            }

            timeCounter -= App.Clock.Delta;
        }
    }

    /// <summary>
    /// With the default showTime of 45 the wait lies between 30 and 60 seconds.
    /// </summary>
    private void DrawWait() => timeCounter = App.Random.Range(showTime - ShowTimeSpread, showTime + ShowTimeSpread);
}
