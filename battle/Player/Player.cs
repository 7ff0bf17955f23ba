/*
 * Gives the player's fish its saved name, flag and starting level, and answers what happens to it
 * with sounds, floating texts, effects and the experience bar. Most of the work is in overrides
 * that let AttackAbleFish act first and then add the player's part. Kills feed the combo counter
 * and the quests, while deaths and level-ups are passed on through static signals. Speed and
 * stamina are handed to PlayerMovement.
 */
namespace Reefrise.Battle;

/// <summary>The fish that the player steers.</summary>
public sealed partial class Player(FishParts parts) : AttackAbleFish(parts)
{
    public static readonly Signal OnPlayerDead = new();

    /// <summary>Passes the new level, counted from 0.</summary>
    public static readonly Signal<int> OnPlayerLevelUp = new();

    private const int LevelsToEvolve = 4;
    private const float ReviveShieldSeconds = 5;

    private static readonly string[] MainKillQuests = ["M08", "M09", "M10", "M11"];

    /// <summary>
    /// The wait that ends the present combo. Each kill replaces it.
    /// </summary>
    private Routine? killStackCoro;
    private int bonusHP;
    private int bonusDMG;

    public required LevelMergeListData listData { get; init; }

    public required KillStack killStackControl { get; init; }

    public required ExperienceBar expBar { get; init; }

    public required PlayerEffects Auras { get; init; }

    public Label userNameText => Parts.Plate.nameText;

    /// <summary>Kills this close together make a combo.</summary>
    public float maxStackTime { get; init; } = 5;

    public PlayerMovement Movement => field ??= Node.Require<PlayerMovement>();

    /// <summary>The kills of the present combo.</summary>
    public int killCounter { get; private set; }

    public int FoodCount { get; set; }

    protected override ObjectData[] FishTable => listData.listLevelData;

    private static UserData Saved => GameManager.Instance.userData;

    /// <summary>Each raise also grants all the earlier ones again.</summary>
    public int DamageAfter(int value) => Damage + bonusDMG + value;

    /// <summary>
    /// Both values are worked out before either is stored, so DamageAfter still sees the old bonus.
    /// From 60, raises of 10 and then 5 give 70 and then 70 + 10 + 5 = 85.
    /// </summary>
    public void IncreaseDame(int value) => (Damage, bonusDMG) = (DamageAfter(value), bonusDMG + value);

    /// <summary>
    /// Adds value to bonusHP first and then the whole bonus to the maximum: from 400, raises of 20
    /// and then 30 give 420 and then 470. Present health is not touched here.
    /// </summary>
    public void IncreaseMaxHp(int value) => HealthSystem.MaxHealth += bonusHP += value;

    public void IncreaseSpeed(int value) => Movement.IncreaseSpeed(value);

    public void IncreaseStamina(int value) => Movement.IncreaseStamina(value);

    public void ChooseUpgradeEffect() => StartRoutine(PlayEffect(Auras.chooseUpgradeEffect));

    public void OnEatPearl()
    {
        AudioManager.Instance.PlayEatPearl();
        Parts.anim.PlayAttack();
    }

    public void OnPlayerRevive()
    {
        // Comes first, because the shield at the end runs as a routine on this node.
        Node.Activate();
        HealthSystem.Health = HealthSystem.MaxHealth;
        ShowHealth();
        Parts.attackRange.Node.Activate();
        Movement.StopBoost();
        // A boost countdown cut off by the death did not get to switch the free boost off, so it
        // is ended here.
        Movement.StopFreeBoost();
        Parts.anim.ResetColor();
        ActiveSheild(ReviveShieldSeconds);
    }

    public override void OnEatFood(int exp)
    {
        base.OnEatFood(exp);
        AudioManager.Instance.PlayEatFood();
        FoodCount++;
    }

    public override void OnEatMeat(int healthValue)
    {
        base.OnEatMeat(healthValue);
        AudioManager.Instance.PlayBite();
    }

    public override void OnHealing(int value)
    {
        base.OnHealing(value);
        Auras.healingTextPrefab(Node.Position).Active($"+{value}");
    }

    public override void OnTakeDame(int value)
    {
        base.OnTakeDame(value);
        AudioManager.Instance.PlayVibrate();
    }

