namespace Encore.Engine.Input;

// An event goes to the topmost graphic under the finger or, if its entity has no enabled handler, to the nearest ancestor with one.

/// <summary>Hears a finger come down on the entity.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the finger that came down on the entity lift, wherever it is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a finger come down on the entity and lift from it, unless it dragged something else meanwhile.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a finger that is down come onto the entity or any of its descendants.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears a finger leave the entity and its descendants, or lift.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a finger that came down on the entity move, once it has gone further than a tap would.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
