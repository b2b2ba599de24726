/*
 * One endless tween does the spinning, and PlayAnim kills the transform's tweens before it starts
 * another, so that a new step size replaces the old spin.
 */
namespace Encore.Game.Presentation;

/// <summary>Spins its entity clockwise, by <see cref="offsetZ"/> degrees every <see cref="m_duration"/> seconds.</summary>
public sealed class UIRotate : Component
{
    public float m_duration = 0.1f;
    public float offsetZ = 30;
    public bool AutoStart = true;

    public void PlayAnim()
    {
        Stop();
        // Incremental loops carry on from where the last one ended: from 0 with offsetZ 30, the
        // angle goes to -30, then -60.
        Transform.TweenLocalRotate(Vector3.UnitZ * (Transform.LocalEulerAngles.Z - offsetZ), m_duration, RotateMode.Full)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever, LoopMode.Incremental);
    }

    public void SetSpeedAndRestart(float offsetZ)
    {
        this.offsetZ = offsetZ;
        PlayAnim();
    }

    public void Stop() => Transform.KillTweens();

    protected override void Start()
    {
        if (AutoStart)
            PlayAnim();
    }
}
