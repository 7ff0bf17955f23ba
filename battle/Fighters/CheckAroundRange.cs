namespace Reefrise.Battle;

/// <summary>The sensor with which a computer fish notices others: the last one to come near is its target.</summary>
public sealed class CheckAroundRange : Component, ITriggerHandler
{
    public required AIController controller { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.FishAI or Tags.Player)
        {
            controller.Target = other.Node.Get<AttackAbleFish>();
        }
    }
}
