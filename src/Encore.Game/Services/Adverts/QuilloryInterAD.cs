/*
 * An advert goes through three stages: GetData asks the publisher's service, ShowItem reads the
 * reply and picks the picture that suits the screen, and TakePicture marks the advert ready and
 * may show it. Show slows the game clock almost to a stop and slides the panel in; Close restores
 * the clock, slides the panel out, and then brings back the banner and fires finEvent. isStandby
 * is the gate between loading and showing. Start must run before a reply is read, because it
 * measures the orientation.
 */
namespace Encore.Game.Services;

/// <summary>The house interstitial: the publisher's own advert, which the overseas edition slides in over a frozen game.</summary>
public sealed class QuilloryInterAD : Singleton<QuilloryInterAD>
{
    /// <summary>
    /// Lies below the 0.1 at which BackBtnAction takes the game as held, so the back key opens no
    /// exit dialog over the advert.
    /// </summary>
    private const float FrozenTimeScale = 0.001f;
    private const float SlideTime = 0.5f;

    public Transform? bg;
    public Transform moveItem = null!;
    public Transform centerPos = null!;
    public Transform outScreenPos = null!;
    public Button clickBtn = null!;
    public Button closeBtn = null!;
    public Image image = null!;
    public bool isHorizontal;
    public bool isAutoShow = true;
    public int stepIndex;

    /// <summary>The package name of the advertised app.</summary>
    public string baoMing = "";

    public string ios_id = "";
    public bool isStandby;
    public CallbackList finEvent = new();

    private Tween slide;

    /// <summary>The scene's house interstitial; none in the editions where it has switched itself off.</summary>
    public static QuilloryInterAD? Present => World.Scenes.Find<QuilloryInterAD>();

    /// <summary>
    /// An unknown edition (null) counts as wanted too.
    /// </summary>
    private static bool IsWanted => Adverts.Edition is null or ADType.KelvaneHaiWai;

    private static Canvas_Start_Kelvane_overseas? StartCanvas => Canvas_Start_Kelvane_overseas.Instance;

    /// <summary>Asks for an advert.</summary>
    public void GetData()
    {
        if (IsWanted)
            StartRoutine(HttpPost());
    }

    public IEnumerable<Wait> HttpPost()
    {
        // HttpPost has no yield of its own, so this runs at the call itself, even when no canvas
        // is there to send a request.
        isStandby = false;
        if (StartCanvas is not { } canvas)
            return [];
        Log.Info($"Quillory插页:{canvas.GetCountry()}|{canvas.GetAppCode()}|{canvas.GetMacIp()}");
        return PublisherService.Post("advert", [canvas.CountryField, canvas.AppCodeField, canvas.MacIpField], ShowItem);
    }

    public void ShowItem(string json)
    {
        if (ServiceReply.Read<HouseAdvert>(json, ServiceReply.OverseasSuccess) is not { } advert)
            return;
        Canvas_Start_Kelvane_overseas.StaticAdvert();
        baoMing = advert.AdvertBag;
        ios_id = advert.IosId;
        StartCanvas?.SetAdvertId(advert.AdvertId);
        StartRoutine(DownloadImage(isHorizontal ? advert.LandscapeImage : advert.PortraitImage));
    }

    public IEnumerable<Wait> DownloadImage(string imageUrl)
    {
        Log.Info("Quillory插页:" + imageUrl);
        // An empty address ends the routine at once; TakePicture is not called and isStandby stays
        // as it was.
        return imageUrl == "" ? [] : PublisherService.Download(imageUrl, TakePicture);
    }

    public void Show()
    {
        if (!isStandby)
        {
            Log.Info("AD Quillory插页广告,没有准备好");
            return;
        }

        Time.Scale = FrozenTimeScale;
        MyUI.FadeImmediate(this, 1);
        moveItem.Position = outScreenPos.Position;
        SlideTo(centerPos, Ease.OutBack).OnComplete(() => MyUI.FadeWithRay(this, 1, 0));
        MyADManager.StaticHideBanner();
        Canvas_Start_Kelvane_overseas.StaticAdvertSuccess();
    }

    /// <summary>Does nothing; scenes may bind it.</summary>
    public void Standby()
    {
    }

    protected override void Start()
    {
        if (!IsWanted)
        {
            Entity.SetActive(false);
            return;
        }

        // Measured once, so turning the device later does not change which picture is chosen.
        isHorizontal = Screen.Width > Screen.Height;
        MyUI.FadeWithRay(this, 0, 0);
        clickBtn.OnClick.AddListener(Click);
        closeBtn.OnClick.AddListener(Close);
    }

    // The testers' way to the advert: five fingers down, then two of them lifted.
    protected override void Update()
    {
        // Five touches followed directly by three show the advert; a frame with four in between
        // resets the step, and five are needed again.
        switch (stepIndex, Pointer.TouchCount)
        {
            case (_, 0):
                stepIndex = 0;
                break;
            case (0, 5):
                Log.Info("QuilloryInterAD touchCount 5");
                stepIndex = 1;
                break;
            case (1, 3):
                Show();
                break;
            case (1, not 5):
                Log.Info("QuilloryInterAD touchCount error");
                stepIndex = 0;
                break;
        }
    }

    private void TakePicture(Picture? picture)
    {
        if (picture is null)
            return;
        image.Picture = picture;
        isStandby = true;
        Log.Info("Quillory插页广告 准备完成");
        // With isAutoShow off, the picture waits for a call to Show, such as the one from
        // QuilloryInterADShowAction.
        if (isAutoShow)
            Show();
    }

    private void Click()
    {
        // The id doubles as a switch between two ways to the app. Neither closes the advert, so
        // the clock stays slowed until Close.
        if (ios_id == Services.StartCanvas.DirectDownload)
            Canvas_Start_Kelvane_overseas.ClickNewGameIcon(baoMing);
        else
            Canvas_Start_Kelvane_overseas.DownloadGame(baoMing);
        Canvas_Start_Kelvane_overseas.StaticADClick();
    }

    private void Close()
    {
        // The clock is restored at once, so the game already runs during the half-second slide;
        // finEvent comes only after it.
        Time.Scale = 1;
        SlideTo(outScreenPos, Ease.OutExpo).OnComplete(() =>
        {
            MyUI.FadeWithRay(this, 0, 0);
            MyADManager.StaticShowBanner();
            finEvent.Invoke();
        });
    }

    private Tween SlideTo(Transform place, Ease ease)
    {
        // Killing the earlier slide keeps two tweens from pulling moveItem when Close comes early.
        // Real time matters as well: at a scale of 0.001, half a second would last 500.
        slide.Kill();
        return slide = moveItem.TweenMove(place.Position, SlideTime).WithEase(ease).InRealTime();
    }

    private sealed record HouseAdvert(string LandscapeImage, string PortraitImage, string AdvertBag, string IosId, string AdvertId);
}
