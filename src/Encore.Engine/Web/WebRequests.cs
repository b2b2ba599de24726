namespace Encore.Engine.Web;

/// <summary>A world's HTTP client. It never throws: whatever goes wrong comes back as a failed reply.</summary>
public sealed class WebRequests : IDisposable
{
    public const int LargestReply = 4 << 20;
    private const int LongestPictureSide = 4096;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    // A proxy named in the environment must not get what is meant for this machine.
    private readonly Lazy<HttpClient> local = new(() => MakeClient(useProxy: false));
    private readonly Lazy<HttpClient> remote = new(() => MakeClient(useProxy: true));
    private readonly CancellationTokenSource closing = new();
    private readonly List<Task> underWay = [];

    /// <summary>What measures the time that a request is given.</summary>
    public TimeProvider Timers { get; set; } = TimeProvider.System;

    /// <summary>Ends when every request made so far has.</summary>
    public Task WhenIdle => Task.WhenAll(underWay);

    public Task<WebReply> Send(WebCall call) => Start(() => Exchange(call, Patience));

    /// <summary>Blocks the calling thread until the reply is there or the time is up.</summary>
    public WebReply SendAndWait(WebCall call, TimeSpan timeout) => Start(() => Exchange(call, timeout)).Result;

    /// <summary>Downloads and decodes a picture; null when either fails.</summary>
    public Task<Picture?> GetPicture(string address) => Start<Picture?>(async () =>
        await Exchange(new WebCall(address), Patience) is { IsSuccess: true } reply
            ? Texture.Decode(reply.Body, LongestPictureSide)
            : null);

    public void Dispose()
    {
        closing.Cancel();
        foreach (var client in new[] { local, remote }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    private static HttpClient MakeClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { MaxResponseContentBufferSize = LargestReply };

    private Task<T> Start<T>(Func<Task<T>> work)
    {
        var task = Task.Run(work);
        underWay.RemoveAll(static earlier => earlier.IsCompleted);
        underWay.Add(task);
        return task;
    }

    private async Task<WebReply> Exchange(WebCall call, TimeSpan timeout)
    {
        try
        {
            using var timer = new CancellationTokenSource(timeout, Timers);
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token, timer.Token);
            using var request = call.ToMessage();
            var client = request.RequestUri!.IsLoopback ? local : remote;
            using var response = await client.Value.SendAsync(request, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new WebReply((int)response.StatusCode, body, response.IsSuccessStatusCode ? "" : $"{response.StatusCode}");
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException
            or InvalidOperationException or FormatException or ArgumentException)
        {
            return new WebReply(0, [], failure.Message);
        }
    }
}

/// <summary>Lets a timed routine wait for work on another thread.</summary>
public static class TaskRoutines
{
    /// <summary>Steps that hand the task's result on, on the main thread, in the first later frame that finds it done.</summary>
    public static IEnumerable<Wait> Then<T>(this Task<T> task, Action<T> use)
    {
        do
            yield return Wait.NextFrame;
        while (!task.IsCompleted);
        use(task.Result);
    }
}
