namespace Reefrise.Rewards;

/// <summary>One day's card of the login cycle: it shows the day's reward and pays it.</summary>
public class RewardElementView(DayCard card) : Component
{
    private RewardElementData? _elementData;
    private Node? _currentView;
    private int _elemIndex;

    public enum ViewState
    {
        Claimed,
        UnClaimed,
        Lock,
    }

    /// <summary>Raised with the card's index once it has paid.</summary>
    public Signal<int> OnClaim { get; } = new();

    public ViewState _state { get; private set; }

    protected DayCard Card => card;

    protected RewardElementData Day => _elementData ?? throw new InvalidOperationException("The card has no day yet.");

    public virtual void InitializeView(RewardElementData elementData, ViewState state, int index)
    {
        (_elementData, _elemIndex) = (elementData, index);
        SetState(state);
        card.Name = card.dayText.Text = $"Day {elementData.day}";
        if (elementData.type == RewardElementData.Type.SKIN)
        {
            return;
        }

        card.claimImage.Sprite = card.unClaimImage.Sprite = card.lockImage.Sprite = elementData.icon;
        (card.coinValueText.Color, card.coinValueText.Text) = elementData.type switch
        {
            RewardElementData.Type.GOLD => (Palette.Coin, $"+{CustomLib.ToMoney(elementData.coinBonus)}"),
            RewardElementData.Type.PEARL => (Palette.Diamond, $"+{elementData.coinBonus}"),
            _ => (Palette.Lettering, $"+{elementData.coinBonus}"),
        };
    }

    public void SetState(ViewState state)
    {
        if (state == _state)
        {
            return;
        }

        _state = state;
        _currentView?.Deactivate();
        _currentView = state switch
        {
            ViewState.Lock => card._lockView,
            ViewState.UnClaimed => card._unclaimedView,
            _ => card._claimedView,
        };
        _currentView.Activate();
        card.Interactable = state == ViewState.UnClaimed;
    }

    public void OnClick()
    {
        if (_state == ViewState.UnClaimed)
        {
            ClaimReward();
        }
    }

    public void ClaimReward()
    {
        AudioManager.Instance.PlayUIClick();
        OnClaimReward();
        MarkClaimed();
        FirebaseManager.Live?.MergeDailyFree();
    }

    public void ClaimX2Reward()
    {
        AudioManager.Instance.PlayUIClick();
        FirebaseManager.Live?.MergeDailyReward();
        GameManager.Instance.ShowRewardAds(ClaimDoubled, null, "Dailyx2reward");
    }

    public virtual void OnClaimReward() => Pay(Day.coinBonus);

    public void OnClaimX2Reward() => Pay(2 * Day.coinBonus);

    private void ClaimDoubled()
    {
        if (_state == ViewState.UnClaimed)
        {
            OnClaimX2Reward();
            MarkClaimed();
            FirebaseManager.Live?.MergeDailyRewardDone();
        }
    }

    // After the payment: what is paid reaches the disk no later than the mark that makes the day unclaimable, as files land
    // in the order of their writes. A kill in between may at worst pay the day twice. A card whose second payment would
    // differ from the first marks itself before it pays, and finishes the payment at the next start.
    protected void MarkClaimed()
    {
        if (_state != ViewState.Claimed)
        {
            OnClaim.Raise(_elemIndex);
            SetState(ViewState.Claimed);
        }
    }

    private void Pay(int amount)
    {
        switch (Day.type)
        {
            case RewardElementData.Type.GOLD:
                Grants.Coins(Node.Position, amount);
                break;
            case RewardElementData.Type.PEARL:
                Grants.Diamonds(Node.Position, amount);
                break;
            case RewardElementData.Type.GIFTBOX:
                for (var box = 0; box < amount; box++)
                {
                    MergeController.Instance.DropSpinGift();
                }

                break;
        }
    }
}
