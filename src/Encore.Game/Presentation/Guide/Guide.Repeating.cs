namespace Encore.Game.Presentation;

// Hints for an idle child: they keep out of the way while a finger is down, and can repeat under a key.
public sealed partial class Guide
{
    private const float RepeatSeconds = 2;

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
        LoopExec.Instance.Add(() => CreateAtPos(position), RepeatSeconds, key);

    public void CreateAtLoop(Transform spot, string key) =>
        LoopExec.Instance.Add(() => CreateAtPos(spot.Position), RepeatSeconds, key);

    public void CreateAtLoop(Vector3 start, Vector3 end, string key) =>
        LoopExec.Instance.Add(() => CreateAt2PosLoop(start, end), RepeatSeconds * Time.Scale, key);

    public void CreateAtLoop(Transform start, Transform end, string key) =>
        LoopExec.Instance.Add(() => CreateAt2TranLoop(start, end), RepeatSeconds * Time.Scale, key);

    /// <summary>Stops a repeating hint. What is on screen finishes by itself.</summary>
    public void Cancel(string key) => LoopExec.Instance.Remove(key);
}
