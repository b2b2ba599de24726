using System.Drawing;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>Pixels ready for a renderer: RGBA with premultiplied alpha, top row first.</summary>
public abstract class Raster(int width, int height)
{
    private const int PixelsPerBand = 300_000;

    public int Width { get; } = Math.Max(1, width);

    public int Height { get; } = Math.Max(1, height);

    /// <summary>What has been redrawn since a renderer last took the pixels; the renderer empties it.</summary>
    public Rectangle Changed { get; set; }

    /// <summary>Whether the pixels are known to have no transparency, so that drawing them needs no blending.</summary>
    public bool IsOpaque { get; private protected set; }

    internal SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Lends the pixels to a reader, for the length of the call.</summary>
    public abstract void Read<TState>(TState state, Action<ReadOnlySpan<Color32>, TState> read);

    /// <summary>Paints the pixels in bands, side by side, so that no backdrop keeps a whole scene waiting.</summary>
    private protected unsafe void Paint(Span<Color32> pixels, Action<SKCanvas> paint)
    {
        var bands = Math.Min(1 + pixels.Length / PixelsPerBand, Environment.ProcessorCount);
        fixed (Color32* address = pixels)
        {
            var first = (nint)address;
            Parallel.For(0, bands, band =>
            {
                var (top, bottom) = (Height * band / bands, Height * (band + 1) / bands);
                using var surface = SKSurface.Create(Info.WithSize(Width, bottom - top), first + top * Info.RowBytes);
                surface.Canvas.Translate(0, -top);
                paint(surface.Canvas);
            });
        }
    }
}

/// <summary>A raster that keeps its pixels at hand, so that they can be changed.</summary>
internal sealed class PlainRaster : Raster
{
    public PlainRaster(int width, int height, Action<SKCanvas>? paint = null)
        : base(width, height)
    {
        Pixels = new Color32[Width * Height];
        if (paint is not null)
            Paint(Pixels, paint);
    }

    public Color32[] Pixels { get; }

    public override void Read<TState>(TState state, Action<ReadOnlySpan<Color32>, TState> read) => read(Pixels, state);

    /// <summary>The pixels as a texture keeps them: straight alpha, bottom row first.</summary>
    public Color32[] ToTexturePixels()
    {
        var result = new Color32[Pixels.Length];
        for (var y = 0; y < Height; y++)
        {
            var from = Pixels.AsSpan((Height - 1 - y) * Width, Width);
            var to = result.AsSpan(y * Width, Width);
            for (var x = 0; x < from.Length; x++)
            {
                var p = from[x];
                to[x] = p.A is 0 or 255 ? p : new Color32(Divide(p.R, p.A), Divide(p.G, p.A), Divide(p.B, p.A), p.A);
            }
        }

        return result;

        static byte Divide(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
    }
}

/// <summary>
/// A raster kept compressed. Most of a scene's pictures wait unseen for their step, and a renderer reads each only when it
/// comes into view, so a scene takes a fraction of the memory this way.
/// </summary>
internal sealed class PackedRaster : Raster
{
    private const int WindowBits = 18;
    private readonly byte[] packed;

    public PackedRaster(int width, int height, Action<SKCanvas> paint)
        : base(width, height)
    {
        using var plain = new Scratch(Info.BytesSize);
        var pixels = MemoryMarshal.Cast<byte, Color32>(plain.Bytes);
        Paint(pixels, paint);
        IsOpaque = !MemoryMarshal.Cast<Color32, uint>(pixels).ContainsAnyInRange(0u, 0xfeffffffu);

        using var room = new Scratch(Info.BytesSize * 2 + 1024);
        if (!BrotliEncoder.TryCompress(plain.Bytes, room.Bytes, out var length, quality: 0, WindowBits))
            throw new InvalidOperationException("The pixels could not be packed.");
        packed = room.Bytes[..length].ToArray();
    }

    public override void Read<TState>(TState state, Action<ReadOnlySpan<Color32>, TState> read)
    {
        using var plain = new Scratch(Info.BytesSize);
        BrotliDecoder.TryDecompress(packed, plain.Bytes, out _);
        read(MemoryMarshal.Cast<byte, Color32>(plain.Bytes), state);
    }

    /// <summary>Zeroed memory that goes straight back to the system, where the garbage collector would sit on it.</summary>
    private readonly unsafe ref struct Scratch(int length)
    {
        private readonly void* address = NativeMemory.AllocZeroed((nuint)length);

        public Span<byte> Bytes => new(address, length);

        public void Dispose() => NativeMemory.Free(address);
    }
}
