/*
 * Builds small scenes from text and checks parts that change by the frame or on a timer: a flip
 * book, an idle button, a walker, a slideshow, a line, a tumbler and a thing picked up. Each test
 * makes its own game, moves the clock on with Step or Wait, and reads the outcome from what is
 * visible, from public fields or from the log.
 */
namespace Encore.Tests.Game.Presentation;

/// <summary>What moves by the frame or by a timer, without tweens.</summary>
public sealed class FrameAnimationTests
{
    [Fact]
    public void AFlipBookPlayedOnceEndsOnItsFirstFrame()
    {
        using var game = TestGame.OnCanvas("Book: { UIFrameAnim: { imgs: [A, B, C], autoStart: false }, A/: , B/: , C/: }");
        var book = game.Get<UIFrameAnim>();
        var shown = new List<string>();
        book.Play1Time();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            shown.Add(Assert.Single(book.imgs, game.IsVisible).Name);
        }

        // Keeps a name only where it differs from the one before, so frames such as AABBCCAA
        // shrink to ABCA and the length of a picture's stay does not matter.
        Assert.Equal("ABCA", string.Concat(shown.Where((name, i) => i == 0 || shown[i - 1] != name)));
        book.ShowLast();
        Assert.Equal(2, book.index);
    }

    [Fact]
    public void AButtonWigglesOnlyWhenItHasBeenLeftAlone()
    {
        using var game = TestGame.OnCanvas("Go: { touch: true, PointerDown: {}, UILongTimeReminder: {} }");
        var button = game.Find("Go").Transform;
        // The three waits add up to 12 s, over twice the 5.2 s that start the wiggle below, so
        // this holds only if a tap starts the count anew.
        for (var press = 0; press < 3; press++)
        {
            game.Wait(4);
            game.Tap("Go");
            Assert.False(button.IsTweening());
        }

        game.Wait(5.2f);
        Assert.True(button.IsTweening());
    }

    [Fact]
    public void AWalkerFacesItsWayAfterTenUnitsAndPrefersUpToADiagonal()
    {
        using var game = TestGame.OnCanvas(
            "Walker: { MoveItemAnim: { up: U, down: D, left: L, right: R }, U/: , D/: , L/: , R/: }");
        var walker = game.Get<MoveItemAnim>();
        // The ten units count from the last turn, not the last frame: from x = 20, going to 14 is
        // 6 and changes nothing, while 8 makes it 12 and turns the walker left, though that frame
        // moved it by just 6.
        foreach (var (x, y, facing) in new[] { (20, 20, Direction.Up), (14, 20, Direction.Up), (8, 20, Direction.Left) })
        {
            walker.Transform.LocalPosition = new Vector3(x, y, 0);
            game.Step();
            Assert.Equal(facing, walker.lastDirection);
        }

        Assert.Equal("L", Assert.Single(walker.Transform.Children, side => side.Entity.IsSwitchedOn).Name);
    }

    [Fact]
    public void ASlideshowOfChildrenGoesRoundOneAtATime()
    {
        using var game = TestGame.OnCanvas("Show: { LoopDisplayItem: { time: 1 }, A/: , B/: , C/: }");
        var shown = "";
        for (var slide = 0; slide < 4; slide++)
        {
            // Looks come at 0.5, 1.5, 2.5 and 3.5 s, in the middle of each one-second slide and
            // clear of the changes.
            game.Wait(0.5f);
            shown += Assert.Single(game.Find("Show").Transform.Children, game.IsVisible).Name;
            game.Wait(0.5f);
        }

        Assert.Equal("BCAB", shown);
    }

    [Fact]
    public void ALineFollowsItsEndAndSwishesFiveTimesASecondAtMostWhileThatMoves()
    {
        using var game = TestGame.OnCanvas("Line: { LineRenderer: {}, MyLine: { line: ., tran1: A, tran2: B }, A/: , B/: }");
        var (line, swishes) = (game.Get<MyLine>(), 0);
        game.World.Audio.Effects.Played += _ => swishes++;
        game.Wait(1);
        Assert.Equal(0, swishes);

        line.tran1.TweenMoveX(3, 1).WithEase(Ease.Linear);
        game.Wait(1);
        Assert.InRange(swishes, 4, 5);
        // One more frame lets the line pick up where the tween left its end.
        game.Step();
        Assert.Equal(3, line.line.Points[0].X, 0.001f);
    }

    [Fact]
    public void ATumblerClosesInOnTheRotationItHasDrawn()
    {
        using var game = TestGame.OnCanvas("Thing: { PL_RandomRotate: { rotateEverySecond: 10 } }");
        var tumbler = game.Get<PL_RandomRotate>();
        game.Wait(9);
        var first = tumbler.rotTarget;
        // A quaternion and its negative are the same rotation, so an absolute dot product of 1
        // means the target is reached.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(first, tumbler.Transform.Rotation)), 0.001f);
        // Makes 11 s in all, past the ten after which a new rotation is drawn.
        game.Wait(2);
        Assert.NotEqual(first, tumbler.rotTarget);
    }

    [Fact]
    public void APickUpAndAPutDownAreLoggedAndPlayingDoesNothing()
    {
        using var game = TestGame.OnCanvas("Thing: { PickUpItemAnimBase: {} }");
        var thing = game.Get<PickUpItemAnimBase>();
        game.LogLines.Clear();

        thing.PickUp();
        thing.Play();
        thing.PickDown();

        Assert.Equal(["PickUp", "PickDown"], game.LogLines);
    }

    [Fact]
    public void AWalkerTurnsRightAndDownAndShowsOnlyThatSide()
    {
        using var game = TestGame.OnCanvas(
            "Walker: { MoveItemAnim: { up: U, down: D, left: L, right: R }, U/: , D/: , L/: , R/: }");
        var walker = game.Get<MoveItemAnim>();
        foreach (var (x, y, facing) in new[] { (20, 0, "R"), (20, -20, "D") })
        {
            walker.Transform.LocalPosition = new Vector3(x, y, 0);
            game.Step();
            Assert.Equal(facing, Assert.Single(walker.Transform.Children, side => side.Entity.IsSwitchedOn).Name);
        }

        walker.AllHide();
        Assert.DoesNotContain(walker.Transform.Children, side => side.Entity.IsSwitchedOn);
    }
}
