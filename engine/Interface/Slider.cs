namespace Reefrise.Engine;

/// <summary>
/// Shows a value from 0 to 1 as the length of a fill. The game's sliders are gauges: the player cannot move them.
/// </summary>
public class Slider : Node
{
    private readonly Node fill;

    /// <param name="fill">Stretched from the left edge; a pill keeps its round ends.</param>
    public Slider(Node fill)
    {
        this.fill = fill.Stretched();
        Add(fill);
        Value = 0;
    }

    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            fill.Anchors = new Rect(0, 0, field, 1);
        }
    }

    public Tween SlideTo(float value, float duration, Ease? ease = null) =>
        Tweening.Number(this, TweenChannel.Value, () => Value, now => Value = now, value, duration, ease);
}
