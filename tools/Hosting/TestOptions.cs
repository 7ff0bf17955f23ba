using Reefrise.Core;
using Reefrise.Services;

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

    /// <summary>A data folder that outlasts the host, in place of a temporary one.</summary>
    public string? DataDirectory { get; init; }

    /// <inheritdoc cref="GameSetup.HasNoRoomFor"/>
    public Func<string, bool>? HasNoRoomFor { get; init; }

    /// <inheritdoc cref="GameSetup.BeforeWriting"/>
    public Action<string>? BeforeWriting { get; init; }

    /// <summary>Fills the data folder, whose path it gets, before the first start.</summary>
    public Action<string>? PrepareData { get; init; }

    /// <summary>Changes the shipped addresses and version code.</summary>
    public Func<ServiceSettings, ServiceSettings> ServiceSettings { get; init; } = settings => settings;

    /// <summary>Gets hold of the house advertisements at each start, to make them slow or failing.</summary>
    public Action<HouseDeck>? Ads { get; init; }

    /// <summary>Replaces some of the local providers at each start.</summary>
    public Func<ServiceSet, ServiceSet> Providers { get; init; } = services => services;

    public ServiceSet CreateServices(ContentFolder content)
    {
        var deck = new HouseDeck(content, GameManager.HasUnlocked);
        Ads?.Invoke(deck);
        return Providers(ServiceSet.Local(ServiceSettings(Services.ServiceSettings.Load(content)), deck));
    }
}
