/*
 * Draws the fish side of a shop row and leaves the buttons to ShopLayout. The constructor arranges
 * the pieces once, and Show fills them from an ObjectData. IsInUse and Shade can change later
 * without touching the data: the first colours the row itself, the second the fish and its level.
 */
namespace Reefrise.Home;

/// <summary>A row of the shop without its buttons: the fish, its name and level, and what it is worth.</summary>
public sealed class ShopRow : ListRow
{
    private const float TextX = 148;

    private readonly FishPicture fish = new FishPicture().Sized(102, 77).At(0, 2);
    private readonly ShopFishSlot fishSlot;
    private readonly InkText fishName = new("", 32, bold: true);
    private readonly Tag levelText = new("", height: 46);
    private readonly Amount healthText = Figure(Icons.Heart, x: 0);
    private readonly Amount attackText = Figure(Icons.Fang, x: 142);
    private readonly Amount economiText = Figure(Icons.Coin, x: 266);

    public ShopRow()
    {
        var frame = new RarityFrame { fish }.Sized(112).At(Anchor.Left, 74, 3);
        fishSlot = frame.Carry(new ShopFishSlot { slotFrame = frame });
        Size = new Vector2(1024, 134);
        var title = new Row(gap: 14) { fishName, levelText }.Docked(Anchor.Left, TextX, 29);
        this.Holding(frame, title, healthText, attackText, economiText);
    }

    public bool IsInUse
    {
        get;
        // The inner assignment stores the flag in the property's backing field and picks the
        // colour in the same step.
        set => Color = (field = value) ? Palette.InUseFrame : Color.White;
    }

    /// <summary>Darkens the fish and its level while it is locked.</summary>
    public Color Shade
    {
        get => fish.Color;
        set => (fish.Color, levelText.Caption.Style) = (value, TextStyles.Shaded(value));
    }

    public void Show(ObjectData data)
    {
        var isSpecial = data.level == LevelMergeListData.SpecialLevel;
        fish.Skin = data.skinID;
        // The type is cast to Rarity by number, in SetType and again for the level tag's hue, so
        // the two enums have to keep matching values.
        fishSlot.SetType(data.type);
        fishName.Text = data.fishName;
        (levelText.Text, levelText.Hue) = (isSpecial ? "Special" : $"Level {data.level}", UiArt.HueOf((Rarity)data.type));
        (healthText.Text, attackText.Text) = ($"{data.health}", $"{data.damage}");
        // Invariant formatting keeps a fractional time from being printed with a decimal comma on
        // some devices.
        economiText.Text = FormattableString.Invariant($"{CustomLib.ToMoney(data.goldPerSecond)}/{data.makeGoldTime}s");
        // The special fish shows no earnings. The figure is switched back on for other levels, so
        // Show may be called again with different data.
        economiText.SetActive(!isSpecial);
    }

    /// <summary>
    /// The offset counts from the text's left edge, so the three figures start at 148, 290 and 414,
    /// in line with the title above them.
    /// </summary>
    private static Amount Figure(Sprite icon, float x) =>
        new Amount(icon, size: 23, onCream: true).Docked(Anchor.Left, TextX + x, -24);
}
