/*
 * Alternates between two countdowns, drawn together at awakening and again whenever both have run
 * out.
 */
namespace Reefrise.Battle;

/// <summary>Succeeds for a while and then fails for a while, over and over.</summary>
public sealed class CoolDown : FishTask
{
    private float activeLeft;
    private float coolDownLeft;

    public float activeTimeMin { get; init; } = 1;

    public float activeTimeMax { get; init; } = 4;

    public float coolDownMin { get; init; } = 1;

    public float coolDownMax { get; init; } = 3;

    protected override void OnAwake() => DrawTimes();

    protected override BehaviourStatus OnUpdate()
    {
        if (activeLeft >= 0)
        {
            activeLeft -= App.Clock.Delta;
            return Success;
        }

        coolDownLeft -= App.Clock.Delta;
        // With 2 s active and 1 s of cooling, it succeeds for about 2 s, then fails for about 1 s.
        // The update that draws new times still fails.
        if (coolDownLeft < 0)
        {
            DrawTimes();
        }

        return Failure;
    }

    private void DrawTimes() =>
        (activeLeft, coolDownLeft) = (App.Random.Range(activeTimeMin, activeTimeMax), App.Random.Range(coolDownMin, coolDownMax));
}
