namespace Encore.Engine.Collision;

/// <summary>A rectangular collider, centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = new(100);

    private Rect Box => Rect.Around(Vector2.Zero, Size);

    private protected override bool ContainsLocal(Vector2 point) => Box.Contains(point);

    private protected override void AddCorners(List<Vector2> corners) =>
        corners.AddRange(Box.Min, Box.At(Vector2.UnitX), Box.Max, Box.At(Vector2.UnitY));
}

/// <summary>A collider of any outline, dents included.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The corners in order, either way round.</summary>
    public List<Vector2> Points { get; set; } = [];

    private protected override bool ContainsLocal(Vector2 point) => Polygons.Contains(Points, point);

    private protected override void AddCorners(List<Vector2> corners) => corners.AddRange(Points);
}
