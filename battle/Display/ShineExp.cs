/*
 * Fires the animator's trigger and slides the image to x 309, then puts it at -309 once the slide
 * ends, ready for the next sweep.
 */
namespace Reefrise.Battle;

/// <summary>Sweeps a highlight across the experience bar.</summary>
public sealed class ShineExp : Component
{
    public const string Trigger = "GetExp";
    public const float Reach = 309;

    public required Animator shineAnim { get; init; }

    public required Node slideImage { get; init; }

    public float duration { get; init; } = 0.35f;

    public void DoShineEffect()
    {
        shineAnim.SetTrigger(Trigger);
        slideImage.MoveXTo(Reach, duration).Then(() => slideImage.At(-Reach, 0));
    }
}
