/*
 * Draws cards from listData and deals them to the slots. Before the match, three different cards
 * go to the plain slots; after that, two go to plain slots and the golden slot repeats one of
 * them. Deal picks the branch by isGameStarted, and CloseCards uses the same flag to close the
 * slot that was opened.
 */
namespace Reefrise.Battle;

// The deck, and how its cards come to the four slots.
public sealed partial class LevelUpdatePopup
{
    public required LevelUpdateData[] listData { get; init; }

    public required UpdateCard updateCard_1 { get; init; }

    public required UpdateCard updateCard_2 { get; init; }

    public required UpdateCard updateCard_3 { get; init; }

    public required UpdateCardAds updateCardAds { get; init; }

    /// <summary>The stagger between two cards of a deal.</summary>
    public float delayCardDuration { get; init; } = 0.15f;

    /// <summary>
    /// Takes in the slot that is hidden at the moment, so canUpgrade marks all four faces alike.
    /// </summary>
    private UpdateCard[] Slots => [updateCard_1, updateCard_2, updateCard_3, updateCardAds];

    private void Deal()
    {
        claimAllBtn.SetActive(!isGameStarted);
        refreshBtn.SetActive(isGameStarted);
        if (isGameStarted)
        {
            DealLevelUpCards();
        }
        else
        {
            DealStartBonus();
        }
    }

    private void DealStartBonus()
    {
        var hand = Draw(3);
        // The start bonus begins its claim delay with the deal, whereas a level-up begins it in
        // OpenUpgrade.
        StartClaimDelay();
        updateCardAds.Node.Deactivate();
        OpenCards(hand[0], hand[1], updateCard_3, hand[2]);
    }

    private void DealLevelUpCards()
    {
        var hand = Draw(2);
        updateCard_3.Node.Deactivate();
        // Picks from the hand, not from the deck: after cards A and B, the golden card is A or B.
        OpenCards(hand[0], hand[1], updateCardAds, App.Random.Pick(hand));
    }

    /// <summary>So many different cards.</summary>
    private List<LevelUpdateData> Draw(int count)
    {
        List<LevelUpdateData> hand = [];
        while (hand.Count < count)
        {
            // Cards already in hand are left out of the pick, so listData must hold at least as
            // many different cards as are asked for, three for the start bonus.
            hand.Add(App.Random.Pick([.. listData.Except(hand)]));
        }

        return hand;
    }

    private void OpenCards(LevelUpdateData first, LevelUpdateData second, UpdateCard lastSlot, LevelUpdateData last)
    {
        updateCard_1.Open(first, 0);
        updateCard_2.Open(second, delayCardDuration);
        // With the default stagger the cards start at 0, 0.15 and 0.3 seconds.
        lastSlot.Open(last, 2 * delayCardDuration);
    }

    private void CloseCards()
    {
        updateCard_1.Close();
        updateCard_2.Close();
        (isGameStarted ? updateCardAds : updateCard_3).Close();
    }
}
