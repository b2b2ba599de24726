namespace Encore.Game.Presentation;

/// <summary>Tumbles its entity towards a rotation that is drawn anew every so often.</summary>
public sealed class PL_RandomRotate : Component
{
    public Quaternion rotTarget = Quaternion.Identity;
    public float rotateEverySecond = 1;

    public void randomRot()
    {
        // Two points on circles whose radii share one unit of length give every rotation the same chance.
        var share = Chance.Value;
        var first = Vector2.UnitX.Rotated(Chance.Range(0f, 360f)) * MathF.Sqrt(share);
        var second = Vector2.UnitX.Rotated(Chance.Range(0f, 360f)) * MathF.Sqrt(1 - share);
        rotTarget = new Quaternion(first.X, first.Y, second.X, second.Y);
    }

    protected override void Start()
    {
        randomRot();
        InvokeEvery(nameof(randomRot), 0, rotateEverySecond);
    }

    protected override void Update() =>
        Transform.EulerAngles = Euler.FromRotation(Quaternion.Lerp(Transform.Rotation, rotTarget, Numbers.Clamp01(Time.Delta)));
}
