/*
 * Checks small self-contained components, each in a scene of a few lines: digit wheels and score
 * bars, countdowns, a clock, eyes, breathing figures and a bubble. Most tests start the component,
 * let simulated time pass and compare a position, a scale or the sounds heard. The list from
 * Listen fills while the game runs, and some tests add their own entries to it, so that one
 * comparison covers the order of sounds and events.
 */
namespace Encore.Tests.Game.Levels;

/// <summary>Clocks, scoreboards and other small parts of levels.</summary>
public sealed class WidgetTests
{
    /// <summary>
    /// Eleven empty figures, N0 to N10, one more than there are digits. This field must stay above
    /// Digit, which uses it, because static initializers run in the order they are written.
    /// </summary>
    private static readonly string Figures = string.Join(", ", Enumerable.Range(0, 11).Select(n => $"N{n}/: {{}}"));
    private static readonly string Digit = $$"""{ ScoreboardItem: { contentRect: Strip }, Strip: { {{Figures}} } }""";

    [Theory]
    [InlineData(37, 3, 7)]
    [InlineData(4, 0, 4)]
    public void AScoreboardRollsToItsScoreAndStops(int score, int tens, int units)
    {
        using var game = TestGame.OnCanvas($$"""
            Board:
              Scoreboard: { scoreboardItem0: Units, scoreboardItem1: Tens }
              Units: {{Digit}}
              Tens: {{Digit}}
            """);

        game.Get<Scoreboard>().ToNum(score);
        game.Wait(8);

        // A figure is 55 high, so a score of 37 leaves the tens strip at 165 and the units strip
        // at 385. A score of 4 leaves the tens at 0.
        Assert.Equal(tens * 55, game.Find("Tens/Strip").Transform.LocalPosition.Y);
        Assert.Equal(units * 55, game.Find("Units/Strip").Transform.LocalPosition.Y);
    }

    /// <summary>
    /// Forwards from 0 to the digit 0 is a full turn of 10 steps, not none. Backwards to 6 passes
    /// 9, 8 and 7, which makes -4.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 10)]
    [InlineData(false, 6, -4)]
    public void AWheelFindsItsDigitInEitherDirection(bool forwards, int digit, int steps)
    {
        using var game = TestGame.OnCanvas($"Wheel: {Digit}");
        var wheel = game.Get<ScoreboardItem>();
        wheel.forwardMovement = forwards;

        wheel.ToNum(digit);
        game.Wait(3);

        Assert.Equal(steps, wheel.currentTotalValue);
    }

    /// <summary>
    /// Equal scores do not share a rank: at 56 against 56 the first bar comes second.
    /// </summary>
    [Theory]
    [InlineData(56, 80, 2)]
    [InlineData(56, 56, 2)]
    [InlineData(56, 9, 1)]
    public void TwoBarsGrowABlockForEveryTenPointsAndAreRanked(int first, int second, int rankOfFirst)
    {
        var blocks = Enumerable.Range(0, 6).Select(n => $"B{n}").ToList();
        // The text begins with a line break and keeps two spaces of indentation, so that it nests
        // under "One:" and "Two:". Names such as Units are repeated in both bars and looked up
        // within each.
        var bar = $$"""

              Scoreboard: { scoreboardItem0: Units, scoreboardItem1: Tens }
              ScoreboardHistogram: { scoreboard: ., header: Top, items: [{{string.Join(", ", blocks)}}], rankingItems: [B0, B1] }
              Units: {{Digit}}
              Tens: {{Digit}}
              Top/: {}
              Blocks: { {{string.Join(", ", blocks.Select(name => name + ": { active: false }"))}} }
            """;
        using var game = TestGame.OnCanvas($$"""
            ScoreboardHistogramGroup: { scoreboardHistogram1: One, scoreboardHistogram2: Two }
            One: {{bar}}
            Two: {{bar}}
            """);
        var (race, one) = (game.Get<ScoreboardHistogramGroup>(), game.Get<ScoreboardHistogram>("One"));

        race.ToNum(first, second);
        game.Wait(2.5f);
        // Part of the way through, three blocks are up, so they appear one after another and not
        // at once.
        Assert.Equal(3, one.items.Count(block => block.IsSwitchedOn));
        game.Wait(6);

        // 56 points make five whole tens, hence five of the six blocks, and the header rises 25
        // for each, to 125.
        Assert.Equal((5, 125), (one.items.Count(block => block.IsSwitchedOn), one.header.UIRect.AnchoredPosition.Y));
        // The ranks are 1 and 2, so the other bar has 3 minus the first one's. An endCount of 2
        // means both bars have reported their end.
        Assert.Equal((rankOfFirst, 3 - rankOfFirst, 2), (one.ranking, race.scoreboardHistogram2.ranking, race.endCount));
    }

