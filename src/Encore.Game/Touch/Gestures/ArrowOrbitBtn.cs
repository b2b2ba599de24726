namespace Encore.Game.Touch;

/// <summary>A trace: the child lights a chain of arrows by sliding over them in order. Lifting the finger starts over.</summary>
public sealed class ArrowOrbitBtn : Component
{
    private const int Idle = -1;
    private const int SortingOrder = 90;
    private const float ArrowFadeTime = 0.1f;
    private const float FadeTime = 0.5f;
    private const float BlinkPeriod = 0.5f;

    public Transform? btnParent;

    /// <summary>The arrows in tracing order; the children of <see cref="btnParent"/> when empty.</summary>
    public Transform[] btns = [];
    public MyMessage finishMessage = new();

    /// <summary>Its listeners run once and are then dropped.</summary>
    public CallbackList finishEvent = new();
    [Names(typeof(NamedSoundGroup))]
    public string soundName = "箭头音效";
    public bool destoryWhenFinish = true;
    public bool autoHide = true;

    /// <summary>
    /// Starting over leaves only the first arrow taking touches, so that arrows not wanted yet neither shield an
    /// overlapping neighbour nor take touches unseen. Without it, starting over leaves each arrow's touch blocking as it was.
    /// </summary>
    public bool letThroughUntilWanted;

    /// <summary>The arrow that the pointer must reach next.</summary>
    public int currentIndex = Idle;
    public bool isFlicker;

    private bool isInitialised;
    private Tween farewell;

    public static ArrowOrbitBtn Create(Vector3 position, Transform? parent) => Create("ArrowOrbitBtn", position, parent);

    public static ArrowOrbitBtn CreateRound(Vector3 position, Transform? parent) => Create("ArrowOrbitRoundBtn", position, parent);

    public void Init()
    {
        isInitialised = true;

        // The end of the last trace's fade would hide this one.
        farewell.Kill();
        if (btns.Length == 0 && btnParent.Exists())
            btns = [.. btnParent.Children];
        foreach (var arrow in btns)
            ListenAlone(arrow.GetOrAddComponent<PointerEnter>().trigger);
        if (btns is [var first, ..])
            ListenAlone(first.GetOrAddComponent<PointerDown>().trigger);
        if (autoHide)
            MyUI.FadeWithRay(Transform, 0, 0);
        Cancel();
    }

    public void Play()
    {
        if (!destoryWhenFinish || !isInitialised)
            Init();

        // A press is counted wherever it lands, even before the trace shows; one made for the step before, whose
        // finger is still down and moving, must not go on to trace this one.
        else
            Cancel();
        var canvas = Entity.GetOrAddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
        Entity.GetOrAddComponent<HitTester>();
        MyUI.FadeWithRay(Transform, 1, FadeTime);
    }

    /// <summary>Turns every arrow off and starts over.</summary>
    public void Cancel()
    {
        for (var i = 0; i < btns.Length; i++)
        {
            btns[i].Require<PointerEnter>().Enabled = false;
            if (letThroughUntilWanted)
                btns[i].GetOrAddComponent<CanvasGroup>().BlocksRaycasts = i == 0;
            FadeArrow(i, 0);
        }

        FlickerStart();
        currentIndex = Idle;
    }

    public void Restart() => ActiveNext();

    public void ActiveNext()
    {
        if (currentIndex >= btns.Length)
            return;
        SetEnable(currentIndex, false);
        SetEnable(++currentIndex, true);
        if (currentIndex == btns.Length)
            Finish();
    }

    public void SetEnable(int index, bool value)
    {
        if (index < 0 || index >= btns.Length)
            return;
        btns[index].Require<PointerEnter>().Enabled = value || index == 0;
        btns[index].GetOrAddComponent<CanvasGroup>().BlocksRaycasts = value;
    }

    /// <summary>The pointer has reached the arrow whose turn it is.</summary>
    public void DisplaySelf()
    {
        FlickerEnd();
        MyPlaySound.Play(soundName);
        for (var i = 0; i <= Math.Max(currentIndex, 0) && i < btns.Length; i++)
            FadeArrow(i, 1);
        ActiveNext();
    }

    public void Finish()
    {
        finishMessage.SendMessage();
        finishEvent.Invoke();
        finishEvent.RemoveAllListeners();
        farewell = MyUI.Fade(Transform, 0, FadeTime).OnComplete(destoryWhenFinish ? Entity.Destroy : Init);
    }

    public void FlickerStart() => isFlicker = true;

    public void FlickerEnd() => isFlicker = false;

    protected override void Start()
    {
        // A gesture that was played in the frame that created it must not hide again.
        if (!isInitialised)
            Init();
    }

    protected override void Update()
    {
        if (Pointer.WentDown)
            ActiveNext();
        if (Pointer.WentUp && currentIndex < btns.Length)
            Cancel();
        if (isFlicker && btns is [var first, ..])
            MyUI.FadeImmediate(first, Time.Now % BlinkPeriod > BlinkPeriod / 2 ? 1 : 0);
    }

    private static ArrowOrbitBtn Create(string template, Vector3 position, Transform? parent)
    {
        var gesture = EntityTools.CreateEntity(template, parent) ?? throw new ContentException($"there is no template {template}");
        gesture.Transform.Position = position;
        return gesture.Require<ArrowOrbitBtn>();
    }

    private void ListenAlone(CallbackList trigger)
    {
        trigger.RemoveAllListeners();
        trigger.AddListener(DisplaySelf);
    }

    private void FadeArrow(int index, float alpha)
    {
        var group = btns[index].GetOrAddComponent<CanvasGroup>();
        group.KillTweens();
        group.TweenAlpha(alpha, ArrowFadeTime);
    }
}
