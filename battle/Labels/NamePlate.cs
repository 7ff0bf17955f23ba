namespace Reefrise.Battle;

/// <summary>The level, name, kills and health above a fish.</summary>
public sealed class NamePlate : Node
{
    private const float BarWidth = 164;
    private const float BarLeft = -58;

    /// <param name="hue">The colour of the health.</param>
    public NamePlate(Hue hue, Color nameColor)
        : base(nameof(NamePlate))
    {
        DrawOrder = ArenaLayers.NamePlates;
        healthBar = new SegmentedBar(hue).Sized(BarWidth, 26).Docked(Anchor.Left, BarLeft, 14);
        Add(healthBar);
        Add(levelText.Sized(58).At(BarLeft - 18, 26));
        Add(nameText.Colored(nameColor).Sized(BarWidth - 14, 26).Aligned(Anchor.Left).Docked(Anchor.Left, BarLeft + 14, 44));
        Add(Kills.At(BarLeft + BarWidth + 20, 16));
        Kills.Add(new Image(Icons.FishBone).Sized(36));
        Kills.Add(killCountText.Colored(Palette.Gold).Sized(36, 26).At(32, 0));
        Add(rankText);
    }

    public FishLevelBadge levelText { get; } = new();

    public Caption nameText { get; } = new("", 21);

    /// <summary>The fishbone and the count beside it.</summary>
    public Node Kills { get; } = new("Kills");

    public Caption killCountText { get; } = new("0", 21);

    public Caption rankText { get; } = new Caption("", 21).Inactive();

    public SegmentedBar healthBar { get; }
}
