/*
 * Checks movement along way-points: how time is divided between legs, when the end is reported,
 * which stops a route passes and how a follower closes in. Each test places points with simple
 * coordinates, starts the movement, waits, and compares position, heading or time with values
 * worked out by hand. Most of them use UIMovePath, directly or through PathMovementItem, which
 * fills in its points.
 */
namespace Encore.Tests.Game.Presentation;

/// <summary>Travelling along way-points.</summary>
public sealed class PathTests
{
    /// <summary>
    /// The legs measure 300 and 400, and the way back from C to A is 500, which keeps the expected
    /// shares easy to work out.
    /// </summary>
    private static TestGame Triangle(string fields, string at = "[0, 0]") => TestGame.OnCanvas($$"""
        A: { at: [0, 0] }
        B: { at: [300, 0] }
        C: { at: [300, 400] }
        Traveller:
          at: {{at}}
          UIMovePath: { {{fields}} }
        """);

    /// <summary>
    /// The times add up to 3 s and are shared out again by length, the first entry being the way
    /// from the traveller to A. Open: 3 * 300 / 700 = 1.286. Closed adds a fourth entry for the 500
    /// back to A: 3 * 500 / 1200 = 1.25. Starting 600 away makes the total 1800, so the approach
    /// takes 1 s.
    /// </summary>
    [Theory]
    [InlineData(false, "[0, 0]", new[] { 0, 1.286f, 1.714f })]
    [InlineData(true, "[0, 0]", new[] { 0, 0.75f, 1, 1.25f })]
    [InlineData(true, "[-600, 0]", new[] { 1, 0.5f, 0.667f, 0.833f })]
    public void TimeIsSharedByTheLengthsOfTheLegs(bool closed, string at, float[] times)
    {
        using var game = Triangle($"posArray: [A, B, C], timeArray: [1, 1, 1], isEndWithStartPos: {closed}", at);
        var path = game.Get<UIMovePath>();
        path.Move();
        Assert.Equal(times, path.timeArray.Select(time => MathF.Round(time, 3)));
    }

    /// <summary>
    /// loopRound counts extra rounds, so 2 means three rounds of 1 s. The pair A, A has no length
    /// at all and must still take its full second.
    /// </summary>
    [Theory]
    [InlineData("posArray: [A, B, C], timeArray: 1", 1)]
    [InlineData("posArray: [A, B, C], timeArray: 1, loopRound: 2", 3)]
    [InlineData("posArray: [A, B], timeArray: 1, changeTranParent: true, changeLookAt: true", 1)]
    [InlineData("posArray: [A, A], timeArray: 1", 1)]
    [InlineData("posArray: [A, B, C], timeArray: [0, 1], uniformSpeed: false", 1)]
    public void APathEndsOnceAndOnTimeEvenWhenRestarted(string fields, float seconds)
    {
        using var game = Triangle(fields);
        var path = game.Get<UIMovePath>();
        var ends = new List<float>();
        path.finEvent.AddListener(() => ends.Add(Time.Now));
        path.Move();
        // The second Move must replace the first, leaving one end event. Five seconds outlasts the
        // longest case, so a stray second event would be caught.
        path.Move();
        game.Wait(5);
        Assert.InRange(Assert.Single(ends), seconds, seconds * 1.1f);
        Assert.Equal(0, path.Transform.Position.Length(), 0.001f);
        Assert.Equal(0, path.Transform.LocalEulerAngles.Y, 0.001f);
    }

    [Fact]
    public void TheAvatarWalksThePacksBetweenTwoStopsInEitherDirection()
    {
        using var game = TestGame.OnCanvas("""
            Pack0: { A: { at: [0, 0] } }
            Pack1: { B: { at: [100, 0] }, C: { at: [200, 0] } }
            Pack2: { D: { at: [300, 0] } }
            Avatar:
              UIMovePath: { timeArray: 1, changeLookAt: true, isEndWithDefaultLookAt: false }
              PathMovementItem: { currentPathIndex: 1, pathPackArray: [Pack0, Pack1, Pack2], movePath: . }
            """);
        var avatar = game.Get<PathMovementItem>();
        // The packs join into one row of stops, A to D, numbered from 0. From B, stop 3 gives the
        // route BCD; the second move starts where the first ended and runs back to stop 1, facing
        // the other way.
        foreach (var (stop, route, x, turn) in new[] { (3, "BCD", 300, 0), (1, "DCB", 100, 180) })
        {
            avatar.MoveTo(stop);
            game.Wait(1.2f);
            Assert.Equal(route, string.Concat(avatar.movePath.posArray.Select(point => point.Name)));
            Assert.Equal(x, avatar.Transform.LocalPosition.X, 0.01f);
            Assert.Equal(turn, avatar.Transform.LocalEulerAngles.Y, 0.01f);
        }
    }

    [Fact]
    public void AWayPointPathKeepsAnEvenSpeedRoundACorner()
    {
        using var game = TestGame.OnCanvas("Bee: { WayPointPath: { points: [[100, 0, 0], [100, 300, 0]], ease: Linear } }");
        var path = game.Get<WayPointPath>();
        path.Restart();
        game.Wait(0.5f);
        // The path is 100 + 300 = 400 long, so half the time means 200 travelled: round the corner
        // and 100 up. Equal time per leg would leave the bee at the corner, (100, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(100, 100, 0), path.Transform.LocalPosition), 0.1f);
    }

    [Fact]
    public void AnEndlessPathGivenOneMoreRoundStillMakesIt()
    {
        using var game = Triangle("posArray: [A, B, C], timeArray: 1");
        var path = game.Get<UIMovePath>();
        var end = 0f;
        path.finEvent.AddListener(() => end = Time.Now);
        path.LoopMoveTest();
        game.Wait(2.5f);
        // At 2.5 s the third one-second round is under way. It finishes at 3 s and the extra round
        // at 4 s. An end that never comes leaves 0, which fails the range.
        path.loopRound = 1;
        game.Wait(3);
        Assert.InRange(end, 4, 4.4f);
    }

    [Fact]
    public void AFollowerJumpsToANewTargetAndThenChasesItAtItsOwnDepth()
    {
        using var game = TestGame.OnCanvas("Bee: { at: [300, 0] }\nFollower: { at: [0, 0, -50], SWSimpleCameraFollow: {} }");
        var (bee, follower) = (game.Find("Bee").Transform, game.Get<SWSimpleCameraFollow>());
        // The target is handed over before the bee moves, so the jump lands on 300. The follower
        // then trails toward 100 and keeps its own depth of -50, although the bee is at 0.
        follower.ChangeTarget(bee);
        bee.LocalPosition = new Vector3(100, 0, 0);
        game.Wait(0.05f);
        Assert.Equal(300, follower.Transform.LocalPosition.X, 0.01f);
        game.Wait(0.5f);
        Assert.InRange(follower.Transform.LocalPosition.X, 150, 250);
        game.Wait(2);
        Assert.Equal(0, Vector3.Distance(new Vector3(100, 0, -50), follower.Transform.LocalPosition), 0.1f);
    }
}
