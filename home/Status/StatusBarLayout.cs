/*
 * Builds the status bar's canvas and hands its labels to the StatusBar component that the canvas
 * carries. The counters share one node, which StatusBar slides in and out as a whole, while the
 * coin layer is that node's sibling and does not move with it.
 */
namespace Reefrise.Home;

/// <summary>The three counters, and the layer on which coins and diamonds fly to them.</summary>
public static class StatusBarLayout
{
    /// <summary>The actions are those of the counters' plus buttons.</summary>
    public static StatusBar Build(Action moreEnergy, Action moreCoins, Action moreDiamonds)
    {
        // The lost-energy caption has a small node of its own as parent, so the reset to zero in
        // DropLostEnergy puts it back beside the energy counter.
        var canvas = new Canvas(Layers.StatusBar)
        {
            new Node
            {
                Balance("Energy", Icons.Energy, moreEnergy).Sized(290, 76).At(-170, 0).As(out var energy),
                Balance("Coins", Icons.Coin, moreCoins).Sized(330, 76).At(213, 0).As(out var coins),
                Balance("Diamonds", Icons.Diamond, moreDiamonds).Sized(320, 76).At(614, 0).As(out var diamonds),
                new Node { new Caption("", 30).Colored(Palette.Loss).Inactive().As(out var lostEnergy) }.At(-190, -20),
            }.At(Anchor.Top, 0, StatusBar.ShownY).As(out var bar),
            CoinAnimLayout.Build(coins.Icon, diamonds.Icon),
        }.Named("Status bar");
        canvas.KeepsLayer = true;

        return canvas.Carry(new StatusBar
        {
            rect = bar,
            energyText = energy.Caption,
            goldText = coins.Caption,
            diamondText = diamonds.Caption,
            _lostEnergyText = lostEnergy,
        });
    }

    private static Counter Balance(string name, Sprite icon, Action onPlus)
    {
        var counter = new Counter(icon, "", onPlus).Named(name);
        // Single throws unless the counter holds exactly one button. "Coins" gives the name "More
        // coins".
        counter.FindAll<Button>().Single().Name = $"More {name.ToLowerInvariant()}";
        return counter;
    }
}
