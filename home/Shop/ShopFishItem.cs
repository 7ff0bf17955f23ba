/*
 * Runs one level's row in the fish shop: what its buy button offers, what a click on it buys, and
 * whether its fish is in use. ShopFish calls Initialize first, then UpdatePrice, then one of the
 * Set methods, so that the price is known when the coin look prints it. The Set methods record the
 * offer in ItemType and dress the button to match, and OnBuyItem later acts on ItemType. Purchases
 * go through MergeController.
 */
namespace Reefrise.Home;

/// <summary>One level in the shop, with its buy and use buttons.</summary>
public sealed class ShopFishItem : Component
{
    public enum UnlockType
    {
        Lock,

        /// <summary>Shown, but not for sale.</summary>
        Review,

        /// <summary>Sold for coins.</summary>
        Unlocked,
        Diamond,
        Ads,
    }

    private const int DiamondsPerLevel = 10;

    private static readonly Sprite goldSprite = Icons.Coin;
    private static readonly Sprite diamondSprite = Icons.Diamond;
    private static readonly Sprite adsSprite = Icons.Ad;
    private static readonly Sprite lockSprite = Icons.Lock;

    /// <summary>
    /// These two tell UpdatePrice whether the button shows a coin price. Dress clears both, and the
    /// look that needs one raises it afterwards.
    /// </summary>
    private bool isAds;
    private bool isUnlocked;

    /// <summary>The fish's picture, name and figures.</summary>
    public required ShopRow frame { get; init; }

    public required PillButton buyBtn { get; init; }

    public required ShopUseBtn useBtn { get; init; }

    public int Level { get; private set; }

    public string Name { get; private set; } = "";

    public string SkinID { get; private set; } = "";

    public ObjectData.Type Type { get; private set; }

    /// <summary>In coins.</summary>
    public double Price { get; private set; }

    public int diamondPrice { get; private set; } = 100;

    public UnlockType ItemType { get; private set; }

    private static UserData Player => GameManager.Instance.userData;

    private Label priceText => buyBtn.Caption;

    public void Initialize(ObjectData data)
    {
        (Level, Name, SkinID, Type) = (data.level, data.fishName, data.skinID, data.type);
        // Level 7, for example, costs 70 diamonds.
        diamondPrice = Level * DiamondsPerLevel;
        frame.Show(data);
    }

    /// <summary>
    /// Does not go through Become: a new row already has Lock, the enum's first value, as its
    /// ItemType, so Become would see no change and leave the row undressed.
    /// </summary>
    public void SetLock()
    {
        ItemType = UnlockType.Lock;
        OnLock();
    }

    public void SetUnLock() => Become(UnlockType.Unlocked, OnUnLock);

    public void SetBuyWithDiamond() => Become(UnlockType.Diamond, OnBuyWithDiamond);

    public void SetBuyWithAds() => Become(UnlockType.Ads, OnBuyWithAds);

    public void SetReview() => Become(UnlockType.Review, OnReview);

    public void OnLock()
    {
        Dress(Hue.Locked, lockSprite, "Locked", Palette.LockedShade);
        // Has to follow Dress, which sets the shade to white.
        frame.Shade = Palette.LockedShade;
    }

    public void OnUnLock()
    {
        Dress(Hue.Reward, goldSprite, CustomLib.ToMoney(Price), Color.White);
        // Has to follow Dress, which lowers the flag.
        isUnlocked = true;
    }

    public void OnBuyWithAds()
    {
        Dress(Hue.Neutral, adsSprite, "FREE", Color.White);
        isAds = true;
    }

    public void OnReview() => Dress(Hue.Locked, lockSprite, "----", Color.Black);

    public void OnBuyWithDiamond() => Dress(Hue.Purple, diamondSprite, $"{diamondPrice}", Color.White);

    /// <summary>
    /// The price is stored whatever the offer, but the caption changes only while it shows coins. A
    /// diamond or ad row thus keeps its caption, and prints the latest price once OnUnLock dresses
    /// it.
    /// </summary>
    public void UpdatePrice(double newPrice)
    {
        Price = newPrice;
        if (isUnlocked && !isAds)
        {
            buyBtn.Text = CustomLib.ToMoney(Price);
        }
    }

    public void UpdateUseBtn()
    {
        var isInUse = Player.HasFish(Level) && Player.fishLevel == Level;
        frame.IsInUse = isInUse;
        useBtn.Show(isOwned: Player.HasFish(Level), isInUse);
    }

    public void OnBuyItem()
    {
        // Lock and Review have no case, so a call in those states buys nothing.
        switch (ItemType)
        {
            case UnlockType.Unlocked:
                MergeController.Instance.OnBuyShopItem(Level);
                break;
            case UnlockType.Diamond:
                MergeController.Instance.OnBuyDiamondFish(Level, diamondPrice);
                break;
            case UnlockType.Ads:
                // The click itself buys nothing; the fish is handed over in the callback.
                GameManager.Instance.ShowRewardAds(
                    () => MergeController.Instance.OnBuyShopAdsFish(Level), null, "BuyFishShopItem");
                break;
        }
    }

    public void OnUseBtnClick()
    {
        if (Player.fishLevel != Level)
        {
            ChooseCharacter.OnChangeSkin.Raise(Level);
            // Refreshes the whole shop and not just this row, because the fish that was in use
            // before has to lose its tick too. It comes after the event, as the rows read
            // fishLevel afresh.
            ShopFish.Instance.UpdateChangeFishBtn(Level);
        }
    }

    /// <summary>
    /// Each level-up sets the offer of all rows again, so a row is dressed only when its offer
    /// changes. Level 5 is in review at top levels 5 and 6, costs an ad at 7, diamonds at 8 and
    /// coins from 9 on.
    /// </summary>
    private void Become(UnlockType type, Action look)
    {
        if (ItemType != type)
        {
            ItemType = type;
            look();
        }
    }

    /// <summary>
    /// Gives the button its common look and resets the flags and the shade, so anything special to
    /// one look must be set after this call. The hue also decides whether the button can be
    /// pressed: Hue.Locked turns it off.
    /// </summary>
    private void Dress(Hue hue, Sprite icon, string price, Color priceColor)
    {
        (buyBtn.Hue, buyBtn.Icon, buyBtn.Text) = (hue, icon, price);
        buyBtn.Interactable = hue != Hue.Locked;
        priceText.Style = TextStyles.Shaded(priceColor);
        frame.Shade = Color.White;
        isAds = isUnlocked = false;
    }
}
