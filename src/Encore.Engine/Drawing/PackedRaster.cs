using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>
/// A raster kept compressed, band by band. Most of a scene's pictures wait unseen for their step, and a renderer reads each
/// only when it comes into view, so a scene takes a fraction of the memory this way.
/// </summary>
internal sealed class PackedRaster : Raster
{
    private const int WindowBits = 18;

    // Alpha is a pixel's top byte.
    private const uint LastWithTransparency = 0xfeffffff;
    private readonly byte[][] bands;

    public PackedRaster(int width, int height, Action<SKCanvas> paint)
        : base(width, height)
    {
        IsOpaque = true;
        bands = new byte[BandCount][];
        if (bands.Length == 1)
            bands[0] = PaintAndPack(Band(0, 1), paint);
        else
            Parallel.For(0, bands.Length, index => bands[index] = PaintAndPack(Band(index, bands.Length), paint));
    }

    public override void Read<TState>(TState state, Action<ReadOnlySpan<Pixel>, TState> read)
    {
        using var plain = new Scratch(Info.BytesSize);
        for (var index = 0; index < bands.Length; index++)
            BrotliDecoder.TryDecompress(bands[index], plain.Bytes[(Band(index, bands.Length).First * Info.BytesPerPixel)..], out _);
        read(plain.Pixels, state);
    }

    private byte[] PaintAndPack((int First, int Count) band, Action<SKCanvas> paint)
    {
        using var plain = new Scratch(band.Count * Info.BytesPerPixel);
        plain.Bytes.Clear();
        PaintBand(plain.Pixels, band.First, paint);
        if (MemoryMarshal.Cast<byte, uint>(plain.Bytes).ContainsAnyInRange(0u, LastWithTransparency))
            IsOpaque = false;

        using var packed = new Scratch(2 * plain.Bytes.Length + 1024);
        return BrotliEncoder.TryCompress(plain.Bytes, packed.Bytes, out var length, quality: 0, WindowBits)
            ? packed.Bytes[..length].ToArray()
            : throw new InvalidOperationException("The pixels could not be packed.");
    }

    /// <summary>Native memory, which is given back at once where the garbage collector would sit on it.</summary>
    private readonly unsafe ref struct Scratch(int length)
    {
        private readonly void* address = NativeMemory.Alloc((nuint)length);

        public Span<byte> Bytes => new(address, length);

        public Span<Pixel> Pixels => MemoryMarshal.Cast<byte, Pixel>(Bytes);

        public void Dispose() => NativeMemory.Free(address);
    }
}
