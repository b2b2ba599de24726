namespace Encore.Engine.Drawing;

/// <summary>Something an image can show: a drawing from the art folder, or a writable <see cref="Texture"/>.</summary>
public abstract class Picture : IAsset<Picture>
{
    private protected Picture(string name, int width, int height) => (Name, Width, Height) = (name, width, height);

    /// <summary>The file's name without folder or extension.</summary>
    public string Name { get; }

    /// <summary>The natural width: in UI units, and in pixels when they are read.</summary>
    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The left, top, right and bottom edges that keep their size when the picture is nine-sliced.</summary>
    public Vector4 Border { get; private protected init; }

    /// <summary>The point that the picture hangs by, such as the shoulder of an arm, as a fraction of its size.</summary>
    public Vector2 Pivot { get; private protected init; } = new(0.5f);

    /// <summary>All pixels at the natural size, row by row from the bottom.</summary>
    public abstract ReadOnlySpan<Rgba> Pixels { get; }

    public static Picture Load(ContentFolder content, string path) => SvgPicture.Open(content, path);

    /// <summary>The pixel counted from the lower left corner; outside the picture, the nearest one on its edge.</summary>
    public Rgba GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>The pixels to draw when the picture is shown at a multiple of its natural size.</summary>
    internal abstract Raster RasterAt(float magnification);
}
