/*
 * Checks the life of a dragged tool: picked up, caught by a target, busy with an action, then sent
 * home or finished. Most scenes come from Open, which puts a tool in a tray with four places
 * around it and lets a test replace the tip or add components to the tool. The tip decides which
 * target is hit and starts the action, while DragItem holds the finger, the way home and the
 * finish, so the tests act through the finger and read DragItem afterwards. Tests of the guide and
 * of the arrow buttons bring their own scenes.
 */
namespace Encore.Tests.Game.Touch;

/// <summary>Tools that are dragged to their targets.</summary>
public sealed class DragItemTests
{
    /// <summary>
    /// The place of the tool within its Tray in canvas units, which is (4, 0) in the world.
    /// </summary>
    private static readonly Vector3 Home = new(400, 0, 0);

    [Fact]
    public void AToolWorksThroughItsTargetsAndReportsOnceOnItsWayHome()
    {
        using var game = Open();
        var (tool, finishes) = (game.Get<DragItem>(), 0);
        tool.finEvent.AddListener(() => finishes++);

        game.Press(tool);
        // Second is at (-3, 2) and is reached within 0.5 units: at 2.51 the tool is 0.51 away and
        // still free, at 2.49 it is 0.49 away and caught.
        game.MoveTo(new Vector2(-3, 2.51f), pace: 100);
        Assert.Equal(2.51f, tool.Transform.Position.Y, 0.001f);
        Assert.False(tool.isInAction);
        game.MoveTo(new Vector2(-3, 2.49f));
        Assert.True(tool.isInAction);

        // Let go during the action: the tool stays until it is over, and then goes home with a target left.
        game.Release();
        game.Wait(0.9f);
        Assert.Equal(2.49f, tool.Transform.Position.Y, 0.001f);
        game.Wait(0.5f);
        Assert.Equal((Home, "Tray", 0), (tool.Transform.LocalPosition, tool.Transform.Parent?.Name, finishes));

        game.Drag("Tool", to: "First");
        game.Wait(1.5f);
        // Listening starts after the last target is done, so only sounds of the useless drag that
        // follows are heard.
        var heard = game.Listen();
        game.Drag("Tool", to: "First");
        // A finished tool does not leave home again, and the extra drag must not report a second
        // finish.
        Assert.Equal((Home, 1), (tool.Transform.LocalPosition, finishes));
        Assert.Equal(["错误音"], heard);
    }

    /// <summary>
    /// The slide goes to the first usable target of the list, while a held tool points at the
    /// nearest: Near is about 3.6 units from it, Far 9. In order, only Far counts, so when it is
    /// destroyed or passed over there is no hint at all instead of one at Near. Null stands for no
    /// hint.
    /// </summary>
    [Theory]
    [InlineData(false, "", false, "Far", "Near")]
    [InlineData(false, "Far switched off", false, "Far", "Near")]
    [InlineData(false, "Far switched off", true, "Near", "Near")]
    [InlineData(false, "Near switched off", false, "Far", "Near")]
    [InlineData(false, "Near switched off", true, "Far", "Far")]
    [InlineData(false, "Far destroyed", false, "Near", "Near")]
    [InlineData(false, "Near destroyed", false, "Far", "Far")]
    [InlineData(false, "Far switched off, Near switched off", true, null, null)]
    [InlineData(true, "", false, "Far", "Far")]
    [InlineData(true, "Far switched off", false, "Far", "Far")]
    [InlineData(true, "Far switched off", true, null, null)]
    [InlineData(true, "Far destroyed", false, null, null)]
    public void AToolSlidesToItsFirstTargetAndPointsItsArrowAtTheNearestOrTheFirstInOrder(
        bool inOrder, string changes, bool passOverHidden, string? slidesTo, string? pointsAt)
    {
        using var game = TestGame.OnCanvas(GuideTests.Guiding(passOverHidden) + $$"""

            Far: { at: [-500, 0] }
            Near: { at: [100, 200] }
            Tool:
              picture: tools/towel
              at: [400, 0]
              DragItem: { AutoPlay: true }
              Tip: { ItemActionTrigger: { targetTrans: [Far, Near], IsTriggerInOrder: {{(inOrder ? "true" : "false")}} } }
            """);
        var targets = new[] { "Far", "Near" }.Where(name => !changes.Contains(name + " destroyed")).ToArray();
        GuideTests.Change(game, changes);

        game.Step();
        game.Get<DragItem>().ShowGuide();
        game.Step();
        Assert.Equal(slidesTo, GuideTests.HintedAt(game, targets));
        // Ends the first hint, so that what is seen after the press comes from the press alone.
        Guide.instance.End();

        game.Press("Tool");
        game.Step();
        Assert.Equal(pointsAt, GuideTests.HintedAt(game, targets));
        game.Release();
    }

