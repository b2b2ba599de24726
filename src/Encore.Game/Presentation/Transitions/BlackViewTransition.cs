namespace Encore.Game.Presentation;

/// <summary>A one-second black flash, behind which one part of a scene is swapped for the next.</summary>
public sealed class BlackViewTransition : Component
{
    private const float Half = 0.5f;
    private const float Whole = 1;

    private const int OverlayOrder = 150;

    /// <summary>The part that goes while the screen is black.</summary>
    public Transform? canvasOld;

    /// <summary>The part that comes in its place.</summary>
    public Transform? canvasNew;
    public MyMessage beforeOpenMsg = new();
    public MyMessage afterOpenMsg = new();

    /// <summary>The black is drawn above held tools, hints and effects, which would otherwise shine through it.</summary>
    public bool overlayOnTop;

    public static BlackViewTransition Instance => GetActiveBlackView();

    public static BlackViewTransition GetActiveBlackView() =>
        World.Scenes.Find<BlackViewTransition>() ?? new Entity("BlackView").AddComponent<BlackViewTransition>();

    /// <summary>Flashes, with one action while the screen is black and another once it is clear again.</summary>
    public void Play(Action? centerAction, Action? finAction)
    {
        Play();
        if (centerAction is not null)
            MyDelayInvoke.Run(Half, centerAction);
        if (finAction is not null)
            MyDelayInvoke.Run(Whole, finAction);
    }

    public void Play()
    {
        Adverts.HideBanner();
        MyDelayInvoke.Run(Whole, Adverts.ShowBanner);
        var overlay = CreateOverlay();
        overlay.TweenAlpha(1, Half).OnComplete(() =>
        {
            overlay.TweenAlpha(0, Half);
            Swap();
        });
        Invoke(nameof(SendAfterOpen), Whole);
    }

    public void Clear()
    {
        (canvasOld, canvasNew) = (null, null);
        (beforeOpenMsg, afterOpenMsg) = (new MyMessage(), new MyMessage());
    }

    private CanvasGroup CreateOverlay()
    {
        // A transition made on demand has no canvas above it, and borrows the scene's.
        var canvas = (canvasOld.OrNull()?.Parent ?? Transform).FindAbove<Canvas>() ?? World.Scenes.Find<Canvas>();
        var overlay = new Entity("blackGO", canvas?.Transform);
        MyUI.ToFullScreen(overlay);
        if (overlayOnTop)
            overlay.Add(new Canvas { OverrideSorting = true, SortingOrder = OverlayOrder });
        overlay.AddComponent<Image>().Color = Color.Black;
        overlay.AddComponent<DestroyByTime>().time = Whole;
        return overlay.Add(new CanvasGroup { Alpha = 0 });
    }

    private void Swap()
    {
        beforeOpenMsg.SendMessage();
        if (canvasOld.Exists())
        {
            canvasOld.Entity.SetActive(false);
            MyUI.DisplayTran(canvasOld, false);
            foreach (var particles in canvasOld.FindAllBelow<ParticleSystem>())
                particles.Stop();
        }

        if (canvasNew.Exists())
        {
            canvasNew.Entity.SetActive(true);
            MyUI.DisplayTran(canvasNew, true);
        }
    }

    private void SendAfterOpen() => afterOpenMsg.SendMessage();
}
