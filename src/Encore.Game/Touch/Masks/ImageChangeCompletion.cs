/*
 * Listens to the ValueChangeEvent of the ImageChange beside it: the first report brings the bar up
 * from zero, and the first to reach the standard hides it.
 */
namespace Encore.Game.Touch;

/// <summary>Shows the progress of the mask beside it on the shared progress bar.</summary>
public sealed class ImageChangeCompletion : Component
{
    public ImageChange? imageChange;
    public bool isShowing;
    public bool isFinish;

    protected override void Start()
    {
        imageChange = GetComponent<ImageChange>();
        imageChange?.ValueChangeEvent.AddListener(value => Report(value, imageChange.completionStandard));
    }

    private void Report(float completion, float standard)
    {
        var bar = ProgressBar.Instance;
        if (!isShowing)
            bar?.ShowWithZero();
        isShowing = true;
        // Dividing makes the bar full at the standard: 0.475 against 0.95 gives 0.5.
        bar?.UpdateValue(completion / standard, 0.2f);
        if (completion < standard || isFinish)
            return;
        isFinish = true;
        bar?.Hide(false);
    }
}
