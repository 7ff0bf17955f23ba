namespace Reefrise.Battle;

/// <summary>Keeps a fish's back up whichever way it swims. It is turned over at once, and drawn rolling.</summary>
public sealed class BodyFlip : Node
{
    private const float RollSeconds = 0.2f;

    // A fish seen from above still has some width.
    private const float Thinnest = 0.35f;

    private double rollEnd;

    /// <summary>Fish start heading left, where a drawing that faces right would be on its back.</summary>
    public BodyFlip()
    {
        Scale = new Vector2(1, -1);
        DrawPose = Rolling;
    }

    private float RollLeft => (float)Math.Max(0, rollEnd - App.Clock.Time);

    public void TurnOver()
    {
        Scale *= new Vector2(1, -1);

        // Turning over in the middle of a roll goes back the way it came.
        rollEnd = App.Clock.Time + RollSeconds - RollLeft;
    }

    private Pose Rolling()
    {
        var side = MathF.Cos(MathF.PI * RollLeft / RollSeconds);
        return Pose.Rest with { Scale = new Vector2(1, MathF.CopySign(float.Lerp(Thinnest, 1, MathF.Abs(side)), side)) };
    }
}
