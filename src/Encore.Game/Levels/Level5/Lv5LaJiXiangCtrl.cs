namespace Encore.Game.Levels;

/// <summary>The bin step: it is done when every piece of rubbish has been thrown in.</summary>
public sealed class Lv5LaJiXiangCtrl : Component
{
    public Transform dragParent = null!;
    public DragItem[] dragItems = [];

    /// <summary>The bin, which carries a <see cref="Lv5LaJiDragAnim"/>.</summary>
    public Transform laJiAnim = null!;
    public int score;
    public CallbackList finEvent = new();

    public void Play()
    {
        Require<ViewItemDisplay>().Show();
        foreach (var rubbish in dragItems)
        {
            rubbish.targetTrans?.Add(laJiAnim);
            rubbish.Play();
        }
    }

    public void AddScore()
    {
        if (++score >= dragItems.Length)
            Finish();
    }

    public void Finish()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        MyDelayInvoke.Run(1, () =>
        {
            Require<ViewItemDisplay>().Hide();
            finEvent.Invoke();
        });
    }

    protected override void Start() => dragItems = [.. dragParent.FindAllBelow<DragItem>()];
}
