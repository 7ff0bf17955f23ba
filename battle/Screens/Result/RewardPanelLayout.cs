/*
 * Lays out the reward panel and wires it to a SpinRightPopup, which fills the empty captions,
 * turns the needle and handles both claims. Build also hands out the two balance icons, which
 * ResultLayout passes on to the coin animation.
 */
namespace Reefrise.Battle;

/// <summary>The result screen's right panel: the balances, the dial, and the two ways to claim.</summary>
internal static class RewardPanelLayout
{
    private const float NeedleDegreesPerSecond = 120;

    public static Node Build(out Node coinIcon, out Node diamondIcon)
    {
        var watch = new PillButton("", Hue.Reward)
        {
            new Image(Icons.Ad).Sized(92).At(Anchor.Left, 88, 8),
            new Caption("", 25).At(52, 41).As(out var multiplier),
            new Amount(Icons.Coin, size: 36).At(52, -9).As(out var price),
        }.Sized(460, 150).Named("Multiply");
        var claim = new PillButton("", Hue.Neutral)
        {
            new Row(gap: 16) { new Caption("CLAIM", 28), new Amount(Icons.Coin, size: 28).As(out var total) }.At(0, 6),
        }.Sized(420, 92).Named("Claim");
        price.Label.MaxWidth = 220;
        total.Label.MaxWidth = 150;

        var panel = ScreenParts.SidePanel(
            "REWARD",
            620,
            900,
            Balance(Icons.Coin, -124).As(out var coins),
            Balance(Icons.Diamond, 150).As(out var diamonds),
            new Inset { Dial(out var needle) }.Sized(528, 390).Docked(Anchor.Top, 0, -184),
            watch.At(Anchor.Bottom, 0, 236),
            claim.At(Anchor.Bottom, 0, 104));
        // The popup writes into these labels and turns this needle itself. Its speed is in degrees
        // a frame, so the rate per second is divided by the frame rate: 120 at 60 frames a second
        // gives 2.
        var reward = panel.Carry(new SpinRightPopup
        {
            rewardBtn = watch,
            pointer = needle,
            priceText = price.Label,
            multiplierText = multiplier,
            totalText = total.Label,
            coinText = coins.Caption,
            diamondText = diamonds.Caption,
            coinPos = watch,
            speed = NeedleDegreesPerSecond / FrameRate(),
        });
        watch.Clicked.Add(reward.OnRewardBonus);
        claim.Clicked.Add(reward.OpenHome);
        (coinIcon, diamondIcon) = (coins.Icon, diamonds.Icon);
        return panel;
    }

    private static float FrameRate() => Engine.FrameRate.Of(App.Platform);

    // Glass turns grey over cream, so the counter gets a solid pill.
    private static Counter Balance(Sprite icon, float x) =>
        new Counter(icon) { Sprite = UiArt.Pill(Hue.Navy) }.Sized(270, 76).Scaled(0.86f).At(Anchor.Top, x, -134);

    /// <summary>
    /// The captions only label the dial, while MultiplierDial decides what is paid, so a change to
    /// one needs the same change in the other. Each angle lies near the middle of its zone: 18.5 is
    /// halfway from 0 to 37, and -30, which is 330, is halfway from 300 to 360.
    /// </summary>
    private static Node Dial(out Image needle) => new Image("battle/dial")
    {
        new Node
        {
            Zone("×3", degrees: 75, size: 38),
            Zone("×5", degrees: 18.5f, size: 38),
            Zone("×1.5", degrees: -30, size: 34),
            Zone("×2", degrees: -87, size: 36),
            new Image("battle/needle").Scaled(0.9f).As(out needle),
        }.At(0, -60),
    };

    /// <param name="degrees">Counter-clockwise from the top.</param>
    private static Node Zone(string text, float degrees, float size) =>
        new Caption(text, size).At(Geometry.Direction(90 + degrees) * 162);
}
