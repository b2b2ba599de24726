/*
 * Each swing is a delayed tween whose completion starts the opposite swing, so ToAngle1 and
 * ToAngle2 call each other through the cached callbacks until Stop kills the tween held in
 * tweener. Start records the resting angles before the first swing, and ResetAngle puts them back.
 */
namespace Encore.Game.Presentation;

/// <summary>Swings its entity between two angles.</summary>
public sealed class UILoopRotateAnim : Component
{
    /// <summary>The time of one swing; at 0 it is drawn from the range below.</summary>
    public float m_duration;
    public float durationMin = 0.5f;
    public float durationMax = 0.5f;
    public float delayMin;
    public float delayMax;
    public Vector3 angle1;
    public Vector3 angle2;
    public bool AutoStart = true;
    public Tween tweener;
    public Vector3 defLocalEulerAngles;

    private Action? thenFirst;
    private Action? thenSecond;

    public void Play() => ToAngle1(true);

    public void PlayOneTime() => ToAngle1(false).OnComplete(() => ToAngle2(false));

    public void Stop() => tweener.Kill();

    public void ResetAngle() => Transform.LocalEulerAngles = defLocalEulerAngles;

    public Tween ToAngle1(bool autoToNext) => SwingTo(angle1, autoToNext ? thenSecond ??= () => ToAngle2(true) : null);

    public Tween ToAngle2(bool autoToNext) => SwingTo(angle2, autoToNext ? thenFirst ??= Play : null);

    protected override void Start()
    {
        defLocalEulerAngles = Transform.LocalEulerAngles;
        if (AutoStart)
            Play();
    }

    private Tween SwingTo(Vector3 angles, Action? next)
    {
        // A non-zero m_duration wins over the range. The range and the delay are drawn again for
        // each swing, so several entities with the same settings can drift out of step.
        var duration = m_duration != 0 ? m_duration : Chance.Range(durationMin, durationMax);
        tweener = Transform.TweenLocalRotate(angles, duration).WithDelay(Chance.Range(delayMin, delayMax));
        return next is null ? tweener : tweener.OnComplete(next);
    }
}