    [Fact]
    public void TargetsInOrderIgnoreTheSecondUntilTheFirstIsDone()
    {
        // Second is touched while First is still due, so neither may leave the list.
        using var game = Open(tip: "ItemActionTrigger: { targetTrans: [First, Second], IsTriggerInOrder: true }");
        game.Drag("Tool", to: "Second");
        Assert.Equal(2, game.Get<DragItem>().targetTrans.Count);
    }

    [Fact]
    public void ARepeatableTipKeepsItsTarget()
    {
        using var game = Open(tip: "ItemActionTrigger2: { targetTrans: [First] }");
        var hits = 0;
        game.Get<ItemActionTrigger>().triggerEvent.AddListener(_ => hits++);
        game.Press("Tool");
        game.MoveTo("First");
        // Held on the spot for 2.5 seconds, the tip strikes three times, and as its target stays
        // in the list the tool never finishes.
        game.Wait(2.5f);
        Assert.Equal((3, false), (hits, game.Get<DragItem>().isFinish));
    }

    [Fact]
    public void AnActionThatHandsTheToolStraightBackSendsItHomeFromTheLastTarget()
    {
        // The trigger itself calls ContinueCtrl, so the action is over before the hit has been
        // fully handled. The finish must still be noticed, even with the finger down and no time
        // passed.
        using var game = Open(tip: "ItemActionTrigger: { targetTrans: [Spot], triggerEvent: ..:DragItem.ContinueCtrl }");
        game.Press("Tool");
        game.MoveTo("Spot");
        Assert.True(game.Get<DragItem>().isFinish);
    }

    /// <summary>
    /// Here the message makes a component on the tool run the action and end it. Four seconds leave
    /// room for a second report, which would show if the usual way home counted the finish as well.
    /// </summary>
    [Theory]
    [InlineData("AnimTest: { pos1: Spot }", "msgName: AnimPlay")]
    [InlineData("DragItemTrigger1Time: { triggerPos: Spot, fadeTime: 0.5 }", "msgName: Action")]
    public void AnActionThatEndsTheToolItselfReportsOnce(string action, string message)
    {
        using var game = Open(action, $"ItemActionTrigger: {{ targetTrans: [Spot], msgTargetGOs: [Tool], {message} }}");
        var finishes = 0;
        game.Get<DragItem>().finEvent.AddListener(() => finishes++);
        game.Drag("Tool", to: "Spot");
        game.Wait(4);
        Assert.Equal(1, finishes);
        Assert.True(game.CanTouch("Tool"));
    }

    [Fact]
    public void AToolPickedUpDuringItsNudgeKeepsItsSize()
    {
        using var game = Open("DragItemGuide: {}");
        var tool = game.Find("Tool").Transform;
        game.Wait(0.1f);
        // Makes sure that the press comes while the tool is enlarged. Otherwise the size would be
        // right at the end without anything having been restored.
        Assert.True(tool.LocalScale.X > 1.1f);
        game.Press("Tool");
        game.Wait(4);
        Assert.Equal(1, tool.LocalScale.X, 0.001f);
    }

