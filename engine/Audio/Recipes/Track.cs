namespace Reefrise.Engine;

/// <summary>An instrument and what it plays.</summary>
public sealed record Track
{
    /// <summary>A name from the shared instruments. A track that needs a voice of its own gives <see cref="Layers"/>.</summary>
    public string? Instrument { get; init; }

    public IReadOnlyList<Layer> Layers { get; init; } = [];

    /// <summary>The lines of the score, as <see cref="Score"/> reads them.</summary>
    public IReadOnlyList<string> Notes { get; init; } = ["x"];

    /// <summary>Stretches of score that <see cref="Notes"/> can call by name.</summary>
    public Dictionary<string, string> Phrases { get; init; } = [];

    /// <summary>The beats from one sign of the score to the next.</summary>
    public float Step { get; init; } = 0.1f;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    /// <summary>The seconds between the notes of a chord.</summary>
    public float Strum { get; init; }

    /// <summary>In semitones.</summary>
    public int Transpose { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of the track goes into the room.</summary>
    public float Room { get; init; } = 0.15f;
}
