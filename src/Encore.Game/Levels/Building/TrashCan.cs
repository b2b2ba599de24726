namespace Encore.Game.Levels;

/// <summary>The bin: it removes the pieces that are let go on it.</summary>
public sealed class TrashCan : OverlapList
{
    public bool isOpen;

    public void DeleteItems()
    {
        for (var i = collisionGOs.Count - 1; i >= 0; i--)
            collisionGOs[i].OrNull()?.GetComponent<PuzzleItem>()?.DeleteSelf();
        collisionGOs.Clear();

        // Left open, it would swallow the next piece wherever that is let go.
        ChenageDisplay();
        PuzzleCtrl.Instance.DestoryPickUpItem();
    }

    public void ChenageDisplay()
    {
        isOpen = collisionGOs.Count > 0;
        Log.Info(isOpen ? "Open" : "Closed");
    }

    protected override void OnOverlapsChanged() => ChenageDisplay();

    protected override void Update()
    {
        if (isOpen && Pointer.WentUp)
            DeleteItems();
    }
}
