namespace Encore.Engine.Tweening;

/// <summary>The standard shapes of a motion: slow at its start (In), at its end (Out), or at both.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>Turns the share of time gone into the share of the way gone.</summary>
public static class Easing
{
    public const Ease Default = Ease.OutQuad;

    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Numbers.Clamp01(t);

        // The eases come in threes, and the Out and InOut of each are mirror images of its In.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((1 - t) / 0.15f),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => Bounce(t),
    };

    // Three hops, each four times as high and twice as long as the last, and then half of a fourth.
    private static float Bounce(float t)
    {
        var x = t * 11;
        var (peak, halfWidth) = x < 1 ? (0.5f, 0.5f) : x < 3 ? (2f, 1f) : x < 7 ? (5f, 2f) : (11f, 4f);
        return (halfWidth * halfWidth - (x - peak) * (x - peak)) / 16;
    }
}