    [Fact]
    public void ACountDownShowsANumberEachSecondAndEndsASecondAfterTheLastHasGone()
    {
        string[] numbers = ["Three", "Two", "One"];
        using var game = TestGame.OnCanvas("""
            Numbers:
              CountDown: { itemDisplayInOrder: { displayTranParent: ., displayLastItem: false } }
              Three/: {}
              Two/: {}
              One/: {}
            """);
        var (countDown, heard) = (game.Get<CountDown>(), game.Listen("3倒数"));
        countDown.finishEvent.AddListener(() => heard.Add("end"));

        countDown.Play();
        for (var second = 0; second < 4; second++)
        {
            // Looks at 0.8, 1.8, 2.8 and 3.8 s, well inside each second. The fourth look finds no
            // number, because displayLastItem is off, and the end must follow within 0.3 s.
            game.Wait(second == 0 ? 0.8f : 1);
            heard.AddRange(numbers.Where(game.IsVisible));
        }

        Assert.Equal(["3倒数", "Three", "3倒数", "Two", "3倒数", "One"], heard);
        game.WaitUntil(() => heard[^1] == "end", timeout: 0.3f);
    }

    [Fact]
    public void ATimedGameTicksEachSecondAndEndsOnceAtNought()
    {
        using var game = TestGame.OnCanvas("Timer: { Text: {}, CountDown2: { gameTime: 3, timeTxt: . } }");
        var (timer, heard) = (game.Get<CountDown2>(), game.Listen("3倒数"));
        timer.finishEvent.AddListener(() => heard.Add("end"));

        timer.Play();
        // Waits two seconds longer than the game lasts, so a fourth tick or a second end would be
        // heard.
        game.Wait(5);

        Assert.Equal(["3倒数", "3倒数", "3倒数", "end"], heard);
        Assert.Equal("0", timer.timeTxt.Value);
    }

