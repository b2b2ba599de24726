namespace Encore.Game.Touch;

/// <summary>The tip of a <see cref="DragItem"/>: it holds the tool's targets, and uses one up when it comes within reach.</summary>
public class ItemActionTrigger : Component
{
    public List<Transform> targetTrans = [];
    public bool IsTriggerInOrder;

    /// <summary>Receivers of <see cref="msgName"/>, paired with the targets by index.</summary>
    public List<Entity> msgTargetGOs = [];
    public string msgName = "ActionStart";

    /// <summary>The reach, in UI units.</summary>
    public float distance = 50;
    public Transform? checkPoint;
    public bool ShowGuide = true;
    public EntityEvent triggerEvent = new();
    public MyMessage finMsg = new();
    public DragItem parentDragItem = null!;
    public bool isActive;

    protected virtual bool UsesUpTargets => true;

    public virtual void SetActive()
    {
        isActive = true;
        if (ShowGuide && targetTrans.Count > 0)
            PointAtTargets();
    }

    public void Setdeactive() => isActive = false;

    /// <summary>Plays the action of one target, without using it up.</summary>
    public void ActionStart(int index) => Act(targetTrans[index], ReceiverFor(index));

    public void ContinueCtrl()
    {
        if (targetTrans.Count > 0)
        {
            SetActive();
            return;
        }

        Log.Info("count = 0");
        parentDragItem.BackHome();
    }

    public void AddPoint() => checkPoint ??= Transform.AddChildRect("CheckPoint").Transform;

    protected override void Start()
    {
        parentDragItem = FindAbove<DragItem>() ?? throw new InvalidOperationException("There is no DragItem above it.");
        parentDragItem.ChildActionStartEvent.AddListener(SetActive);
        parentDragItem.ChildActionStopEvent.AddListener(Setdeactive);
        checkPoint ??= parentDragItem.Transform;
    }

    protected override void Update()
    {
        var candidates = IsTriggerInOrder ? Math.Min(targetTrans.Count, 1) : targetTrans.Count;
        for (var i = 0; isActive && i < candidates; i++)
        {
            var gap = Vector2.Distance(checkPoint!.Position.XY(), targetTrans[i].Position.XY());
            if (gap < distance * CoordinateConversion.UIDistance2World)
            {
                Log.Info("distance:" + gap);
                Hit(i);
                return;
            }
        }
    }

    /// <summary>Points at the next target, or else at the nearest that the guide may point at.</summary>
    protected virtual void PointAtTargets()
    {
        var guide = Guide.Instance;
        if ((IsTriggerInOrder ? targetTrans[0] : Transform.GetClosestChild(targetTrans.Where(guide.MayPointAt))) is { } next)
            guide.CreateArrowAt(next);
    }

    private void Hit(int index)
    {
        var (target, receiver) = (targetTrans[index], ReceiverFor(index));

        // The target goes first, so that an action which hands the tool straight back finds the right ones left.
        if (UsesUpTargets)
        {
            targetTrans.RemoveAt(index);
            if (index < msgTargetGOs.Count)
                msgTargetGOs.RemoveAt(index);
        }

        Act(target, receiver);
        if (targetTrans.Count == 0)
            finMsg.SendMessage();
    }

    private void Act(Transform target, Entity? receiver)
    {
        isActive = false;
        parentDragItem.ActionStart();
        new MyMessage(receiver, msgName, "", parentDragItem.Entity).SendMessage();
        triggerEvent.Invoke(target.Entity);
    }

    private Entity? ReceiverFor(int index) => msgTargetGOs.Count == 0 ? null : msgTargetGOs[index % msgTargetGOs.Count];
}

/// <summary>A tip that keeps its targets, so the tool can act on them again and again. The targets give their own hints.</summary>
public sealed class ItemActionTrigger2 : ItemActionTrigger
{
    protected override bool UsesUpTargets => false;

    protected override void PointAtTargets()
    {
        foreach (var target in targetTrans)
            target.SendMessage(nameof(DragItemAnimLauncher.ShowGuide));
    }
}
