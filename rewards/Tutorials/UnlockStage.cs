namespace Reefrise.Rewards;

/// <summary>The layer of an unlock ceremony: the guide, a big icon in a burst of light, its caption and OK.</summary>
public sealed class UnlockStage : Popup
{
    private const float IconY = 110;

    private static readonly Vector2 BesideTheButton = new(500, -20);

    private readonly Node ribbon = new Ribbon("NEW!").Scaled(1.1f).At(0, 420);
    private readonly Node guide = Guide.Picture(470).Scaled(-1, 1).At(590, 90);

    public UnlockStage()
        : base(Layers.Tutorial, PopupMotion.Fade, new Node())
    {
        Dimmer.Color = Palette.Dimmer.WithAlpha(0.92f);
        Light = new Node
        {
            new Sunburst(480).Colored(Palette.Surface),
            new Image(UiArt.Glow).Sized(300),
            Effects.Sparkles(new Vector2(280), count: 7).Scaled(0.8f),
        }.At(0, IconY).Scaled(0);
        Panel.Holding(
            Light,
            ribbon,
            guide,
            Caption = new Caption("", 60).Colored(Palette.Gold).NoWiderThan(1400).At(0, -190),
            Ok = new PillButton("OK", Hue.Go).Sized(380, 124).At(0, -350).Scaled(0));
        Add(Hand);
    }

    public Node Light { get; }

    public Label Caption { get; }

    public Button Ok { get; }

    public PointingHand Hand { get; } = new(turn: 50, taps: true);

    /// <summary>The ribbon leaves, and the guide swims after the flying icon.</summary>
    public void Escort(Node target, float seconds)
    {
        ribbon.FadeTo(0, seconds / 2);
        guide.MoveTo(Panel.ToLocal(target.Position) + BesideTheButton, seconds, Ease.InOutSine);
    }

    /// <summary>Adds a big icon, as yet scaled to nothing.</summary>
    public Image AddIcon(Sprite sprite) =>
        new Image(sprite).Sized(180).At(0, IconY).Scaled(0).Posed(Engine.Motion.Sway(4, period: 2.2f)).Set(Panel.Add);
}
