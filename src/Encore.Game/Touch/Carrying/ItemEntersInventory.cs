namespace Encore.Game.Touch;

/// <summary>A box or bag that swallows what is carried to it, with a little spin.</summary>
public sealed class ItemEntersInventory : Component
{
    /// <summary>The mouth.</summary>
    public Transform Entranc = null!;
    public Transform Inner = null!;
    public Tween tweener1;
    public Tween tweener2;
    public Transform? lastGoods;
    [Names(typeof(NamedSoundGroup))]
    public string soundName = "";

    /// <summary>Fired once for each item that has gone in.</summary>
    public CallbackList finishEvent = new();
    public Entity? effectTemplate;
    public Transform? effectDisplayPos;

    // The last item lingers for a moment after it has been counted.
    private bool isLastCounted;

    public void Enter(Transform item)
    {
        if (lastGoods.Exists())
        {
            lastGoods.Entity.DestroyNow();
            Count();
        }

        lastGoods = item;
        isLastCounted = false;
        tweener1.Kill();
        tweener2.Kill();
        item.SetParent(Transform);
        tweener1 = item.TweenLocalRotate(Vector3.Zero, 0.2f);
        item.TweenLocalRotate(new Vector3(0, 0, 180), 0.1f).WithLoops(2, LoopMode.Incremental);
        tweener2 = item.TweenMove(Entranc.Position, 0.1f).OnComplete(() => DropIn(item));
    }

    protected override void Start() => effectDisplayPos ??= Transform;

    private void DropIn(Transform item)
    {
        if (soundName.Length > 0)
            MyPlaySound.Play(soundName);
        if (effectTemplate.Exists())
            EntityTools.CreateEntity(effectTemplate, effectDisplayPos);
        item.SetParent(Inner);
        tweener2 = item.TweenLocalMove(Vector3.Zero, 0.1f).OnComplete(() =>
        {
            Entity.GetOrAddComponent<ViewItemDisplay>().Hide();
            item.Entity.Destroy(0.3f);
            Count();
        });
    }

    private void Count()
    {
        if (isLastCounted)
            return;
        isLastCounted = true;
        finishEvent.Invoke();
    }
}
