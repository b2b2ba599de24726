/*
 * Places, turns and sizes UI entities, each looked up through Of, so that a missing target leaves
 * nothing to do. The offset moves work on the anchored position and the fading ones are built on
 * top of them, while the moves relative to the root and LookAt work in world space. The sizing
 * methods take their proportions from the entity's picture, and both full-screen methods share
 * Stretch.
 */
namespace Encore.Game.Foundation;

// Moves and sizes. A move with no duration happens at once.
public static partial class MyUI
{
    /// <summary>Moves the anchored position by an offset.</summary>
    public static Tween AnchorMoveTo(SceneObject? target, Vector2 direction, float duration)
    {
        if (Of(target)?.UIRect is not { } rect)
            return default;
        if (duration > 0)
            return rect.TweenAnchoredMove(rect.AnchoredPosition + direction, duration).WithEase(Ease.Linear);
        rect.AnchoredPosition += direction;
        return default;
    }

    /// <summary>
    /// The fade waits for three quarters of the move and takes the last quarter, so both end
    /// together: with a duration of 2 it starts at 1.5 and lasts 0.5.
    /// </summary>
    public static void AnchorMoveToWithFade(SceneObject? target, Vector2 direction, float duration)
    {
        AnchorMoveTo(target, direction, duration);
        MyDelayInvoke.Run(0.75f * duration, () => Fade(target, 0, 0.25f * duration));
    }

    public static void AnchorMoveToWithDisplay(SceneObject? target, Vector2 direction, float duration, bool returnOriginalPos)
    {
        // Stepping back by the offset first makes the move end where the entity stood: from x 100
        // with an offset of 50 it jumps to 50 and slides to 100.
        if (returnOriginalPos)
            AnchorMoveTo(target, -direction, 0);
        AnchorMoveTo(target, direction, duration);
        Fade(target, 1, 0.25f * duration).WithEase(Ease.Linear);
    }

    public static Tween MoveToCenter(SceneObject? target, float duration) => MoveBesideRoot(Of(target), 0, duration);

    public static Tween MoveToOutScreen(SceneObject? target, float duration, bool isMoveLeft)
    {
        // Without a scaler on the root the width is 0, and the entity goes to the root's x as in
        // MoveToCenter.
        var width = Of(target)?.Root.GetComponent<CanvasScaler>()?.ReferenceResolution.X ?? 0;
        return MoveBesideRoot(Of(target), (isMoveLeft ? -width : width) * CoordinateConversion.UIDistance2World, duration);
    }

    public static void LookAt(SceneObject? target, Transform other, Direction direction) =>
        LookAt(target, other.Position, direction);

    /// <summary>Turns the entity so that the chosen side of it faces a world point.</summary>
    public static void LookAt(SceneObject? target, Vector3 point, Direction direction)
    {
        // Up and Null both take the last arm.
        var side = direction switch
        {
            Direction.Left => -Vector2.UnitX,
            Direction.Right => Vector2.UnitX,
            Direction.Down => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        if (Of(target) is { } transform)
            transform.EulerAngles = new Vector3(0, 0, Vectors.SignedAngle(side, (point - transform.Position).XY()));
    }

    /// <summary>Stretches the entity over its parent, leaving its children where they are seen.</summary>
    public static void ToFullScreen(SceneObject? target) => Stretch(Of(target), 1);

    public static void ToFullScreen2(SceneObject? target) => Stretch(Of(target), 1.5f);

    /// <summary>Gives the entity a width, and the height that keeps its picture's shape.</summary>
    public static void RectScaleWithWidth(SceneObject? target, int width)
    {
        // The cast keeps the division from dropping fractions: a 200 by 100 picture given width 75
        // gets height 37.5.
        if (Of(target)?.Require<Image>() is { Picture: { } picture } image)
            image.UIRect.SizeDelta = new Vector2(width, width * (float)picture.Height / picture.Width);
    }

    public static void RectScaleWithHeight(SceneObject? target, int height)
    {
        if (Of(target)?.Require<Image>() is { Picture: { } picture } image)
            image.UIRect.SizeDelta = new Vector2(height * (float)picture.Width / picture.Height, height);
    }

    /// <summary>Fits the entity inside a box.</summary>
    public static void RectScale(SceneObject? target, int maxWidth, int maxHeight)
    {
        // A shape wider than the box is limited by its width, any other by its height: in a 200 by
        // 100 box, 300 by 100 (3 > 2) takes the width.
        if (Of(target)?.UIRect.Size is { } size && size.X / size.Y > (float)maxWidth / maxHeight)
            RectScaleWithWidth(target, maxWidth);
        else
            RectScaleWithHeight(target, maxHeight);
    }

    private static Tween MoveBesideRoot(Transform? transform, float offset, float duration)
    {
        if (transform is null)
            return default;
        // Only x changes; y and z stay as they are.
        var goal = transform.Position.WithX(transform.Root.Position.X + offset);
        if (duration > 0)
            return transform.TweenMove(goal, duration).WithEase(Ease.Linear);
        transform.Position = goal;
        return default;
    }

    private static void Stretch(Transform? transform, float scale)
    {
        if (transform?.UIRect is not { } rect)
            return;
        // Read before it is zeroed below, since the children are shifted by it to make up for
        // their parent's move.
        var place = rect.AnchoredPosition;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        transform.LocalScale = new Vector3(scale);
        foreach (var child in transform.Children)
            child.UIRect.AnchoredPosition += place;
    }
}
