namespace Encore.Tests.Game.Touch;

public sealed class DotLineTests
{
    private const string Dot =
        "ViewItemDisplay: {}, DrawPointAnim: { frameGO: Frame, numTxt: Number }, Frame/: , Number: { Text: {} }";

    [Fact]
    public void One_pen_joins_every_line_in_order_and_goes_back_to_its_slot()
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

        foreach (var (dot, fill, framed) in new[] { ("B", 0, "A"), ("A", 0, "B"), ("B", 0.5f, "C"), ("C", 1, "D") })
        {
            game.Drag("Pen", to: dot);
            game.Wait(1);
            Assert.Equal(fill, game.Get<Image>("Ink1").FillAmount);
            Assert.True(game.IsVisible($"{framed}/Frame"));
        }

        game.Drag("Pen", to: "D");
        game.Wait(1);
        Assert.Equal((1, 1f), (finishes, game.Get<Image>("Ink2").FillAmount));
        Assert.Equal(0, Vector3.Distance(game.Find("Slot").Transform.Position, game.Find("Pen").Transform.Position), 0.001f);
        Assert.False(game.IsVisible("A"));
    }

    [Fact]
    public void A_stretchy_line_follows_unseen_and_stays_where_it_was_left()
    {
        using var game = TestGame.OnCanvas("""
            From/:
            To: { at: [300, 0] }
            Wire: { color: "#ff0000", size: [10, 10], DragLine: { image: ., startPos: From, endPos: To } }
            """);
        var line = game.Get<DragLine>();
        line.Show();
        game.Step(2);
        Assert.False(game.IsVisible(line));
        line.Hide();
        line.endPos.LocalPosition = Vector3.Zero;
        game.Step(2);
        Assert.True(game.IsVisible(line));
        Assert.Equal(3, line.UIRect.WorldBounds.Max.X, 0.001f);
        Assert.Equal(0.1f, line.UIRect.WorldBounds.Height, 0.001f);
    }
}
