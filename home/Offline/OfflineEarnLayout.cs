/*
 * Builds the offline earnings pop-up with three ways to be paid and a close button, and ties each
 * to OfflineEarnManager. The manager gets the labels to fill, the places that coins fly from, and
 * two of the buttons to switch on and off.
 */
namespace Reefrise.Home;

/// <summary>The pop-up that welcomes the player back.</summary>
public static class OfflineEarnLayout
{
    private const float ButtonWidth = 244;

    public static OfflineEarnManager Build(LevelMergeListData fishTable)
    {
        var frame = new OfferFrame("WELCOME BACK!", "Earned while you were away!");
        frame.Showcase.Holding(
            new Prize(Icons.CoinStack, Palette.Gold).At(0, 38).As(out var prize),
            new Glass { new Amount(Icons.Clock, size: 28).As(out var time) }.Sized(400, 76).At(Anchor.Bottom, 0, 48));
        // CLAIM pays the plain sum; the other two pay it times the multiplier, for diamonds or an
        // advertisement. The price shown is the constant that OnClaimDiamond charges.
        frame.Answers.Holding(
            new PillButton("CLAIM", Hue.Neutral).Sized(ButtonWidth, 104).As(out var claim),
            Tripling(new PillButton($"{OfflineEarnManager.DiamondPrice}", Hue.Purple) { Icon = Icons.Diamond }).As(out var buy),
            Tripling(new PillButton("FREE", Hue.Go) { CostsAd = true }).As(out var watch));
        var popup = new Popup(Layers.Announcement, PopupMotion.Pop, frame);

        var offline = new Node("Offline earnings") { popup }.Carry(new OfflineEarnManager
        {
            listData = fishTable,
            canvas = popup,
            offlineTimeText = time.Label,
            coinText = prize.Amount,
            coinIconPos = prize.Picture,
            claimBtn = claim,
            adsClaimBtn = watch,
        });
        claim.Clicked.Add(offline.OnClaim);
        watch.Clicked.Add(offline.OnAdsClaim);
        buy.Clicked.Add(offline.OnClaimDiamond);
        frame.AddCloseButton(offline.ClosePopup);
        return offline;
    }

    /// <summary>
    /// Gives a button the size of CLAIM and pins the multiplier to its corner, read from the
    /// constant that the payment uses, so label and payout agree.
    /// </summary>
    private static PillButton Tripling(PillButton button) => button.Sized(ButtonWidth, 104).Holding(
        new Tag($"×{OfflineEarnManager.Multiplier}", Hue.Danger, height: 56)
            .At(Anchor.TopRight, -22, 8).Rotated(-10).Posed(Motion.Pulse(0.06f, period: 1)));
}
