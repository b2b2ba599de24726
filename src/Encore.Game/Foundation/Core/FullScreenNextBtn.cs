namespace Encore.Game.Foundation;

/// <summary>Runs each of its listeners once, on the next touch anywhere.</summary>
public sealed class FullScreenNextBtn : Singleton<FullScreenNextBtn>
{
    public CallbackList clickEvent = new();

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    protected override void Update()
    {
        if (!Pointer.WentDown)
            return;
        clickEvent.Invoke();
        clickEvent.RemoveAllListeners();
    }
}
