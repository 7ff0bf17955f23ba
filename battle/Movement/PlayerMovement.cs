/*
 * Adds to the shared fish movement what the player alone needs: boosting on press and release, a
 * free boost, the edge warning and the bubble sound. A press starts the boost together with the
 * Bubble routine, which runs while stamina is left and ends the boost itself once that is spent. A
 * release before then ends both. The base class's fixed step calls back into OnBoosting and
 * LimitBound here.
 */
namespace Reefrise.Battle;

/// <summary>The movement of the player's fish, which always swims and is only turned.</summary>
public sealed class PlayerMovement(MovementParts parts) : FishMovement(parts)
{
    public const float HalfWidth = 37;
    public const float HalfHeight = 18;

    private const float SecondsBetweenBubbles = 1.5f;
    private const float SecondsToFirstBubble = 0.5f;

    private Routine? _boosting;
    private float originSpeed;

    /// <summary>Shown while the fish presses against the arena's edge.</summary>
    public required Node boundWarning { get; init; }

    public bool isFreeBoost { get; private set; }

    public void OnPointerDown()
    {
        if (CurrentBoost > 0)
        {
            Boost();
            _boosting?.Stop();
            _boosting = StartRoutine(Bubble());
        }
    }

    public void OnPointerUp()
    {
        // With the stamina spent nothing is left to do here, because Bubble ends the boost itself.
        if (CurrentBoost > 0)
        {
            StopBoost();
            _boosting?.Stop();
            _boosting = null;
        }
    }

    /// <summary>
    /// Works from originSpeed and not from the present Speed, so a second call during a free boost
    /// does not multiply the speed twice.
    /// </summary>
    public void ActiveFreeBoost(float speedup) => (isFreeBoost, Speed) = (true, originSpeed * speedup);

    public void StopFreeBoost() => (isFreeBoost, Speed) = (false, originSpeed);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Sets Horizontal to 1. PlayerController later changes only Direction, so Swim does not
        // take its early exit and the fish swims on while the stick is at rest.
        SetMoveVector(Vector2.UnitX);
        (xLimit, yLimit) = (HalfWidth, HalfHeight);
        originSpeed = Speed;
    }

    protected override void OnStart()
    {
        CurrentBoost = BoostTime;
        fishAnim?.PlayIdle();
    }

    protected override void OnDisable() => boundWarning.Deactivate();

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        CameraSetup.Live?.isBoosting = isBoosting;
    }

    protected override void OnBoosting()
    {
        if (!isFreeBoost)
        {
            base.OnBoosting();
        }
    }

    protected override bool LimitBound()
    {
        var isHeld = base.LimitBound();
        boundWarning.SetActive(isHeld);
        return isHeld;
    }

    private IEnumerable<Wait> Bubble()
    {
        // Starts at 1 second, so the first bubble sounds after half a second and the later ones
        // 1.5 seconds apart.
        var counter = SecondsBetweenBubbles - SecondsToFirstBubble;
        yield return Wait.EndOfFrame;
        while (CurrentBoost > 0)
        {
            counter += App.Clock.Delta;
            if (counter > SecondsBetweenBubbles)
            {
                AudioManager.Instance.PlayBubble();
                counter = 0;
            }

            yield return Wait.EndOfFrame;
        }

        CurrentBoost = 0;
        StopBoost();
    }
}
