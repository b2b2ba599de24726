/*
 * Both places and sizes are plain fields, and each public method glides or jumps the target rect
 * to one pair of them.
 */
namespace Encore.Game.Presentation;

/// <summary>Moves a UI rect between its normal place and size and a zoomed one.</summary>
public sealed class ScaleController : Component
{
    public Vector3 normalScale = Vector3.One;
    public Vector3 zoomScale = Vector3.One;
    public Vector3 normalPos;
    public Vector3 zoomPos;
    public UIRect? targetRect;
    public float durationTime = 1;

    /// <summary>
    /// Falls back to this entity's own rect on first use and keeps it.
    /// </summary>
    private UIRect Target => targetRect ??= UIRect;

    public void ToZoom() => GlideTo(zoomScale, zoomPos);

    public void ToNormal() => GlideTo(normalScale, normalPos);

    public void ToZoomImmediate() => JumpTo(zoomScale, zoomPos);

    public void ToNormalImmediate() => JumpTo(normalScale, normalPos);

    private void GlideTo(Vector3 scale, Vector3 position)
    {
        // Equal scales mean that scale plays no part, so a glide leaves the rect's own alone;
        // position below works likewise. With both scales at one, only the place changes. JumpTo
        // sets both regardless.
        if (zoomScale != normalScale)
            Target.Transform.TweenScale(scale, durationTime);
        if (zoomPos != normalPos)
            Target.TweenAnchoredMove(position.XY(), durationTime);
    }

    private void JumpTo(Vector3 scale, Vector3 position)
    {
        Target.Transform.LocalScale = scale;
        Target.AnchoredPosition = position.XY();
    }
}
