namespace Reefrise.Home;

/// <summary>The chest that bounces about the screen until it is tapped or its time is up.</summary>
public sealed class FlyingGiftBox : Component
{
    public const string Blink = "Blink";
    public const float BlinkSeconds = 5.5f;

    private const float WarningSeconds = 5;

    private float minX;
    private float maxX;
    private float minY;
    private float maxY;
    private Vector2 direction;
    private Routine? moveCoro;
    private Routine? runtimeCoro;

    public required Node boundary { get; init; }

    public required Animator animator { get; init; }

    /// <summary>In world units a second.</summary>
    public float speed { get; init; } = 4;

    public float existTime { get; init; } = 30;

    public float duration { get; init; } = 0.25f;

    /// <summary>A chest that is still flying starts afresh.</summary>
    public void Spawn()
    {
        moveCoro?.Stop();
        runtimeCoro?.Stop();
        Node.Activate();
        Initialize();
        Node.FadeTo(1, duration);
        Node.Position = boundary.Position;
        moveCoro = StartRoutine(Move()).KeepsAwake();
        runtimeCoro = StartRoutine(Live());
    }

    public void Initialize()
    {
        direction = Vector2.Normalize(new Vector2(App.Random.Range(0.5f, 1), App.Random.Range(0.5f, 1)));
        Measure();
    }

    public void OnTap()
    {
        AdsFlyingChestPopup.OnOpenFlyingChest.Raise();
        Node.Deactivate();
    }

    private void Measure()
    {
        var area = boundary.Bounds.Transformed(boundary.WorldMatrix);
        var half = Node.Scale / 2;
        (minX, maxX) = (area.Min.X + half.X, area.Max.X - half.X);
        (minY, maxY) = (area.Min.Y + half.Y, area.Max.Y - half.Y);
    }

    private IEnumerable<Wait> Move()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;

            // The window may have been resized, and a fish that is being carried must reach the slot beneath.
            Measure();
            Node.IgnoresPointer = App.Input.Pointer.Dragged is not null;

            var next = Node.Position + (direction * speed * App.Clock.Delta);
            var inside = Vector2.Clamp(next, new Vector2(minX, minY), new Vector2(maxX, maxY));
            direction *= new Vector2(inside.X == next.X ? 1 : -1, inside.Y == next.Y ? 1 : -1);
            Node.Position = inside;
        }
    }

    private IEnumerable<Wait> Live()
    {
        yield return Wait.Seconds(existTime - WarningSeconds);
        animator.SetTrigger(Blink);
        yield return Wait.Seconds(BlinkSeconds);
        AdsFlyingChestPopup.OnSkipFlyingChest.Raise();
        Node.Alpha = 0;
        Node.Deactivate();
    }
}
