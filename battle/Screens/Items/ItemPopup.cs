/*
 * Pauses the battle to offer one power-up, and grants it for an advertisement or for energy.
 * OpenPopup remembers the type and shows its panel; either payment then ends in CloseAndGrant,
 * while GetBoost grants without a popup. isActing blocks further payments while one of energy is
 * being shown. Each pause is released by ClosePopup, so every way out of the offer has to pass
 * through it.
 */
namespace Reefrise.Battle;

/// <summary>The offer of a combat item's power-up for an advertisement. In the first battle it is a gift.</summary>
public sealed partial class ItemPopup : Singleton<ItemPopup>
{
    private const string Placement = "CombatItem-Chest";
    private const string LastUseEnergy = "LastUseEnergy";
    private const int MostEnergy = 5;
    private const float MinusRisenY = 92;

    private static readonly Vector2 AdsButtonPlace = new(0, 79);
    /// <summary>
    /// The resting place of the minus text, the same as in ItemLayout.
    /// </summary>
    private static readonly Vector2 MinusPlace = new(-9, 60);

    /// <summary>
    /// Null before the first offer and for a type without a panel.
    /// </summary>
    private Node? _currentPopup;
    private CombatItem.Type _currentType;

    /// <summary>An energy payment is under way.</summary>
    private bool isActing;

    public required Popup canvas { get; init; }

    public required Node sheildPopup { get; init; }

    public required Node boostPopup { get; init; }

    public required Node destroyerPopup { get; init; }

    public required Node doubleLevelPopup { get; init; }

    public required Node healingPopup { get; init; }

    public required Node chestPopup { get; init; }

    public required Node adsBtn { get; init; }

    public required Node useBtn { get; init; }

    public required Label currentEnergyText { get; init; }

    public required Node minusText { get; init; }

    public required Animator notEnoughAnim { get; init; }

    public float duration { get; init; } = 0.25f;

    public void GetBoost(CombatItem.Type type)
    {
        if (!isActing)
        {
            Grant(type, withSound: true);
        }
    }

    public void OpenPopup(CombatItem.Type type)
    {
        // The fish swims on for a moment after the victory.
        if (GameController.Instance.isGameEnd)
        {
            return;
        }

        adsBtn.AnchoredPosition = AdsButtonPlace;
        useBtn.Deactivate();
        currentEnergyText.Deactivate();
        // The pause is held in this object's name; ClosePopup must call ContinueGame with the same
        // one.
        GameController.Instance.PauseGame(this);
        canvas.Open(duration);

        (_currentType, isActing) = (type, false);
        ShowEnergy();
        minusText.Deactivate();
        // The last panel may still be showing if its closing has not finished, and it fills the
        // same space as the new one.
        _currentPopup?.Deactivate();
        _currentPopup = PanelOf(type);
        _currentPopup?.Activate();
    }

    public void OnActiveByAds()
    {
        if (!isActing)
        {
            // The first callback closes and grants, the second only closes.
            GameManager.Instance.ShowRewardAds(() => CloseAndGrant(withSound: true), ClosePopup, Placement);
        }
    }

    public void OnActiveWithEnergy()
    {
        var user = GameManager.Instance.userData;
        if (isActing)
        {
            return;
        }

        if (user.energy <= 0)
        {
            notEnoughAnim.SetTrigger(WarningToast.Trigger);
            return;
        }

        OfflineEarnController.Instance.SetDate(LastUseEnergy, App.Now);
        user.energy--;
        GameManager.Instance.QuickSave();
        // Set before the animation starts. A second press during it would otherwise take more
        // energy, and an advertisement could grant the item twice. ClosePopup clears it.
        isActing = true;
        ShowEnergy();
        minusText.Activate();
        // The energy is already spent and saved here; the power-up waits until the minus has risen
        // from 60 to 92.
        minusText.MoveYTo(MinusRisenY, duration).Then(() =>
        {
            minusText.At(MinusPlace).Deactivate();
            CloseAndGrant(withSound: false);
        });
    }

    public void OnRewardChest() => GameManager.Instance.ShowRewardAds(ClosePopup, ClosePopup, Placement);

    /// <summary>
    /// The game goes on only once the popup has finished closing. The panel stays until then too,
    /// so the frame does not empty while it is still in view.
    /// </summary>
    public void ClosePopup() => canvas.Close(duration).Then(() =>
    {
        _currentPopup?.Deactivate();
        GameController.Instance.ContinueGame(this);
        isActing = false;
    });

    // The clock can run out behind the offer.
    protected override void OnStart() => Listen(GameController.OnLevelComplete, ClosePopup);

    /// <summary>
    /// ClosePopup only starts the closing, so the grant comes at once, before the game resumes.
    /// _currentType survives the closing, so it can still be read afterwards.
    /// </summary>
    private void CloseAndGrant(bool withSound)
    {
        ClosePopup();
        Grant(_currentType, withSound);
    }

    private void ShowEnergy() => currentEnergyText.Text = $"Have: {GameManager.Instance.userData.energy} / {MostEnergy}";

    private Node? PanelOf(CombatItem.Type type) => type switch
    {
        CombatItem.Type.SHIELD => sheildPopup,
        CombatItem.Type.BOOST => boostPopup,
        CombatItem.Type.DESTROYER => destroyerPopup,
        CombatItem.Type.LEVELDOUBLE => doubleLevelPopup,
        CombatItem.Type.HEALING => healingPopup,
        _ => null,
    };
}
