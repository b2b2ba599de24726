/*
 * Keeps a knob on a circle round Center while it is pressed. Start takes the radius from where the
 * knob was placed; during a press, Update projects the pointer onto that circle, turns the knob to
 * match and sends the angle to listeners every frame.
 */
namespace Encore.Game.Touch;

/// <summary>A knob that is dragged round a centre. It reports 0 straight below it, 90 to its right and -90 to its left.</summary>
public sealed class RotateBtn : Component, IPointerDownHandler, IPointerUpHandler
{
    public Transform Center = null!;
    public bool startMove;
    public float distance;
    public float angle;
    public FloatEvent onValueChanged = new();

    public void OnPointerDown(PointerEvent pointer) => startMove = true;

    public void OnPointerUp(PointerEvent pointer) => startMove = false;

    public void ResetPos()
    {
        Transform.Position = Center.Position - Vector3.UnitY * distance;
        Transform.LocalEulerAngles = Vector3.Zero;
    }

    protected override void Start() => distance = Vector3.Distance(Transform.Position, Center.Position);

    protected override void Update()
    {
        if (!startMove)
            return;
        var outwards = (Pointer.WorldPosition - Center.Position).XY().Normalized();
        // A pointer exactly on the centre gives no direction to place the knob by.
        if (outwards == Vector2.Zero)
            return;
        Transform.Position = (Center.Position.XY() + outwards * distance).WithZ(0);
        Transform.LocalEulerAngles = Vector3.UnitZ * (outwards.Heading() + 270);
        Log.Info($"{(outwards.Y > 0 ? "y>0 :" : "y <=0 :")}{Transform.LocalEulerAngles.Z}");
        // The angle is read back after wrapping: on the left, heading 180 gives 450, read as 90,
        // hence -90.
        angle = Transform.LocalEulerAngles.Z - 180;
        onValueChanged.Invoke(angle);
    }
}
