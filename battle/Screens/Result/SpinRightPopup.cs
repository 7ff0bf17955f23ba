namespace Reefrise.Battle;

/// <summary>
/// Shows the battle's coins, which were paid as it ended, multiplies them by the dial for an advertisement, and leads home.
/// </summary>
public sealed class SpinRightPopup : Component
{
    private const int FlyingCoins = 10;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;

    private Routine? spinCoro;
    private double multiplier;

    public Signal OnAnimationComplete { get; } = new();

    public required Node rewardBtn { get; init; }

    public required Node pointer { get; init; }

    public required Label priceText { get; init; }

    public required Label multiplierText { get; init; }

    public required Label totalText { get; init; }

    public required Label coinText { get; init; }

    public required Label diamondText { get; init; }

    public required Node coinPos { get; init; }

    /// <summary>Degrees a frame; the sign is the direction.</summary>
    public float speed { get; set; } = 2;

    public double total { get; private set; }

    public double bonus => total * multiplier;

    /// <summary>A claim is under way, and blocks every other.</summary>
    public bool isAnimAction { get; private set; }

    private static UserData User => GameManager.Instance.userData;

    public void OnRewardBonus()
    {
        FirebaseManager.Live?.CombatMultiCoinReward();
        if (!isAnimAction)
        {
            GameManager.Instance.ShowRewardAds(OnAdWatched, null, "EndLevelBonus");
        }
    }

    public void OpenHome()
    {
        if (isAnimAction)
        {
            return;
        }

        if (bonus > 0)
        {
            Credit(0);
            return;
        }

        isAnimAction = true;
        DelayOpenHome();
    }

    public void DelayOpenHome()
    {
        GameController.Instance.BankEarnings();
        GameManager.Instance.HideMrec();
        coinText.Text = CustomLib.ToMoney(User._currentCoin);
        GameController.Instance.OpenHome();
        GameManager.Instance.ShowInterAds("");
    }

    protected override void OnCreate()
    {
        // The battle's earnings are in the balances already, but the counters take them in only on the way home.
        total = PlayerResult.CoinsEarned;
        coinText.Text = CustomLib.ToMoney(Math.Max(0, User._currentCoin - total));
        diamondText.Text = $"{Math.Max(0, User._currentDiamond - GameController.Instance.Diamond)}";
        totalText.Text = CustomLib.ToMoney(total);
        spinCoro = StartRoutine(Swing());
        Listen(OnAnimationComplete, DelayOpenHome);
        rewardBtn.ScaleTo(PulseScale, PulseSeconds, Ease.InOutSine).Looped(swing: true);
    }

    private void OnAdWatched()
    {
        if (!isAnimAction)
        {
            spinCoro?.Stop();
            Credit(bonus - total);
            FirebaseManager.Live?.CombatMultiCoinRewardDone();
        }
    }

    // The battle's own coins are the player's already, so only what the multiplier adds is credited here, and at once: the
    // flight is only for show.
    private void Credit(double more)
    {
        isAnimAction = true;
        if (more > 0)
        {
            User._currentCoin = Money.Coins(User._currentCoin + more);
            GameManager.Instance.QuickSave();
        }

        CoinAnim.Instance.AddCoins(coinPos.Position, FlyingCoins, addCoin: 0, OnAnimationComplete.Raise);
    }

    private IEnumerable<Wait> Swing()
    {
        while (true)
        {
            var angle = pointer.Rotation = (pointer.Rotation + speed + 360) % 360;
            if (MultiplierDial.TurnsBack(angle, speed))
            {
                speed = -speed;
            }

            Offer(MultiplierDial.MultiplierAt(angle));
            yield return Wait.EndOfFrame;
        }
    }

    private void Offer(double underPointer)
    {
        if (underPointer != multiplier)
        {
            multiplier = underPointer;
            multiplierText.Text = FormattableString.Invariant($"CLAIM ×{multiplier}");
            priceText.Text = CustomLib.ToMoney(bonus);
        }
    }
}
