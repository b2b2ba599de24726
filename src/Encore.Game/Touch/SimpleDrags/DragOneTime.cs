namespace Encore.Game.Touch;

/// <summary>
/// A step that pops an item in and waits for the child to drag it to its place. Dropped short, the item jumps back.
/// </summary>
public sealed class DragOneTime : UIInteractiveItem
{
    public Entity? targetPosGO;

    /// <summary>In world units; the target's width when not set.</summary>
    public float targetDistance;
    public UIDragFSM? dragFSM;
    public Tween tweener;
    public bool CanUsed = true;

    public override void Init()
    {
        dragFSM = This.GetComponent<UIDragFSM>() ?? This.Add(new UIDragFSM { ResetPosWhenDragEnd = true, UseStartPos = true });
        if (!targetPosGO.Exists())
            Log.Info("trigger is null");
        else if (targetDistance <= 0)
            targetDistance = targetPosGO.UIRect.Rect.Width * CoordinateConversion.UIDistance2World;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        This.GetOrAddComponent<UIDragFSM>().Enabled = value;
        if (!value)
            return;
        tweener.Kill();
        This.Transform.LocalScale = Vector3.Zero;
        tweener = This.Transform.TweenScale(1, 0.5f);
    }

    public void InArea()
    {
        if (!targetPosGO.Exists())
            return;
        CanUsed = false;
        Log.Info("InArea");
        dragFSM?.Enabled = false;
        This.Transform.TweenMove(targetPosGO.Transform.Position, 0.5f).OnComplete(NextStep);
    }

    protected override void Update()
    {
        if (!CanUsed || dragFSM is not { isDraging: true } || !targetPosGO.Exists())
            return;
        var distance = Vector2.Distance(This.Transform.Position.XY(), targetPosGO.Transform.Position.XY());
        Log.Info($"{distance}");
        if (distance < targetDistance)
            InArea();
    }
}
