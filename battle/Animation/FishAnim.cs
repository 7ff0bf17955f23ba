namespace Reefrise.Battle;

/// <summary>The swimming, biting and flinching of a fish in the arena.</summary>
public sealed class FishAnim : AnimationControllerBase
{
    private const float BoostTimeScale = 4;

    public string strIdle { get; init; } = FishPicture.Idle;

    public string strAttack { get; init; } = FishPicture.Attack;

    public float takeDameDuration { get; init; } = 0.15f;

    public float currentIdleTimeScale { get; private set; } = 1;

    private FishPicture Picture => (FishPicture)anim;

    public void SetSkin(string skinID) => anim.Skin = skinID;

    public void PlayIdle()
    {
        PlayAnimation(strIdle, isLoop: true, timeScale: 1);
        currentIdleTimeScale = 1;
    }

    public void PlayAttack() => PlayTwoAnim(strAttack, strIdle, isLoop_1: false, isLoop_2: true);

    public void PlayBoost() => SetTimeScale(currentIdleTimeScale = BoostTimeScale);

    public void PlayStopBoost() => SetTimeScale(currentIdleTimeScale = 1);

    /// <summary>Flashes red.</summary>
    public void ChangeColor() => StartRoutine(Flash());

    public void PlayTakeDame() => ChangeColor();

    public void ResetColor() => Picture.IsHurt = false;

    public bool IsInCameraPos() => Node.IsLive && Camera.Main?.View.Overlaps(Node.Bounds.Transformed(Node.WorldMatrix)) == true;

    // A fish that died in the middle of a bite would otherwise come back frozen in it.
    protected override void OnEnable() => PlayIdle();

    private IEnumerable<Wait> Flash()
    {
        Picture.IsHurt = true;
        yield return Wait.Seconds(takeDameDuration);
        ResetColor();
    }
}
