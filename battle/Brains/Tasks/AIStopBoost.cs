/*
 * Ends the boost and succeeds within the same update.
 */
namespace Reefrise.Battle;

/// <summary>Ends a boost.</summary>
public sealed class AIStopBoost : FishTask
{
    protected override BehaviourStatus OnUpdate()
    {
        Movement.StopBoost();
        return Success;
    }
}
