namespace Encore.Game.Touch;

/// <summary>
/// A whole little step: a tool flies in, the child drags it to its stand-by place, it is used, and it flies out.
/// </summary>
public sealed class ItemFlyInOut : Component
{
    private const float Flight = 0.5f;

    public Entity startPos = null!;
    public Entity inPos = null!;
    public Entity standByPos = null!;
    public Entity? usePos;
    public Entity? outPos;

    /// <summary>The tool, which is sent "Play" when it is to be used.</summary>
    public Entity mainItem = null!;

    /// <summary>What carries the tool from marker to marker.</summary>
    public Entity mainItemSlot = null!;

    /// <summary>Uses the tool as soon as it stands by, without waiting for a tap.</summary>
    public bool ItemAutoPlay = true;

    /// <summary>How long the tool is in use; negative for a tool that never leaves by itself.</summary>
    public float PlayingTime = 5;
    public MyMessage finishMessage = new();
    public CallbackList finEvent = new();

    private Transform Slot => mainItemSlot.Transform;

    private CallbackList Press => mainItem.GetOrAddComponent<PointerDown>().trigger;

    public void Play() => FlyIn();

    public void FlyIn()
    {
        MyUI.DisplayTran(Transform, true);
        Slot.Position = startPos.Transform.Position;
        Slot.EulerAngles = startPos.Transform.EulerAngles;
        FlyTo(inPos);
        MyPlaySound.Play("物品入场");

        var follower = mainItem.GetOrAddComponent<FollowMouse>();
        follower.targetPosGO = standByPos;
        follower.followStartType = FollowStartType.ClickStart;
        follower.actionMessage = new MyMessage(Entity, nameof(StandBy), this);
        follower.NotCancel = true;
        follower.positionResetWhenUntouch = true;
        follower.ShakeWhenWait = true;
        follower.Init();
        follower.Play();
    }

    public void StandBy()
    {
        mainItem.RemoveComponentTry<FollowMouse>();
        FlyTo(standByPos);
        if (ItemAutoPlay)
            Invoke(nameof(Click), Flight);
        else
            Press.AddListener(Click);
    }

    public void Click()
    {
        mainItem.RemoveComponentTry<PointerDown>();
        if (!usePos.Exists())
        {
            MainItemPlay();
            return;
        }

        FlyTo(usePos);
        Slot.TweenRotate(usePos.Transform.EulerAngles, Flight);
        Invoke(nameof(MainItemPlay), Flight);
    }

    public void MainItemPlay()
    {
        mainItem.SendMessage("Play");
        if (PlayingTime >= 0)
            Invoke(nameof(MoveOutScreen), PlayingTime);
    }

    public void MoveOutScreen()
    {
        MyPlaySound.SmallSuccess();
        if (!outPos.Exists())
        {
            Finish();
            return;
        }

        MyPlaySound.Play("物品离场");
        Slot.TweenRotate(outPos.Transform.EulerAngles, 0.2f);
        FlyTo(outPos).OnComplete(Finish);
    }

    public void Finish()
    {
        MyUI.DisplayTran(Transform, false);
        finishMessage.SendMessage();
        finEvent.Invoke();
    }

    public void GuideShow()
    {
        Press.AddListener(GuideHide);
        Guide.Instance.CreateArrowAt(mainItem.Transform);
    }

    public void GuideHide()
    {
        Guide.Instance.End();
        Press.RemoveListener(GuideHide);
    }

    protected override void Start() => MyUI.DisplayTran(Transform, false);

    private Tween FlyTo(Entity marker) => Slot.TweenMove(marker.Transform.Position, Flight);
}
