/*
 * Covers three separate things: tools that fly in, are dragged to a place and pour, a box opened
 * by a cutter, and a critter on patrol. The pouring tests share OpenRig, which puts a pour
 * component on the tool of an ItemFlyInOut. Play must be called and the flight in waited for
 * before the tool is dragged. Positions in the YAML are canvas units, while drags and
 * Transform.Position use world units, 100 to 1.
 */
namespace Encore.Tests.Game.Levels;

/// <summary>Flying tools and their pours, the box that is cut open, and critters.</summary>
public sealed class ToolRigTests
{
    /// <summary>
    /// The pour text becomes part of Tool, and settings adds fields to ItemFlyInOut. When settings
    /// is empty, a trailing comma is left behind, which YAML allows.
    /// </summary>
    private static TestGame OpenRig(string pour, string settings = "") => TestGame.OnCanvas($$"""
        Result: { picture: garden/rose, alpha: 0 }
        Rig:
          ItemFlyInOut: { startPos: Away, inPos: Ready, standByPos: Over, outPos: Away,
            mainItem: Tool, mainItemSlot: Slot, {{settings}} }
          Away: { at: [900, 0] }
          Ready: { at: [400, 0] }
          Over: { at: [0, 0] }
          Slot:
            Tool: { picture: kitchen/milk-jug, {{pour}}, Pieces: { Piece: { picture: kitchen/chip } } }
          Stream: { picture: kitchen/milk-stream }
        """);

    /// <summary>
    /// The number is how long the pour holds the tool, in seconds.
    /// </summary>
    [Theory]
    [InlineData("DaoGuTi: { export: ., movePos: Result, templateParent: Pieces, showItem: Result }", 1.5f)]
    [InlineData("DaoGuTi2: { moveItemParent: Pieces, moveTargetParent: Result, showItem: Result }", 0.5f)]
    [InlineData("DaoLiZi: { showItem: Result }", 2)]
    [InlineData("DaoYeTi: { waterOutsideImage: Stream, pourTotalTime: 0.6, startEvent: 'MyUI.Fade(Result, 1, 0)' }", 0.6f)]
    public void AToolLetGoEarlyWaitsAndThenStaysAsLongAsItsPourTakes(string pour, float seconds)
    {
        using var game = OpenRig(pour);
        var rig = game.Get<ItemFlyInOut>();
        var endedAt = 0f;
        rig.finEvent.AddListener(() => endedAt = Time.Now);
        rig.Play();
        game.Wait(0.6f);

        // Let go at x = 2, too far from Over at 0, the tool must return to Ready: 400 canvas units
        // are 4 in the world. Nothing may have been poured.
        game.Drag(rig.mainItem, new Vector2(2, 0));
        game.Wait(3);
        Assert.Equal(4, rig.mainItem.Transform.Position.X, 0.01f);
        Assert.False(game.IsVisible("Result"));

        // A release 0.9 from the place is near enough to count as an arrival.
        game.Drag(rig.mainItem, new Vector2(0.9f, 0));
        var arrivedAt = Time.Now;
        game.Wait(4);

        // Half a second passes on either side of the pour, so the 1.5 s row ends 2.5 s after
        // arrival. Had the event not come, endedAt would still be 0 and the difference far off.
        Assert.Equal(0.5f + seconds + 0.5f, endedAt - arrivedAt, 0.1f);
        Assert.True(game.IsVisible("Result") && !game.IsVisible(rig.mainItem));
        // Inactive entities are counted too, so copies of the Piece made for a pour may not be
        // left behind, even hidden.
        Assert.Single(game.World.Scenes.Entities(includeInactive: true), entity => entity.Name == "Piece");
    }

    [Fact]
    public void AToolThatWaitsForATapPoursOnceAndItsStreamRunsOutDownwards()
    {
        using var game = OpenRig("DaoYeTi: { waterOutsideImage: Stream }", "itemAutoPlay: false");
        var stream = game.Get<Image>("Stream");
        game.Get<ItemFlyInOut>().Play();
        game.Wait(0.6f);
        game.Drag("Tool", to: "Over");
        // With itemAutoPlay off, lying over the place starts nothing, so the stream is still empty
        // after 2 s.
        game.Wait(2);
        Assert.Equal(0, stream.FillAmount);

        game.Tap("Tool");
        game.Wait(0.25f);
        Assert.True(stream is { Fill: Fill.TopToBottom, FillAmount: > 0 and < 1 });
        // A second tap during the pour must not start it again. About 1.7 s after the first tap
        // the fill hangs from the bottom edge instead, so the stream vanishes from its top
        // downwards.
        game.Tap("Tool");
        game.Wait(1.45f);
        Assert.True(stream is { Fill: Fill.BottomToTop, FillAmount: > 0 and < 1 });
    }

    [Fact]
    public void TheBoxOpensOnceHoweverOftenItIsTouched()
    {
        using var game = TestGame.OnCanvas("""
            Counter: { ItemInventory: {} }
            Box:
              CutOpen: { left: Left, right: Right, finishMessage: { targetGO: Counter, messageName: AddItem } }
              Left: { picture: kitchen/box-left }
              Right: { picture: kitchen/box-right }
              Seam: { BoxCollider: {}, TriggerActivation: {} }
            Cutter: { picture: ui/play, at: [400, 0], UIDragFSM: { isTriggerWithHover: true } }
            """);

        game.Press("Cutter");
        game.MoveTo("Seam");
        // The cutter stays pressed on the seam throughout. After 2.3 s the opening is still
        // running and no item has been added; the later count of 1 shows that the message was sent
        // once.
        game.Wait(2.3f);
        Assert.Equal(0, game.Get<ItemInventory>().itemCount);
        game.Wait(4);

        Assert.Equal(1, game.Get<ItemInventory>().itemCount);
        Assert.False(game.IsVisible("Left") || game.IsVisible("Right"));
    }

    [Fact]
    public void ACritterPatrolsBothWaysAndKeepsStillWhileItIsHeld()
    {
        using var game = TestGame.OnCanvas("Bug: { picture: garden/snail, at: [100, 0], ChongMove: { offsetX: 50 } }");
        var bug = game.Get<ChongMove>();

        bug.PickUp();
        // Moved by hand while held, the critter must stay exactly there, with no patrol pulling it
        // back.
        bug.Transform.LocalPosition = new Vector3(400, 0, 0);
        game.Wait(1);
        Assert.Equal(400, bug.Transform.LocalPosition.X);

        bug.PickDown();
        // Gives the critter time to return from 400 to its beat before its path is measured. The
        // rectangle starts with no size at its present position and grows with each frame.
        game.Wait(5);
        var walked = Rect.Around(bug.Transform.LocalPosition.XY(), Vector2.Zero);
        for (var frame = 0; frame < 900; frame++)
        {
            game.Step();
            walked = walked.Including(bug.Transform.LocalPosition.XY());
        }

        // The beat is centred on the starting point: x runs from 50 to 150, which is 100 plus and
        // minus the offset of 50, and y from -25 to 25. Rounding absorbs what the sampled frames
        // miss.
        Assert.Equal(new Rect(50, -25, 100, 50), new Rect(Vector2.Round(walked.Min), Vector2.Round(walked.Max)));
        bug.BeKilled();
        game.Step();
        Assert.False(game.IsVisible(bug));
    }
}
