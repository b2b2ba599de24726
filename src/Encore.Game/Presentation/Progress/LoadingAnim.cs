namespace Encore.Game.Presentation;

/// <summary>Runs the first scene's loading bar, and gives way to a waiting app-open advert once it is far enough along.</summary>
public sealed class LoadingAnim : Component
{
    private const float AdvertFrom = 0.3f;

    // Made once, so that a bar that moves in every frame makes no new text in any.
    private static readonly string[] Percents = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    public ProgressBar2 progressBar = null!;
    public Text valueTxt = null!;
    public Entity? bar;
    public float animTime = 7;
    public float animStartTime;
    public bool isPlaying;
    public bool isStandbyShowAD;

    /// <summary>Fired when the bar is full; not when an advert cuts it short.</summary>
    public CallbackList finEvent = new();

    private int shownPercent = -1;

    public static LoadingAnim? Instance => World.State<InstanceSlot<LoadingAnim>>().Value;

    public void Play()
    {
        progressBar.UpdateValue(1, animTime);
        isPlaying = true;
        animStartTime = Time.Now;
    }

    public void StandbyShowAD() => isStandbyShowAD = true;

    public void Stop()
    {
        MyUI.Fade(progressBar.Transform, 0f, 0);
        MyUI.Fade(valueTxt.Transform, 0f, 0);
        isPlaying = false;
    }

    public void Finish()
    {
        Hide();
        finEvent.Invoke();
    }

    public void Hide() => MyUI.FadeWithRay(Transform, 0, 0.5f);

    public void HideImmediately() => MyUI.FadeWithRay(Transform, 0, 0);

    protected override void OnCreate() => World.State<InstanceSlot<LoadingAnim>>().Value = this;

    protected override void Update()
    {
        if (!isPlaying)
            return;
        var share = animTime > 0 ? (Time.Now - animStartTime) / animTime : 1;
        ShowPercent(Numbers.RoundToInt(100 * Numbers.Clamp01(share)));
        if (share > AdvertFrom && isStandbyShowAD)
        {
            Stop();
            Adverts.ShowOpenAD();
        }
        else if (share >= 1)
        {
            isPlaying = false;
            Finish();
        }
    }

    private void ShowPercent(int percent)
    {
        if (percent != shownPercent)
            valueTxt.Value = Percents[Math.Clamp(percent, 0, 100)];
        shownPercent = percent;
    }
}
