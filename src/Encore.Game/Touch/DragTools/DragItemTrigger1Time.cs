namespace Encore.Game.Touch;

/// <summary>Uses a tool once: it glides onto a spot, fades away there and is finished.</summary>
public sealed class DragItemTrigger1Time : Component
{
    private const float GlideSeconds = 0.25f;

    public bool IsDestoryWhenFinish;
    public MyMessage actionMsg = new();
    public CallbackList triggerEvent = new();
    public float fadeTime;
    public Transform triggerPos = null!;

    private DragItem Tool => Require<DragItem>();

    public void Play() => Tool.Play();

    public void ShowGuideLoop() => Tool.ShowGuideLoop();

    public void HideGuideLoop() => Tool.HideGuideLoop();

    /// <summary>Wired in the scene to the moment when the tool reaches its spot.</summary>
    public void Action()
    {
        Tool.MoveTo(triggerPos, GlideSeconds, true);
        MyDelayInvoke.Run(GlideSeconds, () =>
        {
            MyUI.Fade(this, 0, fadeTime);
            MyDelayInvoke.Run(fadeTime, Finish);
        });
    }

    private void Finish()
    {
        actionMsg.SendMessage();
        triggerEvent.Invoke();
        if (IsDestoryWhenFinish)
        {
            Entity.Destroy();
            return;
        }

        Tool.BackHomeSetting(0);
        Tool.PlayNext();
        MyUI.Fade(this, 1, fadeTime);
    }
}
