namespace Reefrise.Battle;

/// <summary>A bone that fades away as soon as it appears.</summary>
public sealed class MeatBone : Component
{
    public required Graphic bone { get; init; }

    public float duration { get; init; } = 0.5f;

    protected override void OnCreate() => bone.ColorTo(bone.Color.WithAlpha(0), duration).Then(Node.Destroy);
}
