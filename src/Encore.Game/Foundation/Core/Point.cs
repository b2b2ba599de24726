namespace Encore.Game.Foundation;

/// <summary>The address of one cell of a grid.</summary>
public readonly struct Point(int x, int y) : IEquatable<Point>
{
    public readonly int x = x;
    public readonly int y = y;

    /// <summary>The nearest cell, halves going to the even neighbour.</summary>
    public Point(float x, float y)
        : this(Numbers.RoundToInt(x), Numbers.RoundToInt(y))
    {
    }

    public Point Copy() => this;

    /// <summary>Compares its two arguments; the point that it is called on plays no part.</summary>
    public bool Equals(Point a, Point b) => a.Equals(b);

    public bool Equals(Point other) => x == other.x && y == other.y;

    public override bool Equals(object? obj) => obj is Point other && Equals(other);

    public override int GetHashCode() => unchecked(x * 10000 + y);
}
