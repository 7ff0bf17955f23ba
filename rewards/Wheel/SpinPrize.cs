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

    public void Pay(bool doubled)
    {
        var amount = doubled ? 2 * Amount : Amount;
        switch (Kind)
        {
            case Goods.Coins:
                Grants.Coins(Vector2.Zero, amount);
                break;
            case Goods.Diamonds:
                Grants.Diamonds(Vector2.Zero, (int)amount, icons: doubled ? Grants.FlyingIcons : Grants.FlyingIcons / 2);
                break;
            case Goods.Gifts:
                MergeController.Instance.AddSpinGift((int)amount);
                break;
        }
    }

    private static SpinPrize InPrices(double prices) => new(Goods.Coins, prices * GameManager.Instance.GetMaxFishPrice());
}
