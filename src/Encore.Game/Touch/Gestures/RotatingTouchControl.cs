/*
 * Turns pointer movement inside an area into steps of progress, without needing a press. Entering
 * and leaving switch startCheck; while it is on, Update calls RotateOneTime, which counts the step
 * and moves the bar. The completing step also hides the bar, notifies finMsg and finEvent, and
 * fades the area out.
 */
namespace Encore.Game.Touch;

/// <summary>A rubbing area: any movement of the pointer over it counts, and fills the shared progress bar.</summary>
public sealed class RotatingTouchControl : TurningControl, IPointerEnterHandler, IPointerExitHandler
{
    private const float FadeTime = 0.5f;

    public CallbackList finEvent = new();
    public Vector3 lastTouchPos;
    public Transform? rotateImg;
    public bool ShowProgressBar = true;

    public void OnPointerEnter(PointerEvent pointer)
    {
        Log.Info("RotatingTouchControl enter");
        startCheck = true;
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        Log.Info("RotatingTouchControl exit");
        startCheck = false;
    }

    public void Play() => MyUI.FadeWithRay(Transform, 1, FadeTime);

    public void Finish() => MyUI.FadeWithRay(Transform, 0, FadeTime);

    public void RotateOneTime()
    {
        var bar = ProgressBar.Instance;
        if (ShowProgressBar && completion <= 0)
            bar?.ShowWithZero();
        MyPlaySound.Play("咔");
        // True for one step only, so further rubbing cannot announce the end twice.
        var isLastStep = CountStep();
        bar?.UpdateValue(completion, 0.2f);
        if (!isLastStep)
            return;
        bar?.Hide(false);
        finMsg.SendMessage();
        finEvent.Invoke();
        Finish();
    }

    protected override void Update()
    {
        // lastTouchPos changes only with a counted step, so slow movement adds up until it passes
        // the threshold.
        if (!startCheck || !IsStepDue || Vector2.Distance(Pointer.Position, lastTouchPos.XY()) <= 0.01f)
            return;
        RotateOneTime();
        lastTouchPos = Pointer.Position.WithZ(0);
        lastCheckTime = Time.Now;
    }
}
