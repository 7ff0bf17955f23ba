/*
 * Builds the drifting chest and the sheet that opens when it is caught, and joins them in one
 * AdsFlyingChestPopup. The chest gets its boundary at construction, and the pop-up gets the chest,
 * so they are made in that order. The chest stays inactive and faded out until the schedule calls
 * Spawn.
 */
namespace Reefrise.Home;

/// <summary>The flying chest and its pop-up.</summary>
public static class FlyingChestLayout
{
    private const int Blinks = 11;

    public static AdsFlyingChestPopup Build()
    {
        var boundary = new Node("Chest boundary").Stretched(left: 40, top: 150, right: 40, bottom: 30);
        var chest = Chest(boundary);
        var prize = new Prize(Icons.ChestCoins, Palette.Gold);
        var popup = TopUpLayout.Sheet("TREASURE!", prize, "You caught a chest full of coins!", out var frame,
            new PillButton("SKIP", Hue.Neutral).As(out var skip),
            new PillButton("CLAIM", Hue.Go) { CostsAd = true }.As(out var claim));

        // Boundary and chest share a canvas because Spawn copies the boundary's Position to the
        // chest, which fits only under a common parent.
        var offer = new Node("Chest") { new Canvas(Layers.Drifting) { boundary, chest.Node }, popup }
            .Carry(new AdsFlyingChestPopup { flyingChest = chest, canvas = popup, coinText = prize.Amount });
        claim.Clicked.Add(offer.OnClaim);
        skip.Clicked.Add(offer.OnSkip);
        frame.AddCloseButton(offer.OnSkip);
        return offer;
    }

    private static FlyingGiftBox Chest(Node boundary)
    {
        // Blinking fades this inner node, while Spawn fades the button around it, so the two fades
        // do not disturb each other.
        var look = new Node { Effects.ChestGlow(), new Image(Icons.FlyingChest).Sized(190).Posed(Motion.Sway(9, period: 0.7f)) };
        var animator = new Animator().OnTrigger(FlyingGiftBox.Blink, Blinking);

        // Larger than it looks, since it moves on between press and release.
        var button = new SoftButton { look, animator }.Named("Flying chest").Sized(230).Faded(0).Inactive();
        var chest = button.Carry(new FlyingGiftBox { boundary = boundary, animator = animator });
        button.Clicked.Add(chest.OnTap);
        return chest;

        IEnumerable<Wait> Blinking()
        {
            // 22 half swings of 5.5 / 22 = 0.25 seconds fill BlinkSeconds exactly. The even count
            // ends on the opacity it began with.
            look.FadeTo(0.25f, FlyingGiftBox.BlinkSeconds / (2 * Blinks), Ease.InOutSine).Looped(2 * Blinks, swing: true);
            yield break;
        }
    }
}
