/*
 * Counts stirring steps while a press that began in touchArea is held. The listener added in Start
 * turns startCheck on; Update turns it off at release, and otherwise aims touchRotate at the
 * pointer and calls RotateOneTime when both the angle and the interval allow. Start leaves the
 * area switched off, so Play has to open it before anything can be stirred.
 */
namespace Encore.Game.Touch;

/// <summary>A stirring area: the child presses in it and circles, and every thirty degrees count.</summary>
public sealed class RotatingTouchControl2 : TurningControl
{
    private const float StepAngle = 30;

    public Vector3 lastTouchAngle;
    public Transform touchArea = null!;

    /// <summary>Turned so that its top points at the pointer.</summary>
    public Transform touchRotate = null!;
    public Transform? guideArrow;
    public float lastSoundTime;

    public void Play() => touchArea.Entity.SetActive(true);

    public void Finish()
    {
        // Stops the counting even if the pointer is still held after the last step.
        startCheck = false;
        touchArea.Entity.SetActive(false);
    }

    public void RotateOneTime()
    {
        Log.Info("RotateOneTime");
        if (Time.Now > lastSoundTime + StepInterval)
        {
            MyPlaySound.Play("搅拌");
            lastSoundTime = Time.Now;
        }

        if (!CountStep())
            return;
        finMsg.SendMessage();
        Finish();
    }

    protected override void Start()
    {
        base.Start();
        touchArea.GetOrAddComponent<PointerDown>().trigger.AddListener(() => SetStirring(true));
        touchArea.Entity.SetActive(false);
        lastTouchAngle = touchRotate.LocalEulerAngles;
    }

    protected override void Update()
    {
        // Release is polled here, so it is noticed wherever the pointer is by then.
        if (startCheck && !Pointer.IsHeld)
            SetStirring(false);
        if (!startCheck)
            return;
        MyUI.LookAt(touchRotate, Pointer.WorldPosition, Direction.Up);
        if (!IsStepDue || MathF.Abs(lastTouchAngle.Z - touchRotate.LocalEulerAngles.Z) <= StepAngle)
            return;
        RotateOneTime();
        lastTouchAngle = touchRotate.LocalEulerAngles;
        lastCheckTime = Time.Now;
    }

    private void SetStirring(bool isStirring)
    {
        startCheck = isStirring;
        MyUI.Fade(guideArrow, !isStirring, 0.5f);
    }
}
