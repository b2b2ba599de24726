namespace Encore.Game.Touch;

/// <summary>Watches the goods of a hand's mini-game, and ends the game when they have all been dealt with.</summary>
public abstract class GoodsTask : Component
{
    /// <summary>Carries the sequence that waits for the press on the hand.</summary>
    public Transform StartBtn = null!;

    /// <summary>Carries the hand's own sequence.</summary>
    public Transform Hand = null!;
    public Transform GoodsParent = null!;
    public Entity?[] GoodsArray = [];
    public MyMessage finMsg = new();

    protected void EndSequences(bool handOnlyWhenPlaying)
    {
        StartBtn.Require<UIInteractiveManager>().PlayNext();
        var hand = Hand.Require<UIInteractiveManager>();
        if (hand.isPlaying || !handOnlyWhenPlaying)
            hand.PlayNext();
    }
}

/// <summary>The task is done when no goods are left; the scene says when to look.</summary>
public class ItemDrag2Nothing : GoodsTask
{
    public Transform? HandContent;
    [Names(typeof(NamedSoundGroup))]
    public string EnterInvSound = "";

    public void FinishCheck()
    {
        if (GoodsParent.FindBelow<TriggerActivation>() is not null)
            return;
        EndSequences(handOnlyWhenPlaying: true);
        MyPlaySound.PlayDef(SoundName.Cheer);
        Report();
    }

    protected virtual void Report() => finMsg.SendMessage();
}

/// <summary>The task is done when the last of the goods has gone into the box.</summary>
public sealed class ItemDrag2Inventory : ItemDrag2Nothing
{
    public Transform Inventory = null!;
    public CallbackList finEvent = new();

    private CallbackList Entered => Inventory.Require<ItemEntersInventory>().finishEvent;

    protected override void Start() => Entered.AddListener(FinishCheck);

    protected override void Report()
    {
        Entered.RemoveListener(FinishCheck);
        base.Report();
        finEvent.Invoke();
    }
}

/// <summary>
/// The task is done when the hand has acted on every one of the goods; the shared bar shows how far it has got.
/// </summary>
public sealed class ItemDrag2Trigger : GoodsTask
{
    public float handAnimTime = 0.5f;
    public bool sendTrigger2Hand;
    [Names(typeof(NamedSoundGroup))]
    public string triggerSound = "";
    public bool IsShowProgressBar = true;
    public float completion;
    public FloatEvent CompletionChangeEvent = new();

    public void FinishCheck()
    {
        var done = GoodsArray.Count(item => item.OrNull()?.GetComponent<BoxCollider>() is null);
        completion = GoodsArray.Length == 0 ? 1 : (float)done / GoodsArray.Length;
        CompletionChangeEvent.Invoke(completion);
        var bar = IsShowProgressBar ? ProgressBar.Instance : null;
        bar?.ShowWithZero();
        bar?.UpdateValue(completion, 0.2f);
        if (done < GoodsArray.Length)
            return;
        Finish();
        ProgressBar.Instance?.Hide(false);
    }

    public void Finish()
    {
        EndSequences(handOnlyWhenPlaying: false);
        finMsg.SendMessage();
    }
}
