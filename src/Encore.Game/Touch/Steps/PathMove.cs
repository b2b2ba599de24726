namespace Encore.Game.Touch;

/// <summary>A step that sends its entity along the way-point path that it carries.</summary>
public sealed class PathMove : UIInteractiveItem
{
    /// <summary>The longest that the step lasts. When negative, it is the path's own duration.</summary>
    public float duration = -1;

    private WayPointPath Path => This.Require<WayPointPath>();

    public override void Init()
    {
        base.Init();
        Path.onComplete = new CallbackList();
        Path.onComplete.AddListener(Arrive);
        if (duration < 0)
            duration = Path.duration;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        CancelInvoke(nameof(NextStep));
        if (!value)
            return;
        Path.Restart();
        Invoke(nameof(NextStep), duration);
    }

    private void Arrive()
    {
        Log.Info("dopath finish");
        NextStep();
    }
}
