using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text.Json;

namespace Reefrise.Services;

/// <summary>What came of a request.</summary>
public sealed record WebReply
{
    /// <summary>Why the request failed, an error status included; null if it did not.</summary>
    public string? Error { get; init; }

    /// <summary>Null if no response arrived.</summary>
    public HttpStatusCode? Status { get; init; }

    public string Body { get; init; } = "";

    /// <summary>How long the server asks to be left alone.</summary>
    public TimeSpan RetryAfter { get; init; }

    /// <summary>Whether the body is a JSON text of the given shape.</summary>
    public bool TryRead<T>([NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(Body);
        }
        catch (JsonException)
        {
            value = null;
        }

        return value is not null;
    }
}
