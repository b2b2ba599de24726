/*
 * Checks lines that appear as a pen is dragged from dot to dot, and a line that is stretched
 * between two points. The first two tests arm a pen through Play, drag its tip over the dots and
 * watch the fill of the ink image, the frame that marks the next dot and the count of finEvent.
 * The last has no pen: it moves an end point and reads the bounds of the line.
 */
namespace Encore.Tests.Game.Touch;

/// <summary>Joining the dots.</summary>
public sealed class DotLineTests
{
    /// <summary>
    /// The parts of one dot, spliced in wherever a scene needs one. The names Frame and Number are
    /// resolved beside it, so dots can repeat them.
    /// </summary>
    private const string Dot =
        "ViewItemDisplay: {}, DrawPointAnim: { frameGO: Frame, numTxt: Number }, Frame/: , Number: { Text: {} }";

    [Fact]
    public void OnePenJoinsEveryLineInOrderAndGoesBackToItsSlot()
    {
        using var game = TestGame.OnCanvas($$"""
            Ink1: { color: "#000000", touch: false }
            Ink2: { color: "#000000", touch: false }
            Drawing:
              DragDrawLineManager: { dragItem: Pen }
              ThreeDots:
                DragDrawLine: { lineImg: Ink1 }
                A: { at: [-300, 0], {{Dot}} }
                B: { at: [-100, 0], {{Dot}} }
                C: { at: [100, 0], {{Dot}} }
              NoDots:
                DragDrawLine: { lineImg: Ink2 }
              OneDot:
                DragDrawLine: { lineImg: Ink2 }
                D: { at: [100, 200], {{Dot}} }
            Slot:
              at: [400, -200]
              Pen: { touch: true, DragItem: {}, DragItemAnimReceiver: {}, Tip: { ItemActionTrigger: { isTriggerInOrder: true } } }
            """);
        var manager = game.Get<DragDrawLineManager>();
        var finishes = 0;
        manager.finEvent.AddListener(() => finishes++);
        manager.Play();
        game.Wait(1);
        Assert.Equal("3", game.Get<Text>("C/Number").Value);

        // The early drag to B changes nothing, as A is still framed. Three dots make two lines, so
        // A fills 0, B fills 1 / 2 = 0.5 and C fills 1. The frame then moves to D, past NoDots,
        // which has nothing to join.
        foreach (var (dot, fill, framed) in new[] { ("B", 0, "A"), ("A", 0, "B"), ("B", 0.5f, "C"), ("C", 1, "D") })
        {
            game.Drag("Pen", to: dot);
            game.Wait(1);
            Assert.Equal(fill, game.Get<Image>("Ink1").FillAmount);
            Assert.True(game.IsVisible($"{framed}/Frame"));
        }

        // A drawing of one dot has no line to join, yet its ink must be full and the whole set
        // reported once.
        game.Drag("Pen", to: "D");
        game.Wait(1);
        Assert.Equal((1, 1f), (finishes, game.Get<Image>("Ink2").FillAmount));
        Assert.Equal(0, Vector3.Distance(game.Find("Slot").Transform.Position, game.Find("Pen").Transform.Position), 0.001f);
        Assert.False(game.IsVisible("A") || game.Get<DragItem>().isPickUp);

        // A second Play must start from the first dot again. The counter runs on, so 2 means one
        // more finish.
        manager.Play();
        foreach (var dot in new[] { "A", "B", "C", "D" })
        {
            game.Wait(1);
            game.Drag("Pen", to: dot);
        }

        Assert.Equal(2, finishes);
    }

    [Fact]
    public void ACurveArmsItsOwnPenAndIsDrawnInOneStroke()
    {
        using var game = TestGame.OnCanvas($$"""
            Ink: { color: "#000000", touch: false }
            Curve:
              DragDrawCurve: { lineImg: Ink, dragItem: Pen }
              A: { at: [-300, 0], {{Dot}} }
              B: { at: [-100, 200], {{Dot}} }
            Pen: { touch: true, DragItem: {}, DragItemAnimReceiver: {}, Tip: { ItemActionTrigger: { isTriggerInOrder: true } } }
            """);
        var (curve, finishes) = (game.Get<DragDrawCurve>(), 0);
        curve.finEvent.AddListener(() => finishes++);
        curve.Play();
        game.Wait(1);
        // The pen is pressed once and not released between the dots, so both must be taken in the
        // same stroke.
        game.Press("Pen");
        game.MoveTo("A");
        game.MoveTo("B");
        game.Wait(1);
        Assert.Equal((1, 1f, true), (finishes, curve.lineImg.FillAmount, game.Get<DragItem>().isFinish));
    }

    [Fact]
    public void AStretchyLineFollowsUnseenAndStaysWhereItWasLeft()
    {
        using var game = TestGame.OnCanvas("""
            From/:
            To: { at: [300, 0] }
            Wire: { color: "#ff0000", size: [10, 10], DragLine: { image: ., startPos: From, endPos: To } }
            """);
        var line = game.Get<DragLine>();
        // In this component Show keeps the line unseen while it follows, and it is Hide that
        // leaves it visible.
        line.Show();
        game.Step(2);
        Assert.False(game.IsVisible(line));
        line.Hide();
        // Moved after Hide, so the line must not follow any more: its right end stays at 3, from
        // the 300 of To, and not at 0.
        line.endPos.LocalPosition = Vector3.Zero;
        game.Step(2);
        Assert.True(game.IsVisible(line));
        Assert.Equal(3, line.UIRect.WorldBounds.Max.X, 0.001f);
        Assert.Equal(0.1f, line.UIRect.WorldBounds.Height, 0.001f);
    }
}
