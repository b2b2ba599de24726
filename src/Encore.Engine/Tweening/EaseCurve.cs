namespace Encore.Engine.Tweening;

/// <summary>An ease drawn by hand: samples joined by straight lines. With no samples it is linear.</summary>
public sealed class EaseCurve
{
    /// <summary>Pairs of time (0 to 1, rising) and share of the way gone.</summary>
    public Vector2[] Samples = [];

    public float At(float t)
    {
        if (Samples.Length == 0)
            return t;
        var next = 0;
        while (next < Samples.Length - 1 && Samples[next].X < t)
            next++;
        var (before, after) = (Samples[Math.Max(next - 1, 0)], Samples[next]);
        return float.Lerp(before.Y, after.Y, Numbers.InverseLerp(before.X, after.X, t));
    }
}
