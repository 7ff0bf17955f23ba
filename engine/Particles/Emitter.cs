namespace Reefrise.Engine;

/// <summary>One kind of particle in an effect. Lengths are the effect's own units, times seconds and angles degrees.</summary>
public sealed record Emitter(Sprite Sprite)
{
    public Emission Emission { get; init; }

    /// <summary>How many there are; in a stream, how many at once.</summary>
    public int Count { get; init; } = 1;

    public (float From, float To) Life { get; init; } = (0.6f, 0.6f);

    /// <summary>When a burst's first and last particles are born.</summary>
    public (float From, float To) Delay { get; init; }

    public Vector2 Origin { get; init; }

    /// <summary>The size of the box around <see cref="Origin"/> in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its heading a particle starts.</summary>
    public (float From, float To) Radius { get; init; }

    /// <summary>The fan of headings, which the particles share out evenly.</summary>
    public (float From, float To) Heading { get; init; } = (0, 360);

    public (float From, float To) Speed { get; init; }

    /// <summary>How fast the water brakes: a particle gets no further than its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>An upward acceleration; negative to sink.</summary>
    public float Lift { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The width at full growth.</summary>
    public (float From, float To) Size { get; init; } = (20, 20);

    public Envelope Growth { get; init; } = Envelope.Constant;

    public Envelope Opacity { get; init; } = Envelope.Out(0.6f);

    public (float From, float To) Turn { get; init; }

    /// <summary>Degrees a second.</summary>
    public (float From, float To) Spin { get; init; }

    /// <summary>Points the sprite's right side along the heading.</summary>
    public bool FacesHeading { get; init; }

    /// <summary>Flips over and over, like a scrap of paper.</summary>
    public bool Tumbles { get; init; }

    /// <summary>Dealt out in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <inheritdoc cref="Painter.Additive"/>
    public bool Additive { get; init; }

    /// <summary>Particles stay where they were born when the effect moves on.</summary>
    public bool Trails { get; init; }

    internal float LongestLife => MathF.Max(Life.From, Life.To);

    internal float LargestSize => MathF.Max(Size.From, Size.To);
}
