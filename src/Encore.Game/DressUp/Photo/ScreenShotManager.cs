namespace Encore.Game.DressUp;

/// <summary>Takes the scene into photo mode and out again.</summary>
public sealed class ScreenShotManager : Singleton<ScreenShotManager>
{
    public ScreenshotTaker? screenshotTaker;
    public MyValidationCanvas validationCanvas = null!;

    /// <summary>Raised when photo mode is left.</summary>
    public CallbackList FinishEvent = new();

    public void Show()
    {
        Adverts.HideBanner();
        ScreenShotEvent.SendEvent(true);
        GetComponent<ViewDisplay>()?.Show();
    }

    public void Hide()
    {
        Adverts.ShowBanner();
        ScreenShotEvent.SendEvent(false);
        GetComponent<ViewDisplay>()?.Hide();
        FinishEvent.Invoke();
    }

    /// <summary>Takes a photo, and opens the preview without waiting for it.</summary>
    public void ShowPreview()
    {
        validationCanvas.Capture();
        validationCanvas.Entity.GetOrAddComponent<ViewItemDisplay>().Show();
    }

    public void ShareImg() => StartRoutine(PhotoSharing.Share(screenshotTaker));
}
