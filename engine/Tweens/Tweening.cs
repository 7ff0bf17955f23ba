/*
 * Constructing a Tween registers it with the loop, so calling a verb is enough to start one, and
 * the result is needed only for chaining. The property verbs pass a reader, a writer and a channel
 * to Between, directly or through Number or Vector, while After builds a tween that writes nothing
 * and only completes. The target and channel together decide which earlier tweens a new one
 * silences when it begins, so a verb must name the channel of the property that it really writes.
 */
namespace Reefrise.Engine;

/// <summary>The verbs that start tweens. Durations are seconds; a sequence is a chain of <see cref="Tween.Then"/>.</summary>
public static class Tweening
{
    /// <summary>
    /// The node itself is the target in these verbs, which is what KillTweens matches on. MoveTo
    /// and FlyTo share the Position channel, so either one takes over from the other.
    /// </summary>
    extension(Node node)
    {
        /// <summary>Moves the anchored position.</summary>
        public Tween MoveTo(Vector2 to, float duration, Ease? ease = null) =>
            Vector(node, TweenChannel.Position, () => node.AnchoredPosition,
                at => node.AnchoredPosition = at, to, duration, ease);

        // Each write keeps the Y of that moment, so this can run beside MoveYTo: neither channel
        // covers the other. A later MoveTo covers both.
        public Tween MoveXTo(float to, float duration, Ease? ease = null) =>
            Number(node, TweenChannel.X, () => node.AnchoredPosition.X,
                x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, duration, ease);

        public Tween MoveYTo(float to, float duration, Ease? ease = null) =>
            Number(node, TweenChannel.Y, () => node.AnchoredPosition.Y,
                y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, to, duration, ease);

        /// <summary>Moves to a point given in world units.</summary>
        public Tween FlyTo(Vector2 to, float duration, Ease? ease = null) =>
            Vector(node, TweenChannel.Position, () => node.Position, at => node.Position = at, to, duration, ease);

        public Tween ScaleTo(float to, float duration, Ease? ease = null) => node.ScaleTo(new Vector2(to), duration, ease);

        public Tween ScaleTo(Vector2 to, float duration, Ease? ease = null) =>
            Vector(node, TweenChannel.Scale, () => node.Scale, scale => node.Scale = scale, to, duration, ease);

        /// <summary>Turns through the whole difference, be it several turns.</summary>
        public Tween RotateTo(float to, float duration, Ease? ease = null) =>
            Number(node, TweenChannel.Rotation, () => node.Rotation, angle => node.Rotation = angle, to, duration, ease);

        public Tween ResizeTo(Vector2 to, float duration, Ease? ease = null) =>
            Vector(node, TweenChannel.Size, () => node.SizeDelta, size => node.SizeDelta = size, to, duration, ease);

        public Tween FadeTo(float to, float duration, Ease? ease = null) =>
            Number(node, TweenChannel.Alpha, () => node.Alpha, alpha => node.Alpha = alpha, to, duration, ease);

        // Tint has a channel of its own, so this runs alongside FadeTo without silencing it.
        public Tween TintTo(Color to, float duration, Ease? ease = null) =>
            Between(node, TweenChannel.Tint, () => node.Tint, tint => node.Tint = tint, to, Color.Lerp, duration, ease);

        /// <summary>
        /// Calls <paramref name="action"/> later, even if the node is inactive by then, but not if it is destroyed.
        /// </summary>
        public Tween After(float seconds, Action action) =>
            new Tween(node, TweenChannel.None, seconds, Ease.Linear, static () => static _ => { }).Then(action);

        /// <summary>Stops every tween of this node where it is, without completing it.</summary>
        public void KillTweens() => App.Loop.Tweens.Kill(node);
    }

    /// <summary>
    /// The target is the graphic, and targets are compared by reference, so a kill reaches this
    /// tween only when it is given that same object.
    /// </summary>
    public static Tween ColorTo(this Graphic graphic, Color to, float duration, Ease? ease = null) =>
        Between(graphic, TweenChannel.Color, () => graphic.Color, color => graphic.Color = color, to, Color.Lerp, duration, ease);

    /// <summary>
    /// Other tweens on the Value channel of the same image are silenced once this one begins.
    /// </summary>
    public static Tween FillTo(this Image image, float to, float duration, Ease? ease = null) =>
        Number(image, TweenChannel.Value, () => image.Fill, fill => image.Fill = fill, to, duration, ease);

    /// <summary>Tweens any number that belongs to <paramref name="target"/>.</summary>
    public static Tween Number(
        object target, TweenChannel channel, Func<float> read, Action<float> write,
        float to, float duration, Ease? ease = null) =>
        Between(target, channel, read, write, to, float.Lerp, duration, ease);

    /// <summary>
    /// The start value is read when the tween begins, not when this is called, so a delayed tween
    /// sets out from wherever the property is by then. With the default ease, a change from 1 to 3
    /// has a share of 0.75 at half time and writes 2.5.
    /// </summary>
    public static Tween Between<T>(
        object target, TweenChannel channel, Func<T> read, Action<T> write,
        T to, Func<T, T, float, T> blend, float duration, Ease? ease) =>
        new(target, channel, duration, ease, () =>
        {
            var from = read();
            // The last share is exactly 1, because Ease.At pins it, and writing the target itself
            // then keeps rounding in the blend out of the final value.
            return share => write(share == 1 ? to : blend(from, to, share));
        });

    /// <summary>
    /// Vector2.Lerp does not clamp the share, so an ease that overshoots carries the value past its
    /// goal. OutBack is near 1.088 at half time, which puts a move from 0 to 100 at about 108.8.
    /// </summary>
    private static Tween Vector(
        Node node, TweenChannel channel, Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration, Ease? ease) =>
        Between(node, channel, read, write, to, Vector2.Lerp, duration, ease);
}
