namespace Encore.Game.Levels;

/// <summary>Opens the wiring (dianXian) board, and celebrates and closes it when it is done.</summary>
public sealed class DianXianGameManager : Component
{
    public Lv2DianXianGame dianXianGame = null!;
    public CallbackList finEvent = new();

    // How the board is set up, for scenes to record; nothing reads these while playing.
    public Transform? xianNewParent;
    public Transform? xianOldParent;
    public Transform? dragParent;
    public Transform? targetParent;
    public Entity? jieXianZhuTemplate;
    public Entity? dragItemSlotTemplate;
    public List<Transform> dragItemSlots = [];
    public List<Transform> targetItems = [];

    public void Play()
    {
        Require<ViewItemDisplay>().Show();
        MyDelayInvoke.Run(1.5f, dianXianGame.Play);
        dianXianGame.finEvent.AddListener(Finish);
    }

    public void Finish()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        MyDelayInvoke.Run(1.5f, () =>
        {
            Require<ViewItemDisplay>().Hide();
            MyDelayInvoke.Run(0.8f, finEvent.Invoke);
        });
    }
}
