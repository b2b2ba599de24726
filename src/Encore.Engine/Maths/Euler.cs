namespace Encore.Engine.Maths;

/// <summary>Converts between rotations and Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion ToRotation(Vector3 degrees)
    {
        // Written out rather than left to the library, whose vectorised sines are compiled on the main thread at first use.
        var (sinX, cosX) = MathF.SinCos(float.DegreesToRadians(degrees.X) / 2);
        var (sinY, cosY) = MathF.SinCos(float.DegreesToRadians(degrees.Y) / 2);
        var (sinZ, cosZ) = MathF.SinCos(float.DegreesToRadians(degrees.Z) / 2);
        return new Quaternion(
            (cosY * sinX * cosZ) + (sinY * cosX * sinZ),
            (sinY * cosX * cosZ) - (cosY * sinX * sinZ),
            (cosY * cosX * sinZ) - (sinY * sinX * cosZ),
            (cosY * cosX * cosZ) + (sinY * sinX * sinZ));
    }

    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);

        // Rounding keeps a hair below zero from wrapping to 360.
        return Wrap(Vector3.Round(Vector3.RadiansToDegrees(radians) * 1000) / 1000);
    }

    /// <summary>The same angles, each in [0, 360).</summary>
    public static Vector3 Wrap(Vector3 degrees) =>
        new(Numbers.Repeat(degrees.X, 360), Numbers.Repeat(degrees.Y, 360), Numbers.Repeat(degrees.Z, 360));
}
