/*
 * Answers HTTP requests over a raw TCP listener, so that client code can be tested without a real
 * web server. The constructor binds the port and starts AcceptLoop, which hands each connection to
 * its own Serve task. Serve reads the request headers, counts the request, then answers, redirects
 * or waits for disposal. The _stop token ends pending accepts, reads, writes and waits. The answer
 * properties are read per request, so a test may change them after construction.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Stovetop.Game.Tests.Monetization.Fakes;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 at a free port, answering every request with the same status
/// and body, or never answering at all (for time-outs). Bounded: it stops when disposed.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;
    private int _requests;

    public LoopbackHttpServer(int status = 200, string body = "", bool neverAnswer = false)
    {
        Status = status;
        Body = body;
        NeverAnswer = neverAnswer;
        // Must come before the loop starts and before Url is read, since binding is what replaces
        // port 0 with a real one.
        _listener.Start();
        _loop = Task.Run(AcceptLoop);
    }

    public int Status { get; set; }

    public string Body { get; set; }

    public bool NeverAnswer { get; set; }

    /// <summary>When set, every request is answered with a 302 to this address.</summary>
    public string? RedirectTo { get; set; }

    public int Requests => Volatile.Read(ref _requests);

    public Uri Url => new($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/remote-config");

    public void Dispose()
    {
        // Cancelling first wakes both the pending accept and any connection held open unanswered.
        // The wait below covers the accept loop only, not the Serve tasks, and gives up after 5 s.
        _stop.Cancel();
        _listener.Stop();
        try
        {
            _loop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so a connection that is never answered cannot keep the next one from
            // being accepted.
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                await ReadHeaders(stream);
                // Counted before any answer is sent, so a client holding a response sees its
                // request included, and unanswered requests count too.
                Interlocked.Increment(ref _requests);
                if (NeverAnswer)
                {
                    await Task.Delay(Timeout.Infinite, _stop.Token);
                    return;
                }
                // A redirect has an empty body. The length sent below is that of these encoded
                // bytes, which can exceed the character count.
                var body = Encoding.UTF8.GetBytes(RedirectTo == null ? Body : "");
                var head = RedirectTo == null
                    ? $"HTTP/1.1 {Status} {(Status == 200 ? "OK" : "Not Found")}\r\nContent-Type: application/json\r\n"
                    : $"HTTP/1.1 302 Found\r\nLocation: {RedirectTo}\r\n";
                head += $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
                await stream.WriteAsync(body, _stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or SocketException)
            {
            }
        }
    }

    private async Task ReadHeaders(NetworkStream stream)
    {
        var seen = new List<byte>();
        var buffer = new byte[1];
        // Reads byte by byte to stop exactly at the blank line. It also ends when the client
        // closes or after 16 KiB, and Serve then goes on to answer.
        while (seen.Count < 16 * 1024 && await stream.ReadAsync(buffer, _stop.Token) == 1)
        {
            seen.Add(buffer[0]);
            if (seen.Count >= 4 && seen[^1] == '\n' && seen[^2] == '\r' && seen[^3] == '\n' && seen[^4] == '\r') return;
        }
    }
}
