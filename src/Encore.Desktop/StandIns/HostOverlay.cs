namespace Encore.Desktop.StandIns;

/// <summary>One of the host's full-screen cards, by its name in the template.</summary>
internal sealed record HostCard(string Name)
{
    /// <summary>The link that it is about.</summary>
    public string Detail { get; init; } = "";

    /// <summary>How long it runs before it ends by itself; zero when it waits to be closed.</summary>
    public float Seconds { get; init; }

    /// <summary>Told, when the card has gone, whether it ran its full time.</summary>
    public Action<bool>? Ended { get; init; }
}

/// <summary>
/// What the stand-in host draws over the game. Its cards show one at a time and, as on a phone, the game behind one is paused
/// and hears no finger and no key.
/// </summary>
internal sealed class HostOverlay : Component, IInputShield
{
    private const int LongestDetail = 120;

    private readonly Queue<HostCard> cards = new();
    private Transform? shown;
    private Image? progress;
    private float shownFor;
    private float gameTimeScale;
    private Action? bannerClosed;

    public int BannerPixels => (int)MathF.Round(Part("Banner").UIRect.Size.Y * World.Viewport.PixelsPerUIUnit);

    public static HostOverlay Create() => World.Resources.Template("host/overlay")!.Instantiate().AddComponent<HostOverlay>();

    public void Show(HostCard card)
    {
        cards.Enqueue(card);
        if (shown is null)
            OpenNext();
    }

    /// <summary>Shows the banner, with a close button when there is someone to tell of it.</summary>
    public void ShowBanner(Action? onClose)
    {
        bannerClosed = onClose;
        Part("Banner/Close").SetActive(onClose is not null);
        Part("Banner").SetActive(true);
    }

    public void HideBanner() => Part("Banner").SetActive(false);

    public void SetNative(bool isShowing) => Part("Native").SetActive(isShowing);

    public void After(float realSeconds, Action action) => StartRoutine(Later(realSeconds, action));

    public bool TakesFinger(Entity touched) => touched.Transform.IsWithin(Transform);

    /// <summary>A card takes every key, and the back key closes it.</summary>
    public bool TakesKey(Key key)
    {
        if (shown is null)
            return false;
        if (key == Key.Escape)
            Close();
        return true;
    }

    protected override void OnCreate()
    {
        Entity.KeepAcrossScenes();
        World.Input.Shield = this;
        Part("Banner/Close").Require<Button>().OnClick.AddListener(() => bannerClosed?.Invoke());
        foreach (var button in Part("Cards").FindAllBelow<Button>(includeInactive: true))
            button.OnClick.AddListener(button.Name == "Leave" ? World.Quit : Close);
    }

    protected override void Update()
    {
        if (!cards.TryPeek(out var card) || card.Seconds == 0)
            return;
        shownFor += Time.UnscaledDelta;
        progress?.FillAmount = shownFor / card.Seconds;
        if (shownFor >= card.Seconds)
            Close();
    }

    private static IEnumerable<Wait> Later(float realSeconds, Action action)
    {
        yield return Wait.UnscaledSeconds(realSeconds);
        action();
    }

    private Entity Part(string path) => Transform.Find(path)!.Entity;

    private void OpenNext()
    {
        if (!cards.TryPeek(out var card))
            return;
        shown = Part("Cards/" + card.Name).Transform;
        shown.Find("Panel/Detail")?.Require<Text>().Value = string.Concat(card.Detail.Take(LongestDetail));
        progress = shown.Find("Panel/Progress/Fill")?.Require<Image>();
        progress?.FillAmount = 0;
        shown.Entity.SetActive(true);
        shownFor = 0;
        (gameTimeScale, Time.Scale) = (Time.Scale, 0);
    }

    private void Close()
    {
        if (!cards.TryDequeue(out var card))
            return;
        shown?.Entity.SetActive(false);
        shown = null;

        // A pace that the game has set for itself in the meantime stands.
        if (Time.Scale == 0)
            Time.Scale = gameTimeScale;
        card.Ended?.Invoke(card.Seconds > 0 && shownFor >= card.Seconds);
        OpenNext();
    }
}
