/*
 * Checks a shared bar, a timed loading bar and a flash to black by moving the game's clock and
 * reading what is on screen. A test builds its canvas from text with TestGame.OnCanvas, finds the
 * component by its Instance or through the game, starts it and then waits. Where adverts matter, a
 * FakeAdverts is handed in while the canvas is opened, and its list of calls is counted
 * afterwards.
 */
using Encore.Tests.Game.Foundation;

namespace Encore.Tests.Game.Presentation;

/// <summary>The shared bar, the loading bar and the black flash.</summary>
public sealed class ProgressTests
{
    private const string Loading = "Loading: { use: progress/loading }";

    [Fact]
    public void TheSharedBarFillsByItselfAndStartsOverAfterAHide()
    {
        using var game = TestGame.OnCanvas("Bar: { use: progress/bar }");
        var bar = ProgressBar.Instance!;

        bar.Show(2);
        game.Wait(1);
        Assert.False(bar.Show());
        Assert.True(game.IsVisible(bar));
        bar.Hide(false);
        game.Wait(1.5f);
        // The hide came one second into a fill of two, so the value stays at 1 / 2 = 0.5 although
        // another 1.5 seconds have passed.
        Assert.Equal(0.5f, bar.slider!.Value, 0.02f);
        Assert.False(game.IsVisible(bar));

        bar.ShowWithZero();
        Assert.Equal(0, bar.slider.Value);
    }

    [Fact]
    public void TheLoadingBarTakesSevenSecondsWithItsStarAtTheHead()
    {
        using var game = TestGame.OnCanvas(Loading);
        var finishes = 0;
        LoadingAnim.Instance!.finEvent.AddListener(() => finishes++);

        LoadingAnim.Instance.Play();
        game.Wait(3.5f);
        game.Screenshot("bars/loading");
        Assert.Equal("50%", game.Get<Text>("Percent").Value);
        Assert.Equal(0.5f, game.Get<Image>("Fill").FillAmount, 0.01f);
        // Half the bar is filled, so a star at its head stands in the middle, at x = 0.
        Assert.Equal(0, game.Find("Star").Transform.Position.X, 0.05f);
        Assert.Equal(0, finishes);

        game.Wait(4.2f);
        Assert.Equal(1, finishes);
        Assert.False(game.IsVisible("Loading"));
    }

    /// <summary>
    /// Thirty per cent of seven seconds is 2.1. An advert that is ready at 1 has to wait until
    /// then, while one ready at 5 stops the bar at once.
    /// </summary>
    [Theory]
    [InlineData(1, 2.1f)]
    [InlineData(5, 5)]
    public void AWaitingAdvertStopsTheLoadingBarOnceItIsPastThirtyPerCent(float loadedAt, float stopsAt)
    {
        var adverts = new FakeAdverts();
        using var game = TestGame.OnCanvas(Loading, adverts.Setup);
        var loading = LoadingAnim.Instance!;
        loading.finEvent.AddListener(() => Assert.Fail("The advert ends the loading, not the bar."));

        loading.Play();
        game.Wait(loadedAt);
        loading.StandbyShowAD();
        game.WaitUntil(() => !loading.isPlaying);

        Assert.Equal(stopsAt, Time.Now - loading.animStartTime, 0.04f);
        // Seven more seconds would carry a bar that still ran past its end, where the listener
        // above fails the test.
        game.Wait(7);
        Assert.False(game.IsVisible("Bar") || game.IsVisible("Percent"));
        Assert.Single(adverts.Calls);
    }

    [Fact]
    public void TheBlackFlashSwapsPartsInTheDarkAndClearsAfterASecond()
    {
        var adverts = new FakeAdverts();
        using var game = TestGame.OnCanvas("""
            Old: { picture: ui/play }
            New: { picture: ui/play, active: false, alpha: 0 }
            Flash: { BlackViewTransition: { canvasOld: Old, canvasNew: New } }
            """, adverts.Setup);
        // The first callback stores how dark the screen is when the parts are swapped, since that
        // moment can't be read after the wait.
        var (darkness, hasEnded) = (0f, false);

        BlackViewTransition.Instance.Play(() => darkness = game.Get<CanvasGroup>("blackGO").Alpha, () => hasEnded = true);
        game.Wait(0.9f);
        Assert.True(darkness > 0.99f && !hasEnded);
        Assert.Single(adverts.Calls);
        game.Wait(0.2f);

        Assert.True(hasEnded && game.CanTouch("New") && !game.IsVisible("Old"));
        Assert.Null(game.TryFind("blackGO"));
        Assert.Equal(2, adverts.Calls.Count);
    }

    [Fact]
    public void ABarSparklesWhileShownButLeavesAloneWhatItsSceneSwitchedOff()
    {
        using var game = TestGame.OnCanvas("""
            Bar:
              ViewItemDisplay: {}
              ProgressBar: {}
              Used: { use: effects/sparkles }
              Spare: { use: effects/sparkles, active: false }
            """);
        var bar = game.Get<ProgressBar>();

        bar.Show();
        // Both are read straight after Show: the sparkle in use plays already, and the spare one
        // stays off.
        Assert.Equal((true, false), (game.Get<ParticleSystem>("Used").IsPlaying, game.Find("Spare").IsSwitchedOn));
        game.Wait(2);
        bar.Hide(false);
        Assert.False(game.Find("Used").IsSwitchedOn);
    }
}
