namespace Reefrise.Battle;

/// <summary>A fish that bites, eats, grows and dies. It is alive while its node is active.</summary>
public abstract partial class AttackAbleFish(FishParts parts) : FishVer2
{
    private const int LevelUpHealing = 100;
    private const int DamagePerExtraLevel = 20;
    private const int HealthPerExtraLevel = 50;

    public enum Rank
    {
        Gold,
        Sliver,
        Bronze,
        NoRank,
    }

    public FishParts Parts { get; } = parts;

    public UserInfor.FlagType Flag { get; set; }

    /// <summary>The seconds for which the bite sensor stays off after a bite.</summary>
    public float AttackSpeed { get; set; } = 1;

    public int KillCount { get; set; }

    /// <summary>Growth per level, in tenths of the first size.</summary>
    public float scaleValue { get; init; } = 3;

    /// <summary>From nose to tail, in arena units.</summary>
    public float Length => Parts.Length * Node.Scale.X;

    protected virtual ObjectData[] FishTable => SpawnManager.Instance.listData.listLevelData;

    /// <summary>The level whose meat the fish leaves.</summary>
    protected virtual int MeatLevel => ExpSystem.Level;

    public virtual void SetLevel(int level)
    {
        level = Math.Max(0, level);
        ShowLevel(level);
        ExpSystem.Level = level;
        ExpSystem.CurrentExp = ExpSystem.ExpLimit(level);
        Become(RowOf(level));
        Node.SetScale(ScaleAt(level));
    }

    public virtual void OnFishAttack(AttackAbleFish fish)
    {
        if (CanBite(fish))
        {
            Bite(fish);
            StartRoutine(CoolDown());
        }
    }

    public virtual void OnEatFood(int exp)
    {
        Parts.anim.PlayAttack();
        ExpSystem.GainExp(exp);
    }

    public virtual void OnEatMeat(int healthValue)
    {
        Parts.anim.PlayAttack();
        HealthSystem.Heal(healthValue);
    }

    public virtual void OnDead()
    {
        ShowDeath();
        Node.Deactivate();
        App.Scenes.Add(Parts.meatLst().At(Node.Position)).Require<ListMeat>().OnInstantiate(MeatLevel);
    }

    public virtual void OnGainExp(int value) => SpawnManager.OnFishPointChange.Raise();

    public virtual void OnLevelUp(int level)
    {
        ShowLevel(level);
        var row = RowOf(level);
        var isInTable = level < FishTable.Length;
        Damage = isInTable ? row.damage : Damage + DamagePerExtraLevel;
        HealthSystem.MaxHealth = isInTable ? row.health : HealthSystem.MaxHealth + HealthPerExtraLevel;
        Wear(row.skinID);
        HealthSystem.Heal(LevelUpHealing);
        ShowGrowth(level);
    }

    public bool IsInCam() => Parts.anim.IsInCameraPos();

    // A fish is wired as soon as it exists, so that one spawned in the match's last frame still dies with the rest.
    protected override void OnCreate()
    {
        Listen(HealthSystem.OnDead, OnDead);
        Listen(HealthSystem.OnHealing, OnHealing);
        Listen(HealthSystem.OnTakeDame, OnTakeDame);
        Listen(HealthSystem.OnMaxHealthChange, OnMaxHealthChange);
        Listen(ExpSystem.OnGainExp, OnGainExp);
        Listen(ExpSystem.OnLevelUp, OnLevelUp);
    }

    protected override void OnStart()
    {
        ShowLevel(ExpSystem.Level);
        OnMaxHealthChange();
        KillCount = 0;
        Node.SetScale(ScaleAt(ExpSystem.Level));
    }

    /// <summary>What a bite does, between the test that it may happen and the cool-down.</summary>
    protected virtual void Bite(AttackAbleFish fish)
    {
        Parts.anim.PlayAttack();
        fish.HealthSystem.TakeDame(Damage);
        if (fish.HealthSystem.IsDead() && fish is not BossFish)
        {
            ClaimKill(fish);
        }
    }

    protected void ClaimKill(AttackAbleFish victim)
    {
        ExpSystem.GainExp(victim.ExpSystem.GetExpKilled());
        OnKillFish();
    }

    /// <summary>Takes a row's skin, health and damage.</summary>
    protected void Become(ObjectData row)
    {
        Wear(row.skinID);
        HealthSystem.Health = row.health;
        HealthSystem.MaxHealth = row.health;
        Damage = row.damage;
    }

    protected ObjectData RowOf(int level) => FishTable[Math.Min(level, FishTable.Length - 1)];

    protected float ScaleAt(int level) => (scaleValue * level / 10) + 1;

    private bool CanBite(AttackAbleFish fish) => fish != this && Node.IsLive && fish.Node.IsLive && !GameController.IsMatchPaused;

    private void Wear(string skinID)
    {
        SkinID = skinID;
        Parts.anim.SetSkin(skinID);
    }

    private IEnumerable<Wait> CoolDown()
    {
        Parts.attackRange.Node.Deactivate();
        yield return Wait.Seconds(AttackSpeed);
        Parts.attackRange.Node.Activate();
    }
}
