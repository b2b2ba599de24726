/*
 * Plays dialogue and comic pages and checks what is visible, what can be touched and when a page
 * ends. A dialogue page shows its backgrounds and characters, then one line at a time, each tap
 * leading on until it clears away and raises finEvent. A comic page shows a caption, closes on a
 * tap and sends a message to another entity. Two tests run EditorInit first, which fills in fields
 * the scene text leaves out, and then play the result.
 */
namespace Encore.Tests.Game.Levels;

/// <summary>Dialogue and comic pages, tapped patiently and impatiently.</summary>
public sealed class DialogueTests
{
    /// <summary>
    /// A page with two lines, one speaker and a shade. The backdrop lies outside it, to show when
    /// touches are blocked.
    /// </summary>
    private const string Page = """
        Backdrop: { picture: title/backdrop }
        Talk:
          use: story/page
          PlotDialogueDisplayCreater: { texts: [Line1, Line2], characters: [Who], bgs: [Shade] }
          Shade: { color: "#ffffff40", anchor: fill, touch: false, ViewItemDisplay: { displayAnimType: Fade } }
          Who: { use: story/character, at: [-200, -200], Zuri: { use: cast/drummer } }
          Line1: { use: story/line, with: { face: cast/zuri-portrait-sad, en: "Oh no! Our clubhouse is a mess.", zh: "哎呀！好乱呀。" } }
          Line2: { use: story/line, with: { en: "Let's tidy up!", zh: "一起打扫吧！" } }
        """;

    [Fact]
    public void EachTapBringsTheNextLineAndThePageThenClearsAway()
    {
        using var game = TestGame.OnCanvas(Page);
        Assert.True(game.IsVisible("Shade"));
        // The shade is visible before the page plays but takes no touches, so the backdrop stays
        // reachable.
        Assert.True(game.CanTouch("Backdrop"));
        var page = game.Get<PlotDialogueDisplayCreater>();
        page.Play();
        game.Wait(1.8f);
        game.Screenshot("overlay/dialogue");
        Assert.True(game.IsVisible("Who") && game.IsVisible("Line1"));
        Assert.False(game.CanTouch("Backdrop"));

        // Too soon after the line came.
        game.Tap(Vector2.Zero);
        // Long enough for a remembered tap to take effect; the early tap has to be dropped, not
        // queued.
        game.Wait(2);
        Assert.True(game.IsVisible("Line1"));

        game.Tap(Vector2.Zero);
        game.Wait(1.8f);
        Assert.True(game.IsVisible("Line2") && !game.IsVisible("Line1"));

        game.TapThroughDialogue();
        game.Wait(0.1f);
        Assert.False(game.IsVisible("Who") || game.IsVisible("Line2") || game.IsVisible("Shade"));
        // Finishing must also release the touches that the page had blocked.
        Assert.True(game.CanTouch("Backdrop"));
    }

    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 1.5f)]
    public void HammeringFinishesThePageOnceAndSkipsNothing(bool hasTexts, float atLeastSeconds)
    {
        using var game = TestGame.OnCanvas(Page);
        var page = game.Get<PlotDialogueDisplayCreater>();
        // Without lines the page has nothing to wait for and must still finish by itself.
        if (!hasTexts)
            page.texts.Clear();
        var finishes = new List<float>();
        page.finEvent.AddListener(() => finishes.Add(Time.Now));
        page.Play();
        // Tap itself moves time forward, which is what ends this loop at 12 seconds.
        while (Time.Now < 12)
            game.Tap(Vector2.Zero);
        // Single proves that the page finished once despite the further taps. With two lines it
        // may end between 7 and 8.5 seconds, so hammering cannot rush it; without lines, between
        // 0.5 and 2.
        Assert.InRange(Assert.Single(finishes), atLeastSeconds - 1, atLeastSeconds + 0.5f);
    }

    [Fact]
    public void APageBuiltFromItsChildrensNamesPlays()
    {
        // Inactive at first, so that EditorInit can fill the lists before the page starts.
        using var game = TestGame.OnCanvas("""
            Talk:
              active: false
              PlotDialogueDisplayCreater: {}
              bg_room/: {}
              Char1/: {}
              Lamp/: {}
              Txt1: { ViewItemDisplay: { displayAnimType: Fade } }
              text2/: {}
            """);
        var page = game.Get<PlotDialogueDisplayCreater>();
        page.EditorInit();
        page.Entity.SetActive(true);
        game.Step();
        // Children are sorted by name: bg, Char, and both Txt and text. Lamp fits none and is left
        // out. Txt1 keeps the Fade it already had, while the other children are given a display
        // suited to their kind.
        Assert.Equal(
            ["bg_room Fade", "Char1 Move", "Txt1 Fade", "text2 Scale"],
            page.bgs.Concat(page.characters).Concat(page.texts)
                .Select(item => $"{item.Name} {item.Require<ViewItemDisplay>().displayAnimType}"));

        page.Play();
        game.Wait(2.5f);
        // Well away from the centre, where no line need be: a tap there still brings the next one.
        game.Tap(new Vector2(-6, 3));
        game.Wait(2);
        Assert.True(game.IsVisible("text2") && !game.IsVisible("Txt1"));
    }

    [Fact]
    public void AComicPageClosesOnATapAndSendsItsMessage()
    {
        // Next stays hidden until the comic's finMsg calls Show on it.
        using var game = TestGame.OnCanvas("""
            Next: { AwakeStartPos: {}, ViewItemDisplay: {} }
            Comic:
              ViewItemDisplay: { displayAnimType: Fade }
              ComicShow: { wenZiView: Caption, wenZiViewCloseBtn: Close, finMsg: { TargetGO: Next, MessageName: Show } }
              Caption: { ViewItemDisplay: {} }
              Close: { touch: true, Button: {} }
            """);
        game.Get<ComicShow>().Play();
        game.Wait(1.5f);
        Assert.True(game.IsVisible("Caption"));
        game.Tap("Close");
        game.Wait(1.5f);
        Assert.False(game.IsVisible("Comic"));
        Assert.True(game.IsVisible("Next"));
    }

    [Fact]
    public void TheAuthoringStepGivesACaptionedPageACloseButtonAsWideAsTheScreen()
    {
        // ComicShow starts disabled, so that EditorInit can complete the page before it runs. No
        // close button is named here.
        using var game = TestGame.OnCanvas("""
            Next: { AwakeStartPos: {}, ViewItemDisplay: {} }
            Comic:
              size: [300, 200]
              ViewItemDisplay: {}
              ComicShow: { enabled: false, wenZiView: Caption, finMsg: { TargetGO: Next, MessageName: Show } }
              Caption: { picture: ui/play }
            """);
        var comic = game.Get<ComicShow>();
        comic.EditorInit();
        comic.Enabled = true;
        // The page had a display without a type, and EditorInit sets it to Fade.
        Assert.Equal(DisplayAnimType.Fade, game.Get<ViewItemDisplay>("Comic").displayAnimType);

        comic.Play();
        game.Wait(1.5f);
        Assert.True(game.IsVisible("Caption"));
        // Far outside the 300 by 200 page, so the tap can count only if the close button covers
        // the screen.
        game.Tap(new Vector2(5, 3));
        game.Wait(1.5f);

        Assert.False(game.IsVisible("Comic"));
        Assert.True(game.IsVisible("Next"));
    }
}
