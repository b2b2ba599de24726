/*
 * Plays scripted finger movements against knobs, stirring controls and arrow traces in a small
 * game built from YAML, then checks angles, counts, events and visibility. Each test opens its own
 * TestGame, fetches the control, hooks a listener to its event and drives the finger through
 * Press, MoveTo, Circle or Trace. Game time passes only as these helpers and Wait run it, so the
 * order of waits and touches is part of each case. Controls that have a Play method are tried both
 * before and after it, because touches count only once they are played.
 */
namespace Encore.Tests.Game.Touch;

/// <summary>Turning, stirring and tracing.</summary>
public sealed class GestureTests
{
    [Theory]
    [InlineData(2, 0, 90)]
    [InlineData(-3, 0, -90)]
    [InlineData(0, -2, 0)]
    public void AKnobStaysOnItsCircleAndReportsItsAngle(float x, float y, float angle)
    {
        // The knob starts 100 canvas units below the hub, which is one world unit, so the radius
        // of 1 checked at the end is its starting distance. The fingers go to distances 2 and 3,
        // and the knob must not follow them outwards.
        using var game = TestGame.OnCanvas("Hub/:\nKnob: { at: [0, -100], touch: true, RotateBtn: { center: Hub } }");
        var knob = game.Get<RotateBtn>();
        // NaN makes a silent knob fail. The third case expects 0, so a variable that started at 0
        // would pass even if the event was never raised.
        var reported = float.NaN;
        knob.onValueChanged.AddListener(value => reported = value);
        game.Drag(knob, new Vector2(x, y));
        // The angle counts from straight down, positive anticlockwise: a finger at the right gives
        // 90, at the left -90, and straight below 0.
        Assert.Equal(angle, reported, 0.1f);
        Assert.Equal(1, knob.Transform.Position.Length(), 0.001f);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 20)]
    public void RubbingCountsTenStepsASecondAndSurvivesLettingGo(int duration, int steps)
    {
        using var game = TestGame.OnCanvas(
            $"Area: {{ size: [300, 300], touch: true, RotatingTouchControl: {{ durationTime: {duration} }} }}");
        var control = game.Get<RotatingTouchControl>();
        var (counted, finishes) = (0, 0);
        control.ValueChangeEvent.AddListener(_ => counted++);
        control.finEvent.AddListener(() => finishes++);
        game.Press(control);
        // Part of a turn, then a full second with no finger down. At ten steps a second, counting
        // on time alone would add about ten more and push the total past 7.
        game.Circle(Vector2.Zero, 1, turns: 0.6f);
        game.Release();
        game.Wait(1);
        Assert.InRange(counted, 4, 7);
        game.Press(control);
        game.Circle(Vector2.Zero, 1, turns: 3);
        // The counter runs on from the first go, so the total is exactly ten times the duration,
        // 10 for one second and 20 for two. Circling on past the end adds no step and no second
        // finish.
        Assert.Equal((steps, 1), (counted, finishes));
        Assert.False(game.CanTouch(control));
    }

    [Fact]
    public void StirringNeedsRealTurnsAndSurvivesLettingGo()
    {
        using var game = TestGame.OnCanvas("""
            Bowl:
              RotatingTouchControl2: { touchArea: Area, touchRotate: Spoon, guideArrow: Hint }
              Area: { size: [400, 400], touch: true }
              Spoon/:
              Hint/:
            """);
        var control = game.Get<RotatingTouchControl2>();
        // The area is declared touchable in the YAML, yet it refuses touches until Play has run.
        Assert.False(game.CanTouch("Area"));
        control.Play();
        // The finger shifts along the unit circle from 5 to 25 with pauses around the move. That
        // small shift must leave completion at exactly 0 and keep the hint hidden.
        game.Press(Vector2.UnitY.Rotated(5));
        game.Wait(0.3f);
        game.MoveTo(Vector2.UnitY.Rotated(25));
        game.Wait(0.3f);
        Assert.Equal(0, control.completion);
        Assert.False(game.IsVisible("Hint"));
        // Half a turn earns between 0.3 and 0.6. It is read 0.6 seconds after the release, so it
        // also shows that letting go loses nothing and brings the hint back.
        game.Circle(Vector2.Zero, 1, turns: 0.5f);
        game.Release();
        game.Wait(0.6f);
        Assert.InRange(control.completion, 0.3f, 0.6f);
        Assert.True(game.IsVisible("Hint"));
        game.Press(Vector2.UnitY);
        game.Circle(Vector2.Zero, 1, turns: 2);
        Assert.True(control.isFinish);
        Assert.False(game.CanTouch("Area"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ATraceMustBeFollowedInOrderAndInOneGo(bool round, bool letThroughUntilWanted)
    {
        using var game = TestGame.OnCanvas("Page/:");
        var page = game.Find("Page").Transform;
        var trace = round ? ArrowOrbitBtn.CreateRound(Vector3.UnitX, page) : ArrowOrbitBtn.Create(Vector3.UnitX, page);
        trace.letThroughUntilWanted = letThroughUntilWanted;
        var finishes = 0;
        trace.finishEvent.AddListener(() => finishes++);
        trace.Play();
        game.Wait(0.6f);

        // The finger lands on the third arrow and reaches the fourth, skipping the start. The
        // index must stay at 0, since arrows count only in order.
        game.Press(trace.btns[2].Position.XY());
        game.MoveTo(trace.btns[3]);
        Assert.Equal(0, trace.currentIndex);
        game.Release();
        // Three arrows are followed and the rest left out. Shortly afterwards the trace flickers,
        // its second arrow is hidden and no finish has been reported.
        game.Trace(trace, arrows: 3);
        game.Wait(0.2f);
        Assert.True(trace.isFlicker);
        Assert.False(game.IsVisible(trace.btns[1]));
        Assert.Equal(0, finishes);

        // The broken attempt must not spoil the next one: a full trace from the first arrow
        // finishes once, and the trace object is then gone from the game.
        game.Trace(trace);
        game.Wait(0.6f);
        Assert.Equal(1, finishes);
        Assert.False(trace.Exists());
    }

    /// <summary>
    /// The padding of 60 makes each later arrow catch touches meant for the one before it. With the
    /// flag off the trace never finishes, and with it on the same movement finishes once.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ArrowsWideEnoughToCoverTheirNeighboursCanBeTracedOnlyWhenTheArrowsAheadLetTouchesThrough(bool letThroughUntilWanted, int finishes)
    {
        // Each arrow reaches past the middle of the one before it, and lies over it.
        using var game = TestGame.OnCanvas($$"""
            Swipe:
              use: ArrowOrbitBtn
              ArrowOrbitBtn: { letThroughUntilWanted: {{letThroughUntilWanted.ToString().ToLowerInvariant()}} }
              Step2: { Lit: { Image: { hitPadding: 60 } } }
              Step3: { Lit: { Image: { hitPadding: 60 } } }
              Step4: { Lit: { Image: { hitPadding: 60 } } }
              Step5: { Lit: { Image: { hitPadding: 60 } } }
            """);
        var trace = game.Get<ArrowOrbitBtn>();
        var heard = 0;
        trace.finishEvent.AddListener(() => heard++);
        trace.Play();
        game.Wait(0.6f);

        game.Trace(trace);
        Assert.Equal(finishes, heard);
    }

    [Fact]
    public void AKeptTraceWaitsToBePlayedAndCanBePlayedAgainAtOnce()
    {
        // Without this setting the trace would be destroyed after its first finish, as the ordered
        // trace above is, and there would be nothing left to play again.
        using var game = TestGame.OnCanvas("Swipe: { use: ArrowOrbitBtn, ArrowOrbitBtn: { destoryWhenFinish: false } }");
        var trace = game.Get<ArrowOrbitBtn>();
        var heard = "";
        trace.finishEvent.AddListener(() => heard += "first ");
        // Tracing before Play must have no effect, which the empty text confirms.
        game.Trace(trace);
        Assert.Equal("", heard);
        trace.Play();
        game.Trace(trace);
        trace.Play();
        trace.finishEvent.AddListener(() => heard += "second");
        game.Wait(1);
        game.Trace(trace);
        // Had the first listener been heard in both plays, the text would read "first first
        // second". It must be heard once, and the second listener after it.
        Assert.Equal("first second", heard);
    }

    [Fact]
    public void AFingerThatWasDownBeforeATraceWasPlayedMustLiftBeforeItTraces()
    {
        using var game = TestGame.OnCanvas("Swipe: { use: ArrowOrbitBtn }");
        var trace = game.Get<ArrowOrbitBtn>();
        var finishes = 0;
        trace.finishEvent.AddListener(() => finishes++);
        game.Wait(0.1f);

        // The finger goes down away from the arrows and stays down across Play, so the touch is
        // older than the trace it later crosses.
        game.Press(new Vector2(-5, -3));
        game.Wait(0.2f);
        trace.Play();
        game.Wait(0.6f);
        foreach (var arrow in trace.btns)
            game.MoveTo(arrow.Position.XY(), pace: 0.05f);
        game.Release();
        // Passing over every arrow with the old touch gives no finish and leaves the index at -1.
        // A fresh trace afterwards works, so the old touch has not blocked the control for good.
        Assert.Equal((0, -1), (finishes, trace.currentIndex));

        game.Trace(trace);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void AToolRidesAlongATraceAndGoesBackWhenItIsLetGoUnfinished()
    {
        using var game = TestGame.OnCanvas("""
            Swipe: { use: ArrowOrbitBtn, at: [0, -100] }
            Knife: { at: [-500, -300], TraceFollower: { traces: .., offset: [70, 0] } }
            """);
        var trace = game.Get<ArrowOrbitBtn>();
        var knife = game.Find("Knife").Transform;
        var rest = knife.Position;
        // The follower's offset of 70 canvas units is 0.7 in world units, the distance expected
        // between the finger and the knife.
        var blade = new Vector3(0.7f, 0, 0);
        trace.Play();
        game.Wait(0.6f);

        game.Press(trace.btns[0].Position.XY());
        game.MoveTo(new Vector2(0.3f, -1));
        game.Wait(0.3f);
        Assert.True(Vector3.Distance(knife.Position, new Vector3(0.3f, -1, 0) + blade) < 0.05f);
        // The finger drops a whole unit below the line of arrows, but the knife keeps to the
        // height of the trace at -1.
        game.MoveTo(new Vector2(0.3f, -2));
        Assert.Equal(-1, knife.Position.Y, 0.05f);
        game.Release();
        game.Wait(0.6f);
        Assert.True(Vector3.Distance(knife.Position, rest) < 0.02f);

        // The last arrow is reached as soon as the finger comes within its reach, and there the tool stays.
        var end = trace.btns[^1].Position + blade;
        game.Press(trace.btns[0].Position.XY());
        foreach (var arrow in trace.btns.Skip(1))
            game.MoveTo(arrow.Position.XY(), pace: 0.05f);
        game.Release();
        game.Wait(0.6f);
        Assert.InRange(knife.Position.X, end.X - 1.1f, end.X);
    }
}
