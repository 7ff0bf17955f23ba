/*
 * Builds the power-up offer: one frame in which every item has its own hidden panel, with the
 * buttons shared between them. ItemPopup receives the panels and switches on the one that fits the
 * item. Its durations are read here for the labels, so the text follows the real effect. The
 * handlers are wired after the component is made, because they are its methods.
 */
namespace Reefrise.Battle;

/// <summary>One frame for all items, each of which has a panel of its own in it.</summary>
internal static class ItemLayout
{
    private const float Width = 800;
    private const float InnerWidth = Width - (2 * PopupFrame.SideMargin);

    public static Node Build()
    {
        // The panels all fill the same space and would cover one another if more than one were
        // active.
        var frame = new PopupFrame("POWER-UP", Width, 800, Hue.Purple)
        {
            Item("SHIELD", Icons.ItemShield, "No bite can hurt you.", ItemPopup.shieldDuration).As(out var shield),
            Item("BOOST", Icons.ItemBoost, "Swim faster without tiring.", ItemPopup.boostDuration).As(out var boost),
            Item("DESTROYER", Icons.ItemDestroyer, "One bite finishes any fish.", ItemPopup.destroyerDuration)
                .As(out var destroyer),
            Item("DOUBLE LEVEL", Icons.ItemDouble, "Grow to twice your level at once.").As(out var doubleLevel),
            Item("HEALING", Icons.ItemHealing, "Regain health every second.", ItemPopup.healDuration).As(out var healing),
            Item("CHEST", Icons.Chest, "A chest from the deep.").As(out var chest),
            new PillButton("ACTIVATE", Hue.Go) { CostsAd = true }.Sized(440, 116).Docked(Anchor.Bottom).As(out var watch),
            new PillButton("USE", Hue.Reward) { Icon = Icons.Energy }
                .Sized(130, 80).Docked(Anchor.BottomRight, -44, 97).As(out var use),
            new InkText("", 20).At(Anchor.BottomRight, -116, 76).As(out var energy),
        };
        // As a child of the button, the minus is placed relative to it. The spot must match
        // MinusPlace in ItemPopup, which puts the text back there after each rise.
        use.Add(new Caption("-1", 30).Colored(Palette.Loss).At(-9, 60).As(out var minus));
        var open = new PillButton("OPEN", Hue.Reward) { CostsAd = true }.Sized(200, 80).At(Anchor.Top, 220, -450);
        // Being part of the chest panel, this button is shown and hidden along with it.
        chest.Add(open);
        var toast = new WarningToast("Not enough energy!", Icons.Energy);

        // The toast is passed only as its animator, which ItemPopup triggers when the energy is
        // gone.
        var offer = new ItemPopup
        {
            canvas = new Popup(Layers.Popup, PopupMotion.Pop, frame),
            sheildPopup = shield,
            boostPopup = boost,
            destroyerPopup = destroyer,
            doubleLevelPopup = doubleLevel,
            healingPopup = healing,
            chestPopup = chest,
            adsBtn = watch.Posed(Motion.Pulse(0.025f, 1.2f)),
            useBtn = use,
            currentEnergyText = energy,
            minusText = minus,
            notEnoughAnim = toast.Animator,
        };
        frame.AddCloseButton(offer.ClosePopup);
        watch.Clicked.Add(offer.OnActiveByAds);
        use.Clicked.Add(offer.OnActiveWithEnergy);
        open.Clicked.Add(offer.OnRewardChest);
        return new Node("Item offer") { offer.canvas, toast, offer };
    }

    /// <summary>
    /// Makes one panel: the picture and title in a showcase, with the effect written below. Seconds
    /// is left null for an item without a running time, such as the double level.
    /// </summary>
    private static Node Item(string title, Sprite icon, string effect, float? seconds = null)
    {
        var window = ScreenParts.Showcase(
            InnerWidth,
            390,
            new Image(icon).Sized(260).At(0, 40).Posed(Motion.Bob(8, 2.2f)),
            Effects.Sparkles(new Vector2(520, 280), count: 7),
            new Caption(title, 46).Colored(Palette.Gold).At(0, -134));
        // A shield of 20 gives a clock badge reading "20 s"; null gives no badge.
        if (seconds is not null)
        {
            window.Add(new Amount(Icons.Clock, $"{seconds} s").Docked(Anchor.TopRight, -30, -24));
        }

        // Stretched makes the panel fill the frame, so the anchors inside it refer to the frame's
        // edges. Inactive leaves the choice of panel to ItemPopup.
        return new Node(title)
        {
            window.Docked(Anchor.Top, 0, -PopupFrame.TopMargin),
            new InkText(effect, 30, bold: true).NoWiderThan(InnerWidth).At(Anchor.Bottom, 0, 242),
        }.Stretched().Inactive();
    }
}
