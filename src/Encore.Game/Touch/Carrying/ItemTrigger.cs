namespace Encore.Game.Touch;

/// <summary>A hand or tool that acts once on each of the goods it touches, as scissors do on twigs.</summary>
public sealed class ItemTrigger : HandStep
{
    /// <summary>How long the hand acts on one item.</summary>
    public float animTime = 0.2f;

    /// <summary>Sent after each item.</summary>
    public MyMessage finishCheckMsg = new();

    /// <summary>Passes the item to the hand along with "AnimPlay".</summary>
    public bool sendTrigger2Hand;

    /// <summary>Snaps the hand onto the item, plus <see cref="triggerPosOffset"/> in UI units.</summary>
    public bool autoCloseToTrigger;
    public Vector3 triggerPosOffset;
    public bool IsInOrderTrigger;

    public override void InTrigger(Vector3 position, Entity collisionGO)
    {
        Guide.Instance.End();
        goods = collisionGO.Transform;
        HandAnimPlay(goods, true);
        ActFor(animTime);
        currentStep = Handling;
        GoodsAnimPlay(false);
        Invoke(nameof(ToStep3), animTime);
    }

    public void ToStep3()
    {
        currentStep = Done;
        if (goods.Exists())
        {
            goods.SendMessage("AnimPlay");
            goods.Entity.RemoveComponentTry<BoxCollider>();
            goods.Entity.RemoveComponentTry<TriggerActivation>();
        }

        goods = null;
        finishCheckMsg.SendMessage();
        Invoke(nameof(ToStep1), 0);
    }

    public void HandAnimPlay(Transform collisionGO, bool value)
    {
        if (value && autoCloseToTrigger && Hand.Exists())
            Hand.Transform.Position = collisionGO.Position + triggerPosOffset * CoordinateConversion.UIDistance2World;
        TellHand(value ? "AnimPlay" : "AnimStop", value && sendTrigger2Hand ? collisionGO.Entity : null);
    }

    /// <summary>
    /// Points the arrow at the last of the goods still to act on, or ends the guide. Where the guide passes over hidden
    /// things, the arrow goes to the last of those shown.
    /// </summary>
    public override void GoodsAnimPlay(bool value)
    {
        if (!goodsList.Exists(IsWaiting))
            return;
        var guide = Guide.Instance;
        if (!value)
            guide.End();
        else if (goodsList.FindLast(item => IsWaiting(item) && guide.MayPointAt(item!.Transform)) is { } waiting)
            guide.CreateArrowAt(waiting.Transform);
    }

    protected override void LetGo()
    {
        CancelInvoke(nameof(ToStep3));
        goods = null;
    }

    private static bool IsWaiting(Entity? item) => item.Exists() && item.GetComponent<TriggerActivation>() is not null;
}
