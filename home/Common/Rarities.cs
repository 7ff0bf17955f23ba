namespace Reefrise.Home;

public static class Rarities
{
    /// <summary>The look of a fish's rarity; none for a value that the game does not know.</summary>
    public static Rarity? ToRarity(this ObjectData.Type type) => Enum.IsDefined(type) ? (Rarity)type : null;
}
