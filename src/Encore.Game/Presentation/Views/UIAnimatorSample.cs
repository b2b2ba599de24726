/*
 * Plays the channels of an AnimPreset on a UI item; AnimatedView.PlayAnimation calls the four
 * channel methods together and keeps the tweens that are active. A channel method puts the item at
 * its starting value and tweens it to its end value, or, when instant, writes the end value
 * straight away. Ends picks both values for move, rotate and scale, while Fade picks its own, and
 * Timed adds the delay and ease.
 */
namespace Encore.Game.Presentation;

/// <summary>Turns one channel of a preset into one tween. A channel that is off, or played instantly, gives no tween.</summary>
public static class UIAnimatorSample
{
    public static Tween Move(UIRect target, Vector3 startPosition, AnimPreset animation, bool instantAnimation)
    {
        var move = animation.move;
        if (!move.enabled)
            return default;
        var away = GetTargetPosition(target, startPosition, animation);
        var (from, to) = Ends(animation, startPosition, away, target.AnchoredPosition3D, move.customPosition);
        // Written now and not when the tween starts, so an item waiting out its delay already
        // stands at its starting point.
        target.AnchoredPosition3D = instantAnimation ? to : from;
        return instantAnimation ? default : Timed(target.TweenAnchoredMove(to, move.duration), move);
    }

    public static Tween Rotate(UIRect target, Vector3 startRotation, AnimPreset animation, bool instantAnimation)
    {
        var rotate = animation.rotate;
        if (!rotate.enabled)
            return default;
        // State turns from the rest angles, whereas Move and Scale set out from the item's current
        // value.
        var (from, to) = Ends(animation, startRotation, rotate.rotation, startRotation, Euler.Wrap(rotate.rotation));
        target.Transform.LocalEulerAngles = instantAnimation ? to : from;
        return instantAnimation
            ? default
            : Timed(target.Transform.TweenLocalRotate(to, rotate.duration, rotate.rotateMode), rotate);
    }

    public static Tween Scale(UIRect target, Vector3 startScale, AnimPreset animation, bool instantAnimation)
    {
        var scale = animation.scale;
        if (!scale.enabled)
            return default;
        var (from, to) = Ends(animation, startScale, scale.scale, target.Transform.LocalScale, scale.scale);
        target.Transform.LocalScale = instantAnimation ? to : from;
        return instantAnimation ? default : Timed(target.Transform.TweenScale(to, scale.duration), scale);
    }

    public static Tween Fade(UIRect target, float startAlpha, AnimPreset animation, bool instantAnimation)
    {
        var fade = animation.fade;
        if (!fade.enabled)
            return default;
        // Interactable changes at once, ahead of the delay and the fade, so an item on its way out
        // stops answering first. State goes to fade.alpha itself, not to a sum with the rest
        // alpha.
        var group = ItemInfo.GetCanvasGroup(target.Entity);
        (var from, var to, group.Interactable) = animation.animationType switch
        {
            AnimationType.In => (0f, startAlpha, true),
            AnimationType.Out => (startAlpha, 0f, false),
            _ => (startAlpha, fade.alpha, group.Interactable),
        };
        group.Alpha = instantAnimation ? to : from;
        return instantAnimation ? default : Timed(group.TweenAlpha(to, fade.duration), fade);
    }

    /// <summary>Where a move begins or ends: a whole canvas away, so that it is off the screen whatever the anchors.</summary>
    public static Vector3 GetTargetPosition(UIRect target, Vector3 startPosition, AnimPreset animation)
    {
        // On a canvas 1920 wide, an item 200 wide with its pivot in the middle gets far.X = 1920 +
        // 200 × 0.5 = 2020. Sent left, its right edge lies 1920 left of the anchor, which clears
        // the canvas even from an anchor on the right edge.
        var far = RootCanvasRect(target).Rect.Size + target.Rect.Size * target.Pivot;
        var z = startPosition.Z;
        return animation.move.moveDirection switch
        {
            MoveDirection.Left => startPosition.WithX(-far.X),
            MoveDirection.Right => startPosition.WithX(far.X),
            MoveDirection.Top => startPosition.WithY(far.Y),
            MoveDirection.Bottom => startPosition.WithY(-far.Y),
            MoveDirection.TopLeft => new(-far.X, far.Y, z),
            MoveDirection.TopCenter => new(0, far.Y, z),
            MoveDirection.TopRight => new(far.X, far.Y, z),
            MoveDirection.MiddleLeft => new(-far.X, 0, z),
            MoveDirection.MiddleCenter => new(0, 0, z),
            MoveDirection.MiddleRight => new(far.X, 0, z),
            MoveDirection.BottomLeft => new(-far.X, -far.Y, z),
            MoveDirection.BottomCenter => new(0, -far.Y, z),
            MoveDirection.BottomRight => new(far.X, -far.Y, z),
            MoveDirection.CustomPosition => animation.move.customPosition,
            _ => Vector3.Zero,
        };
    }

    /// <summary>
    /// State ends at rest plus by, so replaying it doesn't drift: a rest x of 100 with an offset of
    /// 50 ends at 150 each time.
    /// </summary>
    private static (Vector3 From, Vector3 To) Ends(AnimPreset animation, Vector3 rest, Vector3 away, Vector3 now, Vector3 by) =>
        animation.animationType switch
        {
            AnimationType.In => (away, rest),
            AnimationType.Out => (rest, away),
            _ => (now, rest + by),
        };

    /// <summary>
    /// The delay must be set here, as PlayAnimation reads it back and adds the item's own wait: 0.2
    /// from the channel and 0.25 for a second item make 0.45.
    /// </summary>
    private static Tween Timed(Tween tween, AnimPresetChannel channel) => channel.easeType switch
    {
        EaseType.Named => tween.WithDelay(channel.startDelay).WithEase(channel.ease),
        EaseType.Curve => tween.WithDelay(channel.startDelay).WithEase(channel.animationCurve),
        _ => tween.WithDelay(channel.startDelay),
    };

    private static UIRect RootCanvasRect(UIRect target)
    {
        var found = target.Transform.Root;
        for (var ancestor = target.Transform; ancestor is not null; ancestor = ancestor.Parent)
        {
            // The climb goes on after a match, so the outermost canvas wins over nested ones. With
            // no canvas, the root's rect serves.
            if (ancestor.GetComponent<Canvas>() is not null)
                found = ancestor;
        }

        return found.UIRect;
    }
}
