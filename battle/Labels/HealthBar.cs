/*
 * Health and a damage trail are kept in points and passed to the bar as shares of MaxHealthPoints,
 * which must therefore be set first: at 0 it clamps both to 0. Updates then shrink the trail.
 */
namespace Reefrise.Battle;

/// <summary>Drives a <see cref="SegmentedBar"/> from points of health, with a trail of damage that shrinks.</summary>
public sealed class HealthBar : Component
{
    private const float LargeHealth = 1000;

    public required SegmentedBar image { get; init; }

    /// <summary>The health of one segment.</summary>
    public float healthBarStepsLength { get; private set; } = 100;

    public float damagesDecreaseRate { get; init; } = 10;

    public float Health
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxHealthPoints);
            image.Percent = field / MaxHealthPoints;
            if (field == 0)
            {
                Damages = 0;
            }
        }
    }

    public float Damages
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxHealthPoints);
            image.DamagesPercent = field / MaxHealthPoints;
        }
    }

    public float MaxHealthPoints
    {
        get;
        set
        {
            field = value;
            // A maximum of 900 makes 9 segments, one of 1500 makes 10.
            healthBarStepsLength = value < LargeHealth ? 100 : 150;
            image.Steps = value / healthBarStepsLength;
        }
    }

    public void Hurt(float damagesPoints)
    {
        // The clamped value is subtracted, so a negative hit cannot heal. Damages comes first
        // because the Health setter clears the trail on reaching 0.
        Damages = damagesPoints;
        Health -= Damages;
    }

    protected override void OnUpdate()
    {
        if (Damages > 0)
        {
            Damages -= damagesDecreaseRate * App.Clock.Delta;
        }
    }
}
