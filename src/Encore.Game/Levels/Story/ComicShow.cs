/*
 * Play brings in the page and then its caption; a tap takes them away in the reverse order, and
 * finMsg goes out last. EditorInit sets up the page, its close button and the caption's display.
 * SingleComic only holds references.
 */
namespace Encore.Game.Levels;

/// <summary>A comic page with one caption, which a tap closes.</summary>
public sealed class ComicShow : Component
{
    public MyMessage finMsg = new();

    /// <summary>The caption.</summary>
    public Transform wenZiView = null!;
    public Transform? wenZiViewCloseBtn;
    public float lastClickTime;

    private ViewItemDisplay Page => Require<ViewItemDisplay>();

    private ViewItemDisplay Caption => wenZiView.GetOrAddComponent<ViewItemDisplay>();

    public void Play()
    {
        Page.Show();
        MyDelayInvoke.Run(0.5f, Caption.Show);
    }

    public void CloseBtnClick()
    {
        // Drops taps that come less than a second after the last accepted one, which is as long as
        // the closing takes: after a tap at 10 s, the next counts from 11 s.
        if (lastClickTime + 1 > Time.Now)
            return;
        lastClickTime = Time.Now;
        MyPlaySound.Play("click_btn", 0);
        Caption.Hide();
        MyDelayInvoke.Run(0.5f, Page.Hide);
        MyDelayInvoke.Run(1, () => finMsg.SendMessage());
    }

    public void EditorInit()
    {
        Page.displayAnimType = DisplayAnimType.Fade;
        MyUI.ToFullScreen(Transform);
        wenZiViewCloseBtn ??= Transform.AddChild("nextBtn");
        if (wenZiViewCloseBtn.GetComponent<Button>() is null)
            FullScreenButton.Make(wenZiViewCloseBtn);
        wenZiView.GetOrAddComponent<ViewItemDisplay>();
    }

    /// <summary>
    /// Listens only to a Button that is already there, so one must be in place before this runs.
    /// </summary>
    protected override void Start() => wenZiViewCloseBtn?.GetComponent<Button>()?.OnClick.AddListener(CloseBtnClick);
}

/// <summary>Holds the parts of one comic page for a scene.</summary>
public sealed class SingleComic : Component
{
    public Transform? image;
    public Transform? text;
    public Transform? blackBG;
    public Transform? closeBtn;
    public Transform? group;
}
