namespace Reefrise.Engine;

/// <summary>Evaluates its child once a frame, whatever that gives, until it is interrupted.</summary>
public sealed class Repeat(BehaviourTask child) : BehaviourTask(child)
{
    protected override BehaviourStatus OnUpdate()
    {
        Children[0].Evaluate();
        return BehaviourStatus.Running;
    }
}

/// <summary>Swaps its child's success and failure.</summary>
public sealed class Invert(BehaviourTask child) : BehaviourTask(child)
{
    protected override BehaviourStatus OnUpdate()
    {
        var status = Children[0].Evaluate();
        return status == BehaviourStatus.Running ? status : SuccessIf(status == BehaviourStatus.Failure);
    }
}

/// <summary>
/// Runs <paramref name="child"/>, but cuts it short and fails in the first frame in which <paramref name="when"/>
/// succeeds.
/// </summary>
public sealed class Interrupt(BehaviourTask when, BehaviourTask child) : BehaviourTask(when, child)
{
    protected override BehaviourStatus OnUpdate() =>
        Children[0].Evaluate() == BehaviourStatus.Success ? BehaviourStatus.Failure : Children[1].Evaluate();
}
