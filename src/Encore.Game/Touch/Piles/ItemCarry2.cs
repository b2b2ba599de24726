namespace Encore.Game.Touch;

/// <summary>Drives a hand that moves one unit at a time from source piles to destination piles.</summary>
public sealed class ItemCarry2 : Component
{
    private const int EmptyHanded = 1;
    private const int Carrying = 2;

    public bool isActive;
    public bool isAction;
    public FollowStartType followStartType;

    /// <summary>Its targets are the source piles.</summary>
    public MyTriggerCheck StartingPoint = new();

    /// <summary>Its targets are the destination piles.</summary>
    public MyTriggerCheck EndPoint = new();
    public int currentStep;

    /// <summary>Follows the pointer once it has been pressed.</summary>
    public Entity Hand = null!;
    [Names(typeof(NamedSoundGroup))]
    public string pickUpSound = "shua";
    [Names(typeof(NamedSoundGroup))]
    public string pickDownSound = "shua";
    public bool isHaveGoods;
    public ItemInventory? fromInv;
    public bool resetPosWhenCancel = true;

    /// <summary>
    /// Lets an empty hand pass over a source pile that has nothing left and go on looking, instead of taking nothing
    /// from it. Off, as it is unless a scene asks, touching an empty pile takes the hand to its carrying step empty.
    /// </summary>
    public bool passOverEmptyPiles;
    public Transform? goods;
    public Transform? goodsParentOld;
    public Vector3 goodsPositionOld;

    public void Init()
    {
        StartingPoint.InitWithGO(Entity);
        StartingPoint.InTriggerEvent.AddListener(InTrigger);
        EndPoint.InitWithGO(Entity);
        EndPoint.InTriggerEvent.AddListener(InTrigger2);
    }

    /// <summary>The hand has been pressed.</summary>
    public void HandleAction()
    {
        // A second finger may press it in mid-carry, and the unit must not be lost.
        if (isHaveGoods)
            Cancel();
        isActive = true;
        isAction = false;
        ToStep1();
    }

    public void StartNewRound() => HandleAction();

    public void ToStep1()
    {
        GuideFullInv();
        HandAnimPlay(false);
        currentStep = EmptyHanded;
    }

    /// <summary>The empty hand has reached a source.</summary>
    public void InTrigger(Vector3 position, Entity collisionGO)
    {
        var pile = collisionGO.GetComponent<ItemInventory>();
        if (passOverEmptyPiles && pile?.HaveItem() != true)
            return;
        ToStep2();
        if (pile?.HaveItem() != true)
            return;
        pile.RemoveItem();
        isHaveGoods = true;
        fromInv = pile;
        Hand.SendMessage("ShowItem");
    }

    public void ToStep2()
    {
        Guide.Instance.End();
        MyPlaySound.Play(pickUpSound);
        HandAnimPlay(true);
        ActionStart();
        Invoke(nameof(ActionEnd), 0.2f);
        currentStep = Carrying;
        GuideEmptyInv();
    }

    /// <summary>The carrying hand has reached a destination.</summary>
    public void InTrigger2(Vector3 position, Entity collisionGO)
    {
        if (collisionGO.GetComponent<ItemInventory>() is not { } pile || !pile.HaveSpace())
            return;
        PutDown(pile);
        ToStep3();
    }

    public void ToStep3()
    {
        MyPlaySound.Play(pickDownSound);
        Log.Info("Step2");
        ToStep1();
    }

    /// <summary>Returns the unit in hand to the pile that it came from.</summary>
    public void Cancel() => PutDown(fromInv);

    public void ActionStart() => isAction = true;

    public void ActionEnd() => isAction = false;

    public void HandAnimPlay(bool value) => Hand.SendMessage(value ? "AnimPlay" : "AnimStop");

    public void GuideFullInv() => GuideToNearest(StartingPoint, pile => pile.HaveItem());

    public void GuideEmptyInv() => GuideToNearest(EndPoint, pile => pile.HaveSpace());

    protected override void Start()
    {
        Init();
        Hand.GetOrAddComponent<PointerDown>().trigger.AddListener(HandleAction);
    }

    protected override void Update()
    {
        if (!isActive || isAction)
            return;
        if (Pointer.IsHeld)
            Hand.Transform.Position = Pointer.WorldPosition.WithZ(0);
        else
            Release();
        if (currentStep == EmptyHanded)
            StartingPoint.Check();
        else if (currentStep == Carrying)
            EndPoint.Check();
    }

    private void Release()
    {
        if (followStartType == FollowStartType.ClickStart)
        {
            isActive = false;
            if (resetPosWhenCancel)
                Hand.Transform.LocalPosition = Vector3.Zero;
        }

        Cancel();
    }

    private void PutDown(ItemInventory? pile)
    {
        var hadGoods = isHaveGoods;
        isHaveGoods = false;
        fromInv = null;
        if (hadGoods)
            pile.OrNull()?.AddItem();
        Hand.SendMessage("HideItem");
    }

    private void GuideToNearest(MyTriggerCheck piles, Func<ItemInventory, bool> isWanted)
    {
        var wanted = piles.targetTriggers
            .Select(target => target.OrNull()?.GetComponent<ItemInventory>())
            .OfType<ItemInventory>()
            .Where(pile => isWanted(pile) && pile.GetComponent<Collider>() is not null)
            .Select(pile => pile.Transform)
            .Where(Guide.Instance.MayPointAt);
        if (VectorTools.GetClosestTran(Hand.Transform, [.. wanted]) is { } nearest)
            Guide.Instance.CreateArrowAt(nearest);
    }
}
