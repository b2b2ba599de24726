namespace Encore.Game.Touch;

/// <summary>A copy of a list cell that has been pulled out of its list and follows the finger.</summary>
public abstract class DragCopy<TSelf> : Component where TSelf : DragCopy<TSelf>
{
    private const float CheckDistance = 20 * CoordinateConversion.UIDistance2World;

    public bool isActive;
    public Vector3 defPos;
    public Vector3 lastPos;
    public int id;
    public string groupId = "";

    private protected static List<TSelf> Copies => World.State<List<TSelf>>();

    /// <summary>Destroys the copies of a group, and forgets those that are already gone.</summary>
    public static void ClearGroup(string targetGroupId)
    {
        foreach (var copy in Copies.Where(copy => copy.Exists() && copy.groupId == targetGroupId))
            copy.Entity.Destroy();
        Copies.RemoveAll(copy => !copy.Exists() || copy.groupId == targetGroupId);
    }

    /// <summary>Starts following the finger.</summary>
    public virtual void SetActive() => isActive = true;

    public virtual void InTrigger(Vector3 position, Entity touched)
    {
        Log.Info("todo: changeItem");
        touched.GetComponent<TriggerActivation>()?.Activation(Entity);
    }

    protected override void Start()
    {
        defPos = Transform.Position;
        Copies.Add((TSelf)this);
    }

    protected override void Update()
    {
        if (!isActive)
            return;
        if (!Pointer.IsHeld)
        {
            isActive = false;
            OnReleased();
            return;
        }

        Transform.MoveToPointer();
        if (Vector3.Distance(Transform.Position, lastPos) <= CheckDistance)
            return;
        lastPos = Transform.Position;
        OnMoved();
    }

    protected override void OnDestroy() => Copies.Remove((TSelf)this);

    protected virtual void OnMoved()
    {
    }

    protected abstract void OnReleased();
}
