namespace Reefrise.Home;

/// <summary>
/// The chest that bounces about the screen until it is tapped or its time is up. It bounces off the buttons beneath its
/// layer too, so that it never hides one or takes its press.
/// </summary>
public sealed class FlyingGiftBox : Component
{
    public const string Blink = "Blink";
    public const float BlinkSeconds = 5.5f;

    private const float WarningSeconds = 5;

    /// <summary>How often it looks for buttons that came or went; a search of the whole scene in each frame would cost.</summary>
    private const float SearchSeconds = 0.5f;

    private readonly List<Button> beneath = [];
    private float minX;
    private float maxX;
    private float minY;
    private float maxY;
    private Vector2 direction;
    private double foundAt = double.NegativeInfinity;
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
        foundAt = double.NegativeInfinity;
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
            Node.Position = KeptOffButtons(inside);
        }
    }

    private Vector2 KeptOffButtons(Vector2 next)
    {
        var now = Node.Position;
        var size = Node.Bounds.Transformed(Node.WorldMatrix).Size;
        FindButtons();
        foreach (var button in beneath)
        {
            var (was, will) = (Rect.Around(now, size), Rect.Around(next, size));
            var place = button.Bounds.Transformed(button.WorldMatrix);

            // A button that came up under the chest, as a box that falls there, does not trap it: the chest moves off freely.
            if (!button.IsLive || !will.Overlaps(place) || was.Overlaps(place))
            {
                continue;
            }

            if (was.Max.X <= place.Min.X || was.Min.X >= place.Max.X)
            {
                (direction.X, next.X) = (-direction.X, now.X);
            }
            else
            {
                (direction.Y, next.Y) = (-direction.Y, now.Y);
            }
        }

        return next;
    }

    /// <summary>The buttons that are shown beneath the chest.</summary>
    private void FindButtons()
    {
        if (App.Clock.Time - foundAt < SearchSeconds)
        {
            return;
        }

        var top = Node;
        while (top.Parent is { } parent)
        {
            top = parent;
        }

        var layer = LayerOf(Node);
        foundAt = App.Clock.Time;
        beneath.Clear();
        beneath.AddRange(top.FindAll<Button>().Where(button => button.IsLive && LayerOf(button) < layer));
    }

    private static int LayerOf(Node node) => node.DrawOrder ?? (node.Parent is { } parent ? LayerOf(parent) : 0);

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