    public override void OnGainExp(int value)
    {
        base.OnGainExp(value);
        Auras.gainExpTextPrefab(Node.Position).Active($"+{value}");
        expBar.ShowProgress(ExpSystem);
        expBar.shineExp.DoShineEffect();
    }

    public override void OnLevelUp(int level)
    {
        base.OnLevelUp(level);
        Auras.levelUpText.Active();
        OnPlayerLevelUp.Raise(level);
        ShowStanding();
        AudioManager.Instance.PlayLevelUp();
        StartRoutine(PlayEffect(Auras.levelUpEffect));
        // Measured from the saved fish level: with 2 saved, the evolution shows from level 6 on.
        if (level >= Saved.fishLevel + LevelsToEvolve)
        {
            Auras.evolution1.Activate();
        }

        // A saved fish level of 0 shows the special fish as the next one. Otherwise it is the row
        // after the level just reached.
        expBar.nextFishUI.Skin = (Saved.fishLevel == 0 ? listData.specialData : RowOf(level + 1)).skinID;
    }

    public override void OnKillFish()
    {
        base.OnKillFish();
        killCounter++;
        AudioManager.Instance.PlayBigBite();
        // Must follow the count, since KeepCombo reads killCounter when it runs. Restarting gives
        // each kill the full maxStackTime for the next one.
        Restart(ref killStackCoro, KeepCombo());
        GameManager.Instance.AddProgress(QuestData.QuestType.DAILY, "D02");
        foreach (var quest in MainKillQuests)
        {
            GameManager.Instance.AddProgress(QuestData.QuestType.MAIN, quest);
        }
    }

    public override void OnDead()
    {
        base.OnDead();
        OnPlayerDead.Raise();
        // The countdown ends with the fish and skips its switch-off, so the destroyer would
        // otherwise outlast a revival.
        hasDestroyer = false;
        AudioManager.Instance.PlaySlash();
        Auras.HideAll();
    }

    protected override void OnStart()
    {
        Listen(RevivePopup.OnPlayerRevive, OnPlayerRevive);
        base.OnStart();
        // Sets the level that ShowStanding reads on the next line.
        Initialize();
        ShowStanding();
    }

    protected override void Bite(AttackAbleFish fish)
    {
        Parts.anim.PlayAttack();
        // With the destroyer, the damage equals the victim's maximum health instead of the
        // player's own Damage.
        fish.HealthSystem.TakeDame(hasDestroyer ? fish.HealthSystem.MaxHealth : Damage);
        if (fish.HealthSystem.IsDead())
        {
            AudioManager.Instance.PlayBigBite();
            ClaimKill(fish);
        }
        else
        {
            AudioManager.Instance.PlayBite();
        }
    }

    private static IEnumerable<Wait> PlayEffect(ParticleEffect effect)
    {
        effect.Activate();
        effect.Play();
        // Keeps the effect's node active until the particles have finished, then puts it away for
        // the next use.
        yield return Wait.Until(() => !effect.IsPlaying);
        effect.Deactivate();
    }

    private void Initialize()
    {
        if (listData.IsSpecial(Saved.fishLevel))
        {
            // The special fish starts at the last row of the table and then takes on its own data,
            // so Become has to follow SetLevel.
            SetLevel(FishTable.Length - 1);
            Become(listData.specialData);
            Parts.Plate.healthBar.Steps = HealthSystem.MaxHealth / HealthPerSegment;
            expBar.nextFishUI.Skin = SkinID;
        }
        else
        {
            // Saved levels are one ahead of the table: a saved 3 starts at level 2, and row 3 is
            // shown as the next fish.
            SetLevel(Saved.fishLevel - 1);
            expBar.nextFishUI.Skin = RowOf(Saved.fishLevel).skinID;
        }

        userNameText.Text = Name = Saved.userName;
        Flag = Saved.flag;
    }

    private void ShowStanding()
    {
        expBar.ShowProgress(ExpSystem);
        // The level counts from 0 but is shown from 1.
        expBar.currentLevelText.Show(ExpSystem.Level + 1, RowOf(ExpSystem.Level));
    }

    private IEnumerable<Wait> KeepCombo()
    {
        killStackControl.PlayKillEvent(killCounter);
        yield return Wait.Seconds(maxStackTime);
        // Reached only if no further kill came within maxStackTime, as each kill stops this
        // routine and starts another.
        killCounter = 0;
    }
}
