namespace Reefrise.Engine;

/// <summary>Everything that differs between a game in its window and a game in a test.</summary>
public sealed record GameSetup
{
    public required IPlatform Platform { get; init; }

    /// <summary>The folder for saves and preferences. It exists, and no other running game uses it.</summary>
    public required string DataDirectory { get; init; }

    /// <inheritdoc cref="DataFolder(string, Func{string, bool}, Action{string})" path="/param[@name='hasNoRoomFor']"/>
    public Func<string, bool>? HasNoRoomFor { get; init; }

    /// <inheritdoc cref="DataFolder(string, Func{string, bool}, Action{string})" path="/param[@name='beforeWriting']"/>
    public Action<string>? BeforeWriting { get; init; }

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>What the audio device reads; null when there is no device.</summary>
    public Mixer? Mixer { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The first size of the screen, in pixels.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>Lets an exception in a callback end the run. Otherwise it is logged and the frame goes on.</summary>
    public bool FailOnError { get; init; }

    /// <summary>
    /// Rasterises art on other threads. Otherwise a drawn frame waits for its art, and nothing is prepared ahead.
    /// </summary>
    public bool LoadArtInBackground { get; init; }
}
