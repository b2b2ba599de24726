namespace Encore.Game.Presentation;

/// <summary>Shows the panel beside it a second after one message, and sends another a second after hiding it.</summary>
public sealed class MyScreenShowCtrl : Component
{
    public MyMessage BeforeShowMsg = new();
    public MyMessage AfterHideMsg = new();
    public bool isShowing;

    public void Play()
    {
        if (isShowing)
            return;
        isShowing = true;
        Invoke(nameof(PlayInvoke), BeforeShowMsg.SendMessage() ? 1 : 0);
    }

    public void End()
    {
        if (!isShowing)
            return;
        isShowing = false;
        GetComponent<ViewDisplay>()?.Hide();
        Invoke(nameof(AfterHideMsgInvoke), 1);
    }

    public void PlayInvoke() => GetComponent<ViewDisplay>()?.Show();

    public void AfterHideMsgInvoke() => AfterHideMsg.SendMessage();
}
