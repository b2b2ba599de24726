namespace Encore.Game.Foundation;

/// <summary>Repeats actions at fixed or random intervals of game time, until they are removed or the scene ends.</summary>
public sealed class LoopExec : Singleton<LoopExec>
{
    private readonly List<ActionInfo> actions = [];
    private readonly List<ActionInfo> pass = [];
    private float nextTimeMin;

    /// <summary>Runs the action on the next frame and then at every interval, in place of any other with its key.</summary>
    public void Add(Action action, float intervalTime, string key) => Add(new ActionInfo(action, intervalTime, key));

    public void AddWithRandomTime(Action action, float intervalTimeMin, float intervalTimeMax, string key) =>
        Add(new ActionInfo(action, intervalTimeMin, intervalTimeMax, key));

    public void Remove(string key) => actions.RemoveAll(info => info.key == key);

    public void Remove(Action action) => actions.RemoveAll(info => info.action == action);

    protected override void Update()
    {
        var now = Time.Now;
        if (now < nextTimeMin)
            return;

        // A running action may add and remove others, so walk a copy.
        pass.Clear();
        pass.AddRange(actions);
        foreach (var info in pass)
        {
            if (now < info.nextTime || !actions.Contains(info))
                continue;

            // Set first, or an action that throws would come due on every frame and starve those after it.
            info.nextTime = now + info.DrawInterval();
            info.action();
        }

        nextTimeMin = float.MaxValue;
        foreach (var info in actions)
            nextTimeMin = MathF.Min(nextTimeMin, info.nextTime);
    }

    private void Add(ActionInfo info)
    {
        Remove(info.key);
        actions.Add(info);
        nextTimeMin = MathF.Min(nextTimeMin, info.nextTime);
    }

    /// <summary>One repeating action and when it is next due.</summary>
    public sealed class ActionInfo(Action action, float intervalTime, string key)
    {
        public Action action = action;
        public float nextTime = float.MinValue;
        public bool IsRandomIntervalTime;
        public float intervalTime = intervalTime;
        public float intervalTimeMin;
        public float intervalTimeMax;
        public string key = key;

        public ActionInfo(Action action, float intervalTime)
            : this(action, intervalTime, "") => nextTime = 0;

        public ActionInfo(Action action, float intervalTimeMin, float intervalTimeMax, string key)
            : this(action, 0, key)
        {
            IsRandomIntervalTime = true;
            this.intervalTimeMin = intervalTimeMin;
            this.intervalTimeMax = intervalTimeMax;
        }

        internal float DrawInterval() => IsRandomIntervalTime ? Chance.Range(intervalTimeMin, intervalTimeMax) : intervalTime;
    }
}
