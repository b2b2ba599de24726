using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>
/// A picture whose pixels can be written; (0, 0) is the lower left one. It starts clear. What is written shows in the next
/// frame drawn, and only the rectangle that changed is handed to the renderer.
/// </summary>
public sealed class Texture : Picture
{
    private readonly Rgba[] pixels;
    private PlainRaster? raster;
    private Rectangle changed;

    public Texture(int width, int height)
        : this(Math.Max(1, width), Math.Max(1, height), new Rgba[Math.Max(1, width) * Math.Max(1, height)])
    {
    }

    internal Texture(PlainRaster source)
        : this(source.Width, source.Height, source.ToTexturePixels())
    {
    }

    private Texture(int width, int height, Rgba[] pixels)
        : base("", width, height)
    {
        this.pixels = pixels;
        changed = new Rectangle(0, 0, width, height);
    }

    public override ReadOnlySpan<Rgba> Pixels => pixels;

    /// <summary>Decodes a PNG or JPEG file; null when the bytes are not a picture of a sane size.</summary>
    public static unsafe Texture? Decode(ReadOnlySpan<byte> file, int longestSide = 8192)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = file.IsEmpty ? null : SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > longestSide)
            return null;
        var decoded = new PlainRaster(codec.Info.Width, codec.Info.Height);
        fixed (Pixel* address = decoded.Pixels)
            return codec.GetPixels(decoded.Info, (nint)address) == SKCodecResult.Success ? new Texture(decoded) : null;
    }

    /// <summary>A writable copy of any picture, at its natural size.</summary>
    public static Texture CopyOf(Picture picture) => new(picture.Width, picture.Height, picture.Pixels.ToArray());

    /// <summary>Writes one pixel; one outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Rgba color)
    {
        if ((uint)x < Width && (uint)y < Height)
            Edit(x, y, 1, 1)[y * Width + x] = color;
    }

    /// <summary>All pixels, row by row from the bottom, for a caller that writes only inside the given rectangle.</summary>
    public Span<Rgba> Edit(int x, int y, int width, int height)
    {
        var area = Rectangle.Intersect(new Rectangle(x, y, width, height), new Rectangle(0, 0, Width, Height));
        if (area is { Width: > 0, Height: > 0 })
            changed = Join(changed, area);
        return pixels;
    }

    /// <summary>All pixels, row by row from the bottom, to write anywhere.</summary>
    public Span<Rgba> Edit() => Edit(0, 0, Width, Height);

    public byte[] EncodePng()
    {
        var topDown = new Rgba[pixels.Length];
        for (var y = 0; y < Height; y++)
            pixels.AsSpan(y * Width, Width).CopyTo(topDown.AsSpan((Height - 1 - y) * Width));
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(topDown.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal override Raster RasterAt(float magnification)
    {
        raster ??= new PlainRaster(Width, Height);
        if (changed.IsEmpty)
            return raster;
        for (var y = changed.Top; y < changed.Bottom; y++)
        {
            var from = pixels.AsSpan(y * Width + changed.X, changed.Width);
            var to = raster.Pixels.AsSpan((Height - 1 - y) * Width + changed.X, changed.Width);
            for (var x = 0; x < from.Length; x++)
                to[x] = Pixel.From(from[x]);
        }

        raster.Changed = Join(raster.Changed, changed with { Y = Height - changed.Bottom });
        changed = Rectangle.Empty;
        return raster;
    }

    private static Rectangle Join(Rectangle a, Rectangle b) => a.IsEmpty ? b : Rectangle.Union(a, b);
}
