namespace Encore.Game.Presentation;

// Hints for an idle child: they keep out of the way while a finger is down, and can repeat under a key. A repeating hint
// never cuts short a hand that is still showing; it comes again once the hand has been away, with no finger down, for a
// moment.
public sealed partial class Guide
{
    /// <summary>How often a repeating hint looks whether it may show again.</summary>
    private const float RepeatSeconds = 0.25f;

    /// <summary>Real seconds that the hand stays away, with no finger down, before a repeating hint shows it again.</summary>
    private const float PauseSeconds = 1;

    private float handFreeAt = float.MinValue;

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
        LoopExec.Instance.Add(() => RepeatTap(position), RepeatSeconds, key);

    public void CreateAtLoop(Transform spot, string key) =>
        LoopExec.Instance.Add(() => RepeatTap(spot.Position), RepeatSeconds, key);

    public void CreateAtLoop(Vector3 start, Vector3 end, string key) =>
        LoopExec.Instance.Add(() => RepeatSlide(start, end), RepeatSeconds * Time.Scale, key);

    public void CreateAtLoop(Transform start, Transform end, string key) =>
        LoopExec.Instance.Add(() => RepeatSlide(start.Position, end.Position), RepeatSeconds * Time.Scale, key);

    /// <summary>Stops a repeating hint. What is on screen finishes by itself.</summary>
    public void Cancel(string key) => LoopExec.Instance.Remove(key);

    private bool MayRepeat => !Pointer.IsHeld && !HandShows && Time.UnscaledNow >= handFreeAt;

    private void RepeatTap(Vector3 position)
    {
        if (MayRepeat)
            CreateAt(position);
    }

    private void RepeatSlide(Vector3 start, Vector3 end)
    {
        if (MayRepeat)
            CreateAt2Pos(start, end);
    }
}