    [Fact]
    public void ARangeHoldsTheToolOnItsBorderAndQuickPickUpsSoundOnce()
    {
        using var game = Open("DragItemRangeArea: { leftTop: Second, rightBottom: Corner }\nDragItemSound: { soundName: pop }");
        var heard = game.Listen();
        game.Tap("Tool");
        game.Wait(0.3f);
        game.Press("Tool");
        // The range runs from Second at (-3, 2) to Corner at (6, -3). The finger's 3 is inside it
        // across, but its 3.5 is too high, so the tool stops at 2.
        game.MoveTo(new Vector2(3, 3.5f));
        Assert.Equal(2, game.Find("Tool").Transform.Position.Y, 0.001f);
        // Two pick-ups within a short time give one sound, not two.
        Assert.Equal(["pop"], heard);
    }

    [Fact]
    public void AToolShowsItsArrowsWhileHeldAndKeepsTheGripItWasTakenBy()
    {
        using var game = TestGame.OnCanvas("""
            Arrows: { use: ArrowOrbitBtn, at: [0, 250] }
            Tool: { touch: true, DragItemWithArrowBtn: { AutoPlay: true, autoCloseMousePos: false, btn: Arrows } }
            """);
        // Taken 0.3 to the right of its middle, the tool must keep that distance: with the finger
        // at 3.3 it is at 3, not at 3.3.
        game.Press(new Vector2(0.3f, 0));
        game.MoveTo(new Vector2(3.3f, 0));
        Assert.Equal(3, game.Find("Tool").Transform.Position.X, 0.001f);
        Assert.True(game.IsVisible("Arrows"));
        game.Release();
        game.Wait(0.3f);
        Assert.False(game.IsVisible("Arrows"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ArrowsHandedToAnArmedToolComeOutAndToAnIdleOneWait(bool isArmed)
    {
        using var game = TestGame.OnCanvas($$"""
            Arrows: { use: ArrowOrbitBtn, at: [0, 250] }
            Others: { use: ArrowOrbitBtn, at: [0, -250], alpha: 0 }
            Tool: { touch: true, DragItemWithArrowBtn: { AutoPlay: {{(isArmed ? "true" : "false")}}, btn: Arrows } }
            """);

        // The new arrows start at alpha 0, so they can only be seen if the tool brings them out.
        // It does so only when armed, but takes them over in both cases.
        game.Get<DragItemWithArrowBtn>().ChangeArrowBtn(game.Get<ArrowOrbitBtn>("Others"));
        game.Wait(0.3f);

        Assert.Equal(isArmed, game.IsVisible("Others"));
        Assert.Same(game.Get<ArrowOrbitBtn>("Others"), game.Get<DragItemWithArrowBtn>().btn);
    }

    [Fact]
    public void ARubIsTwoStrokesThatEndWhereTheyBegan()
    {
        using var game = Open(
            "Cloth/:\nDragItemRub: { displayTran: Cloth }",
            "ItemActionTrigger: { targetTrans: [Spot], msgTargetGOs: [Tool], msgName: AnimPlay }");
        var heard = game.Listen();
        game.Drag("Tool", to: "Spot");
        game.Wait(0.6f);
        // One sound for each stroke, and the cloth must be back at zero, or repeated rubs would
        // make it drift.
        Assert.Equal(["shua", "shua"], heard);
        Assert.Equal(Vector2.Zero, game.Find("Cloth").UIRect.AnchoredPosition);
    }

    /// <summary>
    /// Further lines of addOns are indented by four spaces, the depth of the tool's own entries.
    /// Without that, the second of two components would fall out of Tool and break the scene text.
    /// </summary>
    private static TestGame Open(string addOns = "", string tip = "ItemActionTrigger: { targetTrans: [First, Second] }") =>
        TestGame.OnCanvas($$"""
            First: { at: [-300, -200], DragItemAnimLauncher: {} }
            Second: { at: [-300, 200], DragItemAnimLauncher: {} }
            Spot: { at: [0, 100] }
            Corner: { at: [600, -300] }
            Tray:
              Tool:
                picture: tools/towel
                at: [400, 0]
                DragItem: { AutoPlay: true }
                DragItemAnimReceiver: {}
                Tip: { {{tip}} }
                {{addOns.ReplaceLineEndings("\n    ")}}
            """);
}
