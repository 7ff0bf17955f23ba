/*
 * Builds the pop-ups for an upgrade and for extra fish, each with blank cards that its popup
 * component fills from the merged fish. Both end by tying the frame's two answers to claiming and
 * declining.
 */
namespace Reefrise.Home;

/// <summary>The two offers that may follow a merge.</summary>
internal static class MergeOfferLayout
{
    public static Node LevelUp(LevelMergeListData table)
    {
        var (merged, offered) = (FishCardLayout.Build(side: 220), FishCardLayout.Build());
        // The words promise two levels, which matches the default levelDistance; change them
        // together.
        var frame = new OfferFrame("FREE UPGRADE", "Let this fish jump two levels at once!");
        frame.Showcase.Holding(
            merged.Node.At(-225, 0),
            OfferFrame.Arrow().At(-30, 0),
            offered.Node.At(195, 0).Holding(Effects.Sparkles().Spanning(280)));

        var canvas = new Popup(Layers.Popup, PopupMotion.Pop, frame);
        var popup = new AdsLevelUpFishPopup { canvas = canvas, firstInfor = merged, secondInfor = offered, listData = table };
        frame.Offer("UPGRADE", popup.OnClaimAds, popup.OnSkip);
        return new Node { canvas, popup };
    }

    public static Node MoreFish()
    {
        var card = FishCardLayout.Build();
        var frame = new OfferFrame("MORE FISH", "Get two more just like it!");
        var canvas = new Popup(Layers.Popup, PopupMotion.Pop, frame);
        // Made before the showcase is filled, because the caption there reads dropCount. Its ×3
        // includes the merged fish, hence "two more" in the frame's text.
        var popup = new AdsGetMoreFishPopup { canvas = canvas, infor = card };
        frame.Showcase.Holding(
            card.Node.At(-120, 0),
            new Caption($"×{popup.dropCount}", 110).Colored(Palette.Gold).Rotated(6).At(175, 0)
                .Posed(Motion.Pulse(0.05f, 1.1f)));
        frame.Offer("CLAIM", popup.OnClaimAds, popup.Skip);
        return new Node { canvas, popup };
    }
}
