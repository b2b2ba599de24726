/*
 * Carries an entity under the pointer from press to release. Start attaches Touch to the press
 * trigger and obtains the canvas; Touch sets m_isDraging, and Update then moves the entity each
 * frame until the pointer is no longer held, when Drop restores the sorting.
 */
namespace Encore.Game.Touch;

/// <summary>Lets a press pick an entity up and carry it, above its siblings, until the finger lifts.</summary>
public sealed class UIDragAbility : Component
{
    private const int CarriedOrder = 2;

    public Canvas canvas = null!;
    public bool isEnable = true;

    private bool m_isDraging;

    public bool isDraging => m_isDraging;

    public void Touch()
    {
        if (!isEnable)
            return;
        m_isDraging = true;
        DragStart();
    }

    public void DragStart()
    {
        canvas.OverrideSorting = true;
        canvas.SortingOrder = CarriedOrder;
    }

    /// <summary>
    /// The null check covers SetEnable(false) being called before Start has set the canvas.
    /// </summary>
    public void DragEnd() => canvas?.OverrideSorting = false;

    public void SetEnable(bool value)
    {
        isEnable = value;
        // Disabling in the middle of a drag releases the entity where it is, without waiting for
        // the finger to lift.
        if (!value)
            Drop();
    }

    protected override void Start()
    {
        Entity.GetOrAddComponent<PointerDown>().trigger.AddListener(Touch);
        canvas = Entity.GetOrAddComponent<Canvas>();
        Entity.GetOrAddComponent<HitTester>();
    }

    protected override void Update()
    {
        if (!m_isDraging)
            return;
        if (Pointer.IsHeld)
            Transform.MoveToPointer();
        else
            Drop();
    }

    private void Drop()
    {
        m_isDraging = false;
        DragEnd();
    }
}
