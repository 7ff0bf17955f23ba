/*
 * Answers HTTP over a bare TCP socket, so that tests can exercise the network without leaving the
 * machine. A background task takes one connection at a time, reads the request into Requests and
 * only then waits for its release and replies; a test can therefore see a request that is still
 * unanswered. The waits share one token, and Dispose cancels it to end the task.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Reefrise.Tests.Services;

/// <summary>A web server on this machine that gives every request the same answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>In place of a status: takes the request and never answers.</summary>
    public const int Silent = 0;

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers that run side by side do not collide.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Without this option, Release could run the rest of Serve on the thread of the test that
    /// calls it.
    /// </summary>
    private readonly TaskCompletionSource held = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="holds">Whether every answer waits for <see cref="Release"/>.</param>
    public LoopbackServer(int status, string body = "", bool holds = false)
    {
        if (!holds)
        {
            Release();
        }

        listener.Start();
        // Read only after Start, since the real port is not known before.
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(() => Serve(status, Encoding.UTF8.GetBytes(body)));
    }

    public string Address { get; }

    public ConcurrentQueue<(string Head, string Body)> Requests { get; } = new();

    /// <summary>Runs frames until the condition holds, leaving real time between them for the network.</summary>
    public static void Await(TestHost host, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            host.RunFrames();
            Thread.Sleep(1);
            return condition();
        },
        TimeSpan.FromSeconds(60)));

    /// <summary>
    /// May be called repeatedly: once the answers are released, a further call changes nothing.
    /// </summary>
    public void Release() => held.TrySetResult();

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task Serve(int status, byte[] body)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(stop.Token);
            var stream = client.GetStream();
            Requests.Enqueue(Read(new StreamReader(stream)));
            // A silent server stays here until it is disposed, with the connection open and no
            // later one accepted. Other statuses pass at once.
            await Task.Delay(status == Silent ? Timeout.Infinite : 0, stop.Token);
            await held.Task.WaitAsync(stop.Token);
            // No length is sent. The client learns that the body is over when the connection
            // closes, at the end of this turn of the loop.
            await stream.WriteAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nRetry-After: 60\r\nConnection: close\r\n\r\n"));
            await stream.WriteAsync(body);
        }
    }

    private static (string Head, string Body) Read(StreamReader reader)
    {
        const string LengthHeader = "Content-Length: ";
        var (head, length) = ("", 0);
        // The blank line after the headers ends the head, as does a connection that closes early.
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            head += line + "\n";
            // Keeps the earlier value on other lines, so a request without this header has length
            // 0 and an empty body.
            length = line.StartsWith(LengthHeader, StringComparison.Ordinal) ? int.Parse(line[LengthHeader.Length..]) : length;
        }

        var body = new char[length];
        reader.ReadBlock(body);
        return (head, new string(body));
    }
}
