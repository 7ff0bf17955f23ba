/*
 * Shows the player's energy, coins and diamonds, and stores no balance of its own beyond the coin
 * figure last drawn. Signals redraw coins and diamonds, while energy has no signal here, so code
 * that changes it calls UpdateEnergy afterwards, as AdsEnergyPopup does. OnLostEnergy is the one
 * method that changes the player's data.
 */
using System.Globalization;

namespace Reefrise.Home;

/// <summary>The energy, coins and diamonds at the top of the home screen.</summary>
public sealed class StatusBar : Singleton<StatusBar>
{
    public const float ShownY = -82.5f;
    public const float HiddenY = 80;

    private const float PopScale = 1.2f;
    private const float LostEnergyDrop = 50;

    private Tween? currentTweenAnim;
    private double _lastCoin;

    public required Node rect { get; init; }

    public required Label energyText { get; init; }

    public required Label goldText { get; init; }

    public required Label diamondText { get; init; }

    public required Label _lostEnergyText { get; init; }

    public int _maxEnergy { get; init; } = 5;

    public float _duration { get; init; } = 0.25f;

    public float animDuration { get; init; } = 0.25f;

    public Ease easeType { get; init; } = Ease.OutBack;

    private static UserData Player => GameManager.Instance.userData;

    /// <summary>
    /// Compares displayed figures, not the stored balance, so a signal that leaves the figure as it
    /// was causes neither a redraw nor a pop.
    /// </summary>
    public void UpdateGold()
    {
        if (CoinAnim.ShownCoins(Player._currentCoin) == _lastCoin)
        {
            return;
        }

        ShowGold();
        goldText.SetScale(PopScale);
        // A pop still running is left to bring the scale back to 1, so quick gains do not pile up
        // tweens on one label.
        if (currentTweenAnim is not { IsRunning: true })
        {
            currentTweenAnim = goldText.ScaleTo(1, animDuration, easeType);
        }
    }

    public void UpdateDiamond() =>
        diamondText.Text = CoinAnim.ShownDiamonds(Player._currentDiamond).ToString(CultureInfo.InvariantCulture);

    public void UpdateEnergy() => energyText.Text = $"{Player.energy} / {_maxEnergy}";

    /// <summary>
    /// Slides the bar rather than fading it, from -82.5 to 80.
    /// </summary>
    public void FadeOut() => rect.MoveYTo(HiddenY, _duration);

    public void FadeIn() => rect.MoveYTo(ShownY, _duration);

    /// <summary>Spends energy, if there is so much, and drops the amount from its counter.</summary>
    public void OnLostEnergy(int energy)
    {
        // Spending down to 0 is allowed: with 5 energy a cost of 5 passes, while a cost of 6
        // returns with nothing changed or shown.
        if (Player.energy - energy < 0)
        {
            return;
        }

        Player.energy -= energy;
        GameManager.Instance.QuickSave();
        _lostEnergyText.Text = $"- {energy}";
        StartRoutine(DropLostEnergy());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(GameManager.OnMoneyChange, UpdateGold);
        Listen(GameManager.OnDiamondChange, UpdateDiamond);
    }

    protected override void OnStart()
    {
        UpdateEnergy();
        // Calls ShowGold directly, because _lastCoin starts at 0 and UpdateGold would skip writing
        // the label for a figure of 0.
        ShowGold();
        UpdateDiamond();
    }

    private void ShowGold()
    {
        _lastCoin = CoinAnim.ShownCoins(Player._currentCoin);
        goldText.Text = CustomLib.ToMoney(_lastCoin);
    }

    // The label rests at its parent's origin, so that drops which overlap cannot walk it away.
    private IEnumerable<Wait> DropLostEnergy()
    {
        UpdateEnergy();
        _lostEnergyText.Activate();
        _lostEnergyText.MoveYTo(-LostEnergyDrop, _duration);
        // At the default 0.25 s the drop takes the first third of this 0.75 s wait, and the amount
        // rests for the remainder.
        yield return Wait.Seconds(3 * _duration);
        _lostEnergyText.Deactivate();
        _lostEnergyText.AnchoredPosition = Vector2.Zero;
    }
}
