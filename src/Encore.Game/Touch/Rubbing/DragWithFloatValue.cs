/*
 * Turns the progress counted by DragFedProgress into pictures that fade. The base adds a tenth for
 * each FloatValueAdd, then calls ShowProgress and, once the value reaches 1, Finish. The first
 * class fades a single picture; the second fades two groups in opposite directions, and its Play
 * starts the sequence.
 */
namespace Encore.Game.Touch;

/// <summary>A rubbing job that fades one picture in or out.</summary>
public sealed class DragWithFloatValue : DragFedProgress
{
    public Transform? targetItem;
    public bool isToDisplay;
    public bool changeDisplayWhenStart = true;

    /// <summary>
    /// Sets the default gap between the base's two closing PlayNext calls to 2 seconds instead of
    /// 0.
    /// </summary>
    public DragWithFloatValue() => finMsgDelayTime = 2;

    protected override Transform? SuccessPlace => targetItem;

    /// <summary>
    /// At a floatValue of 0.3 this gives 0.3 for a picture being revealed and 0.7 for one being
    /// wiped away.
    /// </summary>
    private float Alpha => isToDisplay ? floatValue : 1 - floatValue;

    protected override void Start()
    {
        // Must come first, because it zeroes the floatValue that Alpha reads.
        base.Start();
        if (changeDisplayWhenStart)
            MyUI.FadeWithRay(targetItem, Alpha, 0);
    }

    protected override void ShowProgress() => MyUI.Fade(targetItem, Alpha, FadeSeconds);
}

/// <summary>A rubbing job that fades some pictures in and others out, starts its own sequence and shows guides meanwhile.</summary>
public sealed class DragWithFloatValue2 : DragFedProgress
{
    public Transform? targetPos;
    public Transform[] displayItems = [];
    public Transform[] hideItems = [];
    public float durationTime = 3;

    /// <summary>Shown while the tool is held.</summary>
    public ViewItemDisplay? guideView;

    /// <summary>Shown from the start of the job to its finish.</summary>
    public Transform? guideUI;

    protected override Transform? SuccessPlace => targetPos;

    public void Play()
    {
        if (TryGetComponent<ViewItemDisplay>(out var view))
        {
            view.Show(true);
            // The delay gives the view 0.8 seconds on screen before the sequence begins.
            MyDelayInvoke.Run(0.8f, Sequence.Play);
        }
        else
        {
            Sequence.Play();
        }

        EntityTools.SetActive(guideUI, true);
    }

    public override void Finish()
    {
        // The last tenth can arrive while the tool is still held, before any dragEndEvent has
        // hidden the view.
        HideGuideView();
        EntityTools.SetActive(guideUI, false);
        base.Finish();
    }

    protected override void Start()
    {
        base.Start();
        var tool = DragItem?.FindBelow<FollowMouse>();
        tool?.dragStartEvent.AddListener(() => guideView.OrNull()?.Show(true));
        tool?.dragEndEvent.AddListener(HideGuideView);
        EntityTools.SetActive(guideUI, false);
    }

    protected override void ShowProgress()
    {
        Show(displayItems, floatValue, isActiveAtEnd: true);
        Show(hideItems, 1 - floatValue, isActiveAtEnd: false);
    }

    private void Show(Transform[] pictures, float alpha, bool isActiveAtEnd)
    {
        foreach (var picture in pictures)
        {
            MyUI.Fade(picture, alpha, FadeSeconds);
            // The base raises floatValue before calling ShowProgress, so the last tenth also
            // settles the active state: displayItems on, hideItems off.
            if (floatValue >= 1)
                EntityTools.SetActive(picture, isActiveAtEnd);
        }
    }

    private void HideGuideView() => guideView.OrNull()?.Hide(true);
}
