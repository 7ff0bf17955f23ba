namespace Reefrise.Battle;

/// <summary>Keeps the neighbours on certain layers, such as obstacles.</summary>
public sealed class PhysicsLayerFilter : ContextFilter
{
    public required int mask { get; init; }

    protected override bool Keeps(FlockAgent agent, Node neighbour) =>
        neighbour.Get<Collider>() is { } body && (body.Layer & mask) != 0;
}
