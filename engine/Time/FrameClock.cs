namespace Reefrise.Engine;

/// <summary>The game's one clock. All times are seconds.</summary>
public sealed class FrameClock
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never makes the game leap.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Sums of frame times fall a hair short of round numbers; a wait that close to its end is over.</summary>
    internal const double Tolerance = 1e-5;

    private float frameDelta;
    private double unstepped;

    public float TimeScale { get; set; } = 1;

    /// <summary>The scaled length of this frame or, inside a fixed step, of the step.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Scaled game time since the start.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    /// <summary>Unscaled time that also runs during a <see cref="Takeover"/>.</summary>
    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float StepFraction => Math.Clamp((float)(unstepped / FixedStep), 0, 1);

    internal double Now(bool unscaled) => unscaled ? UnscaledTime : Time;

    internal float AdvanceRealTime(float seconds)
    {
        var elapsed = Math.Clamp(seconds, 0, LongestFrame);
        RealTime += elapsed;
        return elapsed;
    }

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = AdvanceRealTime(seconds);
        Delta = frameDelta = UnscaledDelta * TimeScale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        unstepped += Delta;
    }

    internal bool BeginStep()
    {
        if (unstepped + Tolerance < FixedStep)
        {
            return false;
        }

        unstepped -= FixedStep;
        Delta = FixedStep;
        return true;
    }

    internal void EndStep() => Delta = frameDelta;
}
