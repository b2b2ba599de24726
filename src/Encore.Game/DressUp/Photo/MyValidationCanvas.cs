namespace Encore.Game.DressUp;

/// <summary>The preview of a photo, from which the player saves, discards or shares it.</summary>
public sealed class MyValidationCanvas : Component
{
    /// <summary>Looked for in the scene when left empty.</summary>
    public ScreenshotTaker? m_ScreenshotManager;
    public Canvas m_Canvas = null!;
    public UIRect? m_ImageContainer;
    public Image m_Texture = null!;
    public Button saveBtn = null!;
    public Button cancelBtn = null!;
    public Button shareBtn = null!;

    /// <summary>Whether this is the panel that the shutter uses.</summary>
    public bool isInstance;

    public static MyValidationCanvas? instance => World.State<InstanceSlot<MyValidationCanvas>>().Value;

    public static MyValidationCanvas? Instance => instance;

    private ViewItemDisplay Display => Require<ViewItemDisplay>();

    /// <summary>Takes a photo and shows it, unless one was taken just now.</summary>
    public void Capture()
    {
        if (MayCapture())
            Capture(then: Display.Show);
    }

    /// <summary>Takes a photo into the panel without opening it.</summary>
    public void Capture2() => Capture(then: null);

    public void CaptureWithHideBanner()
    {
        if (!MayCapture())
            return;
        Adverts.HideBanner();
        Capture(then: () =>
        {
            Adverts.ShowBanner();
            Display.Show();
        });
    }

    public void OnSaveCallback()
    {
        m_ScreenshotManager?.Export();
        Display.Hide();
    }

    public void OnDiscardCallback()
    {
        MyPlaySound.Play("daojuchuxian", 0);
        Display.Hide();
    }

    public void Share() => StartRoutine(PhotoSharing.Share(m_ScreenshotManager));

    protected override void OnCreate()
    {
        if (isInstance)
            World.State<InstanceSlot<MyValidationCanvas>>().Value ??= this;
    }

    protected override void Start()
    {
        saveBtn.OnClick.AddListener(OnSaveCallback);
        cancelBtn.OnClick.AddListener(OnDiscardCallback);
        shareBtn.OnClick.AddListener(Share);
    }

    private bool MayCapture() => LimitExec.IsUsable("Capture", 1.5f, this);

    private void Capture(Action? then)
    {
        if ((m_ScreenshotManager ??= World.Scenes.Find<ScreenshotTaker>()) is not { } taker)
            return;
        ScreenshotTaker.CaptureEnded.AddListener(OnCaptureEnd);
        taker.Capture();

        void OnCaptureEnd()
        {
            ScreenshotTaker.CaptureEnded.RemoveListener(OnCaptureEnd);
            if (IsDestroyed)
                return;
            m_Texture.Picture = taker.LastTexture;
            then?.Invoke();
            m_Canvas.Enabled = true;
        }
    }
}
