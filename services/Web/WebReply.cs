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

    /// <summary>Whether the body is a JSON text of the given shape, every text in it readable.</summary>
    public bool TryRead<T>([NotNullWhen(true)] out T? value) where T : class => TryRead<T, T>(out value, read => read);

    /// <summary>
    /// Whether the body is a JSON text of the given shape that <paramref name="convert"/> can take whole. A server's text may
    /// hold what is no character at all, which some readers find only when they come to it.
    /// </summary>
    public bool TryRead<T, TValue>([NotNullWhen(true)] out TValue? value, Func<T, TValue> convert)
        where T : class
        where TValue : class
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(Body) is { } read ? convert(read) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            value = null;
        }

        return value is not null;
    }
}
