namespace Encore.Game.Touch;

/// <summary>The settings of a drag, for scenes to carry. It has no effect of its own.</summary>
public sealed class DragToTrigger : Component
{
    public Transform? Point;
    public bool isDraging;
    public int castLayerMask;

    public void TriggerCheck() { }

    public void TriggerCheck(Vector3 position) { }
}
