namespace Encore.Game.Foundation;

/// <summary>Lets an action pass no more often than an interval allows; each owner and key is counted by itself.</summary>
public sealed class LimitExec : Singleton<LimitExec>
{
    private readonly Dictionary<(Component Owner, string Key), LimitExecStruct> data = [];

    /// <summary>Whether the action may run now. A negative interval lets it pass once; a refusal restarts nothing.</summary>
    public static bool IsUsable(string key, float intervalTime, Component owner)
    {
        var data = Instance.data;
        var now = Time.Now;
        if (data.TryGetValue((owner, key), out var last) && (intervalTime < 0 || now <= last.lastExecTime + intervalTime))
            return false;
        data[(owner, key)] = new LimitExecStruct(key, now);
        return true;
    }

    private readonly record struct LimitExecStruct(string key, float lastExecTime);
}

/// <summary>Lets an action pass once a scene for each owner and key.</summary>
public sealed class LimitOnceExec : Singleton<LimitOnceExec>
{
    private readonly HashSet<(Component Owner, string Key)> data = [];

    public static bool IsUsable(string key, Component owner) => Instance.data.Add((owner, key));
}
