using System.Drawing;
using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>Pixels ready for a renderer, top row first.</summary>
public abstract class Raster(int width, int height)
{
    private const int PixelsPerBand = 250_000;

    public int Width { get; } = Math.Max(1, width);

    public int Height { get; } = Math.Max(1, height);

    /// <summary>What has been redrawn since a renderer last took the pixels; the renderer empties it.</summary>
    public Rectangle Changed { get; set; }

    /// <summary>Whether the pixels are known to have no transparency, so that drawing them needs no blending.</summary>
    public bool IsOpaque { get; private protected set; }

    internal SKImageInfo Info => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>Lends the pixels to a reader, for the length of the call.</summary>
    public abstract void Read<TState>(TState state, Action<ReadOnlySpan<Pixel>, TState> read);

    /// <summary>How many bands the raster is painted in, side by side, so that no backdrop keeps a whole scene waiting.</summary>
    private protected int BandCount => Math.Min(Height, 1 + Width * Height / PixelsPerBand);

    /// <summary>The pixels of one band out of so many, in whole rows.</summary>
    private protected (int First, int Count) Band(int index, int bands)
    {
        var (top, bottom) = (Height * index / bands, Height * (index + 1) / bands);
        return (top * Width, (bottom - top) * Width);
    }

    private protected unsafe void PaintBand(Span<Pixel> band, int firstPixel, Action<SKCanvas> paint)
    {
        fixed (Pixel* address = band)
        {
            using var surface = SKSurface.Create(Info.WithSize(Width, band.Length / Width), (nint)address);
            surface.Canvas.Translate(0, -firstPixel / Width);
            paint(surface.Canvas);
        }
    }
}

/// <summary>A raster that keeps its pixels at hand, so that they can be changed.</summary>
internal sealed class PlainRaster : Raster
{
    public PlainRaster(int width, int height, Action<SKCanvas>? paint = null)
        : base(width, height)
    {
        Pixels = new Pixel[Width * Height];
        if (paint is null)
            return;
        var bands = Math.Min(BandCount, Environment.ProcessorCount);
        if (bands == 1)
        {
            PaintBand(Pixels, 0, paint);
            return;
        }

        Parallel.For(0, bands, index =>
        {
            var (first, count) = Band(index, bands);
            PaintBand(Pixels.AsSpan(first, count), first, paint);
        });
    }

    public Pixel[] Pixels { get; }

    public override void Read<TState>(TState state, Action<ReadOnlySpan<Pixel>, TState> read) => read(Pixels, state);

    /// <summary>The pixels as a texture keeps them: straight alpha, bottom row first.</summary>
    public Rgba[] ToTexturePixels()
    {
        var result = new Rgba[Pixels.Length];
        for (var y = 0; y < Height; y++)
        {
            var from = Pixels.AsSpan((Height - 1 - y) * Width, Width);
            var to = result.AsSpan(y * Width, Width);
            for (var x = 0; x < from.Length; x++)
                to[x] = from[x].ToColor();
        }

        return result;
    }
}
