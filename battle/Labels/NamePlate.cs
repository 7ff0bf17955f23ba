namespace Reefrise.Battle;

/// <summary>The level, name, kills and health above a fish.</summary>
public sealed class NamePlate : Node
{
    private const float BarWidth = 164;
    private const float BarLeft = -58;
    private const float NameWidth = 220;

    /// <param name="hue">The colour of the health.</param>
    public NamePlate(Hue hue, Color nameColor)
        : base(nameof(NamePlate))
    {
        DrawOrder = ArenaLayers.NamePlates;
        healthBar = new SegmentedBar(hue).Sized(BarWidth, 26).Docked(Anchor.Left, BarLeft, 14);
        Add(healthBar);
        Add(levelText.Sized(58).At(BarLeft - 18, 26));
        Add(nameText.Colored(nameColor).Sized(NameWidth, 26).Aligned(Anchor.Left).Docked(Anchor.Left, BarLeft + 14, 46));
        Add(Kills.At(BarLeft + BarWidth + 20, 16));
        Kills.Add(new Image(Icons.FishBone).Sized(36));
        Kills.Add(killCountText.Colored(Palette.Gold).Sized(48, 26).Aligned(Anchor.Left).Docked(Anchor.Left, 23, 0));
        Add(rankText);
        this.Carry(new FadeUnderDisplay());
    }

    public FishLevelBadge levelText { get; } = new();

    public Caption nameText { get; } = new Caption("", 21).NoSmallerThan(TextStyles.LeastSize);

    /// <summary>The fishbone and the count beside it.</summary>
    public Node Kills { get; } = new("Kills");

    public Caption killCountText { get; } = new("0", 21);

    public Caption rankText { get; } = new Caption("", 21).Inactive();

    public SegmentedBar healthBar { get; }

    /// <summary>Fades the plate as it nears a piece of the display, so that none of it shows through or over one.</summary>
    private sealed class FadeUnderDisplay : Component
    {
        // From the left of the level's badge to the kill count, and from the bar's foot to the name's top.
        private static readonly Rect Extent = new(BarLeft - 47, -3, BarLeft + BarWidth + 91, 59);

        protected override void OnLateUpdate() => Node.Alpha = DisplayCover.Live is { } cover
            ? Math.Clamp(cover.Gap(OnScreen.AreaOf(Node, Extent, Node.DrawnWorldMatrix)) / DisplayCover.FadeReach, 0, 1)
            : 1;
    }
}
