/*
 * Things are dragged, pressed and measured on small canvases to check targets, drag components,
 * touch areas, fitted colliders and layout aids. Positions come in two scales: at, sizes and
 * AnchoredPosition are in canvas units, while the pointer and Transform.Position use world units,
 * with 100 canvas units to one world unit. Listeners are added before the pointer moves, and they
 * gather what was reported in a list, a count or a sum that is compared at the end. Each test
 * builds its own game and disposes of it, so nothing carries over.
 */
namespace Encore.Tests.Game.Touch;

/// <summary>Targets, the search for them, and the small pointer components.</summary>
public sealed class TriggerTests
{
    [Fact]
    public void ACheckWaitsForMovementAndHeedsOnlyItsListedTargets()
    {
        using var game = TestGame.OnCanvas("""
            Unlisted: { at: [200, 0], BoxCollider: {}, TriggerActivation: {} }
            Listed: { at: [400, 0], layer: 3 }
            Tip: { at: [0, 0] }
            """);
        var (tip, heard) = (game.Find("Tip"), new List<string>());
        // The null entry stands for an unfilled place in the list and must be passed over without
        // stopping the search.
        var check = new MyTriggerCheck { targetTriggers = [null, game.Find("Listed")], castLayerMask = 1 };
        check.InitWithGO(tip);
        check.InTriggerEvent.AddListener((_, target) => heard.Add(target.Name));
        check.OutTriggerEvent.AddListener(() => heard.Add("out"));

        // Eight stops give four reports. Three of them lie within 20 units of Listed at 400, yet
        // its name comes twice, and the five farther off bring "out" twice. The stop at 200 is
        // right on Unlisted, whose name is not heard although it has a collider and a
        // TriggerActivation.
        foreach (var x in new[] { 15, 100, 200, 380, 390, 420, 600, 700 })
        {
            tip.Transform.LocalPosition = new Vector3(x, 0, 0);
            check.Check();
        }

        Assert.Equal(["out", "Listed", "Listed", "out"], heard);
    }

    [Fact]
    public void ADropTouchesAOneTimeTargetOnceAndTheDraggedThingGoesHome()
    {
        using var game = TestGame.OnCanvas("""
            Target:
              at: [300, 0]
              BoxCollider: {}
              TriggerActivation: { oneTime: true }
              Looks:
                DisplayChangeWithTrigger: { tranArray1: Before, tranArray2: After }
                Before: { picture: ui/no }
                After: { picture: ui/yes }
            Shelf:
              Thing:
                picture: ui/play
                at: [-200, 50]
                UIDragFSM: { isTriggerWithDragEnd: true, resetPosWhenDragEnd: true, useStartPos: true, topLayerWhenDrag: true }
            """);
        var touchers = new List<string>();
        // The path is read at the moment of the touch, so the expected /Canvas/Shelf/Thing also
        // shows that the thing hangs under its shelf then, although topLayerWhenDrag is set.
        game.Get<TriggerActivation>().OnTrigger.AddListener((_, toucher) => touchers.Add(toucher.Path));
        Assert.False(game.IsVisible("After"));

        // Both drags end on the target, but oneTime lets the first alone be reported. The thing
        // has to find its way home after the second as well.
        game.Drag("Thing", to: "Target");
        game.Drag("Thing", to: "Target");

        Assert.Equal(["/Canvas/Shelf/Thing"], touchers);
        Assert.Equal(new Vector2(-200, 50), game.Find("Thing").UIRect.AnchoredPosition);
        Assert.True(game.IsVisible("After") && !game.IsVisible("Before"));
    }

