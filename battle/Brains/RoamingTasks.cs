namespace Reefrise.Battle;

/// <summary>Picks a new direction every few seconds, and keeps off the edges.</summary>
public sealed class RandomMove : FishTask
{
    private float changeTime;
    private float counter;

    public float minTime { get; init; } = 3;

    public float maxTime { get; init; } = 5;

    protected override void OnAwake() => counter = changeTime = App.Random.Range(minTime, maxTime);

    protected override BehaviourStatus OnUpdate()
    {
        counter += App.Clock.Delta;
        if (counter > changeTime)
        {
            Movement.SetMoveVector(CustomLib.GetRandomDirection());
            (counter, changeTime) = (0, App.Random.Range(minTime, maxTime));
        }

        Movement.LeaveBound();
        return Success;
    }
}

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
        if (coolDownLeft < 0)
        {
            DrawTimes();
        }

        return Failure;
    }

    private void DrawTimes() =>
        (activeLeft, coolDownLeft) = (App.Random.Range(activeTimeMin, activeTimeMax), App.Random.Range(coolDownMin, coolDownMax));
}

/// <summary>Succeeds while the fish has food in mind; otherwise it picks some for the next time.</summary>
public sealed class FindFood : FishTask
{
    protected override BehaviourStatus OnUpdate()
    {
        if (Controller.FoodTarget.Exists())
        {
            return Success;
        }

        Controller.GetRandomFood();
        return Failure;
    }
}

/// <summary>Steers towards the food that the fish has in mind.</summary>
public sealed class CollectFood : FishTask
{
    protected override BehaviourStatus OnUpdate() => SteerTowards(Controller.FoodTarget);
}
