namespace Reefrise.Battle;

/// <summary>Succeeds once after a hit, and has the fish look around.</summary>
public sealed class CheckHit(Node aroundRange) : FishTask
{
    protected override BehaviourStatus OnUpdate()
    {
        if (Self is not FishAI { isTakeDame: true } fish)
        {
            return Failure;
        }

        fish.isTakeDame = false;
        aroundRange.Activate();
        return Success;
    }
}
