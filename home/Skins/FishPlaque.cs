/*
 * Builds two glass panels once, in the constructor, and refills them through Show from a single
 * ObjectData. ChooseCharacter calls Show in its Initialize, so the panels follow at the start and
 * after each Equip.
 */
namespace Reefrise.Home;

/// <summary>The battle fish's name, level and rarity above the viewer, and its health and bite on the pedestal.</summary>
public sealed class FishPlaque : Node
{
    private readonly Caption name = new Caption("", 38).Stretched(70, 8, 24, 24);
    private readonly LevelBadge level = new LevelBadge().Sized(96, 102).At(Anchor.Left, 12, 0);
    private readonly Image star = new Image(Icons.Star).Sized(58);
    private readonly Tag tier = new Tag("", height: 48).At(Anchor.Bottom, 20, -4);
    private readonly Amount health = new(Icons.Heart, size: 24);
    private readonly Amount damage = new(Icons.Fang, size: 24);

    public FishPlaque()
    {
        Add(new Glass { name, level.Holding(star), tier }.Sized(324, 94).At(4, 306));
        Add(new Glass { new Row(gap: 22) { health, damage } }.Sized(310, 70).At(0, -266));
        KeepsLayer = true;
    }

    /// <summary>
    /// Sets the badge's rarity before the tag, because the tag takes its text and hue back from the
    /// badge.
    /// </summary>
    public void Show(ObjectData fish)
    {
        var isSpecial = fish.level == LevelMergeListData.SpecialLevel;
        name.Text = fish.fishName;
        (level.Level, level.Rarity) = (fish.level, (Rarity)fish.type);
        // Caption and star are switched by opposite values, so the badge shows one or the other.
        level.Caption.SetActive(!isSpecial);
        star.SetActive(isSpecial);
        (tier.Text, tier.Hue) = (UiArt.NameOf(level.Rarity), UiArt.HueOf(level.Rarity));
        (health.Text, damage.Text) = ($"{fish.health}", $"{fish.damage}");
    }
}
