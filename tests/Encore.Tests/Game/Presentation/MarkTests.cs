/*
 * Builds a small stage from YAML text, sets off a reward, highlight, pop, smoke or tail effect,
 * then moves the game clock on and inspects the scene tree. Objects are looked up by the names
 * written in the YAML, so a name and its lookups must change together. Waits within a test add up,
 * which makes each assertion a check at one moment of the running effect. Each test disposes its
 * own game, and the shared effect instances are reached only after that game has been built.
 */
namespace Encore.Tests.Game;

/// <summary>Stars, ticks and other marks of work done.</summary>
public sealed class MarkTests
{
    /// <summary>
    /// The number asked for is held between one and three: 0 still gives 1 star, 2 gives 2, and 5
    /// is cut to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void RewardStarsFlyIntoTheirTargetAndVanish(int asked, int flown)
    {
        using var game = TestGame.FromYaml(
            "Stage: { use: scene/canvas, Room: { picture: workshop/room }, Slot: { at: [500, 200] } }");
        var slot = game.Find("Slot").Transform;
        MarkDisplayEffect.Instance.Create(slot, asked);
        // The picture is taken at 1.1 s, with the effect under way. By 2.4 s the stars must rest
        // on the target's origin while still being its children, and by 3.4 s they must be gone.
        game.Wait(1.1f);
        game.Screenshot("effects/reward-stars");
        game.Wait(1.3f);
        Assert.Equal(flown, slot.ChildCount);
        Assert.All(slot.Children, star => Assert.True(star.LocalPosition.Length() < 0.01f));
        game.Wait(1);
        Assert.Equal(0, slot.ChildCount);
    }

    [Fact]
    public void StarsWhoseTargetHasGoneAreClearedAway()
    {
        using var game = TestGame.FromYaml("Stage: { use: scene/canvas, Slot: { at: [500, 200] } }");
        MarkDisplayEffect.Instance.Create(game.Find("Slot").Transform, 3);
        // The target goes before any time has passed, so the stars lose it at the very start. The
        // lookup by name then proves that none is left anywhere in the scene.
        game.Find("Slot").Destroy();
        game.Wait(1);
        Assert.Null(game.TryFind("reward"));
    }

    [Fact]
    public void OneHighlightMovesBehindWhateverWasTappedLast()
    {
        using var game = TestGame.OnCanvas("""
            Cell:
              Hat: { touch: true, Button: {}, ItemSelectEffectBtn: {} }
            Shoe: { touch: true, at: [300, 0], ItemSelectEffectBtn: { ShowOnParent: false } }
            """);
        game.Tap("Hat");
        var highlight = ItemSelectEffectBG.Instance.Transform;
        // Hat keeps the default and lights its parent, so the highlight becomes a child of Cell.
        // Index 0 puts it before its siblings, which is what draws it behind them.
        Assert.Same(highlight, game.Find("Cell").Transform.GetChild(0));
        game.Tap("Shoe");
        // Shoe turns ShowOnParent off, so the highlight sits inside Shoe itself. Comparing by
        // reference shows that the one object moved over and no second one was made.
        Assert.Same(highlight, game.Find("Shoe").Transform.GetChild(0));
        Assert.Equal(game.Find("Shoe").Transform.Position, highlight.Position);
    }

