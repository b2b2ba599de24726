/*
 * Listens for category changes on the bus and tweens its own rect between two poses, each a scale
 * with an anchored position; item choices leave the pose as it is.
 */
namespace Encore.Game.DressUp;

/// <summary>Brings the model's head close while hair, make-up or jewellery is being chosen.</summary>
public sealed class ModelScaleController : DressUpManagerBase
{
    public Vector3 normalScale = Vector3.One;
    public Vector3 zoomScale = Vector3.One;
    public Vector3 normalPos;
    public Vector3 zoomPos;
    public UIRect targetRect = null!;
    public float durationTime = 1;

    public override void OnBusEvent(DressUpEvent busEvent)
    {
        if (busEvent.EventName != DressUpEvent.TypeChanged)
            return;
        if (IsWornOnHead(busEvent.dressType))
            ToZoom();
        else
            ToNormal();
    }

    public void ToZoom() => MoveTo(zoomScale, zoomPos);

    public void ToNormal() => MoveTo(normalScale, normalPos);

    protected override void OnCreate() => targetRect = UIRect;

    /// <summary>
    /// Any type not listed counts as normal: choosing Coat, for example, moves the model back out.
    /// </summary>
    private static bool IsWornOnHead(DressType type) =>
        type is DressType.Hair or DressType.Eyebrow or DressType.EyeShadow or DressType.Eyelash or DressType.Pupil
            or DressType.Earring or DressType.Necklace;

    private void MoveTo(Vector3 scale, Vector3 position)
    {
        targetRect.Transform.TweenScale(scale, durationTime);
        // Shares its duration with the scale tween, so both finish together; the Z of the position
        // is dropped.
        targetRect.TweenAnchoredMove(position.XY(), durationTime);
    }
}
