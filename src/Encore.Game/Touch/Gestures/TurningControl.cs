namespace Encore.Game.Touch;

/// <summary>What rubbing and stirring share: progress in steps, at most ten a second, each of which turns an item.</summary>
public abstract class TurningControl : Component
{
    protected const float StepInterval = 0.1f;

    public FloatEvent ValueChangeEvent = new();
    public MyMessage finMsg = new();

    /// <summary>The seconds that it takes at full speed: ten steps for each.</summary>
    public float durationTime = 1;
    public float completion;
    public bool isFinish;
    public bool startCheck;
    public float lastCheckTime;
    public ParticleSystem? particle;
    public Transform? rotateItem;
    public float ItemRotateAngle = -10;

    protected bool IsStepDue => Time.Now > lastCheckTime + StepInterval;

    protected override void Start() => isFinish = false;

    /// <summary>Counts one step, and tells whether it is the one that completes the work.</summary>
    protected bool CountStep()
    {
        particle.Switch(true);
        rotateItem?.KillTweens();
        rotateItem?.TweenRotate(rotateItem.EulerAngles + Vector3.UnitZ * ItemRotateAngle, 0.2f);
        completion += StepInterval / durationTime;
        ValueChangeEvent.Invoke(completion);
        if (completion < 1 || isFinish)
            return false;
        isFinish = true;
        return true;
    }
}
