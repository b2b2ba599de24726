namespace Encore.Game.Levels;

/// <summary>Keeps count of a repeated-drag job's targets, and reports when all of them are done.</summary>
public sealed class StepFinish : Component
{
    public ItemFinish[] items = [];
    public MyMessage finishMessage = new();
    public CallbackList finishEvent = new();

    /// <summary>Fired after each target but the last.</summary>
    public CallbackList checkEvent = new();

    public void FinishCheck()
    {
        if (items.All(item => item.isFinish))
            MyDelayInvoke.Run(1.5f, Finish);
        else
            checkEvent.Invoke();
    }

    public void Finish()
    {
        MyPlaySound.SmallSuccess();
        finishMessage.SendMessage();
        finishEvent.Invoke();
    }

    protected override void Start()
    {
        items = [.. Require<RepeatedDragStep>().TargetParent.FindAllBelow<ItemFinish>()];
        foreach (var item in items)
            item.Init(this);
    }
}

/// <summary>One target of a repeated-drag job: the first touch finishes it and tells its entity to "Show".</summary>
public sealed class ItemFinish : Component
{
    public StepFinish? stepFinish;
    public bool isFinish;
    public CallbackList TriggerEvent = new();
    public float delayTime;

    public void Init(StepFinish stepFinishNew) => stepFinish = stepFinishNew;

    public void HandleAction1(Vector3 position, Entity? tool)
    {
        if (isFinish)
            return;
        isFinish = true;
        TriggerEvent.Invoke();
        Entity.RemoveComponentTry<TriggerActivation>();
        Entity.RemoveComponentTry<Collider>();
        SendMessage("Show");
        stepFinish?.FinishCheck();
    }

    protected override void Start() => Entity.GetOrAddComponent<TriggerActivation>().OnTrigger.AddListener(HandleAction1);
}
