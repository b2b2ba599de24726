namespace Encore.Game.Services;

/// <summary>A scrolling page that fetches the privacy policy each time it opens.</summary>
public abstract class PolicyTextView<T> : Singleton<T> where T : PolicyTextView<T>, new()
{
    private const float LandscapeShare = 0.6623681f;

    // Many times any real policy; laying out more would stall the game.
    private const int LongestText = 60_000;

    public UIRect content = null!;
    public Text txt = null!;
    public ScrollBar scrollbar = null!;
    public Transform waitImage = null!;
    public Button? showBtn;
    public Button closeBtn = null!;
    public UIRect root = null!;
    public UIRect scrollView = null!;
    public bool isHorizontal;

    public abstract void Show();

    public void GetData() => StartRoutine(Request());

    protected abstract IEnumerable<Wait> Request();

    protected abstract void Close();

    protected override void Start()
    {
        showBtn?.OnClick.AddListener(Show);
        closeBtn.OnClick.AddListener(Close);
    }

    protected void Present(string text)
    {
        if (text.Length > LongestText)
        {
            Log.Warning(ServiceReply.Failure);
            return;
        }

        if (isHorizontal)
        {
            var width = root.Size.X * LandscapeShare;
            scrollView.Size = scrollView.Size with { X = width };
            txt.UIRect.Size = new Vector2(width, 100);
        }

        txt.Value = text;
        StartRoutine(FitToText());
    }

    private IEnumerable<Wait> FitToText()
    {
        // In real time, since the page may be read while the consent view holds the game still.
        yield return Wait.UnscaledSeconds(0.1f);
        content.SizeDelta = content.SizeDelta with { Y = txt.PreferredSize.Y + 150 };
        scrollbar.Value = 1;
    }
}
