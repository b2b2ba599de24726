namespace Encore.Game.Presentation;

/// <summary>
/// The bar that shows how far a mini-game has got. It comes and goes by the item view beside it, and sparkles while
/// shown.
/// </summary>
public class ProgressBar : Component
{
    /// <summary>Makes this the bar that the scene's mini-games share.</summary>
    public bool IsInstance;
    public Slider? slider;
    public List<ParticleSystem> particleSystems = [];
    public bool isShowing;

    private Tween tweener;

    public static ProgressBar? Instance => World.State<InstanceSlot<ProgressBar>>().Value;

    /// <returns>True when the bar was hidden until now.</returns>
    public virtual bool Show()
    {
        if (isShowing)
            return false;
        isShowing = true;
        Require<ViewItemDisplay>().Show();
        particleSystems.SwitchAll(on: true);
        return true;
    }

    public virtual void ShowWithZero()
    {
        Stop();
        slider?.Value = 0;
        Show();
    }

    public virtual void Stop() => slider?.KillTweens();

    public virtual void UpdateValue(float value, float duration) =>
        tweener = slider?.TweenValue(value, duration).WithEase(Ease.Linear) ?? default;

    public virtual void Hide(bool check)
    {
        tweener.Kill();
        if (!isShowing)
            return;
        isShowing = false;
        Require<ViewItemDisplay>().Hide(check);
        particleSystems.SwitchAll(on: false);
    }

    /// <summary>Comes in, fills over some seconds and goes again.</summary>
    public virtual void Show(float time)
    {
        ShowWithZero();
        UpdateValue(1, time);
        MyDelayInvoke.Run(time, () => Hide(false));
    }

    protected override void OnCreate()
    {
        if (IsInstance)
            World.State<InstanceSlot<ProgressBar>>().Value = this;
    }

    // A view that starts hidden has switched its own off by now, so they no longer count as active.
    protected override void Start() =>
        particleSystems = [.. FindAllBelow<ParticleSystem>().Union(GetComponent<ViewItemDisplay>()?.particles ?? [])];
}
