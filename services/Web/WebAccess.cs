using System.Text;

namespace Reefrise.Services;

/// <summary>
/// The game's HTTP requests, each bounded in time and size. A reply comes on the main thread, or not at all once closed.
/// </summary>
public sealed class WebAccess : IDisposable
{
    public const int LargestReply = 64 * 1024;

    // Made on first use, since the game as shipped never needs one.
    private HttpClient? client;
    private bool isClosed;

    /// <summary>How long a request may take, from its start to the end of the reply.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(10);

    private HttpClient Client =>
        client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply };

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https";

    public void Get(string address, Action<WebReply> done) => Start(HttpMethod.Get, address, null, done);

    public void PostJson(string address, string json, Action<WebReply> done) =>
        Start(HttpMethod.Post, address, new StringContent(json, Encoding.UTF8, "application/json"), done);

    /// <summary>Whether the address answers a GET with a success status. Blocks until that is known.</summary>
    public bool Reaches(string address, TimeSpan timeout) =>
        Exchange(HttpMethod.Get, address, null, timeout, readsBody: false).GetAwaiter().GetResult().Error is null;

    public void Dispose()
    {
        isClosed = true;
        client?.Dispose();
    }

    // Some servers begin their text with one, which is no part of it and no JSON.
    private static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(Encoding.UTF8.Preamble.Length) : bytes;

    private void Start(HttpMethod method, string address, HttpContent? body, Action<WebReply> done)
    {
        var post = App.Mailbox;
        _ = Exchange(method, address, body, Patience, readsBody: true).ContinueWith(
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
            using var response = await Client.SendAsync(request, extent, deadline.Token).ConfigureAwait(false);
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
