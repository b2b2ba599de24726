using System.Globalization;

namespace Encore.Engine.Maths;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Blends two colours; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        Numbers.Lerp(from.R, to.R, t),
        Numbers.Lerp(from.G, to.G, t),
        Numbers.Lerp(from.B, to.B, t),
        Numbers.Lerp(from.A, to.A, t));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text)
    {
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            throw new FormatException($"'{text}' is not a colour like \"#ff6f9f\"");
        }

        if (text.Length == 7)
            bits = (bits << 8) | 0xff;
        return new Rgba((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }
}

/// <summary>One pixel of a texture: a colour with straight alpha, a byte a channel.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color(Rgba c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static implicit operator Rgba(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static byte ToByte(float channel) => (byte)(Numbers.Clamp01(channel) * 255 + 0.5f);
}
