namespace Reefrise.Home;

/// <summary>Offers, once a run, what a fish of the highest level would have earned while the player was away.</summary>
public sealed class OfflineEarnManager : Singleton<OfflineEarnManager>
{
    public const int DiamondPrice = 100;
    public const int Multiplier = 3;

    private const int LeastMinutes = 21;
    private const int Sixty = 60;
    private const int FlyingCoins = 10;

    private bool isClaiming;

    public required LevelMergeListData listData { get; init; }

    public required Popup canvas { get; init; }

    public required Label offlineTimeText { get; init; }

    public required Label coinText { get; init; }

    public required Node coinIconPos { get; init; }

    public required Button claimBtn { get; init; }

    public required Button adsClaimBtn { get; init; }

    /// <summary>The minutes that an absence of two days or more counts as.</summary>
    public int maxOffline { get; init; } = 480;

    /// <summary>The share of the usual pace that is paid.</summary>
    public double tax { get; init; } = 0.5;

    public float duration { get; init; } = 0.25f;

    /// <summary>The last coin of a claim has landed.</summary>
    public Signal OnClaimOffline { get; } = new();

    public double totalCoin { get; private set; }

    /// <summary>The minutes away, by the clock's face. Negative if it was set back within the day.</summary>
    public int OfflineTime() => DateStamps.MinutesSince(OfflineEarnController.Instance.LastOffline, longAgo: maxOffline);

    /// <summary>The coins a second of the highest level reached.</summary>
    public double Profit()
    {
        var fish = listData.listLevelData[GameManager.Instance.userData.currentMergeLevel - 1];
        return fish.goldPerSecond / fish.makeGoldTime;
    }

    public double CoinPerMinute() => Profit() * Sixty;

    public double OfflineValue(float hours) => tax * CoinPerMinute() * (hours * Sixty);

    public void OpenPopup()
    {
        canvas.Open(duration);
        claimBtn.Interactable = adsClaimBtn.Interactable = true;
    }

    /// <summary>Stamps nothing, so an absence that was not claimed is not spent by this.</summary>
    public void ClosePopup()
    {
        if (!isClaiming)
        {
            claimBtn.Interactable = adsClaimBtn.Interactable = false;
            canvas.Close(duration);
        }
    }

    public void OnClaim()
    {
        if (!isClaiming)
        {
            Pay(coinIconPos, totalCoin);
            FirebaseManager.Live?.OfflineRewardFree();
        }
    }

    public void OnAdsClaim()
    {
        if (!isClaiming)
        {
            GameManager.Instance.ShowRewardAds(OnWatched, null, "ClaimOffline");
        }
    }

    public void OnClaimDiamond()
    {
        if (!isClaiming && GameManager.Instance.userData._currentDiamond >= DiamondPrice)
        {
            FirebaseManager.Live?.OfflineRewardRewardDone();
            GameManager.Instance.AddDiamond(-DiamondPrice);
            Pay(coinText, totalCoin * Multiplier);
        }
    }

    public void ResetTime()
    {
        isClaiming = false;
        OfflineEarnController.Instance.LastOffline = App.Now;
        ClosePopup();
    }

    protected override void OnStart()
    {
        var clock = OfflineEarnController.Instance;
        if (!clock.isShowed && OfflineTime() is >= LeastMinutes and var minutes)
        {
            offlineTimeText.Text = (minutes >= maxOffline ? "Max " : "") + CustomLib.MinuteToHour(minutes);
            totalCoin = OfflineValue((float)minutes / Sixty);
            coinText.Text = CustomLib.ToMoney(totalCoin);
            OpenPopup();
            clock.isShowed = true;
        }

        Listen(OnClaimOffline, ResetTime);
        Log.Info($"Profit: {Profit()}");
    }

    private void OnWatched()
    {
        if (!isClaiming)
        {
            Pay(coinText, totalCoin * Multiplier);
            FirebaseManager.Live?.MergeOfflineRewardTracking();
        }
    }

    // The coins are credited as they set off, so the absence is spent then too, right after them: a kill in the flight can
    // neither lose them nor offer them again.
    private void Pay(Node from, double coins)
    {
        isClaiming = true;
        CoinAnim.Instance.AddCoins(from.Position, FlyingCoins, coins, OnClaimOffline.Raise);
        OfflineEarnController.Instance.LastOffline = App.Now;
    }
}
