namespace Reefrise.Battle;

/// <summary>
/// Swims a fish along its heading, turns it towards where it wants to go, and boosts it while its stamina lasts.
/// </summary>
public abstract partial class FishMovement(MovementParts parts) : Component
{
    private const float LeftHeading = 90;
    private const float ShortestSquared = 1e-10f;

    private Vector2 currentVelocity;
    private float lastTurn;
    private float _originSpeed;

    /// <summary>Half the width of the water that the fish may swim in.</summary>
    public float xLimit { get; set; } = 37.5f;

    public float yLimit { get; set; } = 19;

    public float Speed { get; set; } = 4;

    /// <summary>Degrees a second.</summary>
    public float RotateSpeed { get; set; } = 200;

    /// <summary>Where the fish wants to head; zero keeps the present heading.</summary>
    public Vector2 Direction { get; set; }

    /// <summary>With <see cref="Vertical"/>, the request to move: while both are 0 the velocity stays as it is.</summary>
    public float Horizontal { get; set; }

    public float Vertical { get; set; }

    public bool isFacingRight { get; private set; }

    /// <summary>The body's up axis.</summary>
    public Vector2 Heading => Geometry.Direction(parts.fishBody.Rotation + 90);

    public Body fishRb => parts.fishRb;

    protected FishAnim? fishAnim => parts.fishAnim;

    public void SetMoveVector(Vector2 move)
    {
        Direction = move.Normalized();
        (Horizontal, Vertical) = (Direction.X, Direction.Y);
    }

    public void RunFromFish(Node transform) => SetMoveVector(Node.Position - transform.Position);

    /// <param name="angle">Taken as radians.</param>
    public Vector2 VectorToRun(Node transform, float angle)
    {
        var (own, other) = (Node.Position, transform.Position);
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2((sin * other.X) - (cos * own.X), (-sin * own.Y) - (cos * other.Y));
    }

    public void TurnBackDirection() => Direction = -Direction;

    public float SpeedAfter(int percent) => Speed + (percent / 100f * _originSpeed);

    public void IncreaseSpeed(int percent) => Speed = SpeedAfter(percent);

    /// <summary>Aims a fish that is held at an edge at some point of the arena's centre line.</summary>
    public void LeaveBound()
    {
        var (position, velocity) = (Node.Position, fishRb.Velocity);
        if (IsAtEdge(position.X, xLimit) && position.X * velocity.X >= 0)
        {
            SetMoveVector(new Vector2(0, App.Random.Range(-yLimit, yLimit)) - position);
        }

        if (IsAtEdge(position.Y, yLimit) && position.Y * velocity.Y >= 0)
        {
            SetMoveVector(new Vector2(App.Random.Range(-xLimit, xLimit), 0) - position);
        }
    }

    protected override void OnCreate()
    {
        Direction = Vector2.UnitX;
        parts.fishBody.Rotation = LeftHeading;
        parts.fishBody.DrawPose = () => Pose.Turned(lastTurn * (App.Clock.StepFraction - 1));
        (_originSpeed, _originStamina) = (Speed, BoostTime);
    }

    protected override void OnFixedUpdate()
    {
        lastTurn = 0;
        if (GameController.IsMatchPaused)
        {
            fishRb.Velocity = Vector2.Zero;
            return;
        }

        Turn();
        Swim();
        fishRb.Velocity = isBoosting ? currentVelocity * boostMultiply : currentVelocity;
        if (isBoosting)
        {
            OnBoosting();
        }
        else
        {
            OnStopBoosting();
        }

        LimitBound();
    }

    /// <summary>Takes away the part of the velocity that leads out of the arena.</summary>
    /// <returns>Whether there was any.</returns>
    protected virtual bool LimitBound()
    {
        var (position, velocity) = (Node.Position, fishRb.Velocity);
        var isHeldX = IsAtEdge(position.X, xLimit) && position.X * velocity.X > 0;
        var isHeldY = IsAtEdge(position.Y, yLimit) && position.Y * velocity.Y > 0;
        fishRb.Velocity = new Vector2(isHeldX ? 0 : velocity.X, isHeldY ? 0 : velocity.Y);
        return isHeldX || isHeldY;
    }

    private static bool IsAtEdge(float coordinate, float limit) => MathF.Abs(coordinate) >= limit;

    private void Turn()
    {
        if (Direction.LengthSquared() >= ShortestSquared)
        {
            var most = RotateSpeed * FrameClock.FixedStep;
            lastTurn = Math.Clamp(Geometry.TurnBetween(parts.fishBody.Rotation, Geometry.AngleOf(Direction) - 90), -most, most);
            parts.fishBody.Rotation = Geometry.Wrap(parts.fishBody.Rotation + lastTurn);
        }
    }

    private void Swim()
    {
        if (new Vector2(Horizontal, Vertical).Normalized() == Vector2.Zero)
        {
            return;
        }

        var angle = parts.fishBody.Rotation;
        if (isFacingRight ? angle is > 0 and < 180 : angle > 180)
        {
            isFacingRight = !isFacingRight;
            parts.bodyFlip.TurnOver();
        }

        currentVelocity = Heading * Speed;
    }
}
