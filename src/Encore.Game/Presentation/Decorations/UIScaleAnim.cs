namespace Encore.Game.Presentation;

/// <summary>Makes its entity breathe between two scales.</summary>
public sealed class UIScaleAnim : Component
{
    public Vector3 scaleMin = new(0.9f);
    public Vector3 scaleMax = new(1.1f);
    public float durationMin = 1;
    public float durationMax = 1;
    public Ease ease = Ease.Linear;
    public bool autoStart = true;
    public Tween tweener;
    public bool StopWhenTouch;

    // Looping decorations keep their callbacks, so that going round makes no garbage.
    private Action? grow;
    private Action? shrink;

    public void Play() => ToMax(true);

    /// <summary>Ends the breathing and eases back to scale one.</summary>
    public void Stop()
    {
        tweener.Kill();
        ScaleTo(Vector3.One);
    }

    public void ToMax(bool isLoop)
    {
        ScaleTo(scaleMax);
        if (isLoop)
            tweener.OnComplete(shrink ??= () => ToMin(true));
    }

    public void ToMin(bool isLoop)
    {
        ScaleTo(scaleMin);
        if (isLoop)
            tweener.OnComplete(grow ??= Play);
    }

    protected override void Start()
    {
        if (autoStart)
            Play();
    }

    private void ScaleTo(Vector3 scale) =>
        tweener = Transform.TweenScale(scale, Chance.Range(durationMin, durationMax)).WithEase(ease);
}
