namespace Reefrise.Engine;

/// <summary>How one sound or one piece of music is made: a file of content/sound.</summary>
public sealed record Recipe
{
    public required IReadOnlyList<Track> Tracks { get; init; }

    /// <summary>Beats a minute. Effects leave it at 60, which makes their steps seconds.</summary>
    public float Tempo { get; init; } = 60;

    /// <summary>Makes a seamless loop of so many beats, which every track fills by repeating.</summary>
    public int? LoopBeats { get; init; }

    /// <summary>The <see cref="Engine.Loudness"/> that the finished sound is brought to, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -15;

    /// <summary>How long the room takes to die away.</summary>
    public float RoomSeconds { get; init; } = 0.5f;
}
