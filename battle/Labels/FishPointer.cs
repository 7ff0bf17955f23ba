namespace Reefrise.Battle;

/// <summary>
/// A tag at the edge of the view, with an arrow towards a fish that is out of sight. It keeps off the fish in view and their
/// plates, and where it finds no room beside a fish it does not show, so that it never seems to be that fish's.
/// </summary>
public sealed class FishPointer : Node, IOverPlates
{
    /// <summary>How much farther apart than touching two tags must be for both to show fully.</summary>
    private const float YieldingShare = 0.2f;

    /// <summary>The room kept between a pointer and a name plate, and how far along the edge it moves at most for one.</summary>
    private const float PlateGap = 6;
    private const float PlateReach = 240;
    private const float ArrowSize = 34;

    private static readonly Vector2 TagRoom = new(112, 50);
    private static readonly Vector2 ArrowOrbit = new(72, 42);
    private static readonly Vector2 TagSize = new(104, 44);

    private readonly Tag tag = new("", Hue.Go, height: 44);
    private readonly Image arrow = new Image("battle/pointer").Sized(ArrowSize);
    private readonly Node fish;
    private long placedFrame = -1;
    private Vector2 target;
    private Vector2 place;
    private bool isOnFish;

    public FishPointer(Node fish)
        : base(nameof(FishPointer))
    {
        this.fish = fish;
        DrawOrder = ArenaLayers.Pointers;
        Deactivate();
        Add(new Node { arrow.Posed(Aimed), tag });
        this.Carry(new GiveWay());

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

    public Rect? DrawnArea => IsLive && !IsOnFish ? AreaAt(Place, Target) : null;

    private static Vector2 ViewCentre => Camera.Main?.DrawnWorldMatrix.Translation ?? default;

    /// <summary>Where the fish is, in canvas units from the middle of the screen.</summary>
    private Vector2 Target
    {
        get
        {
            Measure();
            return target;
        }
    }

    /// <summary>At the edge of the open view towards the fish, moved along that edge off any fish in view and its plate.</summary>
    private Vector2 Place
    {
        get
        {
            Measure();
            return place;
        }
    }

    /// <summary>Whether the pointer found no place off the fish in view.</summary>
    private bool IsOnFish
    {
        get
        {
            Measure();
            return isOnFish;
        }
    }

    /// <summary>
    /// Where a pointer towards a point stands, in canvas units from the middle of the screen: on the edge of the open
    /// view, and along it as little as it takes to lie on none of the areas taken.
    /// </summary>
    public static Vector2 ClearOfPlates(Vector2 target, ReadOnlySpan<Rect> taken)
    {
        var place = OpenView.Nearest(target);
        if (!Clearance.Meets(AreaAt(place, target), taken, PlateGap))
        {
            return place;
        }

        // Along the top or the foot where the height was held back, else along a side.
        var along = place.Y != target.Y ? Vector2.UnitX : Vector2.UnitY;
        var (best, bestDistance) = (place, float.PositiveInfinity);
        foreach (var way in (ReadOnlySpan<Vector2>)[along, -along])
        {
            if (Clearance.Slide(AreaAt(place, target), way, taken, PlateGap, PlateReach) is { } distance)
            {
                var moved = OpenView.Nearest(place + (way * distance));
                if (distance < bestDistance && !Clearance.Meets(AreaAt(moved, target), taken, PlateGap))
                {
                    (best, bestDistance) = (moved, distance);
                }
            }
        }

        return best;
    }

    /// <summary>The tag and the arrow that turns round it towards the fish.</summary>
    private static Rect AreaAt(Vector2 place, Vector2 target)
    {
        var tag = Rect.Around(place, TagSize);
        var arrow = Rect.Around(place + ((target - place).Normalized() * ArrowOrbit), new Vector2(ArrowSize));
        return new Rect(Vector2.Min(tag.Min, arrow.Min), Vector2.Max(tag.Max, arrow.Max));
    }

    private void Measure()
    {
        if (placedFrame != App.Clock.Frame)
        {
            // Every pointer weighs itself against every other in each frame, so where its fish is drawn is found once.
            placedFrame = App.Clock.Frame;
            target = (fish.DrawnWorldMatrix.Translation - ViewCentre) / Legible.Unit;
            place = ClearOfPlates(target, PlateCrowd.TakenAreas);
            isOnFish = Clearance.Meets(AreaAt(place, target), PlateCrowd.FishAreas, 0);
        }
    }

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
        !IsOnFish && (IsThreat == other.IsThreat ? Target.LengthSquared() < other.Target.LengthSquared() : IsThreat);

    /// <summary>Fades the pointer, whole and at its one size, where another that matters more or a fish in view lies.</summary>
    private sealed class GiveWay : Component
    {
        protected override void OnLateUpdate()
        {
            var pointer = (FishPointer)Node;
            pointer.Alpha = pointer.IsOnFish ? 0 : pointer.RoomLeft();
        }
    }
}
