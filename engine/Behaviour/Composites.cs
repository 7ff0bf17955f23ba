namespace Reefrise.Engine;

/// <summary>
/// Runs its children in turn for as long as they give <paramref name="goOn"/>, and resumes the one that was
/// running.
/// </summary>
public abstract class InTurn(BehaviourStatus goOn, BehaviourTask[] children) : BehaviourTask(children)
{
    private int current;

    protected override BehaviourStatus OnUpdate()
    {
        for (; current < Children.Length; current++)
        {
            var status = Children[current].Evaluate();
            if (status != goOn)
            {
                return status;
            }
        }

        return goOn;
    }

    protected override void OnEnd() => current = 0;
}

/// <summary>Succeeds when all its children have, and fails with the first that fails.</summary>
public sealed class Sequence(params BehaviourTask[] children) : InTurn(BehaviourStatus.Success, children);

/// <summary>Succeeds with the first child that does, and fails when all have failed.</summary>
public sealed class Selector(params BehaviourTask[] children) : InTurn(BehaviourStatus.Failure, children);

/// <summary>Runs all its children side by side until all have succeeded. The first failure interrupts the others.</summary>
public sealed class InParallel(params BehaviourTask[] children) : BehaviourTask(children)
{
    protected override BehaviourStatus OnUpdate()
    {
        var isResumed = Status == BehaviourStatus.Running;
        var result = BehaviourStatus.Success;
        foreach (var child in Children)
        {
            var status = isResumed && child.Status == BehaviourStatus.Success ? child.Status : child.Evaluate();
            if (status == BehaviourStatus.Failure)
            {
                return status;
            }

            result = status == BehaviourStatus.Running ? status : result;
        }

        return result;
    }
}
