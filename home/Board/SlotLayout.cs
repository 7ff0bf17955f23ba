/*
 * Builds the nodes for one board cell and for the fish that sits in it. Build puts a Slot
 * component into a rarity frame and gives it its effects and gift boxes. Piece assembles shadow,
 * picture and level badge, then hands those same nodes to a MergeObject, which also gets CoinLabel
 * as the way to make its coin text.
 */
namespace Reefrise.Home;

/// <summary>A slot, and the fish that sits in one.</summary>
internal static class SlotLayout
{
    public const float Side = 180;

    private const float CarriedGrowth = 1.25f;

    public static Slot Build(MergeObjectListData pieces)
    {
        var frame = new RarityFrame().Sized(Side).Solid().Named("Slot");
        var slot = new Slot
        {
            slotFrame = frame,
            listData = pieces,
            mergeEffect = Effects.MergeBurst,
            giftConfetti = Effects.Confetti,
            giftBox = GiftBoxLayout.Plain,
            bonusGiftBox = GiftBoxLayout.Bonus,
        };
        frame.Add(slot);
        return slot;
    }

    public static Node Piece(ObjectData data)
    {
        var node = new Node(data.fishName)
        {
            new Image(UiArt.Glow, ImageFit.Stretch).Colored(Palette.Ink.WithAlpha(0.35f))
                .Sized(140, 34).At(4, -58).As(out var shadow),
            new FishPicture().Scaled(MergeObject.FishScale).At(0, 4).As(out var fish),
            new LevelBadge(data.level, (Rarity)data.type).Sized(68).At(-66, -64).As(out var badge),
        };
        var piece = new MergeObject
        {
            Data = data,
            fish = fish,
            levelText = badge.Caption,
            shadow = shadow,
            coinTextPrefab = CoinLabel,
        };
        // The pose asks isDragging, so a carried fish shows at 1.25 and a seated one at 1. It is
        // separate from the node's own scale, which starts at zero.
        return node.Sized(Side).Scaled(0).Solid().Posed(() => Pose.Grown(piece.isDragging ? CarriedGrowth : 1)).With(piece);
    }

    private static MakeGoldText CoinLabel()
    {
        var amount = new Amount(Icons.Coin, size: 26);
        var label = new MakeGoldText { text = amount.Label.Colored(Palette.Gold) };
        amount.At(0, 14).Add(label);
        return label;
    }
}
