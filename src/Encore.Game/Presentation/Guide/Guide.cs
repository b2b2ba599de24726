using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Presentation;

/// <summary>
/// Shows the child what to do: a hand that taps a spot or slides from a tool to its target, an arrow, or rings.
/// Pressing the marked spot puts the hint away. The hand moves in real time, however slowly the game runs.
/// Left at their defaults, the fields below play the plain hints; the guide template sets them for small children.
/// </summary>
public sealed partial class Guide : Component
{
    private const int RocksPerTap = 6;
    private const float FadeSeconds = 0.5f;
    private const string ArrowFadeTag = "CreateArrowAt_Fade";

    public Transform? hand;
    public Transform? finger;
    public Transform? circle;

    /// <summary>The hit area, moved to the spot that the child must press.</summary>
    public Transform? ClickPosition;
    public Transform? arrow;
    public Transform? arrowLeft;
    public Transform? particleCircle;
    public bool isPointGuide;
    public bool isLineGuide;
    public Vector3 startRotate = new(0, 0, 30);
    public Vector3 endRotate = new(0, 0, -30);
    public float clickTime = 0.1f;
    public int displayCount;

    /// <summary>Near the right or the bottom of the layout, the hand turns about its fingertip to stay whole in view.</summary>
    public bool faceInward;

    /// <summary>The arrow comes from whichever diagonal keeps it whole on screen, its tip just short of what it points at.</summary>
    public bool arrowBeside;

    /// <summary>
    /// A press on the tool that a slide starts from, or a drag anywhere, puts the hand away: the child has it. A finger
    /// that was already down when the hint came, as when a step shows where to take what it holds, is no answer to it.
    /// </summary>
    public bool endOnHold;

    // Kept, so that a repeating hint allocates nothing.
    private Action? afterFirstHalf;
    private Action? afterSecondHalf;

    /// <summary>The scene's guide. A scene without one gets a guide that has nothing to show, so callers needn't ask.</summary>
    public static Guide instance => World.State<InstanceSlot<Guide>>().Value ?? new Entity("Guide").AddComponent<Guide>();

    public static Guide Instance => instance;

    /// <summary>The speed that cancels the game's time scale.</summary>
    public float tweenTimeScale => Time.Scale > 0 ? 1 / Time.Scale : 1;

    /// <summary>Taps on a spot.</summary>
    public void CreateAt(Vector3 position)
    {
        displayCount = 0;
        isPointGuide = true;
        NoteFingerDown();
        StopSlide();
        ShowAt(hand, position);
        ShowAt(circle, position);
        FaceInward(position, position);
        hand?.KillTweens();
        StopRock();
        HandeClick();
        MarkSpot(position);
    }

    public void CreateAt(Transform spot) => CreateAt(spot.Position);

    public void CreateAt(Vector3 start, Vector3 end) => CreateAt2Pos(start, end);

    public void CreateAt(Transform start, Transform end) => CreateAt2Pos(start.Position, end.Position);

    /// <summary>Slides the hand from one place to another.</summary>
    public void CreateAt2Pos(Vector3 start, Vector3 end)
    {
        isLineGuide = true;
        NoteFingerDown();
        ShowAt(hand, start);
        hand?.KillTweens();
        StopRock();
        BeginSlide(start, end);
        MarkSpot(end);
    }

    /// <summary>Points the arrow at something; one that is gone, or passed over as hidden, gets none.</summary>
    public void CreateArrowAt(Transform spot)
    {
        if (MayPointAt(spot))
            ShowArrow(spot.Position, spot);
    }

    public void CreateArrowAt(Vector3 position) => ShowArrow(position, null);

    public void CreateLeftArrowAt(Vector3 position)
    {
        if (!PointAt(arrowLeft, position))
            return;
        arrowLeft.KillTweens();
        FadeTo(arrowLeft, 1).OnComplete(() => FadeTo(arrowLeft, 0).WithDelay(2));
    }

