namespace Reefrise.Theme;

/// <summary>The square that a fish is shown in, 180 wide at first.</summary>
public class RarityFrame(Rarity? rarity = null) : Image(SpriteOf(rarity))
{
    /// <summary>Null shows an empty slot.</summary>
    public Rarity? Rarity
    {
        get;
        set => Sprite = SpriteOf(field = value);
    } = rarity;

    private static Sprite SpriteOf(Rarity? rarity) => rarity is { } known ? UiArt.Frame(known) : UiArt.EmptyFrame;
}
