namespace Encore.Game.Touch;

/// <summary>What every dragged thing does each frame.</summary>
internal static class PointerFollowing
{
    /// <summary>Puts a transform under the pointer, in its parent's plane.</summary>
    public static void MoveToPointer(this Transform transform)
    {
        transform.Position = Pointer.WorldPosition;
        transform.LocalPosition = transform.LocalPosition.WithZ(0);
    }
}
