/*
 * Builds the node trees of the daily chests and wires their components together. BuildBar lays out
 * the bar with its chests and hands back the ProgressGift that drives them; BuildPrize makes the
 * pop-up and connects its claim button. The pop-up has to be built first, since BuildBar passes it
 * to each chest's box, which opens it when a claimable chest is clicked.
 */
namespace Reefrise.Rewards;

/// <summary>The bar of daily chests, and the pop-up in which a chest hands over its reward.</summary>
internal static class ChestLayout
{
    private const float BarLeft = 240;
    private const float BarRight = 110;
    private const float BarY = 12;

    public static Node BuildBar(Vector2 size, RewardProgressPopup rewardPopup, out ProgressGift gift)
    {
        var barWidth = size.X - BarLeft - BarRight;
        var well = new Well
        {
            new Mask(cornerRadius: 24).Stretched(7).As(out var lights),
            new Image(Icons.Trophy).Sized(108).At(Anchor.Left, 86, 2),
            new Caption("0", 54).At(Anchor.Left, 182, 4).As(out var countText),
            new Bar(Hue.Reward).Sized(barWidth, 48).Docked(Anchor.Left, BarLeft, BarY).As(out var bar),
        };

        List<QuestProgressBox> boxes = [];
        // Numbers must rise from 1 without gaps, because ProgressGift takes a box's number to be
        // its index plus one.
        for (var number = 1; number <= ProgressGift.Chests; number++)
        {
            // Measured from the middle of the well. With size.X at 1000 the bar is 650 wide: chest
            // 1, at 2 of 6 claims, gets 240 - 500 + 216.7 = -43.3, and chest 3 gets 390, the bar's
            // right end.
            var x = BarLeft - (size.X / 2) + (barWidth * ProgressGift.ClaimsFor(number) / ProgressGift._maxCount);
            lights.Add(Effects.ChestGlow().Spanning(150).At(x, BarY).Inactive().As(out var light));
            well.Add(Chest(number, light, rewardPopup, out var box).At(x, 0));
            boxes.Add(box);
        }

        gift = new ProgressGift { fillImage = bar, countText = countText, boxes = [.. boxes] };
        return well.Sized(size.X, size.Y).With(gift);
    }

    public static Node BuildPrize(out RewardProgressPopup prize)
    {
        var gift = new Image(null).Sized(290);
        var coins = new Image(Icons.CoinBag).Sized(290);
        var claim = new PillButton("CLAIM", Hue.Go).Sized(420, 116);
        prize = new RewardProgressPopup
        {
            canvas = PrizeLayout.Build("REWARD", [gift, coins], [claim], out var amount),
            valueText = amount,
            giftBox = gift,
            coinImage = coins,
            duration = 0.25f,
        };
        claim.Clicked.Add(prize.OnClaim);
        return new Node("Chest reward") { prize.canvas, prize };
    }

    private static SoftButton Chest(int number, ParticleEffect light, RewardProgressPopup rewardPopup, out QuestProgressBox box)
    {
        // The picture rattles only while the glow is active, and the box activates the glow just
        // for a claimable chest, so both must be given the same light.
        var rattle = Motion.Sway(7, period: 0.7f);
        var button = new SoftButton
        {
            new Image(null).Sized(116).At(0, BarY + 8).Posed(() => light.IsActive ? rattle() : Pose.Rest).As(out var picture),
            new Tag($"{ProgressGift.ClaimsFor(number)}", height: 48).At(0, -52).As(out var goal),
            new Image(Icons.Tick).Sized(52).At(0, -52).As(out var tick),
        };
        box = new QuestProgressBox
        {
            boxImage = picture,
            lightEffect = light,
            goalMark = goal,
            claimedMark = tick,
            boxID = number,
            rewardPopup = rewardPopup,
        };
        button.Clicked.Add(box.OnClaim);

        // Players' preferences hold the chest's state under this name.
        return button.Named($"Chest{number}").Sized(140, 160).With(box);
    }
}
