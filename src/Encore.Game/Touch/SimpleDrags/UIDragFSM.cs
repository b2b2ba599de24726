namespace Encore.Game.Touch;

/// <summary>Lets the engine's drag events move an entity, which can touch targets on its way or where it is dropped.</summary>
public sealed class UIDragFSM : Component, IDragHandler
{
    public bool isDraging;
    public bool isTriggerWithDraging;
    public bool isTriggerWithDragEnd;

    /// <summary>Looks for a target every frame of a drag, even while the finger rests.</summary>
    public bool isTriggerWithHover;
    public Transform? Point;

    /// <summary>What a target is told has touched it; this entity by default.</summary>
    public Entity? mainGO;
    public bool TopLayerWhenDrag;
    public UIRect? parentTran;
    public Canvas? parentCanvas;
    public bool ResetPosWhenDragEnd;
    public bool UseStartPos;
    public Vector3 defaultPos;

    /// <summary>Follows the held pointer without having been dragged.</summary>
    public bool followMouse;
    public int castLayerMask;

    private readonly List<Collider> hits = [];

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (TopLayerWhenDrag && parentCanvas.Exists())
            Transform.SetParent(parentCanvas.Transform);
    }

    public void OnDrag(PointerEvent pointer)
    {
        isDraging = true;
        Transform.MoveToPointer();
        if (isTriggerWithDraging)
            TriggerCheck();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDraging = false;
        var dropped = Transform.Position;
        if (TopLayerWhenDrag && parentTran.Exists())
            Transform.SetParent(parentTran.Transform);
        if (ResetPosWhenDragEnd)
            UIRect.AnchoredPosition = defaultPos.XY();
        if (isTriggerWithDragEnd)
            TriggerCheck(dropped);
    }

    public void TriggerCheck() => TriggerCheck((Point.OrNull() ?? Transform).Position);

    /// <summary>Activates the first target at a world point.</summary>
    public void TriggerCheck(Vector3 position)
    {
        foreach (var hit in World.Colliders.At(position.XY(), hits, castLayerMask))
        {
            if (hit.TryGetComponent<TriggerActivation>(out var target))
            {
                target.Activation(position, mainGO ?? Entity);
                return;
            }
        }
    }

    public void FollowMouseStart() => followMouse = true;

    public void FollowMouseEnd() => followMouse = false;

    public void SendEvent(string eventName) { }

    protected override void Start()
    {
        if (TopLayerWhenDrag)
        {
            parentTran = Transform.Parent?.UIRect;
            parentCanvas = Transform.Parent?.FindAbove<Canvas>();
        }

        mainGO ??= Entity;
        if (UseStartPos)
            defaultPos = UIRect.AnchoredPosition3D;
    }

    protected override void Update()
    {
        if (isTriggerWithHover && isDraging)
            TriggerCheck();
        followMouse &= Pointer.IsHeld;
        if (!followMouse)
            return;
        Transform.MoveToPointer();
        TriggerCheck();
    }
}
