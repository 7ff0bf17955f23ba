namespace Reefrise.Core;

/// <summary>What fish cost.</summary>
public sealed record PriceTable
{
    /// <summary>The price of a level-1 fish before any purchase.</summary>
    public int baseFishCost { get; init; } = 100;

    /// <summary>The growth of all prices with each fish bought.</summary>
    public float buyRatelv1 { get; init; } = 1.5f;

    /// <summary>The growth of the price with each level.</summary>
    public float multiple_rate { get; init; } = 2.2f;

    /// <summary>Prices are worked out in single precision for as long as that holds them, and in double beyond.</summary>
    public double PriceOf(int level, int bought)
    {
        var firstLevel = MathF.Pow(buyRatelv1, bought) * baseFishCost;
        var levelFactor = MathF.Pow(multiple_rate, level - 1);
        var price = (float.IsFinite(firstLevel) ? firstLevel : Math.Pow(buyRatelv1, bought) * baseFishCost)
            * (float.IsFinite(levelFactor) ? levelFactor : Math.Pow(multiple_rate, level - 1));
        return Math.Min(price, Money.HighestPrice);
    }
}
