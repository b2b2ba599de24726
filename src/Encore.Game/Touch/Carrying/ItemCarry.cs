namespace Encore.Game.Touch;

/// <summary>
/// A hand that picks goods up one at a time and carries each into a box. With no box, what it picks up just goes.
/// </summary>
public sealed class ItemCarry : HandStep
{
    /// <summary>Its targets are the destination.</summary>
    public MyTriggerCheck myTriggerCheck2 = new();
    public float HandAnimTime = 0.1f;

    /// <summary>The destination, which carries an <see cref="ItemEntersInventory"/>.</summary>
    public Entity? InventoryGO;
    public Vector3 InventoryDisplayPos;
    public Transform? goodsParentOld;
    public Vector3 goodsPositionOld;

    private Tween goodsReturn;

    public override void Init()
    {
        base.Init();
        myTriggerCheck2.InitWithGO(Entity);
        myTriggerCheck2.InTriggerEvent.AddListener(InTrigger2);
        InitGoodsAnim();
        InitInvAnim();
    }

    public override void InTrigger(Vector3 position, Entity collisionGO)
    {
        // Goods caught on their way back must remember their own place, not the spot where they were caught.
        goodsReturn.Complete();
        goods = collisionGO.Transform;
        goodsParentOld = goods.Parent;
        goodsPositionOld = goods.LocalPosition;
        goods.SetParent(HandContent);
        goods.LocalPosition = Vector3.Zero;
        goods.SendMessage("PickUp");
        ToStep2();
    }

    public void ToStep2()
    {
        Guide.Instance.End();
        MyPlaySound.Play("doudou");
        HandAnimPlay(true);
        ActFor(HandAnimTime);
        currentStep = Handling;
        GoodsAnimPlay(false);
        if (InventoryGO.Exists())
        {
            InvAnimPlay(true);
            InvShow(true);
            Guide.Instance.CreateAt(Transform.Position, InventoryDisplayPos);
            return;
        }

        EntityTools.Destroy(goods);
        goods = null;
        Invoke(nameof(ToStep3), HandAnimTime);
    }

    /// <summary>The hand has reached the destination.</summary>
    public void InTrigger2(Vector3 position, Entity collisionGO)
    {
        if (goods.Exists() && InventoryGO.OrNull()?.GetComponent<ItemEntersInventory>() is { } inventory)
        {
            inventory.Enter(goods);
            myTriggerCheck.targetTriggers.AsSpan().Replace(goods.Entity, null);
            goods = null;
        }

        ToStep3();
    }

    public void ToStep3()
    {
        Log.Info("Step2");
        currentStep = Done;
        Invoke(nameof(ToStep1), 0.5f);
    }

    public override void Cancel()
    {
        InvShow(false);
        base.Cancel();
    }

    public void HandAnimPlay(bool value) => TellHand(value ? "AnimPlay" : "AnimStop");

    public void InitGoodsAnim()
    {
        foreach (var target in myTriggerCheck.targetTriggers)
        {
            if (!target.Exists())
                continue;
            var breathing = AddBreathing(target);
            breathing.scaleMin = new Vector3(0.8f, 0.8f, 1);
            breathing.scaleMax = new Vector3(1.2f, 1.2f, 1);
            goodsList.Add(target);
        }
    }

    public override void GoodsAnimPlay(bool value)
    {
        foreach (var item in goodsList)
            Breathe(item, value);
    }

    public void InitInvAnim()
    {
        if (!InventoryGO.Exists())
            return;
        InventoryDisplayPos = InventoryGO.Transform.Position;
        AddBreathing(InventoryGO);
    }

    public void InvShow(bool value)
    {
        var view = InventoryGO.OrNull()?.GetOrAddComponent<ViewItemDisplay>();
        if (value)
            view?.Show();
        else
            view?.Hide();
    }

    public void InvAnimPlay(bool value) => Breathe(InventoryGO, value);

    protected override void CheckTargets()
    {
        if (currentStep == Handling)
            myTriggerCheck2.Check();
        else
            base.CheckTargets();
    }

    protected override void LetGo()
    {
        if (goods.Exists())
        {
            goods.SetParent(goodsParentOld);
            goodsReturn = goods.TweenLocalMove(goodsPositionOld, 0.5f);
            goods.SendMessage("PickDown");
            MyPlaySound.Play("doudou");
        }

        goods = null;
    }

    private static UIScaleAnim AddBreathing(Entity entity)
    {
        var breathing = entity.GetOrAddComponent<UIScaleAnim>();
        breathing.autoStart = false;
        return breathing;
    }

    private static void Breathe(Entity? entity, bool value)
    {
        if (entity.OrNull()?.GetComponent<UIScaleAnim>() is not { } breathing)
            return;

        // Playing does not end a breath that is under way, and two would fight.
        breathing.tweener.Kill();
        if (value)
            breathing.Play();
        else
            breathing.Stop();
    }
}
