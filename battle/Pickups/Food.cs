/*
 * Grows from nothing to a random size, then drifts from one random point of the arena to the next
 * until a fish eats it. OnStart draws the size, works out the experience from it and starts the
 * Wander routine. OnBeEaten ends all that once: it pays the fish, leaves a splat, raises the
 * signal and destroys the node. The flag isAble joins the two, since it allows the eating and
 * keeps Wander going.
 */
namespace Reefrise.Battle;

/// <summary>A small creature that drifts about the arena. The larger it is, the more experience it gives.</summary>
public sealed class Food : Component, IFood
{
    private const int LeastExp = 5;
    private const float SplatSeconds = 2;

    private Routine? randomMoveCoro;

    /// <summary>The picture, whose nose points along the node's down axis.</summary>
    public required Node foodAnim { get; init; }

    public required Func<Node> splatEffect { get; init; }

    /// <summary>A jelly does not turn towards where it drifts.</summary>
    public bool isJelly { get; init; }

    public float minSpeed { get; init; } = 0.5f;

    public float maxSpeed { get; init; } = 1;

    public float xLimit { get; init; } = 37.5f;

    public float yLimit { get; init; } = 19;

    public float minScale { get; init; } = 0.3f;

    public float maxScale { get; init; } = 0.65f;

    public float maxExp { get; init; } = 20;

    public int ExpValue { get; set; } = 2;

    public float foodScale { get; private set; }

    public bool isAble { get; private set; }

    public void OnBeEaten(AttackAbleFish fish)
    {
        if (!isAble)
        {
            return;
        }

        // Cleared first, so that a second bite before the node is gone earns nothing.
        isAble = false;
        fish.OnEatFood(ExpValue);
        randomMoveCoro?.Stop();
        splatEffect().ShowAt(App.Scenes.Root, Node.Position, SplatSeconds);
        SpawnManager.OnDestroyFood.Raise(this);
        Node.Destroy();
    }

    protected override void OnStart()
    {
        foodScale = App.Random.Range(minScale, maxScale);
        // Places the size within its range and adds LeastExp. A scale of 0.4 gives 20 * 0.1 / 0.35
        // = 5.7, cut to 5, plus 5 makes 10.
        ExpValue = (int)(maxExp * (foodScale - minScale) / (maxScale - minScale)) + LeastExp;
        // The second argument is the time, so larger food also takes longer to grow.
        Node.ScaleTo(foodScale, foodScale);
        isAble = true;
        randomMoveCoro = StartRoutine(Wander());
    }

    private IEnumerable<Wait> Wander()
    {
        while (isAble)
        {
            var target = App.Random.PointIn(new Rect(-xLimit, -yLimit, xLimit, yLimit));
            var speed = App.Random.Range(minSpeed, maxSpeed);
            if (!isJelly)
            {
                Face(target);
            }

            do
            {
                // A pause gives a step of 0, which keeps the target and speed for when the match
                // goes on.
                var step = GameController.IsMatchPaused ? 0 : speed * App.Clock.Delta;
                Node.LocalPosition = Geometry.MoveTowards(Node.LocalPosition, target, step);
                yield return Wait.EndOfFrame;
            }
            while (Node.LocalPosition != target);
        }
    }

    private void Face(Vector2 target)
    {
        // Measured from the target back to the food, since the nose points down. A target straight
        // to the right gives 180 - 90 = 90, which swings the down axis to the right.
        Node.Rotation = Geometry.AngleOf(Node.Position - target) - 90;

        // Heading left, the picture would be on its back.
        foodAnim.Scale = new Vector2(1, target.X < Node.Position.X ? -1 : 1);
    }
}
