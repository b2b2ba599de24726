using System.Drawing;
using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>
/// A raster that keeps plain pixels and a canvas on them, to be painted over in place: what changes often is painted into its
/// top left corner, of any size that it holds, with no new memory. The rest is kept clear, so that filtering at the edge of
/// the part in use reads nothing stale.
/// </summary>
internal sealed class ReusableRaster : Raster, IDisposable
{
    // Pinned, since the canvas writes to them wherever they are.
    private readonly Pixel[] pixels;
    private readonly SKSurface surface;
    private readonly SKCanvas canvas;
    private Rectangle used;

    public unsafe ReusableRaster(int width, int height)
        : base(width, height)
    {
        pixels = GC.AllocateArray<Pixel>(Width * Height, pinned: true);
        fixed (Pixel* address = pixels)
        {
            surface = SKSurface.Create(Info, (nint)address, Info.RowBytes)
                ?? throw new InvalidOperationException($"There is no canvas of {Width}×{Height} pixels.");
        }

        canvas = surface.Canvas;
    }

    public bool Holds(int width, int height) => width <= Width && height <= Height;

    /// <summary>Clears what was painted last, and paints a picture of the given size in the top left corner, clipped.</summary>
    public void Paint<TState>(int width, int height, TState state, Action<SKCanvas, TState> paint)
    {
        if (!Holds(width, height))
            throw new ArgumentOutOfRangeException(nameof(width), $"{width}×{height} pixels do not fit in {Width}×{Height}.");
        var area = new Rectangle(0, 0, width, height);
        var touched = Join(used, area);
        for (var y = 0; y < touched.Height; y++)
            pixels.AsSpan(y * Width, touched.Width).Clear();

        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height));
        paint(canvas, state);
        canvas.Restore();
        used = area;
        Changed = Join(Changed, touched);
    }

    public override void Read<TState>(TState state, Action<ReadOnlySpan<Pixel>, TState> read) => read(pixels, state);

    public void Dispose() => surface.Dispose();

    private static Rectangle Join(Rectangle a, Rectangle b) => a.IsEmpty ? b : Rectangle.Union(a, b);
}
