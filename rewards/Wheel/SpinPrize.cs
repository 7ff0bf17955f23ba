using static Reefrise.Rewards.SpinDailyItem;

namespace Reefrise.Rewards;

/// <summary>What a slot of the wheel is worth at this moment. Coins follow the price of the player's highest fish.</summary>
internal readonly record struct SpinPrize(SpinPrize.Goods Kind, double Amount)
{
    public enum Goods
    {
        Coins,
        Diamonds,
        Gifts,
    }

    public string Text => $"+{CustomLib.ToMoney(Amount)}";

    /// <summary>The fish's slot is worth what it pays to a player who owns the fish already.</summary>
    public static SpinPrize Of(ItemType type) => type switch
    {
        ItemType.COIN1 => InPrices(1),
        ItemType.COIN2 => InPrices(1.5),
        ItemType.COIN3 or ItemType.SKIN => InPrices(3),
        ItemType.DIAMOND1 => new(Goods.Diamonds, 100),
        ItemType.DIAMOND2 => new(Goods.Diamonds, 200),
        ItemType.GIFT1 => new(Goods.Gifts, 3),
        ItemType.GIFT2 => new(Goods.Gifts, 5),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Credits the prize once, and saves it, but keeps it out of the counters until <see cref="Show"/>. A doubling credits
    /// it once more.
    /// </summary>
    public void Bank()
    {
        switch (Kind)
        {
            case Goods.Coins:
                CoinAnim.Instance.HoldCoins(Amount);
                break;
            case Goods.Diamonds:
                CoinAnim.Instance.HoldDiamonds((int)Amount);
                break;
            case Goods.Gifts:
                MergeController.Instance.OweSpinGift((int)Amount);
                break;
        }
    }

    /// <summary>
    /// Lets what <see cref="Bank"/> paid arrive: the icons fly, crediting nothing, and the counters take it in as they land;
    /// the boxes fall.
    /// </summary>
    public void Show(bool doubled)
    {
        switch (Kind)
        {
            case Goods.Coins:
                CoinAnim.Instance.AddHeldCoins(Vector2.Zero, Grants.FlyingIcons);
                break;
            case Goods.Diamonds:
                CoinAnim.Instance.AddHeldDiamonds(Vector2.Zero, doubled ? Grants.FlyingIcons : Grants.FlyingIcons / 2);
                break;
            case Goods.Gifts:
                MergeController.Instance.DeliverSpinGifts((int)(doubled ? 2 * Amount : Amount));
                break;
        }
    }

    private static SpinPrize InPrices(double prices) => new(Goods.Coins, prices * GameManager.Instance.GetMaxFishPrice());
}
