/*
 * Builds small canvases or a bare game, plays fingers on them and checks what is hit, what a
 * handler hears and what the static Pointer reports. Scene tests read a Probe, whose Take returns
 * the words heard since the last call, so each gesture is judged alone. Input calls only queue a
 * change; a game step is needed before Pointer shows it.
 */
namespace Encore.Tests.Engine.Input;

/// <summary>Which entity a finger reaches, and what it hears.</summary>
public sealed class PointerTests
{
    /// <summary>
    /// Over is declared after Under and so lies on top of it, unless order -1 puts it below. An
    /// alpha of 0 still takes the touch. In the last case Over is 900 wide around x 200 and covers
    /// the origin, but the clip of Window keeps it from being hit.
    /// </summary>
    [Theory]
    [InlineData("Over: { color: '#ffffff' }", "Over")]
    [InlineData("Over: { color: '#ffffff', alpha: 0 }", "Over")]
    [InlineData("Over: { color: '#ffffff', touch: false }", "Under")]
    [InlineData("Over: { color: '#ffffff', order: -1 }", "Under")]
    [InlineData("Over: { color: '#ffffff', scale: 0 }", "Under")]
    [InlineData("Over: { picture: ui/play, at: [55, 58], Image: { alphaHitThreshold: 0.1 } }", "Under")]
    [InlineData("Group: { CanvasGroup: { blocksRaycasts: false }, Over: { touch: true } }", "Under")]
    [InlineData("Window: { at: [200, 0], RectClip: {}, Over: { touch: true, size: 900 } }", "Under")]
    public void TheTopmostGraphicThatTakesTouchesIsHit(string over, string hit)
    {
        using var game = TestGame.OnCanvas($"Under: {{ touch: true }}\n{over}");
        Assert.Equal(hit, game.World.Stage.HitTest(Vector2.Zero)?.Name);
    }

    [Fact]
    public void EventsRiseToTheNearestHandlerAndOnlyALiftOnItClicks()
    {
        using var game = TestGame.OnCanvas("Button/: { Probe: {}, Icon: { touch: true } }");
        var probe = game.Get<Probe>();
        probe.Take();

        game.Tap("Icon");
        Assert.Equal("enter down up click exit", probe.Take());

        // The finger lifts 3 world units away from the button, so exit comes before up and no
        // click follows.
        game.Drag(game.Find("Icon"), to: new Vector2(3, 0));
        Assert.Equal("enter down exit up", probe.Take());

        game.Press("Icon");
        // ReleaseAll ends the press while the finger is still on the icon, yet it must not count
        // as a click.
        game.World.Input.ReleaseAll();
        game.Step();
        Assert.Equal("enter down up exit", probe.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressAndReleaseInOneFrameAreBothSeen(bool losesFocus)
    {
        using var game = new TestGame();
        game.World.Input.Press(0, Vector2.One);
        if (losesFocus)
            game.World.Input.ReleaseAll();
        else
            game.World.Input.Release(0, Vector2.One);

        // Both changes were queued before this step, so they are spread out: the first step shows
        // the press, the second the release.
        game.Step();
        Assert.True(Pointer.WentDown && Pointer.IsHeld);
        game.Step();
        Assert.True(Pointer.WentUp && !Pointer.IsHeld);
    }

    [Fact]
    public void ASecondFingerNeitherMovesNorReleasesThePrimaryPointer()
    {
        using var game = new TestGame();
        var input = game.World.Input;
        input.Press(7, new Vector2(10, 10));
        input.Press(8, new Vector2(500, 500));
        input.Release(8, new Vector2(600, 600));

        game.Step(2);

        // Finger 7 went down first and keeps position and hold; finger 8 is still in the count
        // here.
        Assert.Equal((2, true, new Vector2(10, 10)), (Pointer.TouchCount, Pointer.IsHeld, Pointer.Position));
    }
}
