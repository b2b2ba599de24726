/*
 * Turns two arms between a pinched pose and zero rotation, with TurnArms as the shared path for
 * both animated moves.
 */
namespace Encore.Game.Levels;

/// <summary>Tweezers, which pinch on "AnimPlay" and open again on "AnimStop".</summary>
public sealed class NieZiCtrl : Component
{
    public Transform n0 = null!;
    public Transform n1 = null!;
    public Vector3 n0Angle = new(0, 0, 1.5f);
    public Vector3 n1Angle = new(0, 0, -1.5f);
    public float time = 0.1f;

    private Tween tweener1;
    private Tween tweener2;

    public void AnimPlay()
    {
        Log.Info("AnimPlay");
        TurnArms(n0Angle, n1Angle);
    }

    public void AnimStop()
    {
        Log.Info("AnimStop");
        TurnArms(Vector3.Zero, Vector3.Zero);
    }

    /// <summary>
    /// Sets the pinched pose at once, without a tween or a log line.
    /// </summary>
    public void ShowAngle1() => (n0.LocalEulerAngles, n1.LocalEulerAngles) = (n0Angle, n1Angle);

    public void ShowAngle2() => n0.LocalEulerAngles = n1.LocalEulerAngles = Vector3.Zero;

    private void TurnArms(Vector3 first, Vector3 second)
    {
        // The former turns end first; otherwise a release during a pinch would leave two tweens
        // driving one arm.
        tweener1.Kill();
        tweener2.Kill();
        tweener1 = n0.TweenLocalRotate(first, time);
        tweener2 = n1.TweenLocalRotate(second, time);
    }
}
