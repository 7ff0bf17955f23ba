namespace Reefrise.Battle;

/// <summary>A school of fish in the open water beside the title screen's logo.</summary>
public sealed class TitleSchool(Vector2 start) : Component
{
    // Turning by this angle from one fish to the next spaces them evenly, like the seeds of a sunflower.
    private const float GoldenAngle = 137.5f;

    private static readonly Vector2 Spacing = new(0.52f, 0.38f);

    public static Node Build() => new Node("Schools")
    {
        Around(new Vector2(-6.2f, 2.3f)),
        Around(new Vector2(6.4f, 1.7f)),
    }.Scaled(Screen.DesignSize.Y / Screen.InterfaceWorldHeight);

    protected override void OnCreate()
    {
        // Unseen fish ask for no pictures, so the logo's does not have to wait behind theirs.
        Node.Alpha = 0;
        Listen(App.Scenes.SceneLoaded, _ => Node.FadeTo(1, 0.25f));

        // The title is over in seconds, so the fish begin as a school instead of finding together first.
        var flock = Node.Require<Flock>();
        flock.Initialize();
        foreach (var (i, agent) in flock.agents.Index())
        {
            agent.Node.Position = start + (Geometry.Direction(i * GoldenAngle) * MathF.Sqrt(i + 0.5f) * Spacing);
            agent.Node.Rotation = App.Random.Range(-100f, -80f);
        }
    }

    private static Node Around(Vector2 centre) => new()
    {
        new Flock
        {
            agentPrefab = FlockLayout.Agent,
            behavior = FlockLayout.Schooling(new StayInRadiusBehavior { center = centre, radius = 3 }),
            startingCount = 12,
            maxSpeed = 0.9f,
        },
        new TitleSchool(start: centre - Vector2.UnitX),
    };
}
