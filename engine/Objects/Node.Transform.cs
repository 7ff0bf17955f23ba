namespace Reefrise.Engine;

// Position, rotation and scale. y points up and angles are degrees, counter-clockwise.
public partial class Node
{
    private Matrix3x2 worldMatrix;
    private bool isMatrixStale = true;

    /// <summary>The pivot's place in the parent's coordinates.</summary>
    public Vector2 LocalPosition
    {
        get => anchorPoint + anchoredPosition;
        set => AnchoredPosition = value - anchorPoint;
    }

    /// <summary>The pivot's place in world units: the arena's, or those of the interface's own camera.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            // Under a parent scaled to nothing every place is the same place.
            if (Matrix3x2.Invert(ParentMatrix, out var inverse))
            {
                LocalPosition = Vector2.Transform(value, inverse);
            }
        }
    }

    public float Rotation
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    }

    /// <summary>A negative axis mirrors.</summary>
    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    } = Vector2.One;

    /// <summary>From the node's own coordinates to world units.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
            {
                worldMatrix = Geometry.Compose(LocalPosition, Rotation, Scale) * ParentMatrix;
                isMatrixStale = false;
            }

            return worldMatrix;
        }
    }

    /// <summary>How many world units one of the node's own units measures along each of its axes.</summary>
    public Vector2 WorldScale => Geometry.ScaleOf(WorldMatrix);

    private protected virtual Matrix3x2 ParentMatrix => Parent?.WorldMatrix ?? Matrix3x2.Identity;

    public void SetScale(float uniform) => Scale = new Vector2(uniform);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Not a number while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    private void InvalidateMatrix()
    {
        if (isMatrixStale)
        {
            return;
        }

        isMatrixStale = true;
        foreach (var child in children)
        {
            child.InvalidateMatrix();
        }
    }

    private Place CapturePlace() => new(Position, size, ParentMatrix);

    private void RestorePlace(Place place)
    {
        Size = place.Size;
        Position = place.Position;
        if (Matrix3x2.Invert(ParentMatrix, out var inverse))
        {
            var change = place.ParentMatrix * inverse;
            var mirror = change.GetDeterminant() < 0 ? -1 : 1;
            Scale *= Geometry.ScaleOf(change) * new Vector2(mirror, 1);
            Rotation = (Rotation * mirror) + Geometry.AngleOf(new Vector2(change.M11, change.M12) * mirror);
        }
    }

    private readonly record struct Place(Vector2 Position, Vector2 Size, Matrix3x2 ParentMatrix);
}
