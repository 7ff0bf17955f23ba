namespace Reefrise.Engine;

/// <summary>
/// A change spread over time. It reads its start value when it begins, runs on while its target is inactive, and ends
/// silently when the target is destroyed. <see cref="Tweening"/> has the verbs that start one.
/// </summary>
public sealed class Tween
{
    private readonly IDestructible? mortalTarget;
    private readonly float duration;
    private readonly Ease ease;
    private readonly Func<Action<float>> begin;
    private bool isStirred = App.Loop.IsStirred;
    private Action<float>? apply;
    private Action? updated;
    private Action? completed;
    private double startTime = App.Clock.Time;
    private bool isUnscaled;
    private bool isOver;
    private bool isSilenced;
    private bool swingsBack;
    private int passes = 1;

    /// <param name="begin">Reads the start value and returns what writes the value for a share of the way.</param>
    public Tween(object target, TweenChannel channel, float duration, Ease? ease, Func<Action<float>> begin)
    {
        Target = target;
        Channel = channel;
        mortalTarget = target as IDestructible;
        this.duration = duration;
        this.ease = ease ?? Ease.OutQuad;
        this.begin = begin;
        App.Loop.Tweens.Add(this);
    }

    public bool IsRunning => !isOver && mortalTarget is not { IsDestroyed: true };

    internal object Target { get; }

    internal TweenChannel Channel { get; }

    internal bool HasBegun => apply is not null;

    /// <summary>
    /// Set going by the player, soon after, or by what keeps the scene awake: the player is watching it. An endless one is
    /// only for the eye.
    /// </summary>
    internal bool IsWatched => isStirred && passes != int.MaxValue && IsRunning;

    public Tween Delayed(float seconds)
    {
        startTime += seconds;
        return this;
    }

    /// <summary>Adds what happens when the tween has run to its end.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Adds what happens after each frame's change.</summary>
    public Tween Watched(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>
    /// Runs <paramref name="times"/> passes or for ever; with <paramref name="swing"/> every second one goes back.
    /// </summary>
    public Tween Looped(int times = int.MaxValue, bool swing = false)
    {
        (passes, swingsBack) = (times, swing);
        return this;
    }

    /// <summary>Keeps a scene that may rest awake to its end, even if it began long after the player last did something.</summary>
    public Tween KeepsAwake()
    {
        isStirred = true;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled()
    {
        startTime += App.Clock.UnscaledTime - App.Clock.Now(isUnscaled);
        isUnscaled = true;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => isOver = true;

    internal void Silence()
    {
        isSilenced = true;

        // An endless tween has no completion left to run.
        isOver |= passes == int.MaxValue;
    }

    internal bool IsDueToBegin(FrameClock clock) => !HasBegun && Elapsed(clock) >= 0 && IsRunning;

    internal void Begin()
    {
        try
        {
            apply = begin();
        }
        catch (Exception error) when (Faults.Absorb(error))
        {
            isOver = true;
        }
    }

    internal void Advance(FrameClock clock)
    {
        var progress = duration > 0 ? Elapsed(clock) / duration : passes;
        isOver = progress >= passes;
        var pass = isOver ? passes - 1 : (int)progress;
        var time = isOver ? 1 : (float)(progress - pass);
        if (!isSilenced)
        {
            apply?.Invoke(ease.At(swingsBack && pass % 2 == 1 ? 1 - time : time));
            updated?.Invoke();
        }

        if (progress >= passes)
        {
            completed?.Invoke();
        }
    }

    private double Elapsed(FrameClock clock) => clock.Now(isUnscaled) + FrameClock.Tolerance - startTime;
}
