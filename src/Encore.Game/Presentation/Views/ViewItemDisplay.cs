namespace Encore.Game.Presentation;

/// <summary>
/// Shows and hides one panel or item with an animation. A request never cuts into a running animation:
/// it waits, and of those that wait only the last runs.
/// </summary>
public partial class ViewItemDisplay : AnimatedView
{
    private const float ParticleDelay = 1;

    /// <summary>A background that comes and goes with this view.</summary>
    public ViewItemDisplay? bgView;

    /// <summary>The items and presets of a <see cref="DisplayAnimType.DIY"/> view; other types replace it.</summary>
    public ViewItem viewItem = new();
    public bool HideAtStart = true;
    public bool ShowAtStart;
    public DisplayAnimType displayAnimType = DisplayAnimType.Scale;

    /// <summary>When not negative, how long a standard preset's move takes.</summary>
    public float inAnimTime = -1;
    public float outAnimTime = -1;

    /// <summary>Fired at the end of every show and of every hide.</summary>
    public CallbackList finishDelegate = new();
    public float delayTime;

    /// <summary>The delay of the standard sound; negative for none.</summary>
    public float SoundDelayTime = 0.1f;
    [Names(typeof(NamedSoundGroup))]
    public string SoundName = "";
    public List<ParticleSystem> particles = [];
    public bool ChangeGOActive;
    public bool isAnimOnTop;

    private bool m_isShowing;

    /// <summary>True from the start of a show to the start of a hide.</summary>
    public bool isShowing => m_isShowing;

    public void Show()
    {
        bgView.OrNull()?.Show();
        Request(ShowSelf);
    }

    public void Hide()
    {
        bgView.OrNull()?.Hide();
        Request(HideSelf);
        DeactivateLater();
    }

    public void Show(bool checkIsShowing)
    {
        if (!checkIsShowing || !isShowing)
            Show();
    }

    public void Hide(bool checkIsShowing)
    {
        if (!checkIsShowing || isShowing)
            Hide();
    }

    /// <summary>Plays the show animation after an extra delay, past the queue.</summary>
    public void Show(float delayOffset)
    {
        EnsurePrepared();
        ClearHistory();
        SetPresent(true);
        viewItem.SetAlpha(1);
        var items = viewItem.LiveItems();
        Tween last = default;
        for (var i = 0; i < items.Count; i++)
            last = PlayAnimation(items[i], viewItem.inAnim, delayOffset + delayTime * (i + 1), false);
        Invoke(nameof(ShowParticle), ParticleDelay);
        After(last, End);
    }

    /// <summary>Plays the hide animation after an extra delay, past the queue.</summary>
    public void Hide(float delayOffset)
    {
        EnsurePrepared();
        ClearHistory();
        var items = viewItem.LiveItems();
        Tween last = default;
        for (var i = items.Count - 1; i >= 0; i--)
            last = PlayAnimation(items[i], viewItem.outAnim, delayTime + delayOffset, false);
        particles.SwitchAll(on: false);
        After(last, HideEnd);
    }

    /// <summary>Restores alpha and touches only: the items stay where the last animation left them.</summary>
    public void ShowImmediately()
    {
        Jump(shown: true);
        showCount++;
        Invoke(nameof(ShowParticle), ParticleDelay);
    }

    public void HideImmediately()
    {
        Jump(shown: false);
        particles.SwitchAll(on: false);
    }

    public void ShowParticle() => particles.SwitchAll(on: true);

    protected override void Prepare()
    {
        if (displayAnimType != DisplayAnimType.DIY)
        {
            var (inAnim, outAnim) = DefaultUIAnim.Pair(displayAnimType);
            viewItem = new ViewItem { inAnim = Retimed(inAnim, inAnimTime), outAnim = Retimed(outAnim, outAnimTime) };
        }

        if (!viewItem.itemEntities.Contains(Entity))
            viewItem.itemEntities.Add(Entity);
        viewItem.CaptureRestStates();
        if (particles.Count == 0)
            particles = FindAllBelow<ParticleSystem>();
        if (HideAtStart)
            HideImmediately();
        else if (ShowAtStart)
            ShowImmediately();
    }

    private static AnimPreset Retimed(AnimPreset standard, float moveSeconds)
    {
        var preset = standard.Copy();
        if (preset.move.enabled && moveSeconds >= 0)
            preset.move.duration = moveSeconds;
        return preset;
    }
}
