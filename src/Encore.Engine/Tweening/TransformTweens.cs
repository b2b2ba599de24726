/*
 * Builds tweens of a transform from a static property that reads and writes one value, a goal, and
 * a Motion that shapes the way there. The property's Tween puts the goal into the Motion, starts
 * the tween in the current world and returns its handle. Jumps and punches replace the default
 * ease with a linear one, so that their arcs take equal times. UI rects are tweened through their
 * transform, which makes it the target that ending or finding tweens looks for.
 */
using NumberProperty = Encore.Engine.Tweening.TweenProperty<Encore.Engine.Scenes.Transform, float>;
using VectorProperty = Encore.Engine.Tweening.TweenProperty<Encore.Engine.Scenes.Transform, System.Numerics.Vector3>;

namespace Encore.Engine.Tweening;

/// <summary>Moves, turns, scales, jumps and punches of an entity.</summary>
public static class TransformTweens
{
    private static readonly VectorProperty position = new(t => t.Position, (t, v) => t.Position = v);
    /// <summary>
    /// Writes back the present Y and Z, so that tweens of X and Y can run side by side without
    /// undoing each other.
    /// </summary>
    private static readonly NumberProperty positionX = new(t => t.Position.X, (t, x) => t.Position = t.Position.WithX(x));
    private static readonly NumberProperty positionY = new(t => t.Position.Y, (t, y) => t.Position = t.Position.WithY(y));
    private static readonly VectorProperty local = new(t => t.LocalPosition, (t, v) => t.LocalPosition = v);
    private static readonly NumberProperty localX =
        new(t => t.LocalPosition.X, (t, x) => t.LocalPosition = t.LocalPosition.WithX(x));
    private static readonly NumberProperty localY =
        new(t => t.LocalPosition.Y, (t, y) => t.LocalPosition = t.LocalPosition.WithY(y));
    private static readonly VectorProperty anchored =
        new(t => t.UIRect.AnchoredPosition3D, (t, v) => t.UIRect.AnchoredPosition3D = v);
    private static readonly VectorProperty angles = new(t => t.EulerAngles, (t, v) => t.EulerAngles = v);
    private static readonly VectorProperty localAngles = new(t => t.LocalEulerAngles, (t, v) => t.LocalEulerAngles = v);
    private static readonly VectorProperty scale = new(t => t.LocalScale, (t, v) => t.LocalScale = v);

    public static Tween TweenMove(this Transform target, Vector3 to, float seconds) => position.Tween(target, to, seconds);

    public static Tween TweenMoveX(this Transform target, float to, float seconds) => positionX.Tween(target, to, seconds);

    public static Tween TweenMoveY(this Transform target, float to, float seconds) => positionY.Tween(target, to, seconds);

    public static Tween TweenLocalMove(this Transform target, Vector3 to, float seconds) => local.Tween(target, to, seconds);

    public static Tween TweenLocalMoveX(this Transform target, float to, float seconds) => localX.Tween(target, to, seconds);

    public static Tween TweenLocalMoveY(this Transform target, float to, float seconds) => localY.Tween(target, to, seconds);

    public static Tween TweenAnchoredMove(this UIRect rect, Vector3 to, float seconds) =>
        anchored.Tween(rect.Transform, to, seconds);

    /// <summary>
    /// The goal's Z is taken from the local position at the time of the call, not when the delay
    /// ends.
    /// </summary>
    public static Tween TweenAnchoredMove(this UIRect rect, Vector2 to, float seconds) =>
        rect.TweenAnchoredMove(to.WithZ(rect.Transform.LocalPosition.Z), seconds);

    public static Tween TweenRotate(this Transform target, Vector3 to, float seconds, RotateMode mode = RotateMode.Shortest) =>
        angles.Tween(target, to, seconds, Turn(mode));

    /// <summary>
    /// A turn about the world's axes has to start from the world angles, since Motion applies the
    /// added turn outside the start rotation. The other modes work on the local angles.
    /// </summary>
    public static Tween TweenLocalRotate(this Transform target, Vector3 to, float seconds, RotateMode mode = RotateMode.Shortest) =>
        (mode == RotateMode.AddWorld ? angles : localAngles).Tween(target, to, seconds, Turn(mode));

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) => scale.Tween(target, to, seconds);

    public static Tween TweenScale(this Transform target, float to, float seconds) => scale.Tween(target, new Vector3(to), seconds);

    /// <summary>Hops to a place in the parent's space, in arcs of a height.</summary>
    public static Tween TweenLocalJump(this Transform target, Vector3 to, float height, int hops, float seconds) =>
        local.Tween(target, to, seconds, Jump(height, hops)).WithEase(Ease.Linear);

    /// <summary>Swings out by an amount and settles where it began.</summary>
    /// <remarks>Vibrato is swings a second; elasticity, from 0 to 1, is how far it swings back past the start.</remarks>
    public static Tween TweenPunchScale(this Transform target, Vector3 by, float seconds, int vibrato, float elasticity) =>
        scale.Tween(target, by, seconds, Punch(seconds * vibrato, elasticity)).WithEase(Ease.Linear);

    /// <inheritdoc cref="TweenPunchScale"/>
    public static Tween TweenPunchRotation(this Transform target, Vector3 by, float seconds, int vibrato, float elasticity) =>
        localAngles.Tween(target, by, seconds, Punch(seconds * vibrato, elasticity)).WithEase(Ease.Linear);

    /// <summary>
    /// At least one hop, since with zero the path would have no arc. Three hops of height 2 reach
    /// that height at a sixth, a half and five sixths of the way.
    /// </summary>
    private static Motion Jump(float height, int hops) => new(MotionKind.Jump, Arcs: Math.Max(hops, 1), Reach: height);

    /// <summary>
    /// Each arc is half a wave, so the minimum of two gives one swing out and one back. Half a
    /// second at vibrato 10 gives 5 arcs: the first reaches the full amount, the second 0.8 of it
    /// times the elasticity, on the other side. A count of 1.5 is cut to 1, then raised to 2.
    /// </summary>
    private static Motion Punch(float swings, float elasticity) =>
        new(MotionKind.Punch, Arcs: Math.Max((int)swings, 2), Reach: Numbers.Clamp01(elasticity));

    /// <summary>
    /// From 350 to 10 degrees, Shortest turns 20 forwards, while Full falls to the last arm, which
    /// blends the plain numbers and turns 340 back.
    /// </summary>
    private static Motion Turn(RotateMode mode) => new(mode switch
    {
        RotateMode.Shortest => MotionKind.ShortestTurn,
        RotateMode.AddWorld => MotionKind.TurnAboutWorld,
        RotateMode.AddLocal => MotionKind.TurnAboutSelf,
        _ => MotionKind.Straight,
    });
}
