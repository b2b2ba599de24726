namespace Encore.Engine.Maths;

/// <summary>Moves between the plane and space, and measures angles in the plane.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    /// <summary>The vector at length one; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 v) => v == Vector2.Zero ? v : Vector2.Normalize(v);

    /// <summary>The anticlockwise angle from the x axis, in degrees from -180 to 180.</summary>
    public static float Heading(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    /// <summary>The vector turned anticlockwise.</summary>
    public static Vector2 Rotated(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The anticlockwise turn from one direction to another, in degrees from -180 to 180.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));
}
