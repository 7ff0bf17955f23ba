namespace Reefrise.Battle;

/// <summary>Drives the rig of its node.</summary>
public abstract class AnimationControllerBase : Component
{
    private Routine? chain;

    public Rig anim => field ??= Node.Require<Rig>();

    /// <summary>The animation that was started last.</summary>
    public string currentAnim { get; private set; } = "";

    /// <summary>Starts an animation unless it is playing already.</summary>
    public void PlayAnimation(string animName, bool isLoop, float timeScale)
    {
        if (animName != currentAnim && Node.IsLive)
        {
            currentAnim = animName;
            anim.Play(animName, isLoop, timeScale);
        }
    }

    public void SetTimeScale(float timeScale) => anim.TimeScale = timeScale;

    /// <summary>Plays one animation through and then another, both at normal speed.</summary>
    public void PlayTwoAnim(string animName_1, string animName_2, bool isLoop_1, bool isLoop_2) =>
        Restart(PlayAnim_1To_2(animName_1, animName_2, isLoop_1, isLoop_2));

    /// <summary>Plays an animation through and then hides the node.</summary>
    public void PlayStillEnd(string animName, bool isLoop) => Restart(PlayAndHide(animName, isLoop));

    private void Restart(IEnumerable<Wait> steps)
    {
        chain?.Stop();
        chain = StartRoutine(steps);
    }

    private IEnumerable<Wait> PlayAnim_1To_2(string first, string second, bool loopsFirst, bool loopsSecond)
    {
        Begin(first, loopsFirst);
        yield return anim.Completion();
        Begin(second, loopsSecond);
    }

    private IEnumerable<Wait> PlayAndHide(string animName, bool isLoop)
    {
        Begin(animName, isLoop);
        yield return anim.Completion();
        Node.Deactivate();
    }

    private void Begin(string animName, bool isLoop)
    {
        currentAnim = animName;
        anim.Play(animName, isLoop);
        SetTimeScale(1);
    }
}
