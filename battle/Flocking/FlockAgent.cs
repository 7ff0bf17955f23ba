using System.Globalization;

namespace Reefrise.Battle;

/// <summary>One fish of a <see cref="Flock"/>. It swims along its node's up axis.</summary>
public sealed class FlockAgent : Component
{
    private const int Skins = 12;
    private const float QuarterTurn = 90;

    public Flock? AgentFlock { get; private set; }

    public Collider? AgentCollider { get; private set; }

    /// <summary>A node's up axis.</summary>
    public static Vector2 HeadingOf(Node node) => new Vector2(node.WorldMatrix.M21, node.WorldMatrix.M22).Normalized();

    public void Initialize(Flock flock) => AgentFlock = flock;

    public void Move(Vector2 velocity)
    {
        if (velocity != Vector2.Zero)
        {
            Node.Rotation = Geometry.AngleOf(velocity) - QuarterTurn;
        }

        Node.Position += velocity * App.Clock.Delta;
    }

    // A flock may be filled and moved in one frame, so an agent knows its own collider before it starts.
    protected override void OnCreate() => AgentCollider = Node.Get<Collider>();

    protected override void OnStart() =>
        Node.FindAll<FishPicture>().First().Skin = App.Random.Range(1, Skins + 1).ToString(CultureInfo.InvariantCulture);

    protected override void OnDestroy() => AgentFlock?.agents.Remove(this);
}
