namespace Encore.Game.Levels;

/// <summary>A screw as a tool's target: the tool parks on it, and the child rubs over it until it is tight or out.</summary>
public abstract class ScrewAnim : DragItemAnimLauncher
{
    protected const float TurnSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const string TurnSound = "转螺丝";

    /// <summary>The screw seen from above, sunk in.</summary>
    public Transform luoSiFuShi = null!;

    /// <summary>The screw seen from the side, standing out.</summary>
    public Transform luoSiCeShi = null!;
    public RotatingTouchControl rotatingTouchControl = null!;

    /// <summary>The parked tool.</summary>
    public Transform? target;

    private bool isDone;

    protected abstract bool Tightens { get; }

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    public void HandleAction(float value)
    {
        // The control can go on counting while it fades out, and the tool must be handed back only once.
        if (isDone)
            return;
        if (value >= 1)
            Finish();
        else if (LimitExec.IsUsable(nameof(HandleAction), TurnSeconds, this))
            MyDelayInvoke.Run(0, Turn);
    }

    protected override void Start()
    {
        MyUI.FadeImmediate(luoSiFuShi, Tightens ? 0 : 1);
        MyUI.FadeImmediate(luoSiCeShi, Tightens ? 1 : 0);
        MyUI.FadeWithRay(rotatingTouchControl, 0, 0);
        rotatingTouchControl.ValueChangeEvent.AddListener(HandleAction);
    }

    protected void TakeTool(Entity? tool, Transform slot)
    {
        target = tool?.Transform;
        if (tool is not null)
            Park(tool, slot);
        MyDelayInvoke.Run(ParkSeconds, OpenControl);
    }

    protected virtual void OpenControl()
    {
        MyUI.FadeWithRay(rotatingTouchControl, 1, FadeSeconds);
        rotatingTouchControl.Entity.GetOrAddComponent<HitTester>();
        if (Tightens)
            ShowEndState();
    }

    protected virtual void Turn()
    {
        MyUI.RotateAdd(luoSiFuShi, new Vector3(0, 0, Tightens ? -180 : 180), TurnSeconds);
        MyPlaySound.Play(TurnSound);
    }

    protected virtual void PutToolDown() => MyUI.FadeImmediate(target, 1);

    /// <summary>What follows the last rub, up to the hand-back.</summary>
    protected virtual void Conclude()
    {
        if (!Tightens)
            ShowEndState();
        MyDelayInvoke.Run(0.1f, Release);
    }

    protected virtual void Release()
    {
        HandBack(target);
        MyPlaySound.Play("daojuchuxian");
        Leave();
    }

    protected virtual void Leave() => Require<ViewItemDisplay>().Hide();

    /// <summary>The ending for a traced arrow in place of rubbing: two whole turns by themselves.</summary>
    protected void SpinToTheEnd()
    {
        MyDelayInvoke.Run(0, () =>
        {
            MyUI.Rotate(luoSiFuShi, new Vector3(0, 0, 720), 2);
            PlayFourTimes(TurnSound);
        });
        MyDelayInvoke.Run(2, () =>
        {
            PutToolDown();
            ShowEndState();
        });
        MyDelayInvoke.Run(2.1f, Release);
    }

    private void Finish()
    {
        isDone = true;
        PutToolDown();
        ParticleManager.SmallSuccess(Transform);
        MyPlaySound.SmallSuccess();
        Conclude();
    }

    private void ShowEndState()
    {
        MyUI.Fade(luoSiFuShi, Tightens, FadeSeconds);
        MyUI.Fade(luoSiCeShi, !Tightens, FadeSeconds);
    }
}
