namespace Encore.Game.Touch;

// Reading the mask, and converting between its pixels and the world.
public partial class ImageChange
{
    public int ToPixel(float length) => Numbers.RoundToInt(pixelScale * length);

    /// <summary>The mask's pixel; clear outside the mask.</summary>
    public Rgba GetPixel(int x, int y) =>
        map is not null && (uint)x < map.Width && (uint)y < map.Height ? map.GetPixel(x, y) : default;

    public bool IsEmpty(int x, int y) => GetPixel(x, y).A <= EmptyAlpha;

    /// <summary>Whether a block of pixels around a point is all empty.</summary>
    public bool IsEmpty(int x, int y, int blockWidth, int blockHeight)
    {
        for (var row = y - blockHeight / 2; row < y + blockHeight / 2; row++)
        {
            for (var column = x - blockWidth / 2; column < x + blockWidth / 2; column++)
            {
                if (!IsEmpty(column, row))
                    return false;
            }
        }

        return true;
    }

    public bool IsEmpty(int x, int y, float worldWidth, float worldHeight) =>
        IsEmpty(x, y, ToPixel(worldWidth), ToPixel(worldHeight));

    public Point WorldToMapPoint(Vector3 world) =>
        new(ToPixel(world.X - Transform.Position.X), ToPixel(world.Y - Transform.Position.Y));

    public Vector3 MapToWorldPos(Point point) => new Vector3(point.x, point.y, 0) / pixelScale + Transform.Position;
}
