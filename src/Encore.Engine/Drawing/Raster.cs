using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>Pixels ready for a renderer: RGBA with premultiplied alpha, top row first.</summary>
public sealed class Raster
{
    internal Raster(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Pixels = GC.AllocateArray<Color32>(Width * Height, pinned: true);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pinned, so that native code may be handed its address.</summary>
    public Color32[] Pixels { get; }

    /// <summary>What has been redrawn since a renderer last took the pixels; the renderer empties it.</summary>
    public Rectangle Changed { get; set; }

    /// <summary>Whether the pixels are known to have no transparency, so that drawing them needs no blending.</summary>
    public bool IsOpaque { get; internal set; }

    internal SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0);

    internal static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var raster = new Raster(width, height);
        using var surface = SKSurface.Create(raster.Info, raster.Address);
        paint(surface.Canvas);
        GC.KeepAlive(raster);
        return raster;
    }

    /// <summary>The pixels as a texture keeps them: straight alpha, bottom row first.</summary>
    internal Color32[] ToTexturePixels()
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
