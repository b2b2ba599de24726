/*
 * Checks a single ViewItemDisplay: its standard animations, its own presets and the way it queues
 * requests. Open builds one item at a fixed place with a collider and puts the given settings into
 * its text. A request made while another runs has to wait, and a newer one takes the place of the
 * one waiting. The tests therefore call Show and Hide back to back, let the clock run and look at
 * where the view ends up.
 */
namespace Encore.Tests.Game.Presentation;

/// <summary>Showing and hiding one item, and the queue of requests.</summary>
public sealed class ViewItemDisplayTests
{
    /// <summary>
    /// The place (40, 30) is where the item must rest again after a move. Doubled braces give
    /// single ones in the scene text, and empty settings leave the component at its defaults.
    /// </summary>
    private static TestGame Open(string settings = "") =>
        TestGame.OnCanvas($"Item: {{ picture: ui/play, at: [40, 30], BoxCollider: {{}}, ViewItemDisplay: {{ {settings} }} }}");

    [Theory]
    [InlineData("Move", "daojuchuxian")]
    [InlineData("Move2", "daojuchuxian")]
    [InlineData("MoveUp", "daojuchuxian")]
    [InlineData("MoveDown", "daojuchuxian")]
    [InlineData("MoveRight", "daojuchuxian")]
    [InlineData("Scale", "按钮弹出")]
    [InlineData("Fade", null)]
    [InlineData("FadeFast", null)]
    public void EveryStandardPairGoesAwayAndComesBackToRest(string type, string? sound)
    {
        using var game = Open($"displayAnimType: {type}, hideAtStart: false, showAtStart: true");
        var (view, collider) = (game.Get<ViewItemDisplay>(), game.Get<BoxCollider>());
        var sounds = game.Listen();

        view.Hide();
        game.Wait(1.5f);
        // Once hidden, the view must also have turned its collider off, so that an unseen item
        // can't be hit.
        Assert.False(game.IsVisible(view) || collider.Enabled || view.isShowing);

        view.Show();
        game.Wait(1.5f);
        Assert.True(game.CanTouch(view) && collider.Enabled && view.isShowing);
        Assert.Equal(0, Vector3.Distance(new Vector3(40, 30, 0), view.Transform.LocalPosition), 0.01f);
        Assert.Equal(1, view.Transform.Up.Y, 0.001f);
        // SingleOrDefault gives null when nothing was heard, which is what the fades expect, and
        // throws when there was more than one sound. The hide and the show together may therefore
        // make one sound at most.
        Assert.Equal(sound, sounds.SingleOrDefault());
    }

    [Fact]
    public void AMoveStartsAWholeCanvasAwayAndKeepsItsOwnTime()
    {
        using var game = Open("displayAnimType: Move, inAnimTime: 0.3");
        var view = game.Get<ViewItemDisplay>();

        view.Show();
        // The start lies one canvas width of 1334 plus half the item's own width to the left. For
        // an item 100 wide that is -(1334 + 50) = -1384, and its resting place at 40 plays no
        // part.
        Assert.Equal(-(1334 + view.UIRect.Size.X / 2), view.Transform.LocalPosition.X, 1f);
        game.Wait(0.35f);

        Assert.False(view.isAnimPlaying);
        // The preset is shared, so the view's own 0.3 seconds must not be written into it.
        // Otherwise other views with this preset would change their speed too.
        Assert.Equal(0.7f, DefaultUIAnim.MoveInAnim2.move.duration);
    }

    [Fact]
    public void OfTheRequestsThatWaitOnlyTheLastRuns()
    {
        using var game = Open("hideAtStart: false, showAtStart: true");
        var view = game.Get<ViewItemDisplay>();
        var finishes = new List<bool>();
        view.finishDelegate.AddListener(() => finishes.Add(view.isShowing));

        view.Hide();
        view.Show();
        view.Hide();
        view.Show();
        // The first hide is already running, so the view counts as hidden although a show was
        // asked for last.
        Assert.False(view.isShowing);
        game.Wait(4);

        // Four requests end in two finishes: the hide that ran at once and the last show. Had the
        // two in between run as well, the list would be false, true, false, true.
        Assert.Equal([false, true], finishes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("displayAnimType: DIY")]
    public void TheQueueGoesOnAfterAJumpAndAfterAPresetWithNoChannel(string settings)
    {
        using var game = Open(settings);
        var view = game.Get<ViewItemDisplay>();

        view.Show();
        view.Hide();
        game.Wait(0.2f);
        // The jump cuts off the running show while a hide is still waiting. The show asked for
        // next must nevertheless run to its end, with or without something to animate.
        view.HideImmediately();
        view.Show();
        game.Wait(2);

        Assert.True(game.CanTouch(view) && !view.isAnimPlaying);
    }

    [Fact]
    public void AnEarlierHideDoesNotSwitchOffAViewThatIsShownAgain()
    {
        using var game = Open("changeGOActive: true");
        var view = game.Get<ViewItemDisplay>();

        view.Show();
        game.Wait(1);
        view.Hide();
        // The show waits behind the hide, which switches the entity off at its end. The waiting
        // request must survive that and bring the view back.
        view.Show();
        game.Wait(3);
        Assert.True(game.CanTouch(view));

        view.Hide();
        game.Wait(1.6f);
        Assert.False(view.Entity.IsSwitchedOn);
    }

    [Fact]
    public void ItemsOfADesignersOwnPresetComeOneAfterAnother()
    {
        using var game = TestGame.OnCanvas("""
            Row:
              ViewItemDisplay:
                displayAnimType: DIY
                delayTime: 0.2
                viewItem: { itemEntities: [A, B], inAnim: { scale: { enabled: true, duration: 0.1 } } }
              A: { picture: ui/play }
              B: { picture: ui/play }
            """);

        game.Get<ViewItemDisplay>().Show();
        game.Wait(0.35f);

        // At 0.35 seconds A is full size and B has not begun. If B started 0.2 seconds after the
        // call it would be full by 0.3, so the delay must also be spent before the first item.
        Assert.Equal([1, 0], game.Find("Row").Transform.Children.Select(item => item.LocalScale.X));
    }

    [Fact]
    public void ACopyOfALiveViewAnimatesItselfAlone()
    {
        using var game = Open("displayAnimType: DIY, viewItem: { inAnim: { scale: { enabled: true } } }, hideAtStart: false");
        var original = game.Get<ViewItemDisplay>();
        var copy = original.Entity.Instantiate(original.Transform.Parent).Require<ViewItemDisplay>();

        copy.Show();

        // A scale-in begins at 0 within the call. If the copy still pointed at the original's
        // item, the original would shrink in its place.
        Assert.Equal((0, 1), (copy.Transform.LocalScale.X, original.Transform.LocalScale.X));
    }
}
