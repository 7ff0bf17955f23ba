namespace Reefrise.Battle;

/// <summary>Remembers a node for a fish.</summary>
public sealed class FishBrain2 : Component
{
    public Node? Target { get; set; }
}
