namespace Encore.Game.Presentation;

/// <summary>Keeps its entity over a target, at the depth where it began.</summary>
public sealed class SWSimpleCameraFollow : Component
{
    public Transform? target;
    public Vector3 startPos;
    public Vector3 targetPos;
    public bool animMove = true;
    public Tween tweener;
    public bool isPlaying = true;

    /// <summary>Jumps to a new target, and follows it a moment later.</summary>
    public void ChangeTarget(Transform targetNew)
    {
        isPlaying = false;
        tweener.Kill();
        MyDelayInvoke.Run(0.1f, () => isPlaying = true);
        target = targetNew;
        Transform.Position = Over(targetNew);
    }

    protected override void OnCreate() => startPos = Transform.Position;

    protected override void Update()
    {
        if (!isPlaying || !target.Exists())
            return;
        var goal = Over(target);
        tweener.Kill();
        if (animMove)
            tweener = Transform.TweenMove(goal, Vector3.Distance(Transform.Position, goal));
        else
            Transform.Position = goal;
    }

    private Vector3 Over(Transform followed) => followed.Position.WithZ(startPos.Z);
}
