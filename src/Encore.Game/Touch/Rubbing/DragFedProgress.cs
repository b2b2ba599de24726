namespace Encore.Game.Touch;

/// <summary>A cleaning or painting job that fills by a tenth each time a rubbing tool sends "FloatValueAdd".</summary>
public abstract class DragFedProgress : Component
{
    protected const float FadeSeconds = 0.1f;

    /// <summary>The entity of the sequence that holds the tool.</summary>
    public Transform UI = null!;
    public Transform? DragItem;
    public MyMessage finMsg = new();
    public CallbackList finEvent = new();

    /// <summary>The wait between the two pushes that end the sequence.</summary>
    public float finMsgDelayTime;
    public FloatEvent valueChangeEvent = new();

    /// <summary>Where the success effect appears when the job names no better place.</summary>
    public Entity? triggerActivation;
    public float floatValue;

    protected UIInteractiveManager Sequence => UI.Require<UIInteractiveManager>();

    protected abstract Transform? SuccessPlace { get; }

    public void FloatValueAdd()
    {
        if (floatValue >= 1)
            return;
        if (floatValue == 0)
            ProgressBar.Instance?.ShowWithZero();
        floatValue += 0.1f;
        ProgressBar.Instance?.UpdateValue(floatValue, 0.2f);
        valueChangeEvent.Invoke(floatValue);
        ShowProgress();
        if (floatValue >= 1)
            Finish();
    }

    public virtual void Finish()
    {
        ProgressBar.Instance?.Hide(false);
        MyDelayInvoke.Run(0.5f, Celebrate);
        MyDelayInvoke.Run(1, EndToolStep);
    }

    protected override void Start() => floatValue = 0;

    protected abstract void ShowProgress();

    private void Celebrate()
    {
        ParticleManager.SmallSuccess(SuccessPlace.OrNull() ?? triggerActivation.OrNull()?.Transform ?? Transform);
        MyPlaySound.SmallSuccess();
    }

    private void EndToolStep()
    {
        Sequence.PlayNext();
        MyDelayInvoke.Run(finMsgDelayTime, Report);
    }

    private void Report()
    {
        Sequence.PlayNext();
        finMsg.SendMessage();
        finEvent.Invoke();
    }
}
