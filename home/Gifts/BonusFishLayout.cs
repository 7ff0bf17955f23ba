/*
 * Builds the offer of a bonus box, with the box, an arrow and a fish card in one frame, and ties
 * its two answers to BonusFishPopup. The card stays blank here, because OpenPopup fills it at each
 * opening.
 */
namespace Reefrise.Home;

internal static class BonusFishLayout
{
    public static Node Build(LevelMergeListData table)
    {
        var frame = new OfferFrame("BONUS FISH", "A fine catch is waiting in this box!", Hue.Purple);
        var card = FishCardLayout.Build();
        frame.Showcase.Holding(
            new Image(Icons.GiftBonus).Sized(200).At(-230, 0).Posed(Motion.Sway(5, 1.6f)),
            OfferFrame.Arrow().At(-50, 0),
            card.Node.At(170, 0));

        var canvas = new Popup(Layers.Popup, PopupMotion.Slide with { FadeOut = Ease.InBack }, frame);
        var popup = new BonusFishPopup { canvas = canvas, card = card, listData = table };
        frame.Offer("CLAIM", popup.OnClaimFish, popup.OnSkipClaim);
        return new Node { canvas, popup };
    }
}
