namespace Encore.Tests.Game.Levels;

public sealed class WidgetTests
{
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

        Assert.Equal(tens * 55, game.Find("Tens/Strip").Transform.LocalPosition.Y);
        Assert.Equal(units * 55, game.Find("Units/Strip").Transform.LocalPosition.Y);
    }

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

    [Fact]
    public void ATimedGameTicksEachSecondAndEndsOnceAtNought()
    {
        using var game = TestGame.OnCanvas("Timer: { Text: {}, CountDown2: { gameTime: 3, timeTxt: . } }");
        var (timer, heard) = (game.Get<CountDown2>(), Listen(game, "3倒数"));
        timer.finishEvent.AddListener(() => heard.Add("end"));

        timer.Play();
        game.Wait(5);

        Assert.Equal(["3倒数", "3倒数", "3倒数", "end"], heard);
        Assert.Equal("0", timer.timeTxt.Value);
    }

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
        var heard = Listen(game, "钟表");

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

        game.Press(new Vector2(-3, 0));
        Assert.Equal(-8, pupil.AnchoredPosition.X, 0.01f);
        game.Release();
        Assert.Equal(Vector2.Zero, pupil.AnchoredPosition);

        game.Wait(4.5f);
        Assert.Equal(0, lid.FillAmount);
        game.WaitUntil(() => lid.FillAmount == 1, timeout: 1);
    }

    private static List<string> Listen(TestGame game, string sound)
    {
        List<string> heard = [];
        game.World.Audio.Effects.Played += name => heard.AddRange(name == sound ? [name] : []);
        return heard;
    }
}
