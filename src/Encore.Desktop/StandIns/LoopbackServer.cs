using System.Net;
using System.Net.Sockets;

namespace Encore.Desktop.StandIns;

/// <summary>A request as the server heard it; the target is the path with its query.</summary>
public sealed record ServedRequest(string Method, string Target, string Body, Uri Root, WebHeaderCollection Headers);

/// <summary>What the server answers.</summary>
public sealed record ServedReply(byte[] Body, string ContentType, int Status = 200);

/// <summary>A web server on a free port of 127.0.0.1, which no other machine can reach.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly Func<ServedRequest, ServedReply> answer;
    private readonly HttpListener listener;

    /// <summary>Starts serving. <paramref name="answer"/> is called on other threads, and on several at once.</summary>
    public LoopbackServer(Func<ServedRequest, ServedReply> answer)
    {
        this.answer = answer;
        (listener, Root) = Listen();
        _ = Task.Run(Accept);
    }

    public Uri Root { get; }

    public void Dispose() => listener.Close();

    private static (HttpListener, Uri) Listen(int triesLeft = 10)
    {
        // The listener can't choose a port itself, and another program may take the one found before it does.
        var root = new Uri($"http://127.0.0.1:{FreePort()}/");
        var listener = new HttpListener { Prefixes = { root.AbsoluteUri } };
        try
        {
            listener.Start();
            return (listener, root);
        }
        catch (HttpListenerException) when (triesLeft > 0)
        {
            return Listen(triesLeft - 1);
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Accept()
    {
        while (listener.IsListening)
        {
            try
            {
                var exchange = await listener.GetContextAsync();
                _ = Task.Run(() => Serve(exchange));
            }
            catch (Exception closed) when (closed is HttpListenerException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private async Task Serve(HttpListenerContext exchange)
    {
        var request = exchange.Request;
        using var response = exchange.Response;
        using var body = new StreamReader(request.InputStream);
        var text = await body.ReadToEndAsync();
        var reply = answer(new(request.HttpMethod, request.RawUrl ?? "", text, Root, new() { request.Headers }));

        // The listener now and then drops a connection that is used again, and the game tries no request twice.
        response.KeepAlive = false;
        response.StatusCode = reply.Status;
        response.ContentType = reply.ContentType;
        response.ContentLength64 = reply.Body.Length;
        await response.OutputStream.WriteAsync(reply.Body);
    }
}
