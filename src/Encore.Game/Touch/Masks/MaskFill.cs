using System.Runtime.InteropServices;

namespace Encore.Game.Touch;

/// <summary>Rewrites a whole mask, fast enough to be done in the middle of a stroke.</summary>
internal static class MaskFill
{
    private const int AlphaShift = 24;

    /// <summary>Copies a picture, or clear black without one, keeping its alpha between two bounds.</summary>
    public static void CopyFrom(this Texture mask, Picture? picture, byte leastAlpha, byte mostAlpha)
    {
        var pixels = mask.Edit();
        if (picture is null)
            pixels.Clear();
        else if (picture.Size == mask.Size)
            picture.Pixels.CopyTo(pixels);
        else
            CopyPixelByPixel(picture, pixels, mask.Width);
        ClampAlpha(pixels, leastAlpha, mostAlpha);
    }

    private static void CopyPixelByPixel(Picture picture, Span<Rgba> pixels, int width)
    {
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = picture.GetPixel(i % width, i / width);
    }

    // Many pixels at once, with bounds that leave the colour bytes as they are; then the few that are left over.
    private static void ClampAlpha(Span<Rgba> pixels, byte least, byte most)
    {
        var low = Vector.AsVectorByte(new Vector<uint>((uint)least << AlphaShift));
        var high = Vector.AsVectorByte(new Vector<uint>((uint)most << AlphaShift | 0xffffff));
        var blocks = MemoryMarshal.Cast<Rgba, Vector<byte>>(pixels);
        foreach (ref var block in blocks)
            block = Vector.Clamp(block, low, high);
        foreach (ref var pixel in pixels[(blocks.Length * Vector<uint>.Count)..])
            pixel = pixel with { A = Math.Clamp(pixel.A, least, most) };
    }
}
