/*
 * Flies off in the direction that ListMeat gave it, slows to a stop and heals the first fish that
 * bites it. Direction and OriginSpeed must be set before Move, which reads both. When the chunk is
 * destroyed it reports to its ListMeat, which goes with its last chunk.
 */
namespace Reefrise.Battle;

/// <summary>One chunk of a dead fish. It heals whoever eats it.</summary>
public sealed class Meat : Component, IFood
{
    private const float FullSpeedSeconds = 0.25f;
    private const float SlowestDrift = 0.1f;

    private bool isEaten;

    public float OriginSpeed { get; set; } = 3;

    public Vector2 Direction { get; set; }

    public int HealthValue { get; set; }

    private ListMeat? meatlst => Node.FindAbove<ListMeat>();

    private Body meatRb => field ??= Node.Require<Body>();

    public void OnBeEaten(AttackAbleFish fish)
    {
        if (!isEaten)
        {
            isEaten = true;
            fish.OnEatMeat(HealthValue);
            Node.Destroy();
        }
    }

    public void Move()
    {
        Direction = Direction.Normalized();
        meatRb.Velocity = Direction * OriginSpeed;
        Node.RotateTo(App.Random.Range(0, 360), OriginSpeed);
        StartRoutine(SlowDown());
    }

    protected override void OnDestroy() => meatlst?.OnFoodEaten(this);

    private IEnumerable<Wait> SlowDown()
    {
        var speed = OriginSpeed;
        yield return Wait.Seconds(FullSpeedSeconds);
        // Speed falls by 1 a second. The test adds up both axes, so a chunk on a diagonal slows
        // further before it stops: at 45 degrees to about 0.07, along an axis to 0.1.
        while (MathF.Abs(meatRb.Velocity.X) + MathF.Abs(meatRb.Velocity.Y) >= SlowestDrift)
        {
            speed = MathF.Max(0, speed - App.Clock.Delta);
            meatRb.Velocity = Direction * speed;
            yield return Wait.NextFrame;
        }

        meatRb.Velocity = Vector2.Zero;
    }
}
