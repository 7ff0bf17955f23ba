/*
 * Builds the match's overlay in its constructor and exposes the parts as properties for other code
 * to drive. Most pieces are made by property initializers, which run before the constructor body;
 * the body then places them, and creates the stick, the boost button and the two components that
 * need finished nodes. KillStack receives the combo banners, and DisplayCover receives the pieces
 * whose screen areas it measures.
 */
namespace Reefrise.Battle;

/// <summary>Everything that lies over the water while a match is played.</summary>
public sealed class BattleDisplay : Canvas
{
    /// <summary>
    /// The order is the contract with KillStack, which picks by kill count: entry 0 is for 2 kills,
    /// entry 4 for 6 or more.
    /// </summary>
    private static readonly (string Title, Color Cloth)[] Combos =
    [
        ("DOUBLE KILL", Palette.Danger), ("TRIPLE KILL", Palette.Orange), ("QUADRA KILL", Palette.Epic),
        ("MEGA KILL", Palette.Neutral), ("FRENZY!", Palette.Diamond),
    ];

    public BattleDisplay()
        : base(Layers.Scene)
    {
        Name = nameof(BattleDisplay);
        KeepsLayer = true;
        // Both notices start inactive and are handed to TurnBackPlace as well as being placed
        // here.
        Add(new Node("Notices")
        {
            BoundWarning.At(0, TurnBackPlace.FootHeight), BossNotice.At(0, 256), new HideAfterMatch(),
            new TurnBackPlace { warning = BoundWarning, bossNotice = BossNotice },
        }.At(Anchor.Bottom, 0, 0));
        Add(Experience.At(Anchor.Top, 0, -58));
        Add(new Glass().Sized(196, 60).At(Anchor.Top, 0, -122).Holding(Clock.Sized(170, 44)).As(out var clock));
        Add(new Column(gap: 6) { SheildGauge, BoostGauge, DestroyerGauge, HealingGauge }.Docked(Anchor.TopLeft, 26, -136)
            .As(out var gauges));
        Add(LeaderboardLayout.Build().Docked(Anchor.TopRight, -20, -20).As(out var leaderboard));
        // The same array goes into the tree and to KillStack, so its indices match Combos.
        Node[] banners = [.. Combos.Select(combo => ComboBanner(combo.Title, combo.Cloth))];
        Add(new Node("Combos") { banners }.At(Anchor.Top, 0, -224).As(out var combos));
        KillStack = combos.Carry(new KillStack { killEvent = banners });
        Add(Countdown.At(Anchor.Top, 0, -256));
        // The stick's node is larger than its visible ring, so the ring comes out separately for
        // the cover to measure.
        Add(Stick = ControlsLayout.Stick(out var stickFace).With(new HideAfterMatch()));
        Add(BoostButton = ControlsLayout.BoostButton(out var stamina));
        // A property cannot be an out argument, hence the local.
        Stamina = stamina;
        // Comes last because it reads KillStack, BoostButton and the out locals set above. Each
        // notice is represented by its first child, the plate itself.
        Cover = this.Carry(new DisplayCover
        {
            pieces = [Experience, clock, leaderboard, stickFace, BoostButton, BoundWarning.Children[0], BossNotice.Children[0]],
            gauges = gauges,
            killStack = KillStack,
        });
    }

    public ExperienceBar Experience { get; } = new();

    public Caption Clock { get; } = new("", 32);

    public Caption Countdown { get; } = new Caption("", 136).Colored(Palette.Gold).Inactive();

    public KillStack KillStack { get; }

    public DisplayCover Cover { get; }

    public Stick Stick { get; }

    public Button BoostButton { get; }

    public Image Stamina { get; }

    public PowerUpGauge SheildGauge { get; } = new(CombatItem.Type.SHIELD, Hue.Neutral);

    public PowerUpGauge BoostGauge { get; } = new(CombatItem.Type.BOOST, Hue.Orange);

    public PowerUpGauge DestroyerGauge { get; } = new(CombatItem.Type.DESTROYER, Hue.Danger);

    public PowerUpGauge HealingGauge { get; } = new(CombatItem.Type.HEALING, Hue.Go);

    public Node BossNotice { get; } = Notice("BOSS IS COMING!", Icons.Boss, scale: 0.95f);

    public Node BoundWarning { get; } = Notice("TURN BACK!", Icons.Warning, scale: 0.7f);

    /// <summary>
    /// The fixed scale sits on the plate and the pulse on the node around it, so neither overwrites
    /// the other.
    /// </summary>
    private static Node Notice(string words, Sprite sign, float scale) =>
        new Node(words) { new WarningPlate(words, sign).Scaled(scale) }.Posed(Motion.Pulse(0.04f, period: 0.6f)).Inactive();

    /// <summary>
    /// The cloth must stay the first child, since DisplayCover measures Children[0] of the banner
    /// on show.
    /// </summary>
    private static Node ComboBanner(string title, Color cloth) => new Node(title)
    {
        new Image("battle/combo#cloth").Colored(cloth),
        new Image("battle/combo#trim"),
        new Caption(title, 46).Colored(Palette.Gold).NoWiderThan(360).At(0, 6),
        new Image(Icons.FishBone).Sized(58).At(-240, 0),
        new Image(Icons.FishBone).Sized(58).At(244, 0).Scaled(-1, 1),
        Effects.Sparkles(new Vector2(460, 110), count: 6),
    }.Rotated(2).Inactive();
}
