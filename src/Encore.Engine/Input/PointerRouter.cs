/*
 * Turns one finger's state into handler calls, always in the order hover, press, drag, release.
 * Press chooses the receiving entities and stores them on the PointerEvent, so later frames still
 * reach them after the finger has moved off. The router keeps no finger state of its own.
 */
namespace Encore.Engine.Input;

/// <summary>Turns what each finger did in this frame into events on the entities under it.</summary>
internal sealed class PointerRouter(Stage stage, Viewport viewport)
{
    private const float DragThresholdInUIUnits = 12;

    public Entity? EntityUnder(PointerEvent pointer) => stage.HitTest(viewport.ToWorld(pointer.Position))?.Entity;

    public void Route(PointerEvent pointer)
    {
        // Comes first because Press and Release read Hovered.
        Hover(pointer, EntityUnder(pointer));
        if (pointer.IsNew)
            Press(pointer);
        if (pointer.Delta != Vector2.Zero)
            Drag(pointer);
        if (pointer.IsLifted)
            Release(pointer);
    }

    private static void Press(PointerEvent pointer)
    {
        var down = Nearest<IPointerDownHandler>(pointer.Hovered);
        pointer.Pressed = Nearest<IPointerUpHandler>(pointer.Hovered);
        pointer.Clicked = Nearest<IPointerClickHandler>(pointer.Hovered);
        pointer.Dragged = Nearest<IDragHandler>(pointer.Hovered);
        // Sent last, so that a handler that rearranges entities can't alter the targets already
        // chosen.
        Send<IPointerDownHandler>(down, pointer, static (handler, p) => handler.OnPointerDown(p));
    }

    private void Drag(PointerEvent pointer)
    {
        if (!pointer.Dragged.Exists())
            return;
        if (!pointer.IsDragging)
        {
            // Measured from the press, not per frame: at 2 pixels a unit, a drag starts 24 pixels
            // away. Once begun, it continues even if the finger returns.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThresholdInUIUnits * viewport.PixelsPerUIUnit)
                return;
            pointer.IsDragging = true;
            // A drag costs the click unless one entity handles both.
            if (pointer.Clicked != pointer.Dragged)
                pointer.Clicked = null;
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, p) => handler.OnBeginDrag(p));
        }

        Send<IDragHandler>(pointer.Dragged, pointer, static (handler, p) => handler.OnDrag(p));
    }

    private static void Release(PointerEvent pointer)
    {
        Send<IPointerUpHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
        // Both sides may be null; Send then does nothing.
        if (!pointer.IsCancelled && pointer.Clicked == Nearest<IPointerClickHandler>(pointer.Hovered))
            Send<IPointerClickHandler>(pointer.Clicked, pointer, static (handler, p) => handler.OnPointerClick(p));
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, p) => handler.OnEndDrag(p));
        // Must follow the click test, since it clears Hovered.
        Hover(pointer, null);
    }

    private static void Hover(PointerEvent pointer, Entity? entity)
    {
        var (from, to) = (pointer.Hovered.OrNull()?.Transform, entity?.Transform);
        pointer.Hovered = entity;
        // Stops at the first ancestor shared with the new entity: moving between two children of
        // one panel exits one child and enters the other, and the panel hears nothing.
        for (var left = from; left is not null && to?.IsWithin(left) != true; left = left.Parent)
            Send<IPointerExitHandler>(left.Entity, pointer, static (handler, p) => handler.OnPointerExit(p));
        for (var entered = to; entered is not null && from?.IsWithin(entered) != true; entered = entered.Parent)
            Send<IPointerEnterHandler>(entered.Entity, pointer, static (handler, p) => handler.OnPointerEnter(p));
    }

    /// <summary>
    /// Climbs from the entity itself to the first with a live T, or null if none has one.
    /// </summary>
    private static Entity? Nearest<T>(Entity? entity)
    {
        while (entity is not null && !entity.ComponentList.Exists(static component => component is T && component.IsLive))
            entity = entity.Transform.Parent?.Entity;
        return entity;
    }

    /// <summary>
    /// Handlers are checked again on delivery, so one disabled since the press is skipped.
    /// </summary>
    private static void Send<T>(Entity? entity, PointerEvent pointer, Action<T, PointerEvent> deliver) =>
        Callbacks.Tell(entity, pointer, deliver, evenIfDisabled: false);
}
