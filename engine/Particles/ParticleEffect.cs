namespace Reefrise.Engine;

/// <summary>
/// A set of emitters that play together, from the moment the node becomes live. Particles are worked out only when they
/// are drawn, so an effect that nobody sees costs nothing.
/// </summary>
public class ParticleEffect(params Emitter[] emitters) : Graphic
{
    private const double LongestSteadyGap = 0.25;

    private readonly ParticleLayer[] layers = Array.ConvertAll(emitters, emitter => new ParticleLayer(emitter));
    private readonly Playhead playhead = new();
    private double? startTime;
    private double stopTime;
    private uint? seed;
    private (double Time, Vector2 Position)? lastDrawn;

    /// <summary>When off, the effect waits for <see cref="Play"/>.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Starts as if it had been playing for long: water that is already full of bubbles.</summary>
    public bool StartsFull { get; set; }

    /// <summary>Some particle is alive or still to come.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var layer in layers)
            {
                if (Elapsed < layer.EndTime(stopTime))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private double? Elapsed => playhead.Time - startTime;

    /// <summary>Starts afresh. It does nothing while the node is not live.</summary>
    public void Play()
    {
        (startTime, stopTime, seed, lastDrawn) = (IsLive ? playhead.Time : null, double.PositiveInfinity, null, null);
        foreach (var layer in layers)
        {
            layer.Forget();
        }
    }

    /// <summary>Ends the births; the particles that are there live on.</summary>
    public void Stop() => stopTime = Math.Min(stopTime, Elapsed ?? 0);

    protected override void OnLiveChanged()
    {
        playhead.Follow(this);
        startTime = null;
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Elapsed is not { } time || !IsPlaying)
        {
            return;
        }

        var world = DrawnWorldMatrix;
        var velocity = lastDrawn is var (then, there) && time - then is > 0 and < LongestSteadyGap
            ? (world.Translation - there) / (float)(time - then)
            : Vector2.Zero;
        lastDrawn = (time, world.Translation);
        seed ??= Scatter.SeedOf(this);

        var firstBirth = StartsFull ? double.NegativeInfinity : 0;
        var frame = new ParticleFrame(time, firstBirth, stopTime, world, velocity, painter.Transform, Color);
        for (var i = 0; i < layers.Length; i++)
        {
            layers[i].Draw(painter, frame, Scatter.Mix(seed.Value, (uint)i));
        }
    }
}
