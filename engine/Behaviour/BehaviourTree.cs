namespace Reefrise.Engine;

/// <summary>Evaluates a tree of tasks once a frame. A tree that has completed starts over in the next.</summary>
public sealed class BehaviourTree(BehaviourTask root) : Component
{
    public BehaviourTask Root => root;

    protected override void OnStart() => root.Awake(Node);

    protected override void OnUpdate() => root.Evaluate();
}
