using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Encore.Desktop.StandIns;

/// <summary>A request as the server heard it; the target is the path with its query.</summary>
public sealed record ServedRequest(string Method, string Target, ILookup<string, string> Headers, string Body, Uri Root);

/// <summary>What the server answers.</summary>
public sealed record ServedReply(byte[] Body, string ContentType, int Status = 200);

/// <summary>
/// A web server on a free port of 127.0.0.1, which no other machine can reach. It takes one request a connection. The standard
/// library's listener would not do: it can't pick a free port, and on Windows it needs an administrator for this address.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private const int LargestBody = 1 << 20;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<ServedRequest, ServedReply> answer;

    /// <summary>Starts serving. <paramref name="answer"/> is called on other threads, and on several at once.</summary>
    public LoopbackServer(Func<ServedRequest, ServedReply> answer)
    {
        this.answer = answer;
        listener.Start();
        Root = new Uri($"http://{listener.LocalEndpoint}/");
        _ = Task.Run(Accept);
    }

    public Uri Root { get; }

    public void Dispose() => listener.Dispose();

    private static async Task Write(Stream stream, ServedReply reply)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\nConnection: close\r\n"
            + $"Content-Type: {reply.ContentType}\r\nContent-Length: {reply.Body.Length}\r\n\r\n"));
        await stream.WriteAsync(reply.Body);
    }

    private async Task Accept()
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync();
                _ = Task.Run(() => Serve(client));
            }
        }
        catch (Exception closed) when (closed is SocketException or InvalidOperationException)
        {
            // Disposing the listener is what ends the loop.
        }
    }

    // A client that hangs up faults this task and nothing else.
    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            await Write(stream, await Read(stream) is { } request ? answer(request) : new ServedReply([], "text/plain", 400));
        }
    }

    private async Task<ServedRequest?> Read(Stream stream)
    {
        // Latin-1 makes one character of each byte, so the body can be counted out before it is decoded.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        if ((await reader.ReadLineAsync())?.Split(' ') is not [var method, var target, _])
            return null;

        var lines = new List<string[]>();
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [_, _] line)
            lines.Add(line);
        var headers = lines.ToLookup(line => line[0], line => line[1].Trim(), StringComparer.OrdinalIgnoreCase);
        if (!uint.TryParse(headers["Content-Length"].FirstOrDefault("0"), out var length) || length > LargestBody)
            return null;

        var body = new char[length];
        if (length > 0)
            await reader.ReadBlockAsync(body);
        return new ServedRequest(method, target, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)), Root);
    }
}
