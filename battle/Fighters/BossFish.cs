/*
 * Fixes the boss's level, health, damage and size, and empties the handlers through which other
 * fish gain from food, experience and kills. Biting, dying and the display still come from
 * AttackAbleFish.
 */
namespace Reefrise.Battle;

/// <summary>A giant that visits the arena for a while. It is not ranked, never grows and earns nothing.</summary>
public sealed class BossFish(FishParts parts) : AttackAbleFish(parts)
{
    private const int BossLevel = 98;
    private const int BossHealth = 3000;
    private const int BossDamage = 500;
    private const float BossScale = 4.8f;
    private const float HideSeconds = 0.5f;

    private static readonly string[] Skins = ["12", "14", "16"];

    private bool isHiding;

    /// <summary>
    /// Replaces the level of 98 when OnDead sizes the meat.
    /// </summary>
    protected override int MeatLevel => 25;

    public void Hide()
    {
        if (!isHiding)
        {
            // A second call must not start the shrinking again.
            isHiding = true;
            Node.ScaleTo(0, HideSeconds).Then(Node.Deactivate);
        }
    }

    public override void OnEatFood(int exp) { }

    public override void OnGainExp(int value) { }

    public override void OnLevelUp(int level) { }

    public override void OnKillFish() { }

    protected override void OnCreate()
    {
        Parts.anim.SetSkin(App.Random.Pick(Skins));
        ExpSystem.Level = BossLevel;
        // This must come before base.OnCreate, which listens to the signals of whichever
        // HealthSystem is there.
        HealthSystem = new HealthSystem(BossHealth);
        Damage = BossDamage;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The base has just set ScaleAt(98), which is 30.4 with the default scaleValue.
        Node.SetScale(BossScale);
    }

    protected override void Bite(AttackAbleFish fish)
    {
        Parts.anim.PlayAttack();
        fish.HealthSystem.TakeDame(Damage);
    }
}
