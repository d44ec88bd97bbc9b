/*
 * Accepts connections one after another on a background task, reads the whole request, stores its
 * text and then replies. The queue is filled by that task and read by the test's thread, so it has
 * to be a concurrent one. Dispose cancels the token that every wait in the loop observes.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Merrow.Game.Tests.Online;

/// <summary>A real HTTP server on a free port of this machine, which gives every request the same reply, or none.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port. The real number is known after Start, which the
    /// constructor calls before anyone can ask for Url.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer(int? status, string body = "")
    {
        _listener.Start();
        Task.Run(() => ServeAsync(status, body));
    }

    public string Url => $"http://{_listener.LocalEndpoint}";

    /// <summary>Each request as it came: its first line, its headers and its body.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task ServeAsync(int? status, string body)
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync(_stop.Token);
            var stream = client.GetStream();
            // Latin-1 maps each byte to one character, so Content-Length, a count of bytes, is
            // also the number of characters to read.
            var reader = new StreamReader(stream, Encoding.Latin1);
            var request = new StringBuilder();
            var length = 0;
            while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 } line)
            {
                request.Append(line).Append('\n');
                if (line.Split(": ") is ["Content-Length", var number])
                    length = int.Parse(number);
            }

            var content = new char[length];
            if (length > 0)
                await reader.ReadBlockAsync(content, _stop.Token);
            // Stored before the reply, so a test can see that a request has arrived even when no
            // answer will follow.
            Requests.Enqueue(request.Append(content).ToString());

            // Without a status the connection stays open and silent until Dispose, which leaves
            // the client to its own timeout.
            await Task.Delay(status is null ? Timeout.Infinite : 0, _stop.Token);
            var reply = $"HTTP/1.1 {status} Reply\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
            await stream.WriteAsync(Encoding.Latin1.GetBytes(reply), _stop.Token);
        }
    }
}
