using System.Text;

namespace Reefrise.Services;

/// <summary>
/// The game's HTTP requests, each bounded in time and size, and none on the main thread. A reply comes on the main thread, or
/// not at all once closed.
/// </summary>
public sealed class WebAccess : IDisposable
{
    public const int LargestReply = 64 * 1024;

    // Made on first use, since the game as shipped never needs one. Requests begin on threads of their own, at times two at once.
    private readonly Lazy<HttpClient> client =
        new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply });

    private bool isClosed;

    /// <summary>How long a request may take, from its start to the end of the reply.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(10);

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https";

    public void Get(string address, Action<WebReply> done) =>
        Start(HttpMethod.Get, address, null, Patience, readsBody: true, done);

    public void PostJson(string address, string json, Action<WebReply> done) => Start(
        HttpMethod.Post, address, new StringContent(json, Encoding.UTF8, "application/json"), Patience, readsBody: true, done);

    /// <summary>Tells whether the address answers a GET with a success status within <paramref name="timeout"/>.</summary>
    public void Probe(string address, TimeSpan timeout, Action<bool> done) =>
        Start(HttpMethod.Get, address, null, timeout, readsBody: false, reply => done(reply.Error is null));

    public void Dispose()
    {
        isClosed = true;
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }

    // Some servers begin their text with one, which is no part of it and no JSON.
    private static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(Encoding.UTF8.Preamble.Length) : bytes;

    private void Start(
        HttpMethod method, string address, HttpContent? body, TimeSpan timeout, bool readsBody, Action<WebReply> done)
    {
        var post = App.Mailbox;

        // An exchange runs on the thread that begins it up to its first wait, and the first one has a client to make.
        _ = Task.Run(() => Exchange(method, address, body, timeout, readsBody)).ContinueWith(
            exchange => post(() =>
            {
                if (!isClosed)
                {
                    done(exchange.GetAwaiter().GetResult());
                }
            }),
            TaskScheduler.Default);
    }

    private async Task<WebReply> Exchange(HttpMethod method, string address, HttpContent? body, TimeSpan timeout, bool readsBody)
    {
        if (!IsWebAddress(address))
        {
            return new WebReply { Error = $"'{address}' is not a web address." };
        }

        using var deadline = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(method, address) { Content = body, Headers = { ConnectionClose = true } };
        try
        {
            var extent = readsBody ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var response = await client.Value.SendAsync(request, extent, deadline.Token).ConfigureAwait(false);
            var bytes = readsBody ? await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false) : [];
            return new WebReply
            {
                Status = response.StatusCode,
                Error = response.IsSuccessStatusCode ? null : $"The server answered with status {(int)response.StatusCode}.",
                Body = Encoding.UTF8.GetString(WithoutByteOrderMark(bytes)),
                RetryAfter = response.Headers.RetryAfter?.Delta ?? TimeSpan.Zero,
            };
        }
        catch (OperationCanceledException)
        {
            return new WebReply { Error = "The server did not answer in time." };
        }
        catch (Exception error) when (error is HttpRequestException or IOException or ObjectDisposedException)
        {
            return new WebReply { Error = error.Message };
        }
    }
}
