namespace Reefrise.Battle;

/// <summary>A tag at the edge of the view, with an arrow towards a fish that is out of sight.</summary>
public sealed class FishPointer : Node
{
    /// <summary>How much farther apart than touching two tags must be for both to show at full size.</summary>
    private const float YieldingShare = 0.2f;

    private static readonly Vector2 TagRoom = new(112, 50);
    private static readonly Vector2 ArrowOrbit = new(72, 42);

    private readonly Tag tag = new("", Hue.Go, height: 44);
    private readonly Image arrow = new Image("battle/pointer").Sized(34);
    private readonly Node fish;

    public FishPointer(Node fish)
        : base(nameof(FishPointer))
    {
        this.fish = fish;
        DrawOrder = ArenaLayers.Pointers;
        Deactivate();
        Add(new Node { arrow.Posed(Aimed), tag }.Posed(() => Pose.Grown(RoomLeft())));

        // It is placed on fixed steps, but the view glides on between them.
        DrawPose = () => Legible.InArena() with { Offset = ViewCentre + (Place * Legible.Unit) - Position };
    }

    public string Text
    {
        get => tag.Text;
        set => tag.Text = value;
    }

    /// <summary>Red for a fish that outranks the player, and green otherwise.</summary>
    public bool IsThreat
    {
        get => tag.Hue == Hue.Danger;
        set => (tag.Hue, arrow.Color) = value ? (Hue.Danger, Palette.Danger) : (Hue.Go, Palette.Go);
    }

    private static Vector2 ViewCentre => Camera.Main?.DrawnWorldMatrix.Translation ?? default;

    /// <summary>Where the fish is, in canvas units from the middle of the screen.</summary>
    private Vector2 Target => (fish.DrawnWorldMatrix.Translation - ViewCentre) / Legible.Unit;

    private Vector2 Place => OpenView.Nearest(Target);

    private Pose Aimed()
    {
        var way = (Target - Place).Normalized();
        return new Pose(way * ArrowOrbit, Geometry.AngleOf(way), Vector2.One);
    }

    /// <summary>From 1 down to 0 as a pointer that matters more comes to lie on this one.</summary>
    private float RoomLeft()
    {
        var (place, room) = (Place, 1f);
        for (var i = 0; i < Parent?.Children.Count; i++)
        {
            if (Parent.Children[i] is FishPointer { IsActive: true } other && other.Outweighs(this))
            {
                var gap = Vector2.Abs(other.Place - place) / TagRoom;
                room = MathF.Min(room, (MathF.Max(gap.X, gap.Y) - 1) / YieldingShare);
            }
        }

        return MathF.Max(0, room);
    }

    private bool Outweighs(FishPointer other) =>
        IsThreat == other.IsThreat ? Target.LengthSquared() < other.Target.LengthSquared() : IsThreat;
}
