namespace Reefrise.Battle;

// The power-ups of the combat items. Taking one again starts its time afresh.
public sealed partial class Player
{
    private const float HealingShare = 0.1f;
    private const float SecondsBetweenHealings = 1;
    private const float DoubleLevelDelay = 0.5f;
    private const int HighestDoubledLevel = 20;

    /// <summary>A bite takes the victim's whole health.</summary>
    public bool hasDestroyer { get; private set; }

    public void ActiveSheild(float time) => Auras.Sheild.Run(Node, time, isOn => HealthSystem.HasSheild = isOn);

    public void ActiveDestroyer(float time) => Auras.Destroyer.Run(Node, time, isOn => hasDestroyer = isOn);

    public void ActiveBoost(float time, float speedup) => Auras.Boost.Run(Node, time, isOn =>
    {
        if (isOn)
        {
            Movement.ActiveFreeBoost(speedup);
        }
        else
        {
            Movement.StopFreeBoost();
        }
    });

    public void ActiveHealing(float time)
    {
        var counter = 0f;
        Auras.Healing.Run(Node, time, eachFrame: () =>
        {
            counter += App.Clock.Delta;
            if (counter > SecondsBetweenHealings)
            {
                HealthSystem.Heal((int)(HealthSystem.MaxHealth * HealingShare));
                counter = 0;
            }
        });
    }

    public void ActiveDoubleLevel() => StartRoutine(DoubleLevel());

    private IEnumerable<Wait> DoubleLevel()
    {
        yield return Wait.Seconds(DoubleLevelDelay);
        var level = ExpSystem.Level <= HighestDoubledLevel ? (2 * ExpSystem.Level) + 1 : HighestDoubledLevel;
        ExpSystem.Level = level;
        ExpSystem.CurrentExp = ExpSystem.ExpLimit(level);
        Damage = (15 * level) + 60;
        HealthSystem.Health = HealthSystem.MaxHealth = (100 * level) + 300;
        ExpSystem.OnLevelUp.Raise(level);
    }
}
