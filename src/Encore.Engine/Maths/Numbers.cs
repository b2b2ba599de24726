namespace Encore.Engine.Maths;

/// <summary>The arithmetic of blends and angles that the standard library lacks. Angles are in degrees.</summary>
public static class Numbers
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two numbers; <paramref name="t"/> is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two others, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>The nearest integer, halves going to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
}
