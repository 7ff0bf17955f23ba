namespace Reefrise.Engine;

/// <summary>Shakes that fade out. They add to the property and take it back, so overlapping ones leave nothing behind.</summary>
public static class Shaking
{
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">By how many degrees a swing may stray from the direction opposite to the last.</param>
    public static Tween ShakeRotation(this Node node, float duration, float strength, int vibrato = 10, float randomness = 90) =>
        Shake(node, duration, strength, vibrato, randomness, change => node.Rotation += change.X);

    /// <inheritdoc cref="ShakeRotation"/>
    public static Tween ShakePosition(this Node node, float duration, float strength, int vibrato = 10, float randomness = 90) =>
        Shake(node, duration, strength, vibrato, randomness, change => node.AnchoredPosition += change);

    private static Tween Shake(Node node, float duration, float strength, int vibrato, float randomness, Action<Vector2> nudge)
    {
        var swings = Math.Max(2, (int)(vibrato * duration));
        var points = new Vector2[swings + 1];
        for (var i = 1; i < swings; i++)
        {
            var angle = (180 * i) + (App.Random.Range(-randomness, randomness) / 2);
            points[i] = Geometry.Direction(angle) * strength * (1 - ((i - 1f) / swings));
        }

        var applied = Vector2.Zero;
        return new Tween(node, TweenChannel.None, duration, Ease.Linear, () => share =>
        {
            var swing = Math.Min((int)(share * swings), swings - 1);
            var offset = Vector2.Lerp(points[swing], points[swing + 1], Ease.InOutSine.At((share * swings) - swing));
            nudge(offset - applied);
            applied = offset;
        });
    }
}
