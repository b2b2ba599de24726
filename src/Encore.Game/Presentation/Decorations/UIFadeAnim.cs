namespace Encore.Game.Presentation;

/// <summary>Fades its entity out and in, again and again.</summary>
public sealed class UIFadeAnim : Component
{
    public Tween tweener;
    public float duration = 1;
    public float valueMin;
    public float valueMax = 1;
    public bool AutoStart = true;
    public bool isLoop = true;

    private Action? turnAround;
    private bool isFadingIn;

    public void Init()
    {
    }

    public void Fade() => Restart(fadeIn: false);

    public void Show() => Restart(fadeIn: true);

    /// <summary>Starts the loop with one eased fade out.</summary>
    public void AnimPlay() => Restart(fadeIn: false).WithEase(Easing.Default);

    protected override void Start()
    {
        if (AutoStart)
            Fade();
    }

    private Tween Restart(bool fadeIn)
    {
        // Completing a step of the loop starts the next, which the new step replaces.
        tweener.Complete();
        tweener.Kill();
        isFadingIn = fadeIn;
        tweener = MyUI.Fade(Transform, fadeIn ? valueMax : valueMin, duration);
        return tweener.WithEase(Ease.Linear).OnComplete(turnAround ??= TurnAround);
    }

    private void TurnAround()
    {
        if (isLoop)
            Restart(!isFadingIn);
    }
}
