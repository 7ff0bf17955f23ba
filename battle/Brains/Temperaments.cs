namespace Reefrise.Battle;

/// <summary>The eight kinds of computer fish, from the meekest to the fiercest, and the two bosses.</summary>
public static class Temperaments
{
    /// <summary>Drifts about, with a dash now and then.</summary>
    public static Temperament Wanderer { get; } = new(nameof(Wanderer), Speed: 2.3f, _ =>
        new InParallel(new RandomMove(), new RandomBoost { minStart = 5, maxBoost = 1 }))
    {
        IsWatchful = false,
    };

    /// <summary>Minds only its food.</summary>
    public static Temperament Grazer { get; } = new(nameof(Grazer), Speed: 2.6f, _ => Graze()) { IsWatchful = false };

    /// <summary>Bolts when it is bitten, and from then on shies away from whoever comes close.</summary>
    public static Temperament Coward { get; } = new(nameof(Coward), Speed: 2.7f, sight => new Selector(
        new Sequence(new CheckHit(sight), new RunWhenHit { maxRun = 1.2f }),
        new RunFromTarget(),
        new RandomMove()))
    {
        IsWatchful = false,
    };

    /// <summary>Harms nobody who leaves it alone.</summary>
    public static Temperament Avenger { get; } = new(nameof(Avenger), Speed: 2.9f, sight => new Selector(
        new Sequence(new CheckHit(sight), new CheckTarget(sight) { checkTime = 1 }, Hunt(seconds: 4)),
        Graze()))
    {
        IsWatchful = false,
    };

    /// <summary>Lunges at smaller fish that pass by, and gives way to larger ones.</summary>
    public static Temperament Opportunist { get; } = new(nameof(Opportunist), Speed: 3, _ => new Selector(
        new Sequence(
            new FindTarget(),
            new Selector(
                new Sequence(new Invert(new BiggerThanTarget()), new RunFromTarget()),
                new Sequence(new ChaseTarget(), new AIBoost()))),
        new RandomMove()))
    {
        Sight = 2.2f,
    };

    /// <summary>Runs down any smaller fish that it sees.</summary>
    public static Temperament Hunter { get; } = new(nameof(Hunter), Speed: 3.6f, _ => new Selector(
        new Sequence(new BiggerThanTarget(), Hunt(seconds: 5), Roam(seconds: 2)),
        Graze()))
    {
        Sight = 2.6f,
    };

    /// <summary>Seeks the player out from across the arena. One that is no match only shadows the player.</summary>
    public static Temperament Stalker { get; } = new(nameof(Stalker), Speed: 4.5f, _ => new Sequence(
        new TargetPlayer(),
        new ApproachPlayer(),
        new Selector(new Sequence(new CheckLevelPlayer(), Hunt(seconds: 5)), new ChaseTarget()),
        Roam(seconds: 3)))
    {
        IsWatchful = false,
    };

    /// <summary>Nimble: it goes for the player, breaks off when it is bitten, and comes again.</summary>
    public static Temperament Ace { get; } = new(nameof(Ace), Speed: 4, sight => new Selector(
        new Interrupt(
            when: new CheckHit(sight),
            new Sequence(new TargetPlayer(), new ApproachPlayer(), Hunt(seconds: 5), Roam(seconds: 2))),
        new RunWhenHit { maxRun = 1 }))
    {
        RotateSpeed = 190,
        AttackSpeed = 0.9f,
        IsWatchful = false,
    };

    /// <summary>Slow and stubborn: it follows the player in spells.</summary>
    public static Temperament Prowler { get; } = Boss(nameof(Prowler), speed: 3.4f, () =>
        new Sequence(new CoolDown { activeTimeMin = 3, activeTimeMax = 5, coolDownMax = 1.5f }, new RushToPlayer()));

    /// <summary>Takes aim, and every few seconds charges straight ahead.</summary>
    public static Temperament Charger { get; } = Boss(nameof(Charger), speed: 3.3f, () =>
        new Sequence(new RushToPlayer(), new FindPlayer { rushTime = 3.5f }, new AIBoost()));

    /// <summary>In the order of the spawner's type indices.</summary>
    public static IReadOnlyList<Temperament> All { get; } =
        [Wanderer, Grazer, Coward, Avenger, Opportunist, Hunter, Stalker, Ace];

    /// <summary>
    /// A boss is slower than the player, so it can be escaped, but even the largest fish does not outlast its jaws.
    /// </summary>
    private static Temperament Boss(string name, float speed, Func<BehaviourTask> hunt) =>
        new(name, speed, _ => new Selector(
            new Interrupt(when: new ActiveInPhase { _activeTime = 20 }, new Repeat(hunt())),
            new GetOutOfCamera()))
        {
            RotateSpeed = 100,
            BoostMultiply = 2.4f,
            AttackSpeed = 0.2f,
            IsWatchful = false,
        };

    private static Selector Graze() => new(new Sequence(new CoolDown(), new FindFood(), new CollectFood()), new RandomMove());

    private static Sequence Hunt(float seconds) =>
        new(new AttackTarget { chaseTime = seconds, maxBoostTime = 1 }, new AIStopBoost());

    private static Invert Roam(float seconds) =>
        new(new Interrupt(when: new FindPlayer { rushTime = seconds }, new Repeat(new RandomMove { minTime = 1, maxTime = 2 })));
}
