/*
 * Moves the step's entity with the pointer and decides when a drag begins, acts and ends.
 * SetEnable(true) starts the drag at once or waits for a press, depending on followStartType.
 * While isDraging is set and inAction is not, Update calls Follow if the pointer is held and LetGo
 * if it is not. Follow hands over to TriggerCheck in trigger mode and otherwise to HasReachedASpot
 * and ActionStart. Those set inAction to suspend following, and SetEnable clears it again.
 */
namespace Encore.Game.Touch;

/// <summary>When a <see cref="FollowMouse"/> begins to follow.</summary>
public enum FollowStartType
{
    /// <summary>
    /// The drag starts in SetEnable(true), without a press on the tool.
    /// </summary>
    AutoStart,
    /// <summary>
    /// SetEnable(true) only listens for a press, and OnPointerDown starts the drag.
    /// </summary>
    ClickStart,
}

/// <summary>
/// A step whose entity follows the pointer: either to a spot, where the step ends, or, in trigger mode, rubbing or spraying
/// whatever lies under its tip.
/// </summary>
public partial class FollowMouse : UIInteractiveItem
{
    private const string SortingTag = "ChangeOverrideSorting";
    private const int HeldOrder = 80;
    private const float IdleSeconds = 5;

    public bool isDraging;

    /// <summary>Whether following is suspended, for the flight onto a spot or the pause after a touch.</summary>
    public bool inAction;
    public FollowStartType followStartType;
    public MyMessage cancelMessage = new();

    /// <summary>Whether the step stays enabled when the pointer is let go.</summary>
    public bool NotCancel;
    public bool positionResetWhenUntouch;
    public bool ShakeWhenWait;
    public Canvas? mCanvas;
    public Entity? dragEffect;
    public CallbackList dragStartEvent = new();
    public CallbackList dragEndEvent = new();
    public MyMessage dragStartMsg = new();
    public MyMessage dragEndMsg = new();
    public bool isShowGuide = true;
    public Vector3 lastPos;
    public float lastClickTime = 1;

    /// <summary>How far it moves between checks, in UI units.</summary>
    public float checkDistance = 20;
    public bool useParticleGuide;

    /// <summary>
    /// Kept so that LetGo, which can run on many frames in a row, does not create a new delegate
    /// each time.
    /// </summary>
    private Action? stopDrawingOnTop;

    public override void Init()
    {
        base.Init();
        // A positive targetDistance is kept. Otherwise the width of targetPosGO, or failing that
        // of the first array entry, is converted to world units; left at -1, no spot could ever
        // count as reached.
        if (targetDistance <= 0 && (targetPosGO?.UIRect ?? targetPosGOArray.FirstOrDefault()?.UIRect) is { } spot)
            targetDistance = spot.Size.X * CoordinateConversion.UIDistance2World;
        mCanvas = FindAbove<Canvas>();
        triggerExportPoint ??= Transform;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        // Removed on both paths, so enabling twice does not stack listeners and a disabled step
        // does not react to presses.
        This.GetComponent<PointerDown>()?.trigger.RemoveListener(OnPointerDown);
        MyUI.Ray(This, value);
        inAction = false;
        if (!value)
        {
            // A step that ends under the finger sees no release, and its tool would stay above everything for good.
            if (isDraging)
                World.DelayedCalls.Run(0.2f, StopDrawingOnTop);
            // Must follow the isDraging test above, since it clears the flag. It also runs when
            // nothing was being dragged, so listeners to the end of a drag must tolerate that.
            DragEnd();
            StopTriggerSound();
            return;
        }

        lastClickTime = Time.Now;
        // Stops an unfinished flight onto a spot, which would otherwise pull against the pointer.
        tweener.Kill();
        if (followStartType == FollowStartType.ClickStart)
        {
            This.GetOrAddComponent<PointerDown>().trigger.AddListener(OnPointerDown);
            return;
        }

        DragStart();
        Invoke(nameof(ShowGuide), 0.1f);
        This.Transform.MoveToPointer();
        MyPlaySound.Play("doudou");
    }

    public void OnPointerDown()
    {
        DragStart();
        MyPlaySound.Play("doudou");
        if (targetPosGO.Exists())
            Invoke(nameof(ShowGuide), 0.1f);
    }

    public void DragStart()
    {
        dragStartEvent.Invoke();
        dragStartMsg.SendMessage();
        isDraging = true;
        dragEffect?.SetActive(true);
        dragEffect?.GetComponent<ParticleSystem>()?.Play();
    }

    public void DragEnd()
    {
        dragEndEvent.Invoke();
        dragEndMsg.SendMessage();
        isDraging = false;
        dragEffect?.SetActive(false);
    }

    public void Cancel() => cancelMessage.SendMessage();

    public void ActionEnd() => inAction = false;

    public void ShowGuide()
    {
        // Trigger mode points at the closest target that the guide permits; otherwise the arrow
        // goes to targetPosGO.
        var target = isTriggerCheck
            ? VectorTools.GetClosestTran(This.Transform, targetTriggers.Where(Guide.Instance.MayPointAt))
            : targetPosGO?.Transform;
        if (isShowGuide && target.Exists())
            Guide.Instance.CreateArrowAt(target);
    }

    public void ChangeSortingTop()
    {
    }

    public void ChangeSortingReduction()
    {
    }

    protected override void Update()
    {
        // Comes before the drag test so that an untouched tool shakes too. Resetting lastClickTime
        // repeats the shake every 5 seconds until Follow renews it.
        if (ShakeWhenWait && Time.Now >= lastClickTime + IdleSeconds)
        {
            lastClickTime = Time.Now;
            MyUI.PunchRotation(This);
        }

        if (!isDraging || inAction)
            return;
        if (Pointer.IsHeld)
            Follow();
        else
            LetGo();
    }

    private void Follow()
    {
        // Cancels the reset queued by LetGo, so a tool grabbed again within 0.2 seconds does not
        // sink below the others while held.
        World.DelayedCalls.Kill(SortingTag);
        if (This.GetComponent<Canvas>() is { } canvas)
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = HeldOrder;
        }

        lastClickTime = Time.Now;
        This.Transform.MoveToPointer();
        // lastPos changes only when this test passes, so slow movement adds up over frames until
        // it exceeds checkDistance.
        if (Vector3.Distance(This.Transform.Position, lastPos) <= checkDistance * CoordinateConversion.UIDistance2World)
            return;
        lastPos = This.Transform.Position;
        if (isTriggerCheck)
            TriggerCheck();
        else if (HasReachedASpot())
            ActionStart();
    }

    private void LetGo()
    {
        // An AutoStart tool with NotCancel set stays in its drag, so it follows again as soon as
        // the pointer is held, without another DragStart.
        if (followStartType == FollowStartType.ClickStart)
            DragEnd();
        if (!NotCancel)
        {
            Cancel();
            SetEnable(false);
        }

        if (positionResetWhenUntouch)
            This.Transform.LocalPosition = Vector3.Zero;
        World.DelayedCalls.Run(0.2f, SortingTag, stopDrawingOnTop ??= StopDrawingOnTop);
    }

    private void StopDrawingOnTop() => This.GetComponent<Canvas>()?.OverrideSorting = false;
}
