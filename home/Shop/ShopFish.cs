namespace Reefrise.Home;

/// <summary>The fish shop: a row for each level, whose offer follows the highest level merged.</summary>
public sealed class ShopFish : Singleton<ShopFish>
{
    /// <summary>Until this level has been merged, only level 1 is on offer.</summary>
    private const int OpeningLevel = 4;

    // How far below the highest level the two special offers lie.
    private const int AdsDistance = 2;
    private const int DiamondDistance = 3;

    public required Showcase showcase { get; init; }

    public required LevelMergeListData dataList { get; init; }

    public required Func<ShopFishItem> itemPrefab { get; init; }

    public required ShopDay7Item day7Item { get; init; }

    public required Node contentTransform { get; init; }

    public required ScrollView scroll { get; init; }

    public float duration { get; init; } = 0.25f;

    /// <summary>Level 1 first.</summary>
    public List<ShopFishItem> shopList { get; } = [];

    private static int TopLevel => GameManager.Instance.userData.currentMergeLevel;

    public void Initialize()
    {
        foreach (var fish in dataList.listLevelData)
        {
            var row = itemPrefab();
            contentTransform.Add(row.Node);
            row.Initialize(fish);
            shopList.Add(row);
        }

        day7Item.Node.BringToFront();
        UpdateItem(TopLevel);
        UpdateShopFish(TopLevel);
        UpdateChangeFishBtn(TopLevel);
    }

    public void UpdateShopFish(int nextLevel) => shopList.ForEach(row => OfferOf(row, nextLevel)());

    /// <summary>Any purchase raises every price.</summary>
    public void UpdateItem(int level) => shopList.ForEach(row => row.UpdatePrice(GameManager.Instance.ItemPrice(row.Level)));

    /// <summary>Refreshes every use button, whatever the <paramref name="level"/>.</summary>
    public void UpdateChangeFishBtn(int level)
    {
        shopList.ForEach(row => row.UpdateUseBtn());
        day7Item.UpdateBtn();
    }

    public void OpenFishShop()
    {
        // The viewer's arrows change the battle fish without telling anyone.
        UpdateChangeFishBtn(TopLevel);
        scroll.ScrollTo(shopList[Math.Max(1, TopLevel - DiamondDistance) - 1].Node);
        showcase.Open(duration);
    }

    public void CloseFishShop()
    {
        showcase.Close(duration);
        GameManager.Instance.ShowInterAds("");
    }

    protected override void OnStart()
    {
        Initialize();
        Listen(MergeController.OnLevelUp, UpdateShopFish);
        Listen(MergeController.OnBuyFish, UpdateItem);
    }

    private static Action OfferOf(ShopFishItem row, int topLevel) => (topLevel - row.Level) switch
    {
        _ when row.Level == 1 => row.SetUnLock,
        _ when topLevel < OpeningLevel => row.SetLock,
        < 0 => row.SetLock,
        < AdsDistance => row.SetReview,
        AdsDistance => row.SetBuyWithAds,
        DiamondDistance => row.SetBuyWithDiamond,
        _ => row.SetUnLock,
    };
}
