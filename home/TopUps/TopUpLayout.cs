/*
 * Assembles the three refill pop-ups and connects their buttons. Each builder makes a prize and
 * its buttons, has Sheet put them into a sliding pop-up, and then creates the component over it.
 * Clicks are added only after that, since the handlers belong to the component. Sheet hands its
 * frame back so that the builder can add the close button.
 */
namespace Reefrise.Home;

/// <summary>The pop-ups that refill coins, diamonds and energy.</summary>
public static class TopUpLayout
{
    public static AdsGoldPopup Coins()
    {
        var prize = new Prize(Icons.CoinBag, Palette.Gold);
        // The button's label and the charge in OnCollectByDiamond both come from DiamondPrice, so
        // they change together.
        var popup = Sheet("MORE COINS", prize, "Fill your purse and keep merging!", out var frame,
            new PillButton($"{AdsGoldPopup.DiamondPrice}", Hue.Purple) { Icon = Icons.Diamond }.As(out var buy),
            new PillButton("FREE", Hue.Go) { CostsAd = true }.As(out var watch));
        var warning = WarningToast.NotEnoughDiamonds();

        // The prize's label doubles as goldText: OpenPopup writes the sum into it, and Pay passes
        // its position to the coin animation.
        var coins = new Node("Coin top-up") { popup, warning }
            .Carry(new AdsGoldPopup { popupHolder = popup, goldText = prize.Amount, outOfPearl = warning.Animator });
        watch.Clicked.Add(coins.OnCollectAdsGold);
        buy.Clicked.Add(coins.OnCollectByDiamond);
        frame.AddCloseButton(coins.ClosePopup);
        return coins;
    }

    public static AdsDiamondPopup Diamonds()
    {
        var prize = new Prize(Icons.DiamondPile, Palette.Lettering);
        var popup = Sheet("MORE DIAMONDS", prize, "A few seconds for a pile of diamonds!", out var frame,
            new PillButton("FREE", Hue.Go) { CostsAd = true }.As(out var watch));

        var diamonds = new Node("Diamond top-up") { popup }
            .Carry(new AdsDiamondPopup { popupHolder = popup, diamondText = prize.Amount });
        watch.Clicked.Add(diamonds.OnCollectAdsGold);
        frame.AddCloseButton(diamonds.ClosePopup);
        return diamonds;
    }

    public static AdsEnergyPopup Energy()
    {
        var prize = new Prize(Icons.EnergyPack, Palette.Gain);
        var popup = Sheet("MORE ENERGY", prize, "This one is on the house!", out var frame,
            new PillButton("COLLECT", Hue.Go).As(out var collect));

        var energy = new Node("Energy top-up") { popup, new OutSlotPopup() }.Carry(new AdsEnergyPopup { popupHolder = popup });
        // Written once here, because AdsEnergyPopup.OpenPopup leaves the label alone; numEngergy
        // is init-only, so the text stays right.
        prize.Amount.Text = $"+{energy.numEngergy}";
        collect.Clicked.Add(energy.OnCollectAdsEnergy);
        frame.AddCloseButton(energy.ClosePopup);
        return energy;
    }

    /// <summary>A prize that drops in from above, with a line about it and the ways to get it.</summary>
    internal static Popup Sheet(string title, Prize prize, string line, out OfferFrame frame, params PillButton[] answers)
    {
        frame = new OfferFrame(title, line);
        frame.Showcase.Add(prize);
        frame.Answers.Add(answers.Select(button => button.Sized(350, 112)));
        return new Popup(Layers.Prize, PopupMotion.Slide with { PanelIn = Ease.OutBack, PanelOut = Ease.InBack }, frame);
    }
}
