namespace Encore.Engine.Collision;

/// <summary>Tests on closed outlines, which need not be convex.</summary>
internal static class Polygons
{
    /// <summary>A point is inside when a ray from it crosses the outline an odd number of times.</summary>
    public static bool Contains(List<Vector2> corners, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = corners.Count - 1; i < corners.Count; previous = i++)
        {
            var (a, b) = (corners[previous], corners[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>Two outlines overlap when their edges meet or one lies within the other.</summary>
    public static bool Overlap(List<Vector2> first, List<Vector2> second)
    {
        if (first.Count == 0 || second.Count == 0)
            return false;
        for (int i = 0, beforeI = first.Count - 1; i < first.Count; beforeI = i++)
        {
            for (int j = 0, beforeJ = second.Count - 1; j < second.Count; beforeJ = j++)
            {
                if (EdgesMeet(first[beforeI], first[i], second[beforeJ], second[j]))
                    return true;
            }
        }

        return Contains(first, second[0]) || Contains(second, first[0]);
    }

    private static bool EdgesMeet(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Side(a, b, c) != Side(a, b, d) && Side(c, d, a) != Side(c, d, b);

    /// <summary>1 for a point left of the line, -1 for one right of it, 0 for one on it.</summary>
    private static int Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from).CompareTo(0);
}
