namespace Reefrise.Services;

/// <summary>Who filled a unit, and what that pays in currency units.</summary>
/// <param name="Waterfall">Describes the networks that were asked in turn.</param>
public sealed record AdInfo(string NetworkName, string UnitId, string Format, double Revenue, string Waterfall);

/// <summary>Why an advertisement could not be loaded or displayed.</summary>
public sealed record AdError
{
    public required string CodeName { get; init; }

    public required string Description { get; init; }

    /// <summary>The code that the network behind the mediation gave.</summary>
    public int NetworkCode { get; init; }

    public string NetworkMessage { get; init; } = "";

    public string Waterfall { get; init; } = "";

    public string NetworkResponses { get; init; } = "";
}

/// <summary>What an app-open or native advertisement pays, in millionths of the currency unit.</summary>
public sealed record AdValue(long Millionths, string CurrencyCode);
