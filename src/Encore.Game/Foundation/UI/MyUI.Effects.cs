namespace Encore.Game.Foundation;

// Wiggles, turns and pops. Each takes over from the tweens that are running on the entity's transform.
public static partial class MyUI
{
    private const float LongestTurnStep = 170;
    private const float ShrunkScale = 0.1f;
    private const float SwollenScale = 1.3f;

    public static Tween Spring(SceneObject? target, float scaleValue) =>
        Completed(target)?.TweenPunchScale(new Vector3(scaleValue), 0.5f, 4, 5) ?? default;

    public static Tween PunchRotation(SceneObject? target) =>
        Completed(target)?.TweenPunchRotation(new Vector3(0, 0, 50), 1.5f, 4, 5) ?? default;

    /// <summary>Turns to local angles, the long way round if they say so.</summary>
    public static Tween Rotate(SceneObject? target, Vector3 angle, float time) =>
        RotateAdd(target, angle - (Of(target)?.LocalEulerAngles ?? Vector3.Zero), time);

    /// <summary>Turns by local angles, in equal steps small enough to keep their direction.</summary>
    public static Tween RotateAdd(SceneObject? target, Vector3 angle, float time)
    {
        if (Stopped(target) is not { } transform)
            return default;
        var size = Vector3.Abs(angle);
        var steps = Math.Max(1, (int)MathF.Ceiling(Math.Max(size.X, Math.Max(size.Y, size.Z)) / LongestTurnStep));
        return transform.TweenLocalRotate(transform.LocalEulerAngles + angle / steps, time / steps)
            .WithLoops(steps, LoopMode.Incremental)
            .WithEase(Ease.Linear);
    }

    /// <summary>Pops from one scale to another, like a stamp coming down.</summary>
    public static Tween YinZhang(SceneObject? target, float scaleStart, float scaleEnd, float duration) =>
        ScaleBetween(Stopped(target), scaleStart, scaleEnd, duration);

    public static void ShowItem(SceneObject? target, float scaleValue, float time)
    {
        FadeImmediate(target, 0);
        Fade(target, 1, 0.5f);
        ScaleBetween(Of(target), scaleValue, 1, time);
    }

    /// <summary>Grows into view with the ease, or shrinks away with the default one.</summary>
    public static Tween ScaleAndFade(SceneObject? target, bool isShow, float duration, Ease ease)
    {
        if (!isShow)
            return Stopped(target)?.TweenScale(ShrunkScale, duration).OnComplete(() => FadeImmediate(target, 0)) ?? default;
        FadeImmediate(target, 1);
        return YinZhang(target, ShrunkScale, 1, duration).WithEase(ease);
    }

    public static void ScaleFadeWithSpring(SceneObject? target, bool isShow)
    {
        if (Stopped(target) is not { } transform)
            return;
        if (isShow)
        {
            ScaleAndFade(transform, true, 0.5f, Ease.Linear)
                .OnComplete(() => transform.TweenScale(SwollenScale, 0.3f).OnComplete(() => transform.TweenScale(1, 0.2f)));
        }
        else
        {
            transform.TweenScale(SwollenScale, 0.5f)
                .WithEase(Ease.InOutBack)
                .OnComplete(() => ScaleAndFade(transform, false, 0.5f, Ease.Linear));
        }
    }

    private static Tween ScaleBetween(Transform? transform, float from, float to, float duration)
    {
        transform?.LocalScale = new Vector3(from);
        return transform?.TweenScale(to, duration) ?? default;
    }

    private static Transform? Completed(SceneObject? target)
    {
        Of(target)?.CompleteTweens();
        return Of(target);
    }

    private static Transform? Stopped(SceneObject? target)
    {
        Of(target)?.KillTweens();
        return Of(target);
    }
}
