/*
 * Lays out a full-screen house card and poses its entrance. The constructor builds the tree once;
 * the card that owns it then passes its elapsed time to Enter and sets Progress itself. The
 * entrance has no clock of its own, so it moves only when Enter is called.
 */
namespace Reefrise.Services;

/// <summary>A large fish in open water, its tip on a panel beside it, and the time below.</summary>
internal sealed class FullScreenCardLayout : Node
{
    private const float EnterSeconds = 0.4f;
    private const float FishX = -450;
    private const float SwimDistance = 420;

    private readonly Node swimmer;
    private readonly Node panel;

    public FullScreenCardLayout(HouseCard card, bool isRewarded, Action onClose)
    {
        // Enter moves this outer node, while the bobbing is posed on the picture inside it.
        swimmer = new Node { new FishPicture(card.Skin).Posed(Motion.Bob(14, 2.4f)) };
        panel = TipPanel(card).At(440, 20);
        Progress = isRewarded ? new Bar(Hue.Reward).Sized(820, 68) : new Bar(Hue.Neutral).Sized(520, 40);
        this.Stretched().Holding(
            Backdrops.OpenWater(),
            new Sunburst(1060).Colored(Palette.Mist.WithAlpha(0.5f)).At(FishX, 40),
            swimmer,
            Effects.Sparkles(new Vector2(800, 600), count: 9).At(FishX, 40),
            new Tag(card.FishName.ToUpperInvariant(), card.Hue, height: 76).At(FishX, -300),
            panel,
            new Image(Brand.Logo).Sized(340, 160).Docked(Anchor.TopLeft, 36, -24),
            Progress.At(Anchor.Bottom, 0, 96),
            IconButton.Close(onClose).At(Anchor.TopRight, -90, -86));

        // Closing a rewarded card early withholds the reward, so only this format carries the
        // warning.
        if (isRewarded)
        {
            Progress.Add(new Image(Icons.GiftBonus).Sized(130).At(Anchor.Right, 14, 14).Posed(Motion.Sway(7, 1)));
            Add(new Caption("Closing gives up the reward", 24).Colored(Palette.Mist)
                .Pivoted(Anchor.Right).At(Anchor.TopRight, -160, -82));
        }
    }

    public Bar Progress { get; }

    /// <summary>Shows the fish swimming in and the panel popping up, as they are so long after the card came.</summary>
    public void Enter(float seconds)
    {
        // Capped at 1, so the pose holds once 0.4 seconds have passed.
        var share = MathF.Min(1, seconds / EnterSeconds);
        // Halfway, OutQuad gives 0.75, so x is -450 - 420 * 0.25 = -555.
        swimmer.At(FishX - (SwimDistance * (1 - Ease.OutQuad.At(share))), 40);
        // OutBack overshoots 1 and Lerp does not clamp, so the panel briefly grows past full size.
        panel.SetScale(float.Lerp(0.7f, 1, Ease.OutBack.At(share)));
    }

    private static PopupFrame TipPanel(HouseCard card) => new(card.Title, 800, 640, hue: card.Hue)
    {
        new LitWell(660, 240) { new Image(card.Icon).Sized(196).Posed(Motion.Pulse(0.04f, 1.4f)) }.At(0, 70),
        new InkText(card.Tip, 34, bold: true).Sized(670, 180).At(0, -158).Wrapped(),
    };
}
