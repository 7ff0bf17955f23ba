namespace Reefrise.Battle;

/// <summary>A tag at the edge of the view, with an arrow towards a fish that is out of sight.</summary>
public sealed class FishPointer : Node
{
    private const float ArrowInset = 12;

    private static readonly Vector2 TagInset = new(88, 52);

    private readonly Tag tag = new("", Hue.Go, height: 44);
    private readonly Image arrow = new Image("battle/pointer").Sized(36);

    public FishPointer(Node fish)
        : base(nameof(FishPointer))
    {
        DrawOrder = ArenaLayers.Pointers;
        Deactivate();
        Add(arrow.Posed(() => new Pose(-Outwards * ArrowInset, Geometry.AngleOf(Outwards), Vector2.One)));
        Add(tag.Posed(() => Pose.Moved(-Outwards * TagInset)));

        // It is placed on fixed steps, but the view glides on between them.
        DrawPose = () => Legible.InArena() with { Offset = Indicator.EdgePointOf(fish.DrawnWorldMatrix.Translation) - Position };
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

    /// <summary>Straight out of the view along an edge, and turning smoothly in a corner.</summary>
    private Vector2 Outwards
    {
        get
        {
            var inner = Camera.Main?.View.Grown(-2 * TagInset.X * Legible.Unit) ?? default;
            return (Position - Vector2.Clamp(Position, inner.Min, inner.Max)).Normalized();
        }
    }
}
