/*
 * Picks one of five shared sprites by rarity, first through the base constructor and later through
 * the setter; the property's initialiser fills only its backing field.
 */
namespace Reefrise.Theme;

/// <summary>The square that a fish is shown in, 180 wide at first.</summary>
public class RarityFrame(Rarity? rarity = null) : Image(SpriteOf(rarity))
{
    private static readonly Sprite emptySprite = UiArt.EmptyFrame;
    private static readonly Sprite blueSprite = UiArt.Frame(Theme.Rarity.Common);
    private static readonly Sprite purpleSprite = UiArt.Frame(Theme.Rarity.Epic);
    private static readonly Sprite yellowSprite = UiArt.Frame(Theme.Rarity.Legendary);
    private static readonly Sprite redSprite = UiArt.Frame(Theme.Rarity.Mythic);

    /// <summary>Null shows an empty slot.</summary>
    public Rarity? Rarity
    {
        get;
        set => Sprite = SpriteOf(field = value);
    } = rarity;

    /// <summary>
    /// The property hides the enum's name here, hence the Theme prefix. Null and any number cast
    /// from outside the enum get the empty frame.
    /// </summary>
    private static Sprite SpriteOf(Rarity? rarity) => rarity switch
    {
        Theme.Rarity.Common => blueSprite,
        Theme.Rarity.Epic => purpleSprite,
        Theme.Rarity.Legendary => yellowSprite,
        Theme.Rarity.Mythic => redSprite,
        _ => emptySprite,
    };
}