    [Fact]
    public void AOneTimeDragFallsBackWhenShortAndGlidesHomeWhenNear()
    {
        using var game = TestGame.OnCanvas("""
            Place: { at: [400, 0], size: [200, 200] }
            Thing:
              picture: ui/play
              Steps: { UIInteractiveManager: {}, DragOneTime: { targetPosGO: Place } }
            """);
        var (thing, steps) = (game.Find("Thing"), game.Get<UIInteractiveManager>());
        game.Wait(0.6f);

        // Place is centred at 4 in world units. A drop at 1.9 is 2.1 away and falls back at once,
        // while one at 2.3 is 1.7 away and is drawn in, though it is still outside the left edge
        // of Place at 3.
        game.Drag(thing, new Vector2(1.9f, 0));
        Assert.Equal(Vector2.Zero, thing.UIRect.AnchoredPosition);
        game.Drag(thing, new Vector2(2.3f, 0));
        // The step is not done on the drop itself but once the glide to Place is over.
        Assert.False(steps.isFinish);
        game.Wait(0.6f);

        Assert.True(steps.isFinish);
        Assert.Equal(400, thing.UIRect.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void ACarriedThingIsDroppedWhereItIsWhenItsAbilityIsTakenAway()
    {
        using var game = TestGame.OnCanvas("Thing: { picture: ui/play, UIDragAbility: {} }");
        var thing = game.Get<UIDragAbility>();

        game.Press(thing);
        game.MoveTo(new Vector2(2, 0));
        Assert.True(thing.canvas.OverrideSorting);
        // The ability goes while the finger is still down. The thing stays at 2 when the finger
        // moves on to 4, and its canvas gives up the sorting it had for the carry, without waiting
        // for a release.
        thing.SetEnable(false);
        game.MoveTo(new Vector2(4, 0));

        Assert.Equal(2, thing.Transform.Position.X, 0.01f);
        Assert.False(thing.canvas.OverrideSorting);
    }

    [Fact]
    public void AreasReportMovementOnlyWhilePressedAndThePadTenTimesASecondAtMost()
    {
        using var game = TestGame.OnCanvas("Area: { size: [1300, 400], touch: true, MyTouchPad: {}, TouchAreaBase2: {} }");
        var (reports, moved) = (0, Vector3.Zero);
        game.Get<MyTouchPad>().touchEvent.AddListener(() => reports++);
        game.Get<TouchAreaBase>().OnTouch.AddListener(by => moved += by);

        game.Press(new Vector2(-3, 0));
        // The finger travels 6 world units, which OnTouch reports in pieces that add up to 600
        // canvas units.
        game.MoveTo(new Vector2(3, 0), pace: 0.1f);
        // Holding still for a second must add no reports, and neither must the drag below, which
        // starts and ends in the middle of the area. Counting either would spoil the range of 8 to
        // 12.
        game.Wait(1);
        game.Release();
        game.Drag(game.Find("Area"), Vector2.Zero);

        Assert.InRange(reports, 8, 12);
        Assert.Equal(600, moved.X, 1f);
    }

    [Fact]
    public void PressesFallThroughTheClearCornersOfAPicture()
    {
        using var game = TestGame.OnCanvas("Dot: { picture: garden/dot, TransparentAreaClick: {}, PointerDown: {} }");
        var presses = 0;
        game.Get<PointerDown>().trigger.AddListener(() => presses++);

        // This point is about 0.49 from the middle, inside the picture's rectangle but out in a
        // clear corner, so the press does not reach PointerDown.
        game.Tap(new Vector2(0.35f, 0.35f));
        Assert.Equal(0, presses);
        game.Tap(Vector2.Zero);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void AFittedColliderFollowsItsRectItsMarginAndItsChildren()
    {
        using var game = TestGame.OnCanvas("Box: { BoxCollider: {}, BoxColliderMatchUIRect: {}, Wing: { at: [300, 0] } }");
        var (fitter, box) = (game.Get<BoxColliderMatchUIRect>(), game.Get<BoxCollider>());

        fitter.UIRect.Size = new Vector2(200, 120);
        Assert.Equal(new Vector2(200, 120), box.Size);
        fitter.Margin = new Vector2(10);
        fitter.IncludeChildren = true;

        // The rect spans -100 to 100 and Wing 250 to 350, which together make 450 across. The
        // margin adds 10 to each dimension as a whole, not to each side, hence 460 and 130. The
        // middle of -100 and 350 gives the offset of 125.
        Assert.Equal(new Vector2(460, 130), Vector2.Round(box.Size));
        Assert.Equal(125, box.Offset.X, 0.01f);
    }

    [Fact]
    public void LayoutAidsStayOutOfPlayAndAMarkerCanLeaveItsParent()
    {
        using var game = TestGame.OnCanvas("""
            Scaffold: { picture: ui/play, MyEditorScriptCtrl: {} }
            Ghost: { picture: ui/play, DisplayInEditor: {} }
            Cart: { at: [100, 0], Spot: { at: [50, 0], TargetPos: { auto2Root: true } } }
            """);

        Assert.False(game.IsVisible("Scaffold") || game.IsVisible("Ghost"));
        // The marker moves up to the canvas but keeps its place in the world: 100 for Cart and 50
        // of its own make 1.5 units.
        Assert.Equal("/Canvas/Spot", game.Find("Spot").Path);
        Assert.Equal(1.5f, game.Find("Spot").Transform.Position.X, 0.001f);
    }

    [Fact]
    public void LayoutAidsPassTheirFinishOnAndPlayNothing()
    {
        using var game = TestGame.OnCanvas("""
            Scaffold: { MyEditorScriptCtrl: {} }
            Trial: { TestLine: { startPos: Trial, endPos: Trial } }
            """);
        var (scaffold, trial, heard) = (game.Get<MyEditorScriptCtrl>(), game.Get<TestLine>(), "");
        scaffold.finEvent.AddListener(() => heard += "S");
        trial.finEvent.AddListener(() => heard += "T");

        scaffold.Play();
        trial.Play();
        // Play must not raise finEvent, since the string is compared whole at the end. Each call
        // of Finish raises it once, so the two on the trial give two letters.
        Assert.Equal("", heard);
        scaffold.Finish();
        trial.Finish();
        trial.Finish();

        Assert.Equal("STT", heard);
    }

    [Fact]
    public void APlaceMadeByCodeIsAMarkedEntityUnderItsParentOrAtTheTop()
    {
        using var game = TestGame.OnCanvas("Cart/:");
        var cart = game.Find("Cart").Transform;

        var spot = TargetPos.CreateNewTran("Spot", cart);
        var loose = TargetPos.CreateTargetPosGO();

        Assert.Equal((cart, "Spot"), (spot.Parent, spot.Name));
        // At the top means without a parent, not under the canvas.
        Assert.Equal((null, "targetPos"), (loose.Transform.Parent, loose.Name));
        Assert.All(new[] { spot.Entity, loose }, entity => Assert.NotNull(entity.GetComponent<TargetPos>()));
    }

    [Fact]
    public void TheAuthoringStepTakesTheFirstTwoChildrenForTheLooksBeforeAndAfter()
    {
        using var game = TestGame.OnCanvas("""
            Target:
              at: [300, 0]
              BoxCollider: {}
              TriggerActivation: {}
              Looks:
                DisplayChangeWithTrigger: { enabled: false }
                Before: { picture: ui/no }
                After: { picture: ui/yes }
            Thing: { picture: ui/play, at: [-200, 50], UIDragFSM: { isTriggerWithDragEnd: true } }
            """);
        var looks = game.Get<DisplayChangeWithTrigger>();
        // The component starts disabled with both lists unfilled. EditorInit fills them from its
        // children in their order and hides the later look, even before the component is enabled.
        looks.EditorInit();
        Assert.Equal(("Before", "After"), (Assert.Single(looks.tranArray1).Name, Assert.Single(looks.tranArray2).Name));
        Assert.False(game.IsVisible("After"));

        // Once enabled, the lists filled above must serve an ordinary drop just as lists written
        // in the scene do.
        looks.Enabled = true;
        game.Drag("Thing", to: "Target");

        Assert.True(game.IsVisible("After") && !game.IsVisible("Before"));
    }
}
