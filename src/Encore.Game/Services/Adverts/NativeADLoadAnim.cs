namespace Encore.Game.Services;

/// <summary>The loading screen under the host's native advert: it counts to 100 % in a fixed time, then closes the advert.</summary>
public sealed class NativeADLoadAnim : Component, INativeAdvertScreen
{
    public Text text = null!;
    public Image fill = null!;
    public float startTime;
    public float animTime = 4;
    public bool isPlaying;
    public CallbackList finEvent = new();

    public void Play(Action finAction)
    {
        startTime = Time.Now;
        isPlaying = true;
        fill.FillAmount = 0;
        MyADManager.StaticShowNative();
        finEvent.RemoveAllListeners();
        finEvent.AddListener(finAction);
    }

    public void Finish() => finEvent.Invoke();

    /// <summary>The count alone, with no advert and no finish.</summary>
    public IEnumerable<Wait> Anim()
    {
        fill.FillAmount = 0;
        fill.TweenFill(1, 4);
        for (var percent = 0; percent <= 100; percent++)
        {
            text.Value = $"{percent}%";
            yield return Wait.Seconds(0.04f);
        }
    }

    protected override void Update()
    {
        if (!isPlaying)
            return;
        var done = Math.Clamp((Time.Now - startTime) / animTime, 0, 1);
        text.Value = $"{(int)MathF.Round(100 * done)}%";
        fill.FillAmount = done;
        if (done >= 1)
            End();
    }

    // A screen that is taken down early must not leave its advert over the game.
    protected override void OnDisable()
    {
        if (isPlaying)
            End();
    }

    private void End()
    {
        isPlaying = false;
        MyADManager.StaticCloseNative();
        Finish();
    }
}
