namespace Encore.Engine.Drawing;

/// <summary>One pixel of a raster: premultiplied, and in the byte order that the rasteriser is fastest with.</summary>
public readonly record struct Pixel(byte B, byte G, byte R, byte A)
{
    internal static Pixel From(Rgba c) =>
        new((byte)(c.B * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.R * c.A / 255), c.A);

    internal Rgba ToColor() => A is 0 or 255 ? new Rgba(R, G, B, A) : new Rgba(Straight(R), Straight(G), Straight(B), A);

    private byte Straight(byte channel) => (byte)Math.Min(255, (channel * 255 + A / 2) / A);
}
