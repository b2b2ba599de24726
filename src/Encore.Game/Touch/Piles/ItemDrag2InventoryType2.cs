/*
 * Ends the level step once no pile in EndInvs has space left. Start subscribes Finish to the
 * fullEvent of each destination, so the check reruns whenever a pile reports itself full and
 * returns early until the rest are full too.
 */
namespace Encore.Game.Touch;

/// <summary>The level step of the piles game: done when every destination pile is full.</summary>
public sealed class ItemDrag2InventoryType2 : Component
{
    public Transform[] StartInvs = [];
    public Transform[] EndInvs = [];
    public Transform Hand = null!;
    public MyMessage finishMessage = new();
    public CallbackList finEvent = new();

    public void Play() => GetComponent<ViewItemDisplay>()?.Show();

    public void Finish()
    {
        if (EndInvs.Any(pile => pile.Require<ItemInventory>().HaveSpace()))
            return;
        MyPlaySound.SmallSuccess();
        finishMessage.SendMessage();
        finEvent.Invoke();
    }

    /// <summary>Authoring aid: makes piles of the piles and a carrier of the hand.</summary>
    public void EditorInit()
    {
        // Piles that already have an ItemInventory keep it, with its counts.
        foreach (var pile in StartInvs.Concat(EndInvs))
            pile.GetOrAddComponent<ItemInventory>();
        var tip = Hand.FindOrAddChild("CheckPoint");
        Hand.GetOrAddComponent<ItemCarryHand>();
        var carrier = Hand.GetOrAddComponent<ItemCarry2>();
        carrier.followStartType = FollowStartType.ClickStart;
        // Both checks share the CheckPoint child as their tip; only the piles they accept differ,
        // StartInvs for picking up and EndInvs for putting down.
        carrier.StartingPoint = new MyTriggerCheck { checkPoint = tip, targetTriggers = TransformTools.Tran2Entity(StartInvs) };
        carrier.EndPoint = new MyTriggerCheck { checkPoint = tip, targetTriggers = TransformTools.Tran2Entity(EndInvs) };
        carrier.Hand = Hand.Entity;
    }

    protected override void Start()
    {
        foreach (var pile in EndInvs)
            pile.Require<ItemInventory>().fullEvent.AddListener(Finish);
    }
}
