/*
 * Ends a pulled-out copy in one of two ways. While the base class moves it with the finger,
 * OnMoved checks the triggers, and a touch runs InTrigger, which activates the target and destroys
 * the copy; a release instead runs Cancel, which destroys it only after the flight to defPos and
 * the fade.
 */
namespace Encore.Game.Touch;

/// <summary>A pulled-out copy that is used up by the first target it touches, and flies home if it is let go.</summary>
public sealed class DragBtn : DragCopy<DragBtn>
{
    public MyTriggerCheck myTriggerCheck = new();
    public bool ShowGuide;

    public static List<DragBtn> ActiveDragBtns => Copies;

    public override void SetActive()
    {
        base.SetActive();
        if (ShowGuide && myTriggerCheck.targetTriggers is [{ } target, ..])
            Guide.Instance.CreateArrowAt(target.Transform.Position);
    }

    public override void InTrigger(Vector3 position, Entity touched)
    {
        base.InTrigger(position, touched);
        DestorySelf();
    }

    public void Cancel()
    {
        MyUI.Ray(Transform, false, 0);
        Transform.TweenMove(defPos, 0.5f).OnComplete(() => MyUI.Fade(Entity, 0, 0.2f).OnComplete(DestorySelf));
    }

    public void DestorySelf()
    {
        // Removed here so the list is right immediately; the repeated removal in OnDestroy then
        // finds nothing.
        ActiveDragBtns.Remove(this);
        Entity.Destroy();
    }

    protected override void Start()
    {
        base.Start();
        myTriggerCheck.InitWithGO(Entity);
        myTriggerCheck.InTriggerEvent.AddListener(InTrigger);
    }

    protected override void OnMoved() => myTriggerCheck.Check();

    protected override void OnReleased() => Cancel();
}
