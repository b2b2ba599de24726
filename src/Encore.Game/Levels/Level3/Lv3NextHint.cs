namespace Encore.Game.Levels;

/// <summary>
/// Shows the way for a job whose pieces may be done in any order: the hand slides from the first piece not yet done to
/// its place, over and over, and moves on to the next when that one is done.
/// </summary>
public sealed class Lv3NextHint : Component
{
    /// <summary>What is picked up, paired by index with <see cref="places"/>.</summary>
    public List<Transform> tools = [];
    public List<Transform> places = [];

    /// <summary>How long the hand waits after each piece, so that it doesn't chase a child who is already on the next.</summary>
    public float wait = 1.5f;

    private string Key => "Lv3NextHint_" + Name;

    /// <summary>Starts the hand after <see cref="wait"/>, on the first piece left.</summary>
    public void Play()
    {
        Stop();
        if (tools.Count == 0 || places.Count == 0)
            return;
        var (tool, place) = (tools[0], places[0]);
        MyDelayInvoke.Run(wait, Key, () => Guide.Instance.CreateAtLoop(tool, place, Key));
    }

    /// <summary>Marks a piece done, by its tool or its place, and points at the next.</summary>
    public void Done(Transform which)
    {
        var index = tools.IndexOf(which) is >= 0 and var byTool ? byTool : places.IndexOf(which);
        if (index < 0 || index >= Math.Min(tools.Count, places.Count))
            return;
        tools.RemoveAt(index);
        places.RemoveAt(index);
        Play();
    }

    /// <summary>Puts the hand away for good, until the next <see cref="Play"/>.</summary>
    public void Stop()
    {
        MyDelayInvoke.Kill(Key);
        Guide.Instance.Cancel(Key);
    }

    protected override void OnDestroy() => Stop();
}
