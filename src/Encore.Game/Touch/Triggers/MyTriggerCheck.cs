namespace Encore.Game.Touch;

/// <summary>
/// Looks for targets under a dragged thing's tip. Its owner calls <see cref="Check"/> and activates what is found.
/// </summary>
public sealed class MyTriggerCheck
{
    public bool isInTrigger = true;

    /// <summary>The accepted targets; when there are none, anything with a <see cref="TriggerActivation"/>.</summary>
    public Entity?[] targetTriggers = [];
    public int castLayerMask;
    public Transform? checkPoint;
    public TriggerEvent InTriggerEvent = new();
    public CallbackList OutTriggerEvent = new();
    public Vector3 lastPos;

    /// <summary>How far the tip must move, in world units, before the next query.</summary>
    public float DetectionErrorValue = 0.2f;

    private readonly List<Collider> hits = [];

    /// <summary>Makes every listed entity a target, with a box as large as its image.</summary>
    public void InitWithGO(Entity parent)
    {
        checkPoint = checkPoint.OrNull() ?? parent.Transform;
        foreach (var target in targetTriggers)
        {
            if (!target.Exists())
                continue;
            target.GetOrAddComponent<TriggerActivation>();
            target.GetOrAddComponent<BoxCollider>().Size =
                target.GetComponent<Image>() is null ? new Vector2(100) : target.UIRect.SizeDelta;
        }
    }

    public void Check()
    {
        if (!checkPoint.Exists() || Vector3.Distance(lastPos, checkPoint.Position) <= DetectionErrorValue)
            return;
        lastPos = checkPoint.Position;
        if (TargetAt(lastPos.XY()) is { } target)
            InTriggerActionInvoke(lastPos, target);
        else
            OutTriggerActionInvoke();
    }

    public void InTriggerActionInvoke(Vector3 position, Entity collisionGO)
    {
        isInTrigger = true;
        InTriggerEvent.Invoke(position, collisionGO);
    }

    public void OutTriggerActionInvoke()
    {
        if (!isInTrigger)
            return;
        isInTrigger = false;
        OutTriggerEvent.Invoke();
    }

    private Entity? TargetAt(Vector2 point)
    {
        var acceptsAny = targetTriggers.Length == 0;
        foreach (var hit in World.Current.Colliders.At(point, hits, acceptsAny ? castLayerMask : 0))
        {
            if (acceptsAny ? hit.GetComponent<TriggerActivation>() is not null : Array.IndexOf(targetTriggers, hit.Entity) >= 0)
                return hit.Entity;
        }

        return null;
    }
}
