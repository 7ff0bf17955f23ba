/*
 * Turns the signals of HealthSystem and ExpSystem, which OnCreate listens to, into bars, texts and
 * effects. Most handlers read the current state instead of the value passed, so they rely on the
 * signal being raised after the change. Subclasses override the virtual ones and call the base to
 * keep the display.
 */
namespace Reefrise.Battle;

// How a fish shows what happens to it.
public abstract partial class AttackAbleFish
{
    protected const int HealthPerSegment = 100;

    private const float KillCountPop = 1.7f;
    private const float GrowthShakeDegrees = 30;
    private const float DeathEffectSeconds = 3;

    public float textAnimDuration { get; init; } = 0.25f;

    public float duration { get; init; } = 0.25f;

    public virtual void OnHealing(int value) => ShowHealth();

    public virtual void OnTakeDame(int value)
    {
        // TakeDame raises this after lowering Health but before Kill, so a fatal hit is shown too,
        // just ahead of ShowDeath.
        ShowHealth();
        Parts.anim.ChangeColor();
        Parts.attackAnim.Node.Activate();
        Parts.attackAnim.PlayAttack();
        Parts.takeDameTextPrefab(Node.Position).SlideDown($"-{value}");
        Parts.takeDameEffect.Activate();
        Parts.takeDameEffect.Play();
    }

    public virtual void OnKillFish()
    {
        var text = Parts.Plate.killCountText;
        text.Text = $"{++KillCount}";
        text.ScaleTo(KillCountPop, 2 * textAnimDuration, Ease.OutBack)
            .Then(() => text.ScaleTo(1, textAnimDuration).Delayed(textAnimDuration));
    }

    public virtual void OnMaxHealthChange()
    {
        ShowHealth();
        // 300 health makes 3 steps, and the cast keeps the half step of 350 as 3.5.
        Parts.Plate.healthBar.Steps = (float)HealthSystem.MaxHealth / HealthPerSegment;
    }

    /// <summary>Places are shown on the leaderboard alone, so no rank puts a mark on the fish.</summary>
    public void SetRank(Rank rank) => Parts.Plate.rankText.Deactivate();

    protected void ShowHealth() => Parts.Plate.healthBar.Percent = HealthSystem.GetHealthPercent();

    private void ShowLevel(int level) => Parts.Plate.levelText.Show(level + 1, RowOf(level));

    private void ShowGrowth(int level)
    {
        // The start size is set at once and then eased to ScaleAt: level 1 with a scaleValue of
        // 1.3 goes from 0.6 to 1.13.
        Node.SetScale((((2f * level) - 6) / 10) + 1);
        Node.ShakeRotation(duration, GrowthShakeDegrees);
        Node.ScaleTo(ScaleAt(level), 2 * duration, Ease.OutBounce);
    }

    private void ShowDeath()
    {
        // It hangs from the scene's root because OnDead deactivates the fish's own node right
        // afterwards.
        new Node("Death") { Parts.splatRed(), Parts.deadthEffect(), Parts.attackEffect() }
            .Scaled(Length / Effects.SubjectWidth)
            .ShowAt(App.Scenes.Root, Node.Position, DeathEffectSeconds);

        // The fatal hit would otherwise be shown again on a fish that is revived.
        Parts.attackAnim.Node.Deactivate();
        Parts.takeDameEffect.Deactivate();
    }
}
