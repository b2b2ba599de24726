/*
 * Checks a swipeable table of pages and a timed slide show by driving them as a player would and
 * reading back page index, strip position, captions and finish reports. Both components need Init
 * before use, and the slide show then needs Play. The slide show tests share one scene, in which a
 * Counter object receives the finish message, so the number of reports can be read at any moment.
 */
namespace Encore.Tests.Game.Presentation;

/// <summary>Tables of pages, and the slide show.</summary>
public sealed class PagingTests
{
    private const string Page = "{ size: [1000, 500], touch: true, ScrollRectTableItem: { horizontal: true, vertical: false }, "
        + "Sheet: { anchor: fill, size: [0, 0] } }";

    /// <summary>
    /// The three texts, three durations and three slides belong together by position. Counter's
    /// component is disabled and serves only to receive ChildEnd.
    /// </summary>
    private const string Projector = """
        Show:
          ViewItemDisplay: {}
          SlideProjector:
            texts: [First, Second, Third]
            durationTimes: [2, 3, 2]
            messageTxt: Caption
            content: Slides
            finMsg: { TargetGO: Counter, MessageName: ChildEnd }
          Slides: { A/: {}, B/: {}, C/: {} }
          Caption: { Text: {} }
        Counter: { ScoreboardHistogramGroup: { enabled: false } }
        """;

    [Fact]
    public void ALongSwipeTurnsOnePageAndTheArrowsStopAtTheEnds()
    {
        // Dots starts with a leftover child, which Init must replace with one dot per page. Each
        // dot gets an equal share of the width, 300 / 3 = 100, and keeps the template's height of
        // 20. The doubled dollar sign leaves single braces to the YAML.
        using var game = TestGame.OnCanvas($$"""
            Table:
              ScrollRectTable:
                content: Strip
                leftBtn: Back
                rightBtn: Next
                lockFirstPage: true
                indexMarkParent: Dots
                indexTemplate: /Dot
                lightImg: ui/music-on
                darkImg: ui/music-off
              Strip: { P0: {{Page}}, P1: {{Page}}, P2: {{Page}} }
              Back: { at: [-600, 300], touch: true, Button: {} }
              Next: { at: [600, 300], touch: true, Button: {} }
              Dots: { at: [0, -300], size: [300, 40], Old/: {} }
            Dot: { picture: ui/slot, size: [20, 20], active: false }
            """);
        var table = game.Get<ScrollRectTable>();
        table.Init();
        var dots = game.Find("Dots").Transform.Children;
        Assert.Equal([(100, 20), (100, 20), (100, 20)], dots.Select(dot => (dot.UIRect.Size.X, dot.UIRect.Size.Y)));
        string Lit() => string.Concat(table.indexImgs.Select(dot => dot.Picture == table.lightImg ? '*' : '.'));
        Assert.Equal("*..", Lit());

        game.Drag(game.Find("P0"), new Vector2(-5, 0));
        game.Wait(1.5f);
        // One page step moves the strip by 1334, not by the page's own width of 1000.
        Assert.Equal((1, -1334, ".*."), (table.currentIndex, table.content.LocalPosition.X, Lit()));

        game.Tap("Back");
        // With lockFirstPage set, Back can't return to page 0, so the index stays at 1.
        Assert.Equal(1, table.currentIndex);
        game.Tap("Next");
        game.Step();
        Assert.Equal((2, false), (table.currentIndex, game.IsVisible("Next")));
    }

    [Fact]
    public void SlidesPassWhileTheirCaptionsAreTyped()
    {
        using var game = TestGame.OnCanvas(Projector);
        var (projector, caption) = (game.Get<SlideProjector>(), game.Get<Text>());
        projector.Init();
        projector.Play();

        game.Wait(5.7f);
        // The caption holds the whole text from the start and shows it letter by letter; here 3 of
        // the 6 letters of "Second" are visible.
        Assert.Equal(("Second", 3), (caption.Value, caption.VisibleLetters));
        game.Wait(5.2f);
        // At 10.9 s the strip has moved three steps, one past the last slide at -2 * 1334, yet
        // nothing is reported. The report comes by 11.2 s, well beyond the 2 + 3 + 2 = 7 s of
        // listed durations.
        Assert.Equal((-3 * 1334, 0), (projector.content.LocalPosition.X, Finishes(game)));
        game.Wait(0.3f);
        Assert.Equal(1, Finishes(game));
    }

    [Fact]
    public void SkippingReportsTheFinishOnce()
    {
        using var game = TestGame.OnCanvas(Projector);
        var projector = game.Get<SlideProjector>();
        projector.Init();
        projector.Play();
        game.Wait(2);

        projector.Skip();
        projector.Skip();
        // Fifteen seconds outlasts the full show, so a normal finish still pending after the skips
        // would be counted as a second report.
        game.Wait(15);

        Assert.Equal(1, Finishes(game));
    }

    private static int Finishes(TestGame game) => game.Get<ScoreboardHistogramGroup>().endCount;
}
