/*
 * Show and Hide take turns: each fades the image over changeTime and, once done, books the other
 * after its rest. Without an Image component both do nothing.
 */
namespace Encore.Game.Presentation;

/// <summary>Blinks its entity's image, resting while it is shown and while it is hidden.</summary>
public sealed class UIimageShowAndFade : Component
{
    public Image? image;
    public float showTime = 1;
    public float hideTime = 1;
    public float changeTime;
    public bool autoStart = true;

    private Action? thenHide;
    private Action? thenShow;

    public void Show() => image?.TweenAlpha(1, changeTime).OnComplete(thenHide ??= After(() => showTime, Hide));

    public void Hide() => image?.TweenAlpha(0, changeTime).OnComplete(thenShow ??= After(() => hideTime, Show));

    protected override void Start()
    {
        image = GetComponent<Image>();
        if (autoStart)
            Show();
    }

    /// <summary>
    /// The rest comes as a function, so the cached callback reads the present showTime or hideTime
    /// each round.
    /// </summary>
    private static Action After(Func<float> rest, Action step) => () => World.DelayedCalls.Run(rest(), step);
}
