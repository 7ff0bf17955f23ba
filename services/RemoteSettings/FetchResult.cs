namespace Reefrise.Services;

public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Error,
    Canceled,
}

/// <summary>How a fetch of the remote settings ended.</summary>
public sealed record FetchResult(FetchStatus Status, DateTime ThrottledUntil = default);
