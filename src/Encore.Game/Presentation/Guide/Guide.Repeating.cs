namespace Encore.Game.Presentation;

// Hints for an idle child: they keep out of the way while a finger is down, and can repeat under a key, each key on its
// own. A repeating hint whose spot is gone, or passed over as hidden, shows nothing while it is so.
public sealed partial class Guide
{
    /// <summary>Seconds of game time between the runs of a repeating hint; a drag hint's are times the time scale.</summary>
    public float repeatTime = 2;

    /// <summary>
    /// A repeating hint never cuts short a hand that is still showing: it comes again once the hand has been away, with
    /// no finger down, for <see cref="repeatPause"/> real seconds.
    /// </summary>
    public bool repeatWhenHandGone;
    public float repeatPause;

    /// <summary>Of several repeating hints, only the newest whose spot is shown plays: the newest is the step being played.</summary>
    public bool newestRepeatWins;

    private float handFreeAt = float.MinValue;

    // The keys of the repeating hints, the oldest first, and those whose spots are hidden for now.
    private readonly List<string> repeatKeys = [];
    private readonly HashSet<string> hiddenKeys = [];

    /// <summary>Taps on a spot, unless the pointer is held.</summary>
    public void CreateAtPos(Vector3 position)
    {
        if (!Pointer.IsHeld)
            CreateAt(position);
    }

    /// <summary>Slides the hand once, unless the pointer is held.</summary>
    public void CreateAt2PosLoop(Vector3 start, Vector3 end)
    {
        if (!Pointer.IsHeld)
            CreateAt2Pos(start, end);
    }

    public void CreateAt2TranLoop(Transform start, Transform end) => CreateAt2PosLoop(start.Position, end.Position);

    public void CreateAtLoop(Vector3 position, string key) =>
        Repeat(() => RepeatTap(key, position, shown: true), repeatTime, key);

    public void CreateAtLoop(Transform spot, string key) =>
        Repeat(() => RepeatTap(key, spot.Position, MayPointAt(spot)), repeatTime, key);

    public void CreateAtLoop(Vector3 start, Vector3 end, string key) =>
        Repeat(() => RepeatSlide(key, start, end, shown: true), repeatTime * Time.Scale, key);

    /// <summary>When hidden things are passed over, a tool that has been used, and waits faded in its tray, counts as gone.</summary>
    public void CreateAtLoop(Transform start, Transform end, string key) =>
        Repeat(() => RepeatSlide(key, start, end, MayPointAt(start, end)), repeatTime * Time.Scale, key);

    /// <summary>Stops a repeating hint. What is on screen finishes by itself.</summary>
    public void Cancel(string key)
    {
        LoopExec.Instance.Remove(key);
        repeatKeys.Remove(key);
        hiddenKeys.Remove(key);
    }

    /// <summary>The keys of the repeating hints, the oldest first.</summary>
    public IReadOnlyList<string> RepeatingKeys => repeatKeys;

    /// <summary>Whether a slide may go from a tool to a target.</summary>
    private bool MayPointAt(Transform start, Transform end) =>
        MayPointAt(start) && (!passOverHidden || IsSeen(start)) && MayPointAt(end);

    /// <summary>Whether a thing is not faded away.</summary>
    private static bool IsSeen(Transform thing) => thing.GroupAlpha() > 0.05f;

    private bool MayRepeat => !Pointer.IsHeld && (!repeatWhenHandGone || (!HandShows && Time.UnscaledNow >= handFreeAt));

    private void Repeat(Action action, float interval, string key)
    {
        repeatKeys.Remove(key);
        repeatKeys.Add(key);
        hiddenKeys.Remove(key);
        LoopExec.Instance.Add(action, interval, key);
    }

    /// <summary>Whether a repeating hint may show now: its spot is shown, and, when the newest wins, no newer one's is.</summary>
    private bool HasTurn(string key, bool shown)
    {
        if (!newestRepeatWins)
            return shown;
        if (!shown)
            hiddenKeys.Add(key);
        else
            hiddenKeys.Remove(key);
        for (var i = repeatKeys.Count - 1; shown && i >= 0; i--)
        {
            if (repeatKeys[i] == key)
                return true;
            if (!hiddenKeys.Contains(repeatKeys[i]))
                return false;
        }

        return shown;
    }

    private void RepeatTap(string key, Vector3 position, bool shown)
    {
        if (HasTurn(key, shown) && MayRepeat)
            CreateAt(position);
    }

    private void RepeatSlide(string key, Vector3 start, Vector3 end, bool shown)
    {
        if (HasTurn(key, shown) && MayRepeat)
            CreateAt2Pos(start, end);
    }

    private void RepeatSlide(string key, Transform start, Transform end, bool shown)
    {
        if (!HasTurn(key, shown) || !MayRepeat)
            return;
        CreateAt2Pos(start.Position, end.Position);
        if (slideKeepsToTool)
            slideTool = start;
    }
}
