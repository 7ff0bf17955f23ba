/*
 * Builds the whole lucky spin and wires it up. The prize pop-up comes first because the wheel
 * needs it, then the wheel, the button panel and the canvas, and last the DailySpinPopup that
 * drives them. The click handlers follow, as they are methods of that finished object. The home
 * button's badge is passed in, so that the pop-up can show there that a spin is available.
 */
namespace Reefrise.Rewards;

/// <summary>The lucky spin: the wheel on the left, its buttons on a panel beside it, and the prize pop-up above both.</summary>
internal static class SpinLayout
{
    private static readonly Vector2 WheelCentre = new(-350, -66);

    /// <summary>
    /// Closing lasts WheelSlowness times the duration, so the panel gets a third of it: by default
    /// the wheel rolls away in 0.75 s and the panel is gone in 0.25 s.
    /// </summary>
    private static readonly PopupMotion Grow =
        PopupMotion.Fade with { Scales = true, PanelOutLength = 1 / DailySpinPopup.WheelSlowness };

    public static Node Build(WheelTable table, Node homeBadge, out DailySpinPopup popup)
    {
        // The table's skinLevel decides which fish the prize pop-up pictures and names.
        var prize = BuildPrize(GameManager.Instance.FishTable.BattleFish(table.skinLevel));
        // The wheel waits at its away height until OpenPopup rolls it to y 0, which is WheelCentre
        // on the canvas.
        var wheel = WheelLayout.Build(table, prize, out var spin).At(0, DailySpinPopup.WheelAwayY);
        var luckyPopup = new PopupFrame("LUCKY SPIN", 690, 800)
        {
            new Column(gap: 16)
            {
                new PrizeWindow(594, 268)
                {
                    new Image(Icons.CoinStack).Sized(122).At(-166, 0),
                    new Image(Icons.DiamondPile).Sized(118).At(166, 0),
                    new Image(Icons.ChestOpen).Sized(176).At(0, 30).Posed(Motion.Bob(4, period: 2.4f)),
                    new Caption("Every spin wins a prize!", 25).At(Anchor.Bottom, 0, 42),
                },
                new PillButton("", Hue.Go) { Badge().As(out var freeBadge) }.Named("Free spin").Sized(520, 124).As(out var free),
                new PillButton("SPIN", Hue.Neutral) { CostsAd = true }.Holding(Badge().As(out var adsBadge))
                    .Named("Advertisement spin").Sized(520, 112).As(out var ads),
            }.Docked(Anchor.Top, 0, -PopupFrame.TopMargin),
            new InkText("", 28, bold: true).At(Anchor.Bottom, 0, 96).As(out var quota),
        };
        var canvas = new Popup(Layers.Panel, Grow, luckyPopup.At(528, -76)).Submerged();
        canvas.Add(new Node
        {
            new Sunburst(1400).Colored(Palette.Surface).Faded(0.6f),
            Effects.Sparkles(new Vector2(900), count: 14),
            wheel,
        }.At(WheelCentre));
        // The wheel's node was added after the panel and would otherwise cover it where they
        // overlap.
        luckyPopup.BringToFront();

        // The free button's own caption, empty so far, doubles as the countdown text.
        popup = new DailySpinPopup
        {
            canvas = canvas,
            spinRect = wheel,
            spin = spin,
            freeBtn = free,
            adsBtn = ads,
            alramIcon = freeBadge,
            adsAlramIcon = adsBadge,
            spinIconAlram = homeBadge,
            dailySpinText = free.Caption,
            numSpinPerDayText = quota,
        };
        luckyPopup.AddCloseButton(popup.ClosePopup);
        free.Clicked.Add(popup.OnSpinByDiamond);
        ads.Clicked.Add(popup.OnSpinAds);
        return new Node("Lucky spin") { canvas, prize.canvas, prize, popup };
    }

    private static NoticeDot Badge() => new NoticeDot().At(Anchor.TopRight, -22, -16);

    private static SpinRewardPopup BuildPrize(ObjectData fish)
    {
        var picture = new Image(null).Scaled(2.2f);
        var newFish = new FishPicture(fish.skinID) { new Caption(fish.fishName, 84).Colored(Palette.Gold).At(0, -300) };
        var claim = new PillButton("CLAIM", Hue.Go).Sized(330, 112);
        var doubled = new PillButton("CLAIM x2", Hue.Reward) { CostsAd = true }.Sized(390, 112);
        // The order matters: PrizeLayout.Build has to assign amount before priceText takes it.
        var prize = new SpinRewardPopup
        {
            canvas = PrizeLayout.Build("YOU WON!", [picture, newFish.Scaled(0.64f)], [claim, doubled], out var amount),
            itemImage = picture,
            priceText = amount,
            skinAnim = newFish,
            doubleBtn = doubled,
            data = fish,
        };
        claim.Clicked.Add(prize.OnReward);
        doubled.Clicked.Add(prize.OnDoubleReward);
        return prize;
    }
}
