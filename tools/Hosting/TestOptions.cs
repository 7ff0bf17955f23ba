namespace Reefrise.Tools;

/// <summary>The world that a <see cref="TestHost"/> starts in.</summary>
public sealed record TestOptions
{
    public int Seed { get; init; } = 1;

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>The first date and time. The calendar's local zone is UTC.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>Stands in for an audio device: whoever passes one reads it.</summary>
    public Mixer? Mixer { get; init; }

    /// <inheritdoc cref="GameSetup.FailOnError"/>
    public bool FailOnError { get; init; } = true;

    /// <inheritdoc cref="GameSetup.LoadArtInBackground"/>
    public bool LoadArtInBackground { get; init; }

    /// <summary>Fills the data folder, whose path it gets, before the first start.</summary>
    public Action<string>? PrepareData { get; init; }
}
