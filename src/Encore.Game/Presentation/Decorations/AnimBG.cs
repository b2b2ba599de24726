/*
 * Keeps items travelling from startPos to endPos in a loop. Start hides them all, then launches
 * each with its own delay; when an item's tween completes, it calls ItemPlay again without delay.
 * Each lap lasts moveTime, so the spacing set at the start carries on.
 */
namespace Encore.Game.Presentation;

/// <summary>Sends an endless, evenly spaced stream of items from one place to another.</summary>
public sealed class AnimBG : Component
{
    public Transform[] items = [];
    public Transform startPos = null!;
    public Transform endPos = null!;
    public float moveTime = 5;
    public Transform? target;

    private readonly Dictionary<int, Action> replays = [];

    public void Play()
    {
    }

    public void ItemPlay(int itemIndex, float delay)
    {
        var item = items[itemIndex];
        item.Entity.SetActive(true);
        item.Position = startPos.Position;
        if (!replays.TryGetValue(itemIndex, out var replay))
            replays[itemIndex] = replay = Replay(itemIndex);
        item.TweenMove(endPos.Position, moveTime).WithEase(Ease.Linear).WithDelay(delay).OnComplete(replay);
    }

    protected override void Start()
    {
        foreach (var item in items)
            item.Entity.SetActive(false);
        // Five items and a moveTime of 5 start 0, 1, 2, 3 and 4 seconds in.
        for (var i = 0; i < items.Length; i++)
            ItemPlay(i, moveTime / items.Length * i);
    }

    private Action Replay(int itemIndex) => () => ItemPlay(itemIndex, 0);
}
