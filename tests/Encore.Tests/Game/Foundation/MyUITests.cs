/*
 * Checks the shared UI animations on a panel with one child, mostly by starting an animation,
 * letting game time pass and reading where the panel ended. xUnit makes a new instance of this
 * class for each test case, so the game and the panel built here are fresh each time, and Dispose
 * closes the game. Calls with a duration of 0 are checked without waiting.
 */
namespace Encore.Tests.Game.Foundation;

/// <summary>The shared fades, moves and punches of the UI.</summary>
public sealed class MyUITests : IDisposable
{
    private readonly TestGame game = TestGame.OnCanvas("Panel: { at: [100, 0], picture: tools/broom, Child: { at: [10, 10] } }");
    private readonly Transform panel;

    public MyUITests() => panel = game.Find("Panel").Transform;

    /// <summary>
    /// The scene text names no CanvasGroup, so it is looked up at the moment of use, after MyUI has
    /// worked on the panel.
    /// </summary>
    private CanvasGroup Group => panel.Require<CanvasGroup>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.4f, 0, false, false)]
    [InlineData(0.5f, 1, true, true)]
    public void FadeWithRayTakesTouchesFromHalfVisibleUp(float alpha, float seconds, bool touchable, bool tweens)
    {
        // With 0 seconds the alpha is set directly and the returned tween is inactive.
        Assert.Equal(tweens, MyUI.FadeWithRay(panel, alpha, seconds).IsActive);
        // Read before any time passes: touch follows the target alpha, not the current one, with
        // 0.5 already enough.
        Assert.Equal(touchable, game.CanTouch(panel));
        game.Wait(seconds);
        Assert.Equal(alpha, Group.Alpha);
    }

    [Fact]
    public void ASecondFadeCompletesTheFirst()
    {
        var completed = false;
        MyUI.Fade(panel, 0.2f, 1).OnComplete(() => completed = true);
        MyUI.Fade(panel.Entity, true, 1);
        // No time has passed, so it is the second fade that finished the first, moving alpha to
        // 0.2 and running its callback.
        Assert.True(completed);
        Assert.Equal(0.2f, Group.Alpha, 0.001f);
    }

    [Fact]
    public void ALongTurnGoesTheLongWay()
    {
        MyUI.Rotate(panel, new Vector3(0, 0, 350), 1);
        game.Wait(0.5f);
        // Halfway to 350 is 175; the short way round would pass through 355.
        Assert.Equal(175, panel.LocalEulerAngles.Z, 0.1f);
        game.Wait(0.5f);
        Assert.Equal(350, panel.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void WigglesThatCutIntoEachOtherLeaveNoTrace()
    {
        // Each animation is cut off after 0.1 seconds. If the next one took that pose as its rest,
        // the error would remain at the end.
        for (var i = 0; i < 3; i++)
        {
            MyUI.PunchRotation(panel);
            game.Wait(0.1f);
            MyUI.Spring(panel, 0.3f);
            game.Wait(0.1f);
        }

        game.Wait(1);
        Assert.Equal((Vector3.Zero, Vector3.One), (panel.LocalEulerAngles, panel.LocalScale));
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0.1f, 0)]
    public void ASpringyShowOrHideEndsAtRest(bool show, float scale, float alpha)
    {
        MyUI.ScaleFadeWithSpring(panel, show);
        game.Wait(1.1f);
        // Hiding rests at a scale of 0.1 with alpha 0, not at a scale of 0.
        Assert.Equal(scale, panel.LocalScale.X, 0.001f);
        Assert.Equal(alpha, Group.Alpha);
    }

    [Fact]
    public void StretchingOverTheScreenLeavesTheChildrenInPlace()
    {
        MyUI.ToFullScreen(panel);
        Assert.Equal(Viewport.Layout, panel.UIRect.Size);
        // The panel moves from x 100 to the centre, so the child goes from 10 to 110 to keep its
        // place on screen.
        Assert.Equal(new Vector2(110, 10), panel.GetChild(0).UIRect.AnchoredPosition);
    }

    [Fact]
    public void MovesFitsAndLooksLandWhereTheyShould()
    {
        MyUI.MoveToOutScreen(panel, 0, isMoveLeft: true);
        Assert.Equal(-1334, panel.LocalPosition.X, 0.1f);
        MyUI.MoveToCenter(panel, 0);
        MyUI.LookAt(panel, new Vector3(3, 0, 0), Direction.Up);
        // Turning the panel's top from up to the right is a quarter turn clockwise, which reads as
        // 270.
        Assert.Equal(270, panel.EulerAngles.Z, 0.1f);
        MyUI.RectScale(panel, 128, 128);
        // The picture keeps its proportions inside the 128 by 128 box: the height fills it and the
        // width follows.
        Assert.Equal(new Vector2(57, 128), panel.UIRect.Size);
    }

    [Fact]
    public void AMissingTargetIsIgnored()
    {
        panel.Entity.DestroyNow();
        Assert.False(MyUI.Fade(panel, 1, 1).IsActive);
        Assert.False(MyUI.Rotate(null, Vector3.One, 1).IsActive);
        Assert.False(MyUI.IsDisplay(null));
    }
}
