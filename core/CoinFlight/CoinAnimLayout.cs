namespace Reefrise.Core;

/// <summary>The layer on which coins and diamonds fly, above every pop-up.</summary>
public static class CoinAnimLayout
{
    private const int PoolSize = 30;
    private const float IconSize = 88;

    /// <param name="coinTarget">Where the coins land: the icon of their counter.</param>
    public static Node Build(Node coinTarget, Node diamondTarget)
    {
        var made = 0;
        return new Canvas(Layers.Flying)
        {
            new Node("Coins").As(out var coins),
            new Node("Diamonds").As(out var diamonds),
            new CoinAnim
            {
                animatedCoinPrefab = () => Icon("icons/coin"),
                animatedDiamondPrefab = () => Icon("icons/diamond"),
                coinTarget = coinTarget,
                diamondTarget = diamondTarget,
                coinHolder = coins,
                diamondsHolder = diamonds,
                maxCoins = PoolSize,
                maxDiamonds = PoolSize,
                easeType = Ease.InBack,
                spread = 1.2f,
                speed = 0.8f,
            },
        }.Named("CoinAnim");

        // Each wobbles out of step with the one before.
        Image Icon(Sprite sprite) => new Image(sprite).Sized(IconSize).Posed(Motion.Sway(14, 0.5f, phase: 0.37f * made++));
    }
}
