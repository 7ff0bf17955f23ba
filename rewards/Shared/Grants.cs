namespace Reefrise.Rewards;

/// <summary>The two ways in which rewards reach the balances.</summary>
internal static class Grants
{
    public const int FlyingIcons = 10;

    /// <summary>The coins are credited at once, and their counter takes them in as they land.</summary>
    public static void Coins(Vector2 from, double coins) => CoinAnim.Instance.AddCoins(from, FlyingIcons, coins);

    /// <summary>The diamonds are credited at once, and their flight is only for show.</summary>
    public static void Diamonds(Vector2 from, int diamonds, int icons = FlyingIcons)
    {
        GameManager.Instance.AddDiamond(diamonds);
        CoinAnim.Instance.AddDiamonds(from, icons, 0);
    }
}
