namespace Reefrise.Rewards;

/// <summary>The skin day's card. It gives the special fish, or diamonds to a player who has that already.</summary>
public sealed class ElementLastDay(DayCard card) : RewardElementView(card)
{
    private const float PreviewScale = 0.45f;
    private const float PreviewSeconds = 0.25f;

    /// <summary>The diamonds that take the preview's place.</summary>
    public required Image priceObject { get; init; }

    public required Node newSkin { get; init; }

    public required NewDailySkin newSkinPopup { get; init; }

    private static ObjectData Special => GameManager.Instance.FishTable.specialData;

    private static bool IsOwned => GameManager.Instance.userData.HasSkin(Special.skinID);

    public override void InitializeView(RewardElementData elementData, ViewState state, int index)
    {
        base.InitializeView(elementData, state, index);
        Listen(DailyRewardManager.OnCloseDaily, OnClose);
        Listen(DailyRewardManager.OnOpenDaily, OnOpen);
        newSkin.SetActive(!IsOwned);
        priceObject.SetActive(IsOwned);
        priceObject.Sprite = elementData.icon;
        (Card.coinValueText.Color, Card.coinValueText.Text) =
            IsOwned ? (Palette.Diamond, $"+{elementData.coinBonus}") : (Palette.Gold, Special.fishName);
    }

    public void OnOpen() => newSkin.ScaleTo(PreviewScale, PreviewSeconds);

    public void OnClose() => newSkin.ScaleTo(0, PreviewSeconds);

    public override void OnClaimReward()
    {
        if (IsOwned)
        {
            Grants.Diamonds(Node.Position, Day.coinBonus);
            return;
        }

        // Once the fish is on the disk, its day must never be offered again, as diamonds to its owner: so the day is marked
        // first. The fish is won and made the battle fish now, not by the reveal's button.
        MarkClaimed();
        GiveFish();
        newSkinPopup.OpenPanel();
    }

    /// <summary>Gives the fish of a day that is marked as claimed, if a kill took the fish before it reached the disk.</summary>
    public void FinishClaim()
    {
        if (Day.isSkinReward && !IsOwned)
        {
            Log.Warning("The special fish of a claimed day was missing, and is given now");
            GiveFish();
        }
    }

    private static void GiveFish()
    {
        GameManager.Instance.userData.AddSkin(Special.skinID);
        ChooseCharacter.OnGetNewSkin.Raise(GameManager.Instance.FishTable.listLevelData.Length + 1);
        GameManager.Instance.QuickSave();
    }
}
