/*
 * Builds the upgrade screen and connects its cards and buttons to a LevelUpdatePopup. Several
 * parts share a place because they take turns: the third plain card with the golden one, the stats
 * with the start hint, and CLAIM ALL with REFRESH. The popup decides which of each pair is seen,
 * depending on whether the match has begun.
 */
namespace Reefrise.Battle;

/// <summary>Three cards abreast under the player's stats, with one button that keeps clear of the banner.</summary>
internal static class LevelUpdateLayout
{
    private const float Pitch = 476;
    private const float CardY = -22;
    private const float StripY = 394;
    private const float ButtonY = -400;

    public static Node Build(UpgradeTable deck)
    {
        var (first, second, third) = (PlainCard(-Pitch), PlainCard(0), PlainCard(Pitch));
        var golden = new UpdateCardFace(costsAd: true);
        // Sits at the same x as the third plain card, 476 to the right of the middle.
        var bonus = InSlot(new UpdateCardAds { card = golden, upgradeEffect = Effects.CardChosen }, Pitch);
        var stage = ScreenParts.Stage(
            new Caption("CHOOSE AN UPGRADE", 48).At(0, 486),
            new PlayerStats().At(26, StripY).As(out var stats),
            new Caption("Pick your start bonus", 32).Colored(Palette.Gold).At(0, StripY + 6).As(out var startHint),
            first.Node,
            second.Node,
            third.Node,
            bonus.Node,
            AdButton("CLAIM ALL", Hue.Reward).As(out var claimAll),
            AdButton("REFRESH", Hue.Neutral).As(out var refresh));
        refresh.Icon = UiArt.Refresh;

        // The cards and buttons exist before the screen that takes them, so the buttons' handlers
        // can only be added afterwards.
        var screen = new LevelUpdatePopup
        {
            listData = deck.listData,
            updateCard_1 = first,
            updateCard_2 = second,
            updateCard_3 = third,
            updateCardAds = bonus,
            stats = stats,
            startHint = startHint,
            claimAllBtn = claimAll,
            refreshBtn = refresh,
            canvas = new Popup(Layers.Popup, PopupMotion.Pop, stage).Submerged(),
        };

        claimAll.Clicked.Add(screen.ClaimAll);
        refresh.Clicked.Add(screen.Refresh);
        return new Node("Upgrades") { screen.canvas, screen };
    }

    /// <summary>
    /// Both buttons lie at the same point and start inactive; Deal switches one on and the other
    /// off.
    /// </summary>
    private static PillButton AdButton(string text, Hue hue) =>
        new PillButton(text, hue) { CostsAd = true }.Sized(420, 100).At(0, ButtonY).Inactive();

    private static UpdateCard PlainCard(float x) =>
        InSlot(new UpdateCard { card = new UpdateCardFace(costsAd: false), upgradeEffect = Effects.CardChosen }, x);

    /// <summary>
    /// Ties the face's click to the slot's OnClick, which is virtual, so a derived slot's own
    /// version runs. Being generic, it returns the slot as its own type, which the screen's typed
    /// properties need.
    /// </summary>
    private static T InSlot<T>(T slot, float x) where T : UpdateCard
    {
        slot.card.Clicked.Add(slot.OnClick);
        return new Node("Card") { slot.card }.At(x, CardY).Inactive().Carry(slot);
    }
}
