/*
 * Moves one box with tweens, lets game time pass and compares its position, scale or angle with
 * values worked out by hand. The test class holds the game, the box and a count of completions;
 * xUnit makes a new instance for each case, so nothing carries over. Where no ease is named the
 * expected values follow OutQuad, which has covered 75 percent at half time.
 */
namespace Encore.Tests.Engine;

/// <summary>Tweens: their motions, timing and endings.</summary>
public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = TestGame.OnCanvas("Box: { size: [100, 100] }");
    private readonly Transform box;
    private int completions;

    public TweenTests() => box = game.Find("Box").Transform;

    private float X => box.LocalPosition.X;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 0.5 OutQuad gives 1 - 0.5 * 0.5 = 0.75. OutBack and OutElastic pass 1 before they settle,
    /// so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void EasesHaveTheirStandardShapes(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 0.001f);

    [Fact]
    public void ASampledCurveIsFollowedBetweenItsSamples()
    {
        box.TweenLocalMoveX(100, 1).WithEase(new EaseCurve { Samples = [new(0, 0), new(0.5f, 2), new(1, 1)] });
        game.Wait(0.75f);
        // At 0.75 the curve is midway between the samples 2 and 1, and 1.5 * 100 is 150.
        Assert.Equal(150, X, 0.1f);
    }

    [Fact]
    public void TheStartValueIsReadWhenTheDelayEnds()
    {
        var starts = 0;
        box.TweenLocalMoveX(100, 1).WithDelay(0.5f).OnStart(() => starts++).OnComplete(() => completions++);
        game.Wait(0.4f);
        // Moved during the delay, so the tween must start from 60. At 1 second it is half done,
        // and 60 + 40 * 0.75 = 90.
        box.LocalPosition = new Vector3(60, 0, 0);
        Assert.Equal(0, starts);
        game.Wait(0.6f);
        Assert.Equal(90, X, 0.1f);
        game.Wait(0.5f);
        Assert.Equal((100, 1, 1), (X, starts, completions));
    }

    [Fact]
    public void ATweenOfNoLengthCompletesOnTheNextTick()
    {
        // Even with no length the tween is still active when the call returns, so a callback can
        // be attached before the step completes it.
        Assert.True(box.TweenLocalMoveX(100, 0).OnComplete(() => completions++).IsActive);
        game.Step();
        Assert.Equal((100, 1), (X, completions));
    }

    /// <summary>
    /// After 1.25 seconds the second pass is a quarter done: Restart is at 25, Yoyo is on its way
    /// back at 75 and Incremental has gone on from 100 to 125. The completion counts once for both
    /// passes.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 25, 100)]
    [InlineData(LoopMode.Yoyo, 75, 0)]
    [InlineData(LoopMode.Incremental, 125, 200)]
    public void LoopsGoOnAsTheirModeSays(LoopMode mode, float inSecondPass, float atEnd)
    {
        box.TweenLocalMoveX(100, 1).WithEase(Ease.Linear).WithLoops(2, mode).OnComplete(() => completions++);
        game.Wait(1.25f);
        Assert.Equal(inSecondPass, X, 0.1f);
        game.Wait(1);
        Assert.Equal((atEnd, 1), (X, completions));
    }

    /// <summary>
    /// From 20, Shortest goes back 80 degrees and is at -20, or 340, halfway. Full goes forward 280
    /// and is at 160. The two Add modes take 300 as an amount, so half of it gives 170.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 340)]
    [InlineData(RotateMode.Full, 160)]
    [InlineData(RotateMode.AddLocal, 170)]
    [InlineData(RotateMode.AddWorld, 170)]
    public void ATurnFrom20To300IsHalfwayWhereItsModeSays(RotateMode mode, float halfway)
    {
        box.LocalEulerAngles = new Vector3(0, 0, 20);
        box.TweenLocalRotate(new Vector3(0, 0, 300), 1, mode).WithEase(Ease.Linear);
        game.Wait(0.5f);
        Assert.Equal(halfway, box.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void JumpsAndPunchesReachTheirHeightAndComeBack()
    {
        box.TweenLocalJump(Vector3.Zero, 40, 1, 1);
        box.TweenPunchScale(Vector3.One, 2, 1, 1);
        game.Wait(0.5f);
        Assert.Equal(40, box.LocalPosition.Y, 0.1f);
        Assert.Equal(2, box.LocalScale.X, 0.01f);
        game.Wait(1.5f);
        // Compared without tolerance: both motions must end exactly where they began, with no
        // rounding left over.
        Assert.Equal((Vector3.Zero, Vector3.One), (box.LocalPosition, box.LocalScale));
    }

    [Fact]
    public void ASequencePlaysItsStepsInTurnAndCompletesThemAllWhenHurried()
    {
        // The steps are made together but take their start values in turn. The move ends at 1, the
        // scaling runs from 1.1 to 1.3 and the way back from 1.5 to 2.5 seconds.
        var sequence = Tween.Sequence(box)
            .Append(box.TweenLocalMoveX(100, 1))
            .Append(box.TweenScale(2, 0.2f).WithDelay(0.1f))
            .Append(box.TweenLocalMoveX(0, 1).WithDelay(0.2f))
            .OnComplete(() => completions++);
        game.Wait(1.4f);
        Assert.Equal((100, 2), (X, box.LocalScale.X));
        game.Wait(0.6f);
        // Two seconds in, the last move is half done: 100 - 75 = 25.
        Assert.Equal(25, X, 0.1f);
        sequence.Complete();
        Assert.Equal((0, 1), (X, completions));
    }

    /// <summary>
    /// Wait counts real time, so half a second at half speed is 0.25 seconds for the tween. An own
    /// scale of 2 or real time brings it back to 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 25)]
    [InlineData(false, 2, 50)]
    [InlineData(true, 1, 50)]
    public void AtHalfSpeedATweenCanKeepItsOwnTime(bool realTime, float ownScale, float expected)
    {
        Time.Scale = 0.5f;
        var tween = box.TweenLocalMoveX(100, 1).WithEase(Ease.Linear).WithTimeScale(ownScale);
        if (realTime)
            tween.InRealTime();
        game.Wait(0.5f);
        Assert.Equal(expected, X, 0.1f);
    }

    [Fact]
    public void KillingStopsInPlaceAndAStaleHandleLeavesLaterTweensAlone()
    {
        var killed = box.TweenLocalMoveX(100, 1).OnComplete(() => completions++);
        game.Wait(0.5f);
        box.KillTweens();
        game.Wait(1);
        Assert.Equal(75, X, 0.1f);

        box.TweenLocalMoveX(0, 1);
        // This handle belongs to the tween that has ended. Killing it again must not stop the new
        // tween on the same box, which goes on to 0.
        killed.Kill();
        game.Wait(1);
        Assert.Equal((0, 0), (X, completions));
    }

    [Fact]
    public void CompletingATargetRunsCallbacksButSparesTheTweensThatTheyStart()
    {
        // Each completion starts the next tween. The first ends at 10 and its callback starts one
        // towards 20, which must stay running; completing that one too would go on without end.
        void Hop() => box.TweenLocalMoveX(++completions * 10, 1).OnComplete(Hop);
        Hop();
        box.CompleteTweens();
        Assert.Equal(10, X);
        Assert.True(box.IsTweening());
    }

    [Fact]
    public void ATweenEndsSilentlyWithItsTargetAndAFailingCallbackHarmsNoOther()
    {
        game.ExpectError("broken callback");
        var doomed = new Entity("Doomed");
        doomed.Transform.TweenScale(2, 1).OnComplete(() => completions++);
        box.TweenScale(2, 1).OnComplete(() => throw new InvalidOperationException("broken callback"));
        box.TweenLocalMoveX(100, 1);
        // Destroyed before its tween is done, so its completion is never counted. The other
        // callback throws, is logged, and the move of the box still reaches 100.
        doomed.Destroy();
        game.Wait(1);
        Assert.Equal((100, 0), (X, completions));
    }
}