    /// <summary>
    /// A clock that is hidden first spends part of the 3.5 s on its entrance and ticks 4 times
    /// instead of 6. The hand must still end at the same angle, 300, which is -60 brought into the
    /// range 0 to 360.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 6)]
    public void AClockTicksForWhatIsLeftAfterItsEntrance(bool isHidden, int ticks)
    {
        using var game = TestGame.OnCanvas($$"""
            Clock:
              ViewItemDisplay: { HideAtStart: {{isHidden}}, ShowAtStart: true }
              ClockCtrl: { rotate1: Long, rotate2: Short }
              Long/: {}
              Short/: {}
            """);
        var heard = game.Listen("钟表");

        game.Get<ClockCtrl>().Play();
        game.Wait(3.5f);

        Assert.Equal(ticks, heard.Count);
        Assert.Equal(300, game.Find("Short").Transform.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void AnEyeFollowsTheFingerAndBlinks()
    {
        using var game = TestGame.OnCanvas("""
            Pupil: { EyeFollowMouse: { xMax: 8, yMax: 4 } }
            Lid: { Image: { fillAmount: 0 }, EyeWinkAnim: { eyelid: . } }
            """);
        var (pupil, lid) = (game.Find("Pupil").UIRect, game.Get<Image>("Lid"));

        // The finger is far to the left, so the pupil stops at its limit, xMax = 8. Letting go
        // puts it back in the middle.
        game.Press(new Vector2(-3, 0));
        Assert.Equal(-8, pupil.AnchoredPosition.X, 0.01f);
        game.Release();
        Assert.Equal(Vector2.Zero, pupil.AnchoredPosition);

        game.Wait(4.5f);
        // The lid is still fully open after 4.5 s; a fill of 1 within the next second is the
        // closed eye.
        Assert.Equal(0, lid.FillAmount);
        game.WaitUntil(() => lid.FillAmount == 1, timeout: 1);
    }

    [Fact]
    public void AFigureBreathesInAndOutWithItsFeetInPlace()
    {
        using var game = TestGame.OnCanvas("""
            Figure:
              at: [0, 50]
              size: [100, 400]
              CharacterSampleAnim_idle: { sizeMin: 0.8, sizeMax: 1.2, timeMin: 1, timeMax: 1 }
            """);
        var figure = game.Find("Figure");

        // Growing comes first, and a half-breath lasts 1 s, so the extremes fall at 1, 2 and 3 s.
        foreach (var size in new[] { 1.2f, 0.8f, 1.2f })
        {
            game.Wait(1);
            Assert.Equal(size, figure.Transform.LocalScale.Y, 0.02f);
            // The feet are at 50 - 400 / 2 = -150 canvas units, or -1.5 in the world, and must
            // stay there while the height changes.
            Assert.Equal(-1.5f, figure.UIRect.WorldBounds.Min.Y, 0.001f);
        }
    }

    [Fact]
    public void ABubblePopsUpWhenItIsToldTo()
    {
        using var game = TestGame.OnCanvas("Bubble: { ViewItemDisplay: {}, PaoPaoItem: {} }");
        var heard = game.Listen("doudou");
        Assert.False(game.IsVisible("Bubble"));

        // The call goes by method name, so renaming AnimPlay in the component would break this
        // without a compiler error.
        game.Find("Bubble").SendMessage("AnimPlay");
        game.Wait(1);

        Assert.True(game.IsVisible("Bubble"));
        Assert.Single(heard);
    }

    [Fact]
    public void AFigureThatDoesNotStartItselfBreathesOnceItIsTold()
    {
        using var game = TestGame.OnCanvas("""
            Figure: { CharacterSampleAnim_idle: { sizeMin: 0.8, sizeMax: 1.2, timeMin: 1, timeMax: 1, autoStart: false } }
            """);
        var figure = game.Get<CharacterSampleAnim_idle>();
        // With autoStart off the scale must be untouched after a full second, the time in which a
        // started figure reaches 1.2.
        game.Wait(1);
        Assert.Equal(1, figure.Transform.LocalScale.Y);

        figure.PlayAnim();
        game.Wait(1);
        Assert.Equal(1.2f, figure.Transform.LocalScale.Y, 0.02f);
        game.Wait(1);
        Assert.Equal(0.8f, figure.Transform.LocalScale.Y, 0.02f);
    }

    [Fact]
    public void TheAuthoringStepMakesALidOfItsOwnPictureThatFillsFromTheTop()
    {
        // The component is disabled so that the setup checked here comes from EditorInit and not
        // from the running animation. A fill amount of 0 leaves the eye open.
        using var game = TestGame.OnCanvas("Lid: { picture: ui/star, EyeWinkAnim: { enabled: false } }");
        var (wink, lid) = (game.Get<EyeWinkAnim>(), game.Get<Image>("Lid"));

        wink.EditorInit();

        Assert.Equal((lid, Fill.TopToBottom, 0f), (wink.eyelid, lid.Fill, lid.FillAmount));
    }
}