    /// <summary>Marks a spot with spreading rings for a second.</summary>
    public void CreateParticleAt(Vector3 position)
    {
        isPointGuide = true;
        ShowAt(particleCircle, position);
        MarkSpot(position);
        MyDelayInvoke.Run(1, () => EntityTools.SetActive(particleCircle, false));
    }

    /// <summary>Puts away the hand and the arrows.</summary>
    public void End()
    {
        isPointGuide = false;
        PutHandAway();
        PutAway(arrow);
        PutAway(arrowLeft);
    }

    /// <summary>The first half of a rock of the finger, or the end of the tap.</summary>
    public void HandeClick()
    {
        if (displayCount >= RocksPerTap)
            End();
        else
            Rock(startRotate, afterFirstHalf ??= HandeClick2);
    }

    /// <summary>The second half of a rock of the finger.</summary>
    public void HandeClick2()
    {
        Rock(endRotate, afterSecondHalf ??= HandeClick);
        displayCount++;
    }

    /// <summary>Ends the hint when the pointer is on the marked spot.</summary>
    public void FinishCheck()
    {
        if (ClickPosition?.UIRect.ContainsWorldPoint(CoordinateConversion.Screen2World(Pointer.Position).XY()) != true)
            return;
        Log.Info("点上了");
        End();
    }

    protected override void OnCreate()
    {
        World.State<InstanceSlot<Guide>>().Value = this;
        fingerScale = finger?.LocalScale ?? Vector3.One;
        EntityTools.SetActive(hand, false);
        EntityTools.SetActive(circle, false);
        EntityTools.SetActive(arrow, false);
    }

    protected override void Update()
    {
        if (endOnHold && HandShows && ChildTakesHold())
            PutHandAway();
        if ((isPointGuide || isLineGuide) && Pointer.IsHeld)
            FinishCheck();
        if (sliding)
            PlaySlide();
        if (HandShows || Pointer.IsHeld)
            handFreeAt = Time.UnscaledNow + repeatPause;
    }

    private bool HandShows => hand?.Entity.IsActive == true;

    /// <summary>Puts away the hand and its ring, and leaves any arrow to fade by itself.</summary>
    private void PutHandAway()
    {
        isLineGuide = false;
        StopSlide();
        PutAway(hand);
        StopRock();
        PutAway(circle);
    }

    /// <summary>
    /// Stops the finger's rock where it is. Were it finished, its chain would go on unseen and end a later hint at its
    /// sixth rock.
    /// </summary>
    private void StopRock()
    {
        finger?.KillTweens();
        finger?.LocalEulerAngles = Vector3.Zero;
    }

    private void ShowArrow(Vector3 position, Transform? target)
    {
        if (!PointAt(arrow, position))
            return;
        if (arrowBeside)
            AimArrow(position, target);
        MyDelayInvoke.Kill(ArrowFadeTag);
        FadeTo(arrow, 1);
        MyDelayInvoke.Run(2.5f, ArrowFadeTag, () =>
        {
            FadeTo(arrow, 0);

            // Tagged too, or it would switch off an arrow that is shown again while this one fades.
            MyDelayInvoke.Run(FadeSeconds, ArrowFadeTag, () => arrow.Entity.SetActive(false));
        });
    }

    private static void ShowAt(Transform? picture, Vector3 position)
    {
        picture?.Position = position;
        EntityTools.SetActive(picture, true);
    }

    private static void PutAway(Transform? picture)
    {
        picture?.CompleteTweens();
        EntityTools.SetActive(picture, false);
    }

    private static Tween FadeTo(Transform picture, float alpha) =>
        picture.GetOrAddComponent<CanvasGroup>().TweenAlpha(alpha, FadeSeconds);

    private bool PointAt([NotNullWhen(true)] Transform? picture, Vector3 position)
    {
        displayCount = 0;
        isPointGuide = true;
        ShowAt(picture, position);
        MarkSpot(position);
        return picture is not null;
    }

    private void MarkSpot(Vector3 position) => ClickPosition?.Position = position;

    private void Rock(Vector3 angles, Action next) =>
        finger?.TweenRotate(angles, clickTime).WithTimeScale(tweenTimeScale).OnComplete(next);
}
