namespace Encore.Game.Touch;

/// <summary>
/// A step in which a hand follows the finger over some goods. Lifting the finger ends it, and a press plays it
/// again.
/// </summary>
public abstract class HandStep : UIInteractiveItem
{
    protected const int Looking = 1;
    protected const int Handling = 2;
    protected const int Done = 3;

    /// <summary>Whether the hand follows the pointer.</summary>
    public bool isActive;

    /// <summary>While the hand acts, it neither follows nor looks for goods.</summary>
    public bool isAction;
    public FollowStartType followStartType;

    /// <summary>Its targets are the goods.</summary>
    public MyTriggerCheck myTriggerCheck = new();
    public int currentStep;
    public List<Entity> goodsList = [];

    /// <summary>Is sent "AnimPlay" when it takes goods and "AnimStop" when it lets go.</summary>
    public Entity? Hand;
    public Transform? HandContent;
    public Transform? goods;

    public override void Init()
    {
        base.Init();
        myTriggerCheck.InitWithGO(Entity);
        myTriggerCheck.InTriggerEvent.AddListener(InTrigger);
        HandContent ??= This.Transform;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (value)
        {
            // What is left over from the last press must not cut into this one.
            CancelInvoke();
            StartNewRound();
            isAction = false;
        }

        isActive = value;
    }

    public void StartNewRound()
    {
        LetGo();
        ToStep1();
    }

    public void ToStep1()
    {
        var guide = Guide.Instance;
        var remaining = myTriggerCheck.targetTriggers.Where(Existence.Exists).Select(target => target!.Transform)
            .Where(guide.MayPointAt);
        if (VectorTools.GetClosestTran(This.Transform, [.. remaining]) is { } nearest)
            guide.CreateArrowAt(nearest);
        TellHand("AnimStop");
        currentStep = Looking;
        GoodsAnimPlay(true);
    }

    /// <summary>The hand has reached one of the goods.</summary>
    public abstract void InTrigger(Vector3 position, Entity collisionGO);

    /// <summary>Draws the child's eye to the goods, or stops doing so.</summary>
    public abstract void GoodsAnimPlay(bool value);

    public virtual void Cancel()
    {
        LetGo();
        GoodsAnimPlay(false);
        NextStep();
    }

    public void ActionStart() => isAction = true;

    public void ActionEnd() => isAction = false;

    protected override void Update()
    {
        if (!isActive)
            return;
        if (!Pointer.IsHeld)
        {
            Release();
        }
        else if (!isAction)
        {
            This.Transform.Position = Pointer.WorldPosition;
            CheckTargets();
        }
    }

    protected virtual void CheckTargets()
    {
        if (currentStep <= Looking)
            myTriggerCheck.Check();
    }

    /// <summary>Leaves whatever the hand is busy with as it found it.</summary>
    protected abstract void LetGo();

    protected void TellHand(string message, Entity? argument = null) => Hand.OrNull()?.SendMessage(message, argument);

    protected void ActFor(float seconds)
    {
        ActionStart();
        Invoke(nameof(ActionEnd), seconds);
    }

    private void Release()
    {
        if (followStartType == FollowStartType.ClickStart)
            This.Transform.LocalPosition = Vector3.Zero;
        Cancel();
        SetEnable(false);
    }
}
