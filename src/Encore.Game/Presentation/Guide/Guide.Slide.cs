namespace Encore.Game.Presentation;

// The drag hint. Plain, the hand moves from the start to the end in half a second and is put away. Staged for a small
// child, it comes to the tool, presses it, carries it over at a walking pace, rests on the target, lets go and fades.
public sealed partial class Guide
{
    /// <summary>A finger that moves this far, in UI units, while a hint shows is dragging something.</summary>
    private const float DragUnits = 24;

    /// <summary>Seconds of the carry, when it has no <see cref="slideSpeed"/>.</summary>
    public float slideTime = 0.5f;
    public Ease slideEase = Ease.Linear;

    /// <summary>The pace of the carry in UI units a second, 0 for none; it then lasts from the least to the most time.</summary>
    public float slideSpeed;
    public float slideTimeMin;
    public float slideTimeMax = float.MaxValue;

    /// <summary>Seconds in which the hand fades in on the tool, before the carry.</summary>
    public float slideComeTime;

    /// <summary>Seconds that it waits on the tool before it presses.</summary>
    public float slideWaitTime;

    /// <summary>Seconds in which it presses the tool, and lets go of it at the end.</summary>
    public float slidePressTime;

    /// <summary>The finger's size while pressed, a share of its own.</summary>
    public float slidePressScale = 1;

    /// <summary>Seconds that it rests on the target, and then those in which it lets go and fades.</summary>
    public float slideRestTime;
    public float slideGoTime;

    /// <summary>Shows the ring under the finger while it presses.</summary>
    public bool slideRing;

    /// <summary>
    /// A repeating slide from a tool stays on the tool until it carries it, so that a tool still on its way home is
    /// where the hand comes and presses, not the place it has left.
    /// </summary>
    public bool slideKeepsToTool;

    private bool sliding;
    private float slideClock;
    private float slideTimeScale = 1;
    private float comeSeconds;
    private float carrySeconds;
    private Vector3 slideStart;
    private Vector3 slideEnd;
    private Transform? slideTool;
    private Vector3 fingerScale = Vector3.One;
    private CanvasGroup? handLook;

    // The finger that was down when the hand last came, if any.
    private PointerEvent? fingerBeforeHint;

    /// <summary>The seconds of real time that a slide between these two points lasts, from the hand's coming to its going.</summary>
    public float SlideSeconds(Vector3 start, Vector3 end) =>
        slideComeTime + slideWaitTime + slidePressTime + CarryTime(start, end) + slideRestTime + slideGoTime;

    private float CarryTime(Vector3 start, Vector3 end) => slideSpeed <= 0
        ? slideTime
        : Math.Clamp(
            Vector2.Distance(start.XY(), end.XY()) / CoordinateConversion.UIDistance2World / slideSpeed,
            slideTimeMin,
            MathF.Max(slideTimeMin, slideTimeMax));

    private void BeginSlide(Vector3 start, Vector3 end)
    {
        sliding = true;
        slideClock = 0;
        slideTool = null;

        // As a tween would, the slide keeps the speed that it was given as it began.
        slideTimeScale = tweenTimeScale;
        (slideStart, slideEnd) = (start, end);
        carrySeconds = CarryTime(start, end);

        // While the game's time stands the hand stands too; it must not stand unseen, before it has faded in.
        comeSeconds = Time.Scale > 0 ? slideComeTime : 0;
        FaceInward(start, end);
        PoseSlide();
    }

    /// <summary>Moves the slide on by this frame's game time, sped up to real time as the game ran when it began.</summary>
    private void PlaySlide()
    {
        slideClock += Time.Delta * slideTimeScale;
        if (slideClock >= comeSeconds + slideWaitTime + slidePressTime + carrySeconds + slideRestTime + slideGoTime)
            End();
        else
            PoseSlide();
    }

    /// <summary>A hand that keeps to a tool is posed again once the tool has moved in this frame, so as not to lag it.</summary>
    protected override void LateUpdate()
    {
        if (sliding && slideTool.Exists())
            PoseSlide();
    }

    private void PoseSlide()
    {
        var t = slideClock;
        var alpha = Share(t, comeSeconds);
        t -= comeSeconds + slideWaitTime;
        var press = Ease.InOutSine.At(Share(t, slidePressTime));
        t -= slidePressTime;
        if (t <= 0 && slideTool.Exists())
            slideStart = slideTool.Position;
        var carried = slideEase.At(Share(t, carrySeconds));
        t -= carrySeconds + slideRestTime;
        var letGo = Share(t, slideGoTime);
        press *= 1 - Ease.OutSine.At(Numbers.Clamp01(2 * letGo));
        alpha *= 1 - Numbers.Clamp01(2 * letGo - 1);

        var at = Vector3.Lerp(slideStart, slideEnd, carried);
        hand?.Position = at;
        if (slidePressScale != 1)
            finger?.LocalScale = fingerScale * float.Lerp(1, slidePressScale, press);
        if (comeSeconds > 0 || slideGoTime > 0)
            Look()?.Alpha = alpha;

        // The ring shows the press under the finger, and goes with it until it lets go.
        if (slideRing)
        {
            EntityTools.SetActive(circle, press > 0.5f);
            circle?.Position = at;
        }
    }

    /// <summary>How much of a part of the slide is done, t seconds into it; one that takes no time is done at once.</summary>
    private static float Share(float t, float seconds) => seconds > 0 ? Numbers.Clamp01(t / seconds) : t >= 0 ? 1 : 0;

    private CanvasGroup? Look()
    {
        if (handLook is null && hand is not null)
        {
            handLook = hand.GetOrAddComponent<CanvasGroup>();
            handLook.BlocksRaycasts = false;
        }

        return handLook;
    }

    private void StopSlide()
    {
        sliding = false;
        if (slidePressScale != 1)
            finger?.LocalScale = fingerScale;
        handLook?.Alpha = 1;
    }

    private void NoteFingerDown() => fingerBeforeHint = Pointer.TouchCount > 0 ? Pointer.Touches[0] : null;

    /// <summary>A press on the tool that the hand is pressing, or any drag, means the child has understood.</summary>
    private bool ChildTakesHold()
    {
        if (Pointer.TouchCount == 0)
            return false;
        var touch = Pointer.Touches[0];
        if (touch == fingerBeforeHint)
            return false;
        var moved = Vector2.Distance(Screen.ToWorld(touch.PressPosition).XY(), Screen.ToWorld(touch.Position).XY());
        if (moved >= DragUnits * CoordinateConversion.UIDistance2World)
            return true;
        if (!sliding || ClickPosition is null)
            return false;
        var reach = ClickPosition.UIRect.Size * CoordinateConversion.UIDistance2World / 2;
        var off = Vector2.Abs(Screen.ToWorld(touch.PressPosition).XY() - slideStart.XY());
        return off.X <= reach.X && off.Y <= reach.Y;
    }
}
