namespace Reefrise.Battle;

/// <summary>Everything that lies over the water while a match is played.</summary>
public sealed class BattleDisplay : Canvas
{
    private static readonly (string Title, Hue Hue)[] Combos =
    [
        ("DOUBLE KILL", Hue.Danger), ("TRIPLE KILL", Hue.Orange), ("QUADRA KILL", Hue.Purple), ("MEGA KILL", Hue.Neutral),
        ("FRENZY!", Hue.Navy),
    ];

    public BattleDisplay()
        : base(Layers.Scene)
    {
        Name = nameof(BattleDisplay);
        Add(BoundWarning.At(Anchor.Bottom, 0, 140));
        Add(Experience.At(Anchor.Top, 0, -58));
        Add(new Glass().Sized(196, 60).At(Anchor.Top, 0, -122).Holding(Clock.Sized(170, 44)));
        Add(new Column(gap: 6) { SheildGauge, BoostGauge, DestroyerGauge, HealingGauge }.Docked(Anchor.TopLeft, 26, -136));
        Add(LeaderboardLayout.Build().Docked(Anchor.TopRight, -20, -20));
        Node[] banners = [.. Combos.Select(combo => ComboBanner(combo.Title, combo.Hue))];
        Add(new Node("Combos") { banners }.At(Anchor.Top, 0, -240).As(out var combos));
        KillStack = combos.Carry(new KillStack { killEvent = banners });
        Add(BossNotice.At(Anchor.Bottom, 0, 250));
        Add(Countdown.At(0, 262));
        Add(Stick);
        Add(BoostButton = ControlsLayout.BoostButton(out var stamina));
        Stamina = stamina;
    }

    public ExperienceBar Experience { get; } = new();

    public Caption Clock { get; } = new("", 32);

    public Caption Countdown { get; } = new Caption("", 170).Colored(Palette.Gold).Inactive();

    public KillStack KillStack { get; }

    public Stick Stick { get; } = ControlsLayout.Stick().With(new HideAfterMatch());

    public Button BoostButton { get; }

    public Image Stamina { get; }

    public PowerUpGauge SheildGauge { get; } = new(CombatItem.Type.SHIELD, Hue.Neutral);

    public PowerUpGauge BoostGauge { get; } = new(CombatItem.Type.BOOST, Hue.Orange);

    public PowerUpGauge DestroyerGauge { get; } = new(CombatItem.Type.DESTROYER, Hue.Danger);

    public PowerUpGauge HealingGauge { get; } = new(CombatItem.Type.HEALING, Hue.Go);

    public Node BossNotice { get; } = Notice("BOSS IS COMING!", Icons.Skull, height: 96);

    public Node BoundWarning { get; } = Notice("TURN BACK!", Icons.Warning, height: 66);

    private static Node Notice(string words, Sprite sign, float height)
    {
        var tag = new Tag(words, Hue.Danger, height).Named(words).Posed(Motion.Pulse(0.04f, period: 0.6f));
        foreach (var side in (Vector2[])[Anchor.Left, Anchor.Right])
        {
            tag.Add(new Image(sign).Sized(height * 1.2f).At(side, (side.X - 0.5f) * height * 0.7f, 0));
        }

        return tag.Inactive();
    }

    private static Node ComboBanner(string title, Hue hue)
    {
        var ribbon = new Ribbon(title, hue).Rotated(2);
        ribbon.Caption.Color = Palette.Gold;
        ribbon.Add(new Image(Icons.FishBone).Sized(54).At(-232, -12).Rotated(12));
        ribbon.Add(new Image(Icons.FishBone).Sized(54).At(232, -12).Rotated(-12).Scaled(-1, 1));
        return ribbon.Holding(Effects.Sparkles(new Vector2(460, 110), count: 6)).Inactive();
    }
}
