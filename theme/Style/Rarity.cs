namespace Reefrise.Theme;

/// <summary>How precious a fish looks. The numbers are those of the fish table, so its rarities can be cast.</summary>
public enum Rarity
{
    Common,
    Epic,
    Legendary,
    Mythic,
}
