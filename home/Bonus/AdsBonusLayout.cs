/*
 * Assembles the pop-up that offers faster coins, its warning toast and the component that runs
 * both. The frame and toast come first, then AdsBonusPopup, whose methods the buttons call. One
 * answer pays with diamonds and the other with an advertisement.
 */
namespace Reefrise.Home;

internal static class AdsBonusLayout
{
    public static Node Build()
    {
        // Seconds is also what the pop-up passes to OnBonusTime, so the promised time and the
        // given time agree.
        var line = $"Faster coins for {AdsBonusPopup.Seconds} seconds!";
        var frame = new OfferFrame("SPEED UP", line);
        frame.Showcase.Holding(
            new Image(Icons.Speedup).Sized(250).At(-200, 0).Posed(Motion.Sway(5, 0.7f)),
            new Image(Icons.CoinStack).Sized(190).At(230, -10),
            new Caption($"×{MergeController.BonusPace}", 96).Colored(Palette.Gold).Rotated(6)
                .At(30, 0).Posed(Motion.Pulse(0.05f, 1.1f)));

        var canvas = new Popup(Layers.Popup, PopupMotion.Slide with { PanelIn = Ease.OutBack }, frame);
        var warning = WarningToast.NotEnoughDiamonds();
        // Takes the toast's animator, which OnCollectDiamond triggers when the player has fewer
        // than 100 diamonds.
        var popup = new AdsBonusPopup { popupHolder = canvas, notHavePearl = warning.Animator };
        frame.AddCloseButton(popup.ClosePopup);
        frame.Answers.Holding(
            new PillButton($"{AdsBonusPopup.DiamondPrice}", Hue.Purple, popup.OnCollectDiamond) { Icon = Icons.Diamond }
                .Sized(330, 112),
            new PillButton("FREE", Hue.Go, popup.OnCollectBonusTime) { CostsAd = true }.Sized(330, 112));

        // Both buttons do nothing while bonus time runs, so they fade.
        canvas.Add(new EveryFrame(() => frame.Answers.Alpha = MergeController.Instance.IsBonusTime ? 0.45f : 1));
        return new Node { canvas, warning, popup };
    }
}
