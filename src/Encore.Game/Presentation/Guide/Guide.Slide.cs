namespace Encore.Game.Presentation;

// The drag hint, played so that a small child can follow it: the hand comes to the tool, presses it, carries it over at a
// walking pace, rests on the target, lets go and fades. A finger that takes hold of the tool, or drags at all, ends it.
public sealed partial class Guide
{
    // Real seconds of each part of a slide.
    private const float ComeSeconds = 0.25f;
    private const float WaitSeconds = 0.3f;
    private const float PressSeconds = 0.25f;
    private const float RestSeconds = 0.6f;
    private const float GoSeconds = 0.35f;

    // The carry, in UI units a second, and its bounds in seconds, so that a short one is still seen and a long one not dull.
    private const float CarrySpeed = 450;
    private const float ShortestCarry = 0.8f;
    private const float LongestCarry = 2.2f;
    private const float PressedScale = 0.82f;

    /// <summary>A finger that moves this far, in UI units, while a hint shows is dragging something.</summary>
    private const float DragUnits = 24;

    private bool sliding;
    private float slideClock;
    private float carrySeconds;
    private Vector3 slideStart;
    private Vector3 slideEnd;
    private CanvasGroup? handLook;

    /// <summary>The real seconds that a slide between these two points lasts, from the hand's coming to its going.</summary>
    public static float SlideSeconds(Vector3 start, Vector3 end) =>
        ComeSeconds + WaitSeconds + PressSeconds + CarryTime(start, end) + RestSeconds + GoSeconds;

    private static float CarryTime(Vector3 start, Vector3 end) => Math.Clamp(
        Vector2.Distance(start.XY(), end.XY()) / CoordinateConversion.UIDistance2World / CarrySpeed, ShortestCarry, LongestCarry);

    private void BeginSlide(Vector3 start, Vector3 end)
    {
        sliding = true;
        slideClock = 0;
        (slideStart, slideEnd) = (start, end);
        carrySeconds = CarryTime(start, end);
        FaceInward(start, end);
        PoseSlide();
    }

    /// <summary>Moves the slide on by this frame's real time; it keeps still while the game's time stands.</summary>
    private void PlaySlide()
    {
        slideClock += Time.Delta * tweenTimeScale;
        if (slideClock >= ComeSeconds + WaitSeconds + PressSeconds + carrySeconds + RestSeconds + GoSeconds)
            End();
        else
            PoseSlide();
    }

    private void PoseSlide()
    {
        var t = slideClock;
        var alpha = Numbers.Clamp01(t / ComeSeconds);
        t -= ComeSeconds + WaitSeconds;
        var press = Ease.InOutSine.At(Numbers.Clamp01(t / PressSeconds));
        t -= PressSeconds;
        var carried = Ease.InOutSine.At(Numbers.Clamp01(t / carrySeconds));
        t -= carrySeconds + RestSeconds;
        var letGo = Numbers.Clamp01(t / GoSeconds);
        press *= 1 - Ease.OutSine.At(Numbers.Clamp01(2 * letGo));
        alpha *= 1 - Numbers.Clamp01(2 * letGo - 1);

        var at = Vector3.Lerp(slideStart, slideEnd, carried);
        hand?.Position = at;
        finger?.LocalScale = new Vector3(float.Lerp(1, PressedScale, press));
        Look()?.Alpha = alpha;

        // The ring shows the press under the finger, and goes with it until it lets go.
        EntityTools.SetActive(circle, press > 0.5f);
        circle?.Position = at;
    }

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
        finger?.LocalScale = Vector3.One;
        Look()?.Alpha = 1;
    }

    /// <summary>A press on the tool that the hand is pressing, or any drag, means the child has understood.</summary>
    private bool ChildTakesHold()
    {
        if (Pointer.TouchCount == 0)
            return false;
        var touch = Pointer.Touches[0];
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