    [Fact]
    public void AnItemPopsOnceAndItsMessageRevealsAnotherInSmoke()
    {
        using var game = TestGame.OnCanvas("""
            Balloon:
              touch: true
              ClickBoom:
                effectTemplate: { template: Particle/Star }
                soundName: pop
                finMessage: { TargetGO: Trick, MessageName: SmokeShow }
            Trick:
              DisplayWithSmoke: { targetTran: Rabbit, smokeParticle: Smoke }
              Rabbit: { alpha: 0 }
              Smoke: { use: effects/smoke, active: false }
            """);
        // The press starts beside the balloon and only slides onto it before the release. Together
        // with the real tap that follows, it must leave exactly one star.
        game.Press(new Vector2(-2, 0));
        game.MoveTo("Balloon");
        game.Release();
        game.Tap("Balloon");
        Assert.Single(game.Find("Canvas").Transform.FindChilds("Star"));
        game.Wait(0.7f);
        // At 0.7 s the balloon has gone but the rabbit must still be hidden. The "or" inside
        // Assert.False demands that both are invisible; the rabbit may appear only by 1.3 s.
        Assert.False(game.IsVisible("Balloon") || game.IsVisible("Rabbit"));
        game.Wait(0.6f);
        Assert.True(game.IsVisible("Rabbit"));
    }

    [Fact]
    public void ATargetVanishesInSmokeAndThenSaysSo()
    {
        using var game = TestGame.OnCanvas("""
            Trick:
              DisplayWithSmoke: { targetTran: Rabbit, smokeParticle: Smoke, finMsg: { TargetGO: Hat, MessageName: Show } }
              Rabbit: { picture: ui/star }
              Smoke: { use: effects/smoke, active: false }
            Hat: { picture: ui/play, at: [300, 0], ViewItemDisplay: { displayAnimType: Fade } }
            """);
        // Listening has to begin before SmokeHide, or a sound made at its start would be missing
        // from the list compared at the end.
        var heard = game.Listen();

        game.Get<DisplayWithSmoke>().SmokeHide();
        Assert.True(game.Find("Smoke").IsSwitchedOn);
        game.Wait(0.9f);
        // The rabbit stays visible at 0.9 s, while the smoke is already on, and is hidden by 1.3
        // s. Hat is still hidden then, so its Show message must come after the vanishing; it is
        // visible by 2.8 s.
        Assert.True(game.IsVisible("Rabbit"));
        game.Wait(0.4f);
        Assert.False(game.IsVisible("Rabbit") || game.IsVisible("Hat"));
        game.Wait(1.5f);

        Assert.True(game.IsVisible("Hat"));
        Assert.Equal(["光魔法"], heard);
    }

    [Fact]
    public void ATailReusesItsCopiesAndMakesNoneAtRest()
    {
        // Copies are searched for from Sky, two levels above the Comet, because they don't move
        // along as the Comet's own children.
        using var game = TestGame.OnCanvas("Sky:\n  Orbit:\n    Comet: { picture: effects/star, MySpriteTail: {} }");
        var sky = game.Find("Sky").Transform;
        game.Wait(1);
        Assert.Empty(sky.FindChilds("Tail"));
        game.Find("Comet").Transform.TweenMoveX(5, 3).WithEase(Ease.Linear);
        game.Wait(3);
        // The count is bounded on both sides: at least 7 proves that a tail forms, and at most 11
        // after three seconds of steady motion proves that old copies are used again.
        Assert.InRange(sky.FindChilds("Tail").Count, 7, 11);
        game.Get<MySpriteTail>().Stop();
        game.Step();
        Assert.Empty(sky.FindChilds("Tail"));
    }

    [Fact]
    public void AStoppedTailStaysBareUntilItIsPlayedAgain()
    {
        using var game = TestGame.OnCanvas("Sky:\n  Orbit:\n    Comet: { picture: effects/star, MySpriteTail: {} }");
        var (sky, tail) = (game.Find("Sky").Transform, game.Get<MySpriteTail>());
        // Stop comes before the motion, so the first second of the two-second tween must leave no
        // copies. Play then has the remaining second in which to build a tail, hence the lower
        // minimum of 2.
        tail.Stop();
        game.Find("Comet").Transform.TweenMoveX(5, 2).WithEase(Ease.Linear);
        game.Wait(1);
        Assert.Empty(sky.FindChilds("Tail"));

        tail.Play();
        game.Wait(1);

        Assert.InRange(sky.FindChilds("Tail").Count, 2, 11);
    }
}
