/*
 * Builds one card for each day and decides which of them can be claimed today. Initialize creates
 * the cards, gives them their states and calls CheckStatus, which either restarts the cycle or
 * offers today's card through the shared claim buttons. A card's OnClaim signal leads back to
 * OnItemClaim, which stores the claim and withdraws the offer. The day is worked out from the
 * stored start date, and the claimed flags live in preferences, so both outlast the session.
 */
using static Reefrise.Rewards.RewardElementView;

namespace Reefrise.Rewards;

/// <summary>The login cycle: one card a calendar day, and back to the first after a missed day or the last card.</summary>
public sealed class DailyRewardManager : Component
{
    public static readonly Signal OnOpenDaily = new();
    public static readonly Signal OnCloseDaily = new();

    private readonly DailyRewardController _rewardController = new();
    /// <summary>
    /// Null until a card is offered in this session. It stays set after the claim, so that
    /// OnRewardDailyAgain can pay the same card again.
    /// </summary>
    private RewardElementView? currentElement;

    public required RewardElementData[] _listElementData { get; init; }

    /// <summary>
    /// A card's position is its day index, so cards must be added in the order of the data; Offer
    /// and the claimed flags rely on it.
    /// </summary>
    public List<RewardElementView> _listElementView { get; } = [];

    public required Func<RewardElementView> _elementViewPreb { get; init; }

    public required Func<ElementLastDay> _elementSpecialViewPreb { get; init; }

    public required Node _contentHolder { get; init; }

    /// <summary>The parent of the skin day's card.</summary>
    public required Node _elementViewHolder { get; init; }

    public required Node pingIcon { get; init; }

    public required Button claimBtn { get; init; }

    public required Button claimx2Btn { get; init; }

    /// <summary>Stands where the two buttons were once today's card is claimed.</summary>
    public required Node comeBackText { get; init; }

    public required Popup _mainPanel { get; init; }

    public int TotalDays => _listElementData.Length;

    /// <summary>The calendar days since the cycle began; none if the clock has been set back before that.</summary>
    private int TodayIndex => Math.Max(0, (App.Now.Date - _rewardController.FirstDayDate.Date).Days);

    public void Initialize()
    {
        foreach (var (index, day) in _listElementData.Index())
        {
            PopulateView(day, ViewState.Lock, index);
        }

        foreach (var (index, card) in _listElementView.Index())
        {
            // The claimed flag is read back here because this kind of card needs FinishClaim as
            // well as its state.
            if (card is ElementLastDay fishDay && _rewardController.GetDayClaimStatus(index) != 0)
            {
                fishDay.FinishClaim();
            }
        }

        UpdateAllView();
        CheckStatus();
    }

    public void PopulateView(RewardElementData elementData, ViewState viewState, int index)
    {
        var card = elementData.isSkinReward ? _elementSpecialViewPreb() : _elementViewPreb();
        (elementData.isSkinReward ? _elementViewHolder : _contentHolder).Add(card.Node);
        card.InitializeView(elementData, viewState, index);
        _listElementView.Add(card);
        card.OnClaim.Add(OnItemClaim);
    }

    /// <summary>
    /// Marks today's card as claimed along with the past ones, whether or not it has been. With
    /// today at 2, cards 0 to 2 become Claimed and the rest Lock. CheckStatus must follow, as it
    /// turns an unclaimed today back to UnClaimed.
    /// </summary>
    public void UpdateAllView()
    {
        var today = TodayIndex;
        foreach (var (index, card) in _listElementView.Index())
        {
            card.SetState(index > today ? ViewState.Lock : ViewState.Claimed);
        }
    }

    public void CheckStatus()
    {
        var today = TodayIndex;
        // With seven cards, day 7 is past the end and restarts the cycle; so does day 3 if card 2
        // was not claimed. Day 0 has no day before it, so it never restarts.
        if (today > 0 && (today >= TotalDays || _rewardController.GetDayClaimStatus(today - 1) == 0))
        {
            ResetDaily();
            return;
        }

        // Clears the old click handlers before Offer adds new ones; otherwise a repeated check
        // would make one press claim twice.
        WithdrawOffer();
        if (_rewardController.GetDayClaimStatus(today) == 0)
        {
            Offer(today);
        }

        _rewardController.NextClaimDay = CalendarEnd.Later(App.Now, TimeSpan.FromDays(1));
    }

    public void ResetDaily()
    {
        // Moving the start to now makes today's index 0, so the CheckStatus call below offers the
        // first card instead of resetting again. That call also replaces NextClaimDay.
        _rewardController.FirstDayDate = _rewardController.NextClaimDay = _rewardController.LastClaimDay = App.Now;
        for (var day = 0; day < TotalDays; day++)
        {
            _rewardController.SetDayClaimed(day, 0);
        }

        UpdateAllView();
        CheckStatus();
    }

    public void OnItemClaim(int index)
    {
        _rewardController.SetDayClaimed(index, 1);
        WithdrawOffer();
        pingIcon.Deactivate();
    }

    /// <summary>Pays this visit's card once more for an advertisement. No button offers it at present.</summary>
    public void OnRewardDailyAgain() =>
        GameManager.Instance.ShowRewardAds(() => currentElement?.ClaimReward(), null, "ClaimDailyAgain");

    public void OpenPanel()
    {
        _mainPanel.Open();
        OnOpenDaily.Raise();
        FirebaseManager.Live?.MergeDaily();
    }

    public void ClosePanel()
    {
        OnCloseDaily.Raise();
        _mainPanel.Close();
    }

    protected override void OnStart() => Initialize();

    private void Offer(int index)
    {
        currentElement = _listElementView[index];
        currentElement.SetState(ViewState.UnClaimed);
        pingIcon.Activate();
        comeBackText.Deactivate();
        claimBtn.Activate();
        claimBtn.Clicked.Add(currentElement.ClaimReward);
        // A skin cannot be paid twice, so its day shows only the plain claim button.
        claimx2Btn.SetActive(!_listElementData[index].isSkinReward);
        claimx2Btn.Clicked.Add(currentElement.ClaimX2Reward);
    }

    private void WithdrawOffer()
    {
        comeBackText.Activate();
        foreach (var button in new[] { claimBtn, claimx2Btn })
        {
            button.Clicked.Clear();
            button.Deactivate();
        }
    }
}
