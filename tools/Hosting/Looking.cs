namespace Reefrise.Tools;

/// <summary>Finds things in a running game, and tells what a player can see and reach.</summary>
public static class Looking
{
    private const float FaintestSeen = 0.05f;

    // The middle first; the others serve for something that is partly covered or partly scrolled away.
    private static readonly Vector2[] Aims = [Anchor.Centre, new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    extension(TestHost host)
    {
        /// <summary>Every node and component of a type, inactive ones included, in tree order.</summary>
        public List<T> FindAll<T>() where T : class => [.. host.Loop.Scenes.Top.FindAll<T>()];

        /// <summary>The only node or component of a type, active or not.</summary>
        public T Find<T>() where T : class => Only(host.FindAll<T>(), typeof(T).Name);

        /// <summary>The only live node of this name.</summary>
        public Node Find(string name) =>
            Only(host.FindAll<Node>().FindAll(node => node.IsLive && node.Name == name), $"\"{name}\"");

        /// <summary>The words on screen, covered or not.</summary>
        public List<string> Texts() => [.. host.Loop.Scenes.Top.Texts()];

        /// <summary>Whether any text on screen contains <paramref name="words"/>.</summary>
        public bool Shows(string words) => host.Texts().Exists(text => text.Contains(words, StringComparison.Ordinal));

        /// <summary>The buttons that a click would reach now.</summary>
        public List<Button> ReachableButtons() => host.FindAll<Button>().FindAll(button => button.IsReachable());

        public bool CanClick(string captionOrName) => host.Matching(captionOrName).Exists(IsReachable);

        /// <summary>The one reachable node with this name, or button with this caption.</summary>
        public Node Clickable(string captionOrName)
        {
            var matches = host.Matching(captionOrName);
            if (matches.FindAll(IsReachable) is [_, ..] reachable)
            {
                return Only(reachable, $"reachable \"{captionOrName}\"");
            }

            var why = matches.Count == 0 ? "there is none" : string.Join("; ", matches.Select(Obstacle));
            var others = host.ReachableButtons().Select(button => button.Texts().FirstOrDefault() ?? button.ToString());
            throw new PlayException($"Cannot reach \"{captionOrName}\": {why}. Within reach: {string.Join(", ", others)}");
        }

        private List<Node> Matching(string words) =>
            host.FindAll<Node>().FindAll(node => node.Name == words || (node is Button && node.Texts().Contains(words)));
    }

    extension(Node node)
    {
        /// <summary>The words that show on this node and below it.</summary>
        public IEnumerable<string> Texts() => node.FindAll<Label>().Where(IsShown).Select(label => label.Text);

        /// <summary>Live, and neither faded nor scaled away.</summary>
        public bool IsShown() => node.IsLive && OpacityOf(node) >= FaintestSeen && node.WorldMatrix.GetDeterminant() != 0;

        public bool IsReachable() => node.AcceptsInput && node.IsShown() && AimAt(node) is not null;

        /// <summary>A point, in the interface's world units, where the pointer meets this node. Fails if there is none.</summary>
        public Vector2 Aim() => node.IsReachable() && AimAt(node) is { } point ? point : throw new PlayException(Obstacle(node));
    }

    private static T Only<T>(List<T> found, string what) =>
        found is [var only] ? only : throw new PlayException($"Expected one {what}, but found {found.Count}.");

    private static float OpacityOf(Node? node) => node is null ? 1 : node.Alpha * OpacityOf(node.Parent);

    private static Vector2? AimAt(Node node)
    {
        var screen = new Rect(Vector2.Zero, App.Screen.Size);
        foreach (var aim in Aims)
        {
            var point = node.ToWorld(node.Bounds.PointAt(aim));
            if (screen.Contains(App.Screen.InterfaceToPixels(point)) && App.Input.HitTest(point) is { } hit && Meets(hit, node))
            {
                return point;
            }
        }

        return null;
    }

    // A caption catches no pointer itself: the button around it does.
    private static bool Meets(Node hit, Node node) =>
        node is Button ? hit.FindAbove<Button>() == node : hit.IsWithin(node) || (!node.CatchesPointer && node.IsWithin(hit));

    private static string Obstacle(Node node) => PathOf(node) + node switch
    {
        _ when !node.IsShown() => " is hidden",
        { AcceptsInput: false } => " takes no input",
        _ when App.Input.HitTest(node.ToWorld(node.Bounds.Centre)) is { } hit && !Meets(hit, node) =>
            $" is covered by {PathOf(hit)}",
        _ => " is off screen, clipped or catches no pointer",
    };

    private static string PathOf(Node node) =>
        node is Canvas || node.Parent is null ? $"{node}" : $"{PathOf(node.Parent)}/{node}";
}
