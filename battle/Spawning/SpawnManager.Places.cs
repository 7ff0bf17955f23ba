namespace Reefrise.Battle;

// Where things enter the arena.
public sealed partial class SpawnManager
{
    private const float NarrowestStrip = 1;

    /// <summary>Half the arena's width.</summary>
    public float xBound { get; init; } = 35;

    public float yBound { get; init; } = 19;

    public Vector2 RandomPosInBound() => App.Random.PointIn(new Rect(-xBound, -yBound, xBound, yBound));

    /// <summary>
    /// A point of the arena beside, above or below the view; on the arena's edge if the view leaves no room there.
    /// </summary>
    public Vector2 RandomOutCameraPos()
    {
        var point = RandomPosInBound();
        if (Camera.Main is not { View: var view })
        {
            return point;
        }

        return App.Random.Chance(0.5f)
            ? point with { X = Outside(view.Min.X, view.Max.X, xBound) }
            : point with { Y = Outside(view.Min.Y, view.Max.Y, yBound) };
    }

    private static float Outside(float low, float high, float bound)
    {
        var takesLowSide = App.Random.Chance(0.5f) ? low + bound >= NarrowestStrip : bound - high < NarrowestStrip;
        return Math.Clamp(takesLowSide ? App.Random.Range(-bound, low) : App.Random.Range(high, bound), -bound, bound);
    }

    /// <summary>Just under the arena's floor, not far to either side of the player.</summary>
    private Vector2 ItemDropPos()
    {
        var (left, right) = (player.Node.Position.X - (xBound / 4), player.Node.Position.X + (xBound / 4));
        var x = App.Random.Range(left < -xBound ? 1 - xBound : left, right > xBound ? xBound - 1 : right);
        return new Vector2(x, -1 - yBound);
    }
}
