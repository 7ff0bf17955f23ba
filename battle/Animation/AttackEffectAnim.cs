namespace Reefrise.Battle;

/// <summary>The jaws that snap shut on a bitten fish.</summary>
public sealed class AttackEffectAnim : AnimationControllerBase
{
    public string strAttack { get; init; } = Effects.BiteAttack;

    public string strFinishOff { get; init; } = Effects.BiteFinishOff;

    public void PlayAttack() => PlayStillEnd(strAttack, isLoop: false);

    public void PlayFinishOff() => PlayStillEnd(strFinishOff, isLoop: false);
}
