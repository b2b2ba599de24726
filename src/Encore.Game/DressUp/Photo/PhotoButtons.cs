namespace Encore.Game.DressUp;

/// <summary>Makes its button the shutter, which keeps the banner out of the photo.</summary>
public sealed class ScreenShotBtn : Component
{
    private const float Moment = 0.01f;

    public CallbackList finEvent = new();

    public static void Shot()
    {
        Adverts.HideBanner();
        MyDelayInvoke.Run(Moment, () =>
        {
            MyPlaySound.Play("拍照", 0);
            MyValidationCanvas.instance?.Capture();
            MyDelayInvoke.Run(Moment, Adverts.ShowBanner);
        });
    }

    public void Click() => Shot();

    public void Finish() => finEvent.Invoke();

    protected override void Start() => Require<Button>().OnClick.AddListener(Click);
}

/// <summary>Gives a button the way into photo mode.</summary>
public sealed class ScreenShotShowBtn : Component
{
    public void ShowScreenShot() => ScreenShotManager.Instance.Show();
}

/// <summary>Gives a scene the sound of the shutter.</summary>
public sealed class ScreenshotSound : Component
{
    public void Sound()
    {
        Log.Info("ScreenShot Sound");
        MyPlaySound.Play("拍照", 0);
    }
}
