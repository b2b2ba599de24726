namespace Encore.Game.Touch;

/// <summary>A step that fades its entity away.</summary>
public sealed class UIItemFade : UIInteractiveItem
{
    public float time = 0.5f;
    public Tween tweener;

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (!value)
        {
            tweener.Complete();
            return;
        }

        tweener = This.GetOrAddComponent<CanvasGroup>().TweenAlpha(0, 0.2f).OnComplete(NextStep);
        foreach (var particles in This.FindAllBelow<ParticleSystem>())
            particles.Entity.SetActive(false);
    }
}

/// <summary>A step that slides its entity back to its parent's origin.</summary>
public sealed class UIPosReset : UIInteractiveItem
{
    public Tween tweener;

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        tweener.Kill();
        if (value)
            tweener = This.Transform.TweenLocalMove(Vector3.Zero, 0.2f).OnComplete(NextStep);
    }
}

/// <summary>A step that slides its entity off the screen, or in from beyond it.</summary>
public sealed class MoveOutScreen : UIInteractiveItem
{
    /// <summary>The side. Up stands for below the screen and Down for above it.</summary>
    public Direction direction = Direction.Right;
    public bool isOut = true;

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (!value)
            return;

        var way = direction switch
        {
            Direction.Left => -Vector3.UnitX,
            Direction.Right => Vector3.UnitX,
            Direction.Up => -Vector3.UnitY,
            Direction.Down => Vector3.UnitY,
            _ => Vector3.Zero,
        };
        var near = This.Transform.Position.WithZ(0);
        var far = near + way * 1.5f * Screen.Width * CoordinateConversion.UIDistance2World;
        Log.Info("MoveOutScreen");
        MyPlaySound.Play(isOut ? "chuxian" : "daojuchuxian");
        if (!isOut)
            This.Transform.Position = far;
        This.Transform.TweenMove(isOut ? far : near, 1).OnComplete(NextStep);
    }
}
