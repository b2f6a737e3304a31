/*
 * Listens on a loopback port, reads one request into Head and Body, and then hands the raw stream
 * to a delegate that may write anything, stall or flood. The constructor starts Serve in the
 * background and does not wait for it, so read Head and Body after the client has its answer.
 * Dispose cancels the token that Serve and the delegate share, which ends a pending accept or a
 * hanging answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvolo.Tests;

/// <summary>Takes one HTTP request on this machine and answers in whatever way, well formed or not.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer(Func<Stream, CancellationToken, Task> answer)
    {
        _listener.Start();
        // Must follow Start, since the port asked for is 0 and the endpoint learns its real number
        // on binding.
        Url = $"http://{_listener.LocalEndpoint}/settings";
        _ = Task.Run(() => Serve(answer));
    }

    public string Url { get; }
    public List<string> Head { get; } = [];
    public string Body { get; private set; } = "";

    public static LoopbackServer Sending(string raw) =>
        new((stream, stop) => stream.WriteAsync(Encoding.UTF8.GetBytes(raw), stop).AsTask());

    /// <summary>
    /// No length is sent, so the body ends when Serve closes the connection.
    /// </summary>
    public static LoopbackServer Replying(string body, int status = 200) => Sending($"HTTP/1.0 {status} X\r\n\r\n{body}");

    public static LoopbackServer Hanging() => new((_, stop) => Task.Delay(Timeout.Infinite, stop));

    public static LoopbackServer Endless() => new(async (stream, stop) =>
    {
        await stream.WriteAsync("HTTP/1.0 200 OK\r\n\r\n"u8.ToArray(), stop);
        var chunk = new byte[1 << 16];
        while (true)
            await stream.WriteAsync(chunk, stop);
    });

    public static LoopbackServer Down()
    {
        var server = Hanging();
        server.Dispose();
        return server;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task Serve(Func<Stream, CancellationToken, Task> answer)
    {
        const string LengthHeader = "Content-Length: ";
        using var client = await _listener.AcceptTcpClientAsync(_stop.Token);
        // Latin-1 maps each byte to one char, so Content-Length, a count of bytes, is also the
        // number of chars to read; the bytes are decoded as UTF-8 afterwards.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            Head.Add(line);
        var body = new char[int.Parse(Head.Find(line => line.StartsWith(LengthHeader))?[LengthHeader.Length..] ?? "0")];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        Body = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        await answer(client.GetStream(), _stop.Token);
    }
}
