namespace Encore.Game.Levels;

/// <summary>A page of the story: the characters come in, and each tap brings the next line until the page closes.</summary>
public sealed partial class PlotDialogueDisplayCreater : Component
{
    /// <summary>Whether the characters remain when the page has ended.</summary>
    public bool peopleStay;

    /// <summary>Whether the backgrounds are there from the beginning; if not, they come in with the page.</summary>
    public bool bgDisplay = true;

    public MyMessage finMsg = new();
    public CallbackList finEvent = new();
    public List<Transform> characters = [];
    public List<Transform> texts = [];
    public List<Transform> bgs = [];
    public Button nextBtn = null!;

    /// <summary>The next text to show.</summary>
    public int index;
    public float lastClickTime = float.MinValue;

    private ViewItemDisplay NextDisplay => DisplayOf(nextBtn.Transform);

    public void Play()
    {
        MyUI.DisplayTran(Transform, true);
        index = 0;
        if (!bgDisplay)
            bgs.ForEach(background => DisplayOf(background).Show());
        characters.ForEach(character => DisplayOf(character).Show());
        if (texts.Count == 0)
        {
            NextDisplay.Show(checkIsShowing: true);
            return;
        }

        MyPlaySound.Play("daojuchuxian", 0);
        Invoke(nameof(ShowNextText), characters.Count > 0 ? 1 : 0);
    }

    /// <summary>Moves on by one line, unless the last one has only just come.</summary>
    public void ShowNextText()
    {
        if (lastClickTime + 1 > Time.Now)
            return;
        MyPlaySound.Play("dianji", 0);
        lastClickTime = Time.Now;
        NextDisplay.Show(checkIsShowing: true);
        if (!HideItem(index - 1))
        {
            ShowItem();
            return;
        }

        lastClickTime += 1;
        Invoke(nameof(ShowItem), 1);
    }

    /// <summary>Returns false when there is no such text on show.</summary>
    public bool HideItem(int itemIndex)
    {
        if (texts.ElementAtOrDefault(itemIndex) is not { } text || !DisplayOf(text).isShowing)
            return false;
        DisplayOf(text).Hide();
        return true;
    }

    public void ShowItem()
    {
        if (index >= texts.Count)
        {
            Stop();
            return;
        }

        DisplayOf(texts[index++]).Show();
        MyPlaySound.Play("chuxian", 0);
    }

    /// <summary>Clears the page away, and finishes when all of it has gone.</summary>
    public void Stop()
    {
        NextDisplay.Hide();
        texts.ForEach(text => DisplayOf(text).Hide(checkIsShowing: true));
        var wait = texts.Count > 0 ? 0.5f : 0;
        if (!peopleStay && characters.Count > 0)
        {
            Invoke(nameof(HideChar), wait);
            wait += 1;
        }

        bgs.ForEach(background => DisplayOf(background).Hide());
        Invoke(nameof(Finish), bgs.Count > 0 ? wait + 0.5f : wait);
    }

    public void HideChar()
    {
        characters.ForEach(character => DisplayOf(character).Hide());
        if (characters.Count > 0)
            MyPlaySound.Play("daojuchuxian", 0);
    }

    public void Finish()
    {
        MyUI.Ray(Transform, false, 0);
        finMsg.SendMessage();
        finEvent.Invoke();
    }

    /// <summary>Does nothing; scenes may send it.</summary>
    public void ShowBG()
    {
    }

    protected override void OnCreate()
    {
        MyUI.Ray(Transform, false, 0);
        nextBtn.OnClick.AddListener(ShowNextText);
    }

    // Not on creation: the backgrounds' own displays are created after the page, and would hide them again.
    protected override void Start()
    {
        foreach (var display in bgs.Select(DisplayOf))
        {
            if (bgDisplay)
                display.ShowImmediately();
            else if (!Require<CanvasGroup>().BlocksRaycasts)
                display.HideImmediately();
        }
    }

    private static ViewItemDisplay DisplayOf(Transform item) => item.GetOrAddComponent<ViewItemDisplay>();
}
