namespace Encore.Engine.Maths;

/// <summary>An upright rectangle, from its lower left corner to its upper right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a fraction of the width and of the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    public Rect Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>The part shared with another rectangle; it has no size when they are apart.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var first = Vector2.Transform(Min, matrix);
        return new Rect(first, first)
            .Including(Vector2.Transform(Max, matrix))
            .Including(Vector2.Transform(new Vector2(Min.X, Max.Y), matrix))
            .Including(Vector2.Transform(new Vector2(Max.X, Min.Y), matrix));
    }
}
