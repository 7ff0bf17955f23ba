namespace Reefrise.Core;

/// <summary>The bounds that keep balances and prices finite however long the game is played.</summary>
public static class Money
{
    public const double MostCoins = 1e300;

    /// <summary>Far enough below <see cref="MostCoins"/> that rewards can be multiples of it.</summary>
    public const double HighestPrice = 1e290;

    /// <summary>The nearest amount of coins that a balance can hold.</summary>
    public static double Coins(double amount) => amount > 0 ? Math.Min(amount, MostCoins) : 0;

    /// <summary>The nearest whole amount of diamonds that a balance can hold.</summary>
    public static int Diamonds(double amount) => (int)Math.Min(Coins(amount), int.MaxValue);
}
