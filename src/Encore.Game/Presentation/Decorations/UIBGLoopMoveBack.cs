/*
 * Moves the belt in steps that chain themselves: Advance places a base, starts the move, and is
 * called again when the move completes. Play sets the step time from the spacing and speed, 1370 /
 * 400 or about 3.4 seconds by default.
 */
namespace Encore.Game.Presentation;

/// <summary>An endless conveyor belt (chuanSongDai), which adds or recycles a base (diZuo) at its far end as it moves.</summary>
public sealed class UIBGLoopMoveBack : Component
{
    private const int MostBases = 6;

    public Transform chuanSongDaiSlot = null!;
    public Transform chuanSongDaiDiZuoSlot = null!;
    public Transform chuanSongDaiDiZuoItemTemplate = null!;
    public List<Transform> chuanSongDaiDiZuoList = [];
    public int diZuoXOffset = -1370;
    public int diZuoItemCount;
    public float speed = 400;
    public CallbackList finEvent = new();

    private Action? advance;
    private float stepTime;

    public void Play() => Advance(Math.Abs(diZuoXOffset) / speed);

    public void AddDiZuo()
    {
        // The count rises even when a base is recycled, because it also sets the position: the
        // seventh base goes to -1370 * 7 = -9590. Recycling takes the last child and relies on
        // SendToBack to bring another into that place.
        diZuoItemCount++;
        var diZuo = diZuoItemCount > MostBases ? chuanSongDaiDiZuoSlot.Children[^1] : CreateBase();
        diZuo.UIRect.AnchoredPosition = new Vector2(diZuoXOffset * diZuoItemCount, 0);
        diZuo.SendToBack();
    }

    public void ChuanSongDaiMove(float moveTime)
    {
        // Kept in a field so that the callback, created once, reads the current step's time.
        stepTime = moveTime;
        MyUI.AnchorMoveTo(chuanSongDaiSlot, new Vector2(-diZuoXOffset, 0), moveTime)
            .OnComplete(advance ??= () => Advance(stepTime));
    }

    public void Finish() => finEvent.Invoke();

    protected override void Start()
    {
        diZuoItemCount = chuanSongDaiDiZuoSlot.ChildCount;
        chuanSongDaiDiZuoList.AddRange(chuanSongDaiDiZuoSlot.Children);
    }

    private void Advance(float moveTime)
    {
        AddDiZuo();
        ChuanSongDaiMove(moveTime);
    }

    private Transform CreateBase()
    {
        var diZuo = EntityTools.CreateEntity(chuanSongDaiDiZuoItemTemplate.Entity, chuanSongDaiDiZuoSlot).Transform;
        chuanSongDaiDiZuoList.Add(diZuo);
        return diZuo;
    }
}
