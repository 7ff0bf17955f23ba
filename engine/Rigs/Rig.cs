namespace Reefrise.Engine;

/// <summary>
/// A picture on bones, from a file of content/rigs: it wears one skin and plays one animation at a time. Nothing ticks
/// it; its state is read off the clock when asked for, and its pose is worked out only when it is drawn.
/// </summary>
public partial class Rig : Graphic
{
    private readonly RigDefinition definition;
    private readonly Playhead playhead = new();
    private readonly Queue<Run> queued = new();
    private RigSkin skin;
    private Run? running;
    private double startTime;
    private (RigAnimation Animation, double Since)? overlay;

    public Rig(string rig, string skin)
    {
        definition = RigDefinition.Named(rig);
        this.skin = definition.Skin(skin);
        Skin = skin;
        SizeDelta = this.skin.Whole.Size * definition.Scale;
        (pose, formerPose) = (new RigPose(definition), new RigPose(definition));
        spine = definition.Spine is { } shape ? new Spine(shape) : null;
    }

    /// <summary>The name of a drawing in the rig's folder. Changing it does not disturb the animation.</summary>
    public string Skin
    {
        get;
        set
        {
            skin = definition.Skin(value);
            field = value;
        }
    }

    /// <summary>Speeds up or slows down whatever plays, from where it is.</summary>
    public float TimeScale
    {
        get => playhead.Speed;
        set => playhead.Speed = value;
    }

    /// <summary>The animation that plays now, or that holds its last pose.</summary>
    public string? Animation => CatchUp()?.Name;

    /// <summary>The present animation has run through at least once.</summary>
    public bool IsComplete => CatchUp() is not { } run || HasRunThrough(run);

    /// <summary>Every picture of a skin, for <see cref="ArtLibrary.Prepare"/>.</summary>
    protected static IEnumerable<Sprite> SpritesOfSkin(string rig, string skin) => RigDefinition.Named(rig).Skin(skin).Sprites;

    /// <summary>Starts an animation afresh, in place of the present one and all that are queued.</summary>
    /// <param name="speed">This run's own time scale, on top of <see cref="TimeScale"/>.</param>
    public void Play(string animation, bool loop = false, float speed = 1)
    {
        queued.Clear();
        Start(new Run(animation, definition.Animation(animation), loop, speed), playhead.Time);
    }

    /// <summary>Plays an animation once those before it have run through.</summary>
    public void Queue(string animation, bool loop = false, float speed = 1)
    {
        if (queued.Count == 0 && IsComplete)
        {
            Play(animation, loop, speed);
        }
        else
        {
            queued.Enqueue(new Run(animation, definition.Animation(animation), loop, speed));
        }
    }

    /// <summary>Adds an animation once to the present one, which goes on beneath it.</summary>
    public void PlayOver(string animation) => overlay = (definition.Animation(animation), playhead.Time);

    /// <summary>Where a bone of the present skin turns at rest, in the node's own units; null where the skin lacks it.</summary>
    public Vector2? PivotOf(string bone)
    {
        var index = definition.IndexOf(bone);
        var fit = Size / skin.Whole.Size;
        return index >= 0 && index < skin.Parts.Length && skin.Parts[index] is { } part
            ? Bounds.Centre + (part.Pivot * MathF.Min(fit.X, fit.Y))
            : null;
    }

    /// <summary>For a routine: waits until the present animation has run through or another has taken its place.</summary>
    public Wait Completion()
    {
        var awaited = CatchUp();
        return Wait.Until(() => IsComplete || running != awaited);
    }

    protected override void OnLiveChanged() => playhead.Follow(this);

    private void Start(Run run, double time)
    {
        (running, startTime, overlay) = (run, time, null);
        formerPose.MoveTowards(pose, 1);
    }

    private bool HasRunThrough(Run run) => playhead.Time - startTime >= run.Seconds - FrameClock.Tolerance;

    private Run? CatchUp()
    {
        while (running is { } run && queued.Count > 0 && HasRunThrough(run))
        {
            Start(queued.Dequeue(), startTime + run.Seconds);
        }

        return running;
    }

    private sealed class Run(string name, RigAnimation animation, bool loops, float speed)
    {
        public string Name => name;

        public RigAnimation Animation => animation;

        public double Seconds => animation.Seconds / speed;

        public float ShareAt(double elapsed) => (float)(loops ? elapsed / Seconds % 1 : Math.Min(elapsed / Seconds, 1));

        public bool IsEndless => loops && animation.Endless;
    }
}
