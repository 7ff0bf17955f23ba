namespace Reefrise.Battle;

/// <summary>The level, name, kills and health above a fish.</summary>
public sealed class NamePlate : Node
{
    private const float BarWidth = 164;
    private const float BarLeft = -58;
    private const float NameWidth = 220;

    // From the left of the level's badge to the kill count, and from the bar's foot to the name's top.
    private static readonly Rect Extent = new(BarLeft - 47, -3, BarLeft + BarWidth + 91, 59);

    private Node? picture;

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

    /// <summary>The player's own plate, which every other gives way to, and which is drawn over them.</summary>
    public bool Leads
    {
        get;
        init
        {
            field = value;
            DrawOrder = value ? ArenaLayers.OwnPlate : ArenaLayers.NamePlates;
        }
    }

    /// <summary>The plate as it is drawn, in canvas units from the middle of the screen.</summary>
    public Rect DrawnArea => OnScreen.AreaOf(this, Extent, DrawnWorldMatrix);

    /// <summary>How far the plate is drawn from its place above the fish, in canvas units.</summary>
    internal Vector2 Shift => Edge + Slide;

    /// <summary>The pull inside the window.</summary>
    internal Vector2 Edge { get; set; }

    /// <summary>The move out of the way of a plate that matters more.</summary>
    internal Vector2 Slide { get; set; }

    /// <summary>Whether the plate found a place clear of those that matter more.</summary>
    internal bool HasRoom { get; set; } = true;

    /// <summary>From 1 down to 0 as the plate gives way where it has no room.</summary>
    internal float Room { get; set; } = 1;

    /// <summary>The middle of the fish, in canvas units from the middle of the screen.</summary>
    internal Vector2 FishOnScreen => Parent is { } fish ? ToCanvas(fish.DrawnWorldMatrix.Translation) : default;

    /// <summary>The fish's picture as it is drawn, in canvas units from the middle of the screen.</summary>
    internal Rect FishArea => picture is { } drawn ? OnScreen.Of(drawn) : Rect.Around(FishOnScreen, Vector2.Zero);

    /// <summary>Whether any of the fish shows in the window.</summary>
    internal bool IsFishInView { get; set; }

    /// <summary>Keeps the plate upright over its fish, of one size on screen, and where the crowd puts it.</summary>
    /// <param name="picture">The fish as it is drawn, which the plate keeps in the window while any of it shows.</param>
    public void Follow(Node fish, Node picture)
    {
        this.picture = picture;
        var upright = Legible.On(fish);
        DrawPose = () =>
        {
            var pose = upright();
            return Shift == Vector2.Zero || !Matrix3x2.Invert(fish.DrawnWorldMatrix, out var toFish)
                ? pose
                : pose with { Offset = Vector2.TransformNormal(Shift * Legible.Unit, toFish) };
        };
    }

    private static Vector2 ToCanvas(Vector2 arena) =>
        (arena - (Camera.Main?.DrawnWorldMatrix.Translation ?? default)) / Legible.Unit;

    /// <summary>
    /// Fades the plate as it nears a piece of the display, so that none of it shows through or over one, and where it
    /// gives way to another plate.
    /// </summary>
    private sealed class FadeUnderDisplay : Component
    {
        private NamePlate Plate => (NamePlate)Node;

        protected override void OnEnable() => PlateCrowd.Join(Plate);

        protected override void OnDisable() => PlateCrowd.Leave(Plate);

        protected override void OnLateUpdate()
        {
            PlateCrowd.Settle();
            var display = DisplayCover.Live is { } cover
                ? Math.Clamp(cover.Gap(Plate.DrawnArea) / DisplayCover.FadeReach, 0, 1)
                : 1;
            Node.Alpha = MathF.Min(display, Math.Clamp(Plate.Room, 0, 1));
        }
    }
}
