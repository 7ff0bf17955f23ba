namespace Reefrise.Home;

// The buy button and the shop's three ways to buy.
public sealed partial class MergeController
{
    /// <summary>A fish was bought, in whatever way. Passes its level.</summary>
    public static readonly Signal<int> OnBuyFish = new();

    public required Label goldText { get; init; }

    public required Label levelBuyText { get; init; }

    public required FishPicture buyFish { get; init; }

    public required Animator outSlotAnim { get; init; }

    public int nextBuyLevel { get; private set; } = 1;

    /// <summary>Draws the level of the next fish on sale. It trails the top level, so that merging is left to do.</summary>
    public void UpdateBuyBtn(int index)
    {
        var top = Player.currentMergeLevel;
        var (lowest, highest) = top switch
        {
            >= 9 => (top - 8, top - 6),
            >= 4 => (1, top / 2),
            _ => (1, 1),
        };
        nextBuyLevel = App.Random.Range(lowest, highest + 1);
        levelBuyText.Text = $"LEVEL {nextBuyLevel}";
        goldText.Text = CustomLib.ToMoney(GameManager.Instance.ItemPrice(nextBuyLevel));
        buyFish.Skin = TemplateOf(nextBuyLevel).Data.skinID;
    }

    public void OnBuyBtnClicked()
    {
        if (BuyForCoins(nextBuyLevel))
        {
            GameManager.Instance.AddProgress(QuestData.QuestType.DAILY, "D03");
        }
    }

    public void OnBuyShopItem(int level) => BuyForCoins(level);

    /// <summary>The advertisement has been watched by now, so a fish that finds no slot waits for one.</summary>
    public void OnBuyShopAdsFish(int level)
    {
        if (FirstEmptySlot() is null)
        {
            LetWait(TemplateOf(level));
        }
        else
        {
            PlaceBoughtFish(level);
        }

        OnBuyFish.Raise(level);
    }

    public void OnBuyDiamondFish(int level, int diamondPrice)
    {
        if (Player._currentDiamond < diamondPrice)
        {
            GameManager.OnOutOfDiamond.Raise();
        }
        else if (PlaceBoughtFish(level))
        {
            GameManager.Instance.AddDiamond(-diamondPrice);
            OnBuyFish.Raise(level);
        }
    }

    private bool BuyForCoins(int level)
    {
        var price = GameManager.Instance.ItemPrice(level);
        if (price > Player._currentCoin)
        {
            GameManager.OnOutOfMoney.Raise();
            Log.Info("Out Of Coin");
            return false;
        }

        if (!PlaceBoughtFish(level))
        {
            return false;
        }

        Player.AddBuyCount(level);
        GameManager.Instance.AddCoin(-price);
        OnBuyFish.Raise(level);
        return true;
    }

    private bool PlaceBoughtFish(int level)
    {
        if (FirstEmptySlot() is not { } slot)
        {
            outSlotAnim.SetTrigger(WarningToast.Trigger);
            return false;
        }

        slot.Place(TemplateOf(level));
        GameManager.Instance.OnBuyMergeObject(slot.SlotIndex, level);
        return true;
    }
}
