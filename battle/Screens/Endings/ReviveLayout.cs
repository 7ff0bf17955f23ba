/*
 * Builds the revive offer and ties it to its RevivePopup. The frame comes first, because its As
 * calls catch the fish, labels, bar and buttons that the component requires. The buttons are wired
 * last, since their handlers belong to that component.
 */
namespace Reefrise.Battle;

/// <summary>The fallen fish, the seconds that are left, and the two ways to pay.</summary>
internal static class ReviveLayout
{
    private const float Width = 920;
    /// <summary>
    /// The width left between the two side margins; the showcase and the bar are both sized from
    /// it.
    /// </summary>
    private const float InnerWidth = Width - (2 * PopupFrame.SideMargin);

    public static Node Build()
    {
        var frame = new PopupFrame("REVIVE?", Width, 820)
        {
            ScreenParts.Showcase(
                InnerWidth,
                340,
                new FishPicture().Sized(380, 285).At(-120, 0).Posed(Motion.Bob(8, 2.4f)).As(out var fish),
                new Image(Icons.Revive).Sized(190).At(230, -20).Posed(Motion.Pulse(0.06f, 1)),
                Effects.Sparkles(new Vector2(700, 260), count: 7),
                new Counter(Icons.Diamond).Sized(296, 76).Scaled(0.8f).Docked(Anchor.TopRight, -16, -14).As(out var balance))
                .Docked(Anchor.Top, 0, -PopupFrame.TopMargin),
            new InkText("Come back with full health and a shield!", 28, bold: true).At(Anchor.Bottom, 0, 314),
            new Bar(Hue.Orange).Sized(InnerWidth - 90, 52).At(Anchor.Bottom, 40, 238).As(out var bar),
            new Image(UiArt.Round(Hue.Danger)) { new Caption("", 50).At(0, 6).As(out var seconds) }
                .Sized(110, 114).At(Anchor.BottomLeft, 112, 236),
            new Row(gap: 30)
            {
                new PillButton($"{RevivePopup.DiamondPrice}", Hue.Purple) { Icon = Icons.Diamond }
                    .Sized(320, 112).As(out var pay),
                new PillButton("FREE", Hue.Go) { CostsAd = true }
                    .Sized(380, 112).Posed(Motion.Pulse(0.025f, 1)).As(out var watch),
            }.At(Anchor.Bottom, 0, PopupFrame.BottomMargin + 52),
        };
        var toast = WarningToast.NotEnoughDiamonds();

        // These are the very nodes drawn in the frame, so what the countdown writes to them
        // appears there. balance.Caption is the text of the diamond counter, filled in when the
        // offer opens.
        var offer = new RevivePopup
        {
            popupHolder = new Popup(Layers.Prize, PopupMotion.Pop, frame),
            notEnoughPopup = toast.Animator,
            countingText = seconds,
            slider = bar,
            fish = fish,
            diamondText = balance.Caption,
        };
        // Closing is a refusal, not just a way to hide the window: OnClosePopup raises the defeat.
        frame.AddCloseButton(offer.OnClosePopup);
        pay.Clicked.Add(offer.OnDiamondRevive);
        watch.Clicked.Add(offer.OnRevivePlayer);
        return new Node("Revive") { offer.popupHolder, toast, offer };
    }
}
