using System.Collections.Concurrent;

namespace Encore.Engine.Hosting;

/// <summary>The application that the game runs inside. No call returns anything: answers come back as posted messages.</summary>
public interface IHostApplication
{
    void Call(string method, string? argument);

    /// <summary>Shows an address in the system's browser or store.</summary>
    void OpenAddress(string address);
}

/// <summary>Carries calls out to the host application, if there is one, and its named messages back in between frames.</summary>
public sealed class HostBridge
{
    private readonly ConcurrentQueue<(string Entity, string Method, string Text)> inbox = new();

    public IHostApplication? Application { get; set; }

    public void Call(string method, string? argument = null) => Application?.Call(method, argument);

    public void OpenAddress(string address) => Application?.OpenAddress(address);

    /// <summary>Sends, from any thread, a message that the named entity gets before the next frame, if it is there.</summary>
    public void Post(string entity, string method, string text = "") => inbox.Enqueue((entity, method, text));

    internal void Deliver(SceneKeeper scenes)
    {
        for (var waiting = inbox.Count; waiting > 0 && inbox.TryDequeue(out var message); waiting--)
            scenes.FindEntity(message.Entity)?.SendMessage(message.Method, message.Text);
    }
}
