namespace Reefrise.Kit;

/// <summary>A billboard. The camera never turns, so facing it means standing upright however the parents are turned.</summary>
public sealed class WorldSpriteHandler : Component
{
    protected override void OnLateUpdate()
    {
        if (Node.Parent is { } parent && Matrix3x2.Invert(parent.WorldMatrix, out var toParent))
        {
            Node.Rotation = Geometry.AngleOf(Vector2.TransformNormal(Vector2.UnitY, toParent)) - 90;
        }
    }
}
