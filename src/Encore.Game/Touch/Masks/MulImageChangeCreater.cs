/*
 * Each button calls ChangeImage with its own index, which leaves active just the chosen picture
 * and the one before it, with the new one in front. The chosen picture's finishEvent leads to
 * completionEvent, and Finish closes the step. currentImageIndex ties these together; at -1, or
 * outside the array, no picture is current.
 */
namespace Encore.Game.Touch;

/// <summary>A painting step with a choice of pictures: each new choice is painted over the one before.</summary>
public sealed class MulImageChangeCreater : Component
{
    public Transform? imageDisplayParent;
    public Transform? imageSelectParent;
    public Transform imageSelectView = null!;
    public Transform dragItemParent = null!;
    public CallbackList startNewEvent = new();
    public CallbackList completionEvent = new();
    public CallbackList finEvent = new();

    /// <summary>The buttons, in the order of the pictures that they choose.</summary>
    public Transform[] imageSelectArray = [];
    public Transform[] dragItemArray = [];
    public ImageChange2[] imageDisplayArray = [];
    public int currentImageIndex = -1;

    public ImageChange2? currentImage => imageDisplayArray.ElementAtOrDefault(currentImageIndex);

    public void Play()
    {
        imageSelectView.Require<ViewItemDisplay>().Show(true);
        dragItemParent.Require<ViewItemDisplay>().Show(true);
    }

    public void ChangeImage(int imgIndex)
    {
        if (imgIndex == currentImageIndex)
            return;
        // This must come before the index changes, because it works on the picture being left.
        // startNewEvent fires only if that picture was partly painted.
        if (CompleteHalfPaintedImage())
            StartNewImage();
        foreach (var (index, image) in imageDisplayArray.Index())
        {
            // Clears the listeners of all the pictures, also those added elsewhere, so that a
            // picture left behind no longer reports.
            image.finishEvent.RemoveAllListeners();
            image.Entity.SetActive(index == imgIndex || index == currentImageIndex);
        }

        currentImageIndex = imgIndex;
        if (currentImage is not { } chosen)
            return;
        chosen.Transform.BringToFront();
        chosen.finishEvent.AddListener(() =>
        {
            CompletionImage();
            // finishEvent fires again on later stamps, so the listener goes after the first and
            // completionEvent comes once per choice.
            chosen.finishEvent.RemoveAllListeners();
        });
    }

    public void StartNewImage() => startNewEvent.Invoke();

    public void CompletionImage()
    {
        Log.Info("CompletionImage");
        completionEvent.Invoke();
    }

    public void Finish()
    {
        CompleteHalfPaintedImage();
        imageSelectView.Require<ViewItemDisplay>().Hide(true);
        dragItemParent.Require<ViewItemDisplay>().Hide(true);
        MyDelayInvoke.Run(0.5f, finEvent.Invoke);
    }

    protected override void Start()
    {
        foreach (var (index, button) in imageSelectArray.Index())
            button.GetOrAddComponent<PointerDown>().trigger.AddListener(() => ChangeImage(index));
    }

    private bool CompleteHalfPaintedImage()
    {
        // An untouched picture (0) and a finished one (1) are left alone. One at 0.4 is shown
        // whole without its finishEvent, so completionEvent isn't raised for it.
        if (currentImage is not { completion: > 0 and < 1 } image)
            return false;
        image.DisplayOriginColor();
        ParticleManager.Success(image.Transform);
        MyPlaySound.SmallSuccess();
        return true;
    }
}
