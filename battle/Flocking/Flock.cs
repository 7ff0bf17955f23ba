namespace Reefrise.Battle;

/// <summary>A school of fish, each steered every frame by what is near it. It is empty until <see cref="Initialize"/>.</summary>
public sealed class Flock : Component
{
    /// <summary>Each agent adds so much to the radius of the disc in which they all begin.</summary>
    public const float AgentDensity = 0.08f;

    private readonly List<Collider> hits = [];
    private readonly List<Node> nearby = [];
    private float squareMaxSpeed;

    public required Func<FlockAgent> agentPrefab { get; init; }

    public List<FlockAgent> agents { get; } = [];

    public required FlockBehavior behavior { get; init; }

    public int startingCount { get; init; } = 250;

    public float driveFactor { get; init; } = 10;

    public float maxSpeed { get; init; } = 5;

    public float neighborRadius { get; init; } = 1.5f;

    public float avoidanceRadiusMultiplier { get; init; } = 0.5f;

    public float SquareAvoidanceRadius { get; private set; }

    public void Initialize()
    {
        var squareNeighborRadius = neighborRadius * neighborRadius;
        squareMaxSpeed = maxSpeed * maxSpeed;
        SquareAvoidanceRadius = squareNeighborRadius * avoidanceRadiusMultiplier * avoidanceRadiusMultiplier;
        for (var i = 0; i < startingCount; i++)
        {
            var place = App.Random.InsideUnitCircle() * startingCount * AgentDensity;
            var agent = agentPrefab();
            Node.Add(agent.Node.Named($"Agent {i}").Rotated(App.Random.Range(0f, 360f)));
            agent.Node.Position = place;
            agent.Initialize(this);
            agents.Add(agent);
        }
    }

    /// <summary>All other colliders within <see cref="neighborRadius"/>. The next call fills the same list.</summary>
    public List<Node> GetNearbyObjects(FlockAgent agent)
    {
        App.Physics.OverlapCircle(agent.Node.Position, neighborRadius, hits);
        nearby.Clear();
        foreach (var hit in hits)
        {
            if (hit != agent.AgentCollider)
            {
                nearby.Add(hit.Node);
            }
        }

        return nearby;
    }

    protected override void OnUpdate()
    {
        foreach (var agent in agents)
        {
            var move = behavior.CalculateMove(agent, GetNearbyObjects(agent), this) * driveFactor;
            agent.Move(move.LengthSquared() > squareMaxSpeed ? move.Normalized() * maxSpeed : move);
        }
    }
}
