using static Reefrise.Rewards.SpinDailyItem;

namespace Reefrise.Rewards;

/// <summary>The ship's wheel of prizes. Its face and handles turn, while rim, hub and pointer stay.</summary>
internal static class WheelLayout
{
    /// <summary>As many as the face is drawn with.</summary>
    public const int Wedges = 8;

    private const float WedgeAngle = 360f / Wedges;
    private const int Bulbs = 24;
    private const float BulbRadius = 368.5f;
    private const float SlotRadius = 238;
    private const float HandleRadius = 428;

    // Each sets off briskly and dies away. The last runs a little too far and rolls back.
    private static readonly Ease[] Curves =
    [
        Ease.Through((0, 0, 0), (0.05f, 0.09f, 2.7f), (1, 1, 0)),
        Ease.Through((0, 0, 0), (0.08f, 0.13f, 2.3f), (1, 1, 0)),
        Ease.Through((0, 0, 0), (0.05f, 0.08f, 2.4f), (0.92f, 1.004f, 0), (1, 1, 0)),
    ];

    public static Node Build(WheelTable table, SpinRewardPopup rewardPopup, out DailySpin spin)
    {
        var face = new Image("rewards/wheel-face");
        var frame = new Node("Wheel")
        {
            new Node { Enumerable.Range(0, Wedges).Select(Handle) }.Posed(() => Pose.Turned(face.Rotation)),
            new Image("rewards/wheel-rim"),
            face,
            new Node { Enumerable.Range(0, Bulbs).Select(Bulb) }.As(out var lights),
            new Image("rewards/wheel-hub") { new Image(Icons.Chest).Sized(126).At(0, 4).As(out var chest) },
            new Image("rewards/wheel-pointer").Named("Pointer").Pivoted(new Vector2(0.5f, 0.75f)).At(0, 396)
                .Posed(() => Pose.Turned(Flick(face.Rotation))),
        };
        face.Add(spin = new DailySpin
        {
            prize = [.. table.slots.Select((slot, index) => AddSlot(face, slot, index, rewardPopup.data))],
            animationCurves = Curves,
            chest = chest,
            spinLight = lights,
            rewardPopup = rewardPopup,
        });
        return frame;
    }

    private static Vector2 Clockwise(float degrees, float radius) => Geometry.Direction(90 - degrees) * radius;

    private static Node Handle(int index)
    {
        var angle = (index + 0.5f) * WedgeAngle;
        return new Image("rewards/wheel-handle").At(Clockwise(angle, HandleRadius)).Rotated(-angle);
    }

    // Every other bulb is lit, and the two halves take turns.
    private static Node Bulb(int index) => new Image("rewards/wheel-bulb")
        .At(Clockwise(index * 360f / Bulbs, BulbRadius))
        .Posed(() => Motion.Wave(period: 1.2f, phase: index / 2f) > 0 ? Pose.Rest : Pose.Grown(0));

    /// <summary>How far the pointer is pushed aside by the spoke that passes under it.</summary>
    private static float Flick(float rotation)
    {
        const float Reach = 6;
        const float MostDegrees = 24;
        var fromSpoke = MathF.Abs((rotation % WedgeAngle) - (WedgeAngle / 2) - (Reach / 2));
        return -MostDegrees * MathF.Max(0, 1 - (fromSpoke / Reach));
    }

    private static SpinDailyItem AddSlot(Node face, WheelTable.Slot slot, int index, ObjectData fish)
    {
        var isFish = slot.type == ItemType.SKIN;
        var text = new Caption(isFish ? fish.fishName : "", isFish ? 25 : 30).NoWiderThan(148).At(0, -46);
        var item = new SpinDailyItem { type = slot.type, rate = slot.rate, valueText = text };
        Node picture = isFish ? new FishPicture(fish.skinID).Spanning(136) : new Image(IconOf(slot.type)).Sized(94);

        // Like the cars of a big wheel, the prizes hang upright however it turns.
        face.Add(new Node { picture.At(0, isFish ? 16 : 24), text, item }
            .At(Clockwise(index * WedgeAngle, SlotRadius))
            .Posed(() => Pose.Turned(-face.Rotation)));
        return item;
    }

    private static Sprite IconOf(ItemType type) => type switch
    {
        ItemType.COIN1 => Icons.Coin,
        ItemType.COIN2 => Icons.CoinStack,
        ItemType.COIN3 => Icons.CoinBag,
        ItemType.DIAMOND1 => Icons.Diamond,
        ItemType.DIAMOND2 => Icons.DiamondPile,
        _ => Icons.GiftVip,
    };
}
