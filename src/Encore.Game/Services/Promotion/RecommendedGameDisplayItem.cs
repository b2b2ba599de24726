namespace Encore.Game.Services;

/// <summary>An app's icon and name on a button.</summary>
public abstract class AppTile : Component
{
    // Names come from a reply, and laying out an endless one would stall the game.
    private const int LongestName = 80;

    public Image? image;
    public Text txt = null!;
    public string link = "";

    public abstract void Click();

    public void ChangeData(string name, string link)
    {
        txt.Value = name[..Math.Min(name.Length, LongestName)];
        this.link = link;
    }

    public void ChangeData(Picture? appTex2d)
    {
        if (appTex2d is not null)
            image?.Picture = appTex2d;
    }

    protected override void Start() => Require<Button>().OnClick.AddListener(Click);
}

/// <summary>A plain overseas tile, whose click hands its link straight to the host.</summary>
public sealed class RecommendedGameDisplayItem_KelvaneOverseas : AppTile
{
    public override void Click() => ADManager.Call("ShowNewGame", link);
}

/// <summary>The tile of a promoted app: it downloads its icon when told to, and its click opens or downloads the app.</summary>
public sealed class RecommendedGameDisplayItem : AppTile
{
    /// <summary>The rounded frame.</summary>
    public Image yuanJiao = null!;

    public string app_code = "";
    public Transform imagePack = null!;
    public Transform waitImage = null!;

    /// <summary>The click mode.</summary>
    public string ios_id = "";

    public string imageUrl = "";
    public CallbackList iconEvent = new();

    private Routine? download;

    /// <summary>Gives something the little shake by which promoted apps call for attention.</summary>
    public static void Wiggle(Transform target)
    {
        target.CompleteTweens();
        target.TweenPunchRotation(new Vector3(0, 0, 20), 1, 4, 5).WithEase(Ease.Linear);
    }

    public void SetData(OverseasApp entry)
    {
        app_code = entry.AppCode ?? app_code;
        Take(entry.AppName, entry.AppImage, entry.AppUrl, entry.TagName);
    }

    public void SetData2(DomesticApp entry) => Take(entry.AppName, entry.AppImage, entry.AppLink, entry.ClickMode);

    public void SetImageUrl(string url) => imageUrl = url;

    public void Hide()
    {
        SetParts(isWaiting: false, isShown: false);
        MyUI.Ray(this, false);
    }

    public void ShowWait() => waitImage.Entity.SetActive(true);

    /// <summary>Downloads the icon and fades it in; the action runs afterwards, even when there was no icon to be had.</summary>
    public void ShowImageWithAnim(Action? action)
    {
        iconEvent.RemoveAllListeners();
        if (action is not null)
            iconEvent.AddListener(action);
        SetParts(isWaiting: true, isShown: false);
        download?.Stop();
        download = StartRoutine(PublisherService.Download(imageUrl, Reveal));
    }

    public void RotateAnim() => Wiggle(imagePack);

    public override void Click()
    {
        Action<string> open = (Adverts.Edition, ios_id) switch
        {
            (ADType.Kelvane, StartCanvas.DirectDownload or "1") => Canvas_Start_Kelvane.DownloadGame,
            (ADType.Kelvane, _) => Canvas_Start_Kelvane.ClickNewGameIcon,
            (_, StartCanvas.DirectDownload) => Canvas_Start_Kelvane_overseas.DownloadGame,
            _ => Canvas_Start_Kelvane_overseas.ClickNewGameIcon,
        };
        open(link);
    }

    private void Take(string name, string iconAddress, string appLink, string clickMode)
    {
        ChangeData(name, appLink);
        (imageUrl, ios_id) = (iconAddress, clickMode);
        Hide();
    }

    private void Reveal(Picture? icon)
    {
        ChangeData(icon);
        SetParts(isWaiting: false, isShown: true);
        MyUI.FadeWithRay(this, 1, 0);
        MyUI.FadeImmediate(yuanJiao, 1);
        if (image is not null)
        {
            image.KillTweens();
            image.Color = image.Color with { A = 0 };
            image.TweenAlpha(1, 0.7f);
        }

        iconEvent.Invoke();
    }

    private void SetParts(bool isWaiting, bool isShown)
    {
        waitImage.Entity.SetActive(isWaiting);
        imagePack.Entity.SetActive(isShown);
        txt.Entity.SetActive(isShown);
    }
}
