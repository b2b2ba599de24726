namespace Encore.Game.Presentation;

/// <summary>A slide show: the slides pass one by one, each while its caption types itself out.</summary>
public sealed class SlideProjector : PageStrip
{
    private const string Whirr = "放映机";

    public List<Transform> items = [];
    public List<string> texts = [];

    /// <summary>The seconds that each caption takes to type.</summary>
    public List<int> durationTimes = [];
    public float paddingTime = 1;
    public Text? messageTxt;
    public bool stayWhenFinish;
    public bool isShowing;
    public MyMessage finMsg = new();

    private bool hasFinished;

    /// <summary>Takes the children of the strip as slides, the first of them waiting just off the screen.</summary>
    public void Init()
    {
        content ??= Transform;
        items = [.. content.Children];
        LayOut(items, firstScreen: 1);
    }

    public void Show()
    {
        if (isShowing)
            return;
        isShowing = true;
        Require<ViewItemDisplay>().Show(checkIsShowing: true);
    }

    public void Play()
    {
        hasFinished = false;
        Show();
        Invoke(nameof(PlayInvoke), 1);
    }

    public void PlayInvoke()
    {
        hasFinished = false;
        MyPlaySound.Play(Whirr);
        currentIndex = -1;
        PlayNext();
    }

    public void PlayNext()
    {
        if (currentIndex >= items.Count - 1)
        {
            Finish();
            return;
        }

        currentIndex++;
        MoveTo();
        var typingTime = durationTimes.ElementAtOrDefault(currentIndex);
        messageTxt?.Entity.GetOrAddComponent<Typewriter>().Type(texts.ElementAtOrDefault(currentIndex) ?? "", typingTime);
        Invoke(nameof(PlayNext), paddingTime + typingTime);
    }

    public void MoveTo() => SlideToCurrent(items, 1.5f);

    public void Skip()
    {
        if (!hasFinished)
            Finish();
    }

    public void Finish()
    {
        hasFinished = true;
        CancelInvoke();
        if (!stayWhenFinish)
            Require<ViewItemDisplay>().Show();
        MyPlaySound.Stop(Whirr);
        finMsg.SendMessage();
    }
}
