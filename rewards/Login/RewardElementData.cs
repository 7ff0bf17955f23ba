namespace Reefrise.Rewards;

/// <summary>One day of the login cycle.</summary>
public sealed class RewardElementData
{
    public enum Type
    {
        GOLD,

        /// <summary>Diamonds.</summary>
        PEARL,
        GIFTBOX,
        SKIN,
    }

    public required int day { get; init; }

    public required string icon { get; init; }

    /// <summary>Coins, diamonds or gift boxes. On the skin day, the diamonds for a player who already owns the fish.</summary>
    public required int coinBonus { get; init; }

    public required bool isSkinReward { get; init; }

    public required Type type { get; init; }
}
