/*
 * Opens on GameManager's out-of-money signal with an amount worked out at that moment, and pays it
 * either after a rewarded advertisement or for diamonds. Both ways end in Pay, which uses the coin
 * value that OpenPopup set, so OpenPopup has to run first.
 */
namespace Reefrise.Home;

/// <summary>Offers coins for an advertisement or for diamonds, whenever they run short.</summary>
public sealed class AdsGoldPopup : Component
{
    public const int DiamondPrice = 100;

    /// <summary>The diamond top-up reports under this name too.</summary>
    internal const string Placement = "OutOfCoin";

    private const double EarningsPerLevel = 1.5;
    private const int FlyingCoins = 10;

    public required Popup popupHolder { get; init; }

    public required Label goldText { get; init; }

    /// <summary>The warning that the diamonds do not suffice.</summary>
    public required Animator outOfPearl { get; init; }

    public float duration { get; init; } = 0.25f;

    public double coin { get; private set; }

    public void OpenPopup()
    {
        var game = GameManager.Instance;
        // Earnings of 200 at merge level 4 give 200 × 4 × 1.5 = 1200. The result is kept until the
        // next opening, so the payment matches the label even if earnings change meanwhile.
        coin = game.CoinEarning() * game.userData.currentMergeLevel * EarningsPerLevel;
        goldText.Text = CustomLib.ToMoney(coin);
        popupHolder.Open(duration);
    }

    public void OnCollectAdsGold()
    {
        FirebaseManager.Live?.MergeOutOfCoin();
        GameManager.Instance.ShowRewardAds(OnWatched, null, Placement);
    }

    public void OnCollectByDiamond()
    {
        // Exactly 100 diamonds suffice; with 99 the warning plays, nothing is taken and the pop-up
        // stays open.
        if (GameManager.Instance.userData._currentDiamond < DiamondPrice)
        {
            outOfPearl.SetTrigger(WarningToast.Trigger);
            return;
        }

        GameManager.Instance.AddDiamond(-DiamondPrice);
        Pay();
    }

    public void ClosePopup() => popupHolder.Close(duration);

    protected override void OnCreate() => Listen(GameManager.OnOutOfMoney, OpenPopup);

    private void OnWatched()
    {
        Pay();
        FirebaseManager.Live?.MergeOutOfCoinDone();
    }

    private void Pay()
    {
        CoinAnim.Instance.AddCoins(goldText.Position, FlyingCoins, coin);
        ClosePopup();
    }
}
