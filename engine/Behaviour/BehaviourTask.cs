namespace Reefrise.Engine;

/// <summary>One task of a <see cref="BehaviourTree"/>. It keeps its state for as long as its tree lives.</summary>
public abstract class BehaviourTask(params BehaviourTask[] children)
{
    private Node? owner;

    /// <summary>What the last evaluation gave.</summary>
    public BehaviourStatus Status { get; private set; }

    /// <summary>The node that carries the tree.</summary>
    protected Node Owner => owner ?? throw new InvalidOperationException($"The tree of {GetType().Name} has not started.");

    protected BehaviourTask[] Children { get; } = children;

    protected static BehaviourStatus SuccessIf(bool holds) => holds ? BehaviourStatus.Success : BehaviourStatus.Failure;

    /// <summary>Once, when the tree starts.</summary>
    protected virtual void OnAwake() { }

    protected abstract BehaviourStatus OnUpdate();

    /// <summary>Whenever the task completes or is interrupted.</summary>
    protected virtual void OnEnd() { }

    internal void Awake(Node node)
    {
        owner = node;
        OnAwake();
        foreach (var child in Children)
        {
            child.Awake(node);
        }
    }

    internal BehaviourStatus Evaluate()
    {
        Status = OnUpdate();
        if (Status != BehaviourStatus.Running)
        {
            End();
        }

        return Status;
    }

    /// <summary>Ends the task, and before it whatever still runs below it.</summary>
    private void End()
    {
        foreach (var child in Children)
        {
            if (child.Status == BehaviourStatus.Running)
            {
                child.Status = BehaviourStatus.Inactive;
                child.End();
            }
        }

        OnEnd();
    }
}
