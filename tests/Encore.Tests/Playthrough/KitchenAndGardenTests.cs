/*
 * Kitchen, fruit stand and garden are played with a simulated finger, either whole or at one job
 * that is then handled by hand. A walkthrough's Play takes a scene to its end, while PlayUntil
 * stops once a condition holds and leaves the game at the job a test is about. From there the test
 * presses, moves and releases in world positions and reads the outcome from the scene's
 * components. ArmedTrace gives the line of dots that waits to be traced, or null between two of
 * them, and HandPath the way the hint hand shows. A tool is aimed by its tip: the finger moves by
 * whatever the tip still lacks to the goal.
 */
namespace Encore.Tests.Playthrough;

/// <summary>The kitchen, the fruit stand and the garden, played by pointer alone.</summary>
public sealed class KitchenAndGardenTests
{
    [Fact]
    public void TheKitchenLeadsFromTheMapThroughTheFruitStandAndBack()
    {
        using var game = TestGame.Open("Map");
        game.EnterStop("Kitchen");

        new KitchenWalkthrough().Play(game);
        Assert.True(game.IsVisible("Cookies"));
        Assert.Equal(4, game.Find("ButterHeap").Transform.ChildCount);
        game.LeaveByVictory();

        Assert.Equal("FruitStand", game.Scene);
        // The melon is not laid out yet when the stand opens, so the check of the whole platter
        // below speaks of what the play has done.
        Assert.False(game.IsVisible("MelonServing"));
        new FruitStandWalkthrough().Play(game);
        Assert.All(game.Find("Platter").Transform.Children, serving => Assert.True(game.IsVisible(serving)));
        game.LeaveByVictory();
        Assert.Equal("Map", game.Scene);
    }

    [Fact]
    public void TheKnifeCutsAsTheFingerTracesAndFinishesTheStrokeFromThere()
    {
        using var game = TestGame.Open("FruitStand");
        game.TapThroughDialogue();
        game.WaitUntil(() => game.ArmedTrace() is not null);
        var trace = game.ArmedTrace()!;
        var knife = game.Find("Knife").Transform;
        game.Press(trace.btns[0].Position.XY());
        // The finger goes straight to the third dot, and after a moment to catch up the knife must
        // be 0.7 to the right of it, give or take a tenth.
        game.MoveTo(trace.btns[2]);
        game.Wait(0.2f);
        Assert.True(Vector2.Distance(knife.Position.XY(), trace.btns[2].Position.XY() + new Vector2(0.7f, 0)) < 0.1f);

        // The trace is done within a short reach of its star, and the knife goes the rest of the way, not back to the top.
        game.MoveTo(trace.btns[^1]);
        var end = knife.Position;
        game.Release();
        // Every frame of the second after the release is checked, because a jump back to the top
        // could be over again by the last one.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.True(Vector3.Distance(knife.Position, end) < 1.2f);
        }
    }

    [Theory]
    [InlineData(-2.4f)]
    [InlineData(2.4f)]
    public void ThePinTakenNearEitherEndRollsTheDough(float along)
    {
        using var game = TestGame.Open("Kitchen");
        // A trace may be armed elsewhere in the kitchen before the rolling begins, so the play
        // stops only at one that lies on the board.
        new KitchenWalkthrough().PlayUntil(game, () => game.ArmedTrace() is { } trace && trace.Transform.IsWithin(game.Find("Board").Transform));
        var dough = game.Get<GanMianCtrl>();
        for (var stroke = 1; stroke <= 4; stroke++)
        {
            game.WaitUntil(() => game.ArmedTrace() is not null, timeout: 8);
            var trace = game.ArmedTrace()!;
            // The whole stroke runs 2.4 units to one side of the dots, parallel to their line, as
            // when the pin is taken near its end.
            var aside = new Vector2(along, 0);
            game.Press(trace.btns[0].Position.XY() + aside);
            game.MoveTo(trace.btns[^1].Position.XY() + aside);
            game.Release();
            // A stroke counts when its trace has gone from the scene or its index has run past the
            // last dot. Both must be allowed for, since a finished trace need not stay to be
            // asked.
            Assert.True(!trace.Exists() || trace.currentIndex >= trace.btns.Length, $"stroke {stroke} did not count");
        }

        game.WaitUntil(() => game.IsVisible("Stars"), timeout: 8);
        // The dough has moved on one stage for each of the four strokes.
        Assert.Equal(4, dough.index);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    public void ASwipeAcrossTheFruitItselfCutsItWhereverItSetsOut(int side)
    {
        using var game = TestGame.Open("FruitStand");
        game.TapThroughDialogue();
        for (var cut = 1; cut <= 15; cut++)
        {
            game.WaitUntil(() => game.ArmedTrace() is not null, timeout: 8);
            var trace = game.ArmedTrace()!;

            // Across the middle three fifths of what lies on the board, a little to one side of the line, no dot aimed at.
            var fruit = game.World.Scenes.FindAll<Lv2QieShuiGuoItemCtrl>().Find(item => item.BtnArray.Contains(trace))!;
            // A fruit keeps its traces and its pictures in two arrays of matching order, so the
            // trace's index finds the picture that is to be cut.
            var picture = fruit.DisplayArray[Array.IndexOf(fruit.BtnArray, trace)].UIRect.WorldBounds;
            var way = Vector2.Normalize((trace.btns[^1].Position - trace.btns[0].Position).XY());
            var across = new Vector2(-way.Y, way.X);
            // The picture's size is measured along the cut and across it. For a cut straight down
            // a picture 2 wide and 3 high, the length is 3 and the breadth 2, so the swipe runs
            // 0.9 to either side of the middle and is shifted by 0.3 when side is 1. Without the
            // absolute value, a downward cut would get a negative length and be swiped backwards.
            var (length, breadth) = (MathF.Abs(Vector2.Dot(picture.Size, way)), MathF.Abs(Vector2.Dot(picture.Size, across)));
            var middle = picture.Center + across * (side * 0.15f * breadth);
            game.Press(middle - way * (0.3f * length));
            game.MoveTo(middle + way * (0.3f * length));
            game.Release();
            Assert.True(!trace.Exists() || trace.currentIndex >= trace.btns.Length, $"cut {cut} did not count");
        }

        // The fifteenth cut is the last one needed: victory follows without another touch.
        game.WaitUntil(() => game.IsVisible("Victory"), timeout: 10);
        game.Wait(1.5f);
        Assert.All(game.Find("Platter").Transform.Children, serving => Assert.True(game.IsVisible(serving)));
    }

    [Fact]
    public void TheGardenIsPlayedFromTheMapAndEveryJobLeavesItsMark()
    {
        using var game = TestGame.Open("Map");
        game.EnterStop("Garden");

        new GardenWalkthrough().Play(game);

        // Four bugs are in the jar, and the scoreboard, which has a separate item for each digit,
        // reads 12.
        Assert.Equal(4, game.Get<ItemInventory>("Jar").itemCount);
        Assert.Equal((1, 2), (game.Get<ScoreboardItem>("Tens").currentValue, game.Get<ScoreboardItem>("Units").currentValue));
        Assert.All(game.Find("InBloom").Transform.Children, thing => Assert.True(game.IsVisible(thing)));
        game.LeaveByVictory();
        Assert.Equal("Map", game.Scene);
    }

    [Fact]
    public void TheGlovePicksTheBunchUnderItAndAPressedBunchComesAlong()
    {
        using var game = TestGame.Open("Garden");
        new GardenWalkthrough().PlayUntil(game, () => game.CanTouch("Glove"));
        var guide = game.Get<Guide>();

        // From above the bed straight down onto the middle bunch, so that no other is on the way.
        var middle = game.Find("Bunch3").Transform.Position.XY();
        game.Press("Glove");
        game.MoveTo(middle + new Vector2(0, 2.5f));
        game.MoveTo(middle);
        game.Wait(0.3f);
        // The third number alone has dropped to 0, so the glove picked the bunch it came down on
        // and touched none of its neighbours.
        Assert.Equal([1, 1, 0, 1, 1, 1], Bunches(game));
        game.MoveTo("Basket1");
        game.Release();
        Assert.Equal(1, game.Get<ItemInventory>("Basket1").itemCount);

        // Over the emptied spot and on to the next bunch in one drag: the glove still picks that one.
        game.Press("Glove");
        game.MoveTo(middle + new Vector2(0, 2.5f));
        game.MoveTo(middle);
        game.MoveTo("Bunch4");
        game.Wait(0.3f);
        Assert.Equal([1, 1, 0, 0, 1, 1], Bunches(game));
        game.MoveTo("Basket1");
        game.Release();

        // A press on a bunch brings the glove under the finger, holding that bunch.
        game.Press("Bunch1");
        game.Wait(0.3f);
        Assert.Equal([0, 1, 0, 0, 1, 1], Bunches(game));
        Assert.True(game.IsVisible("Handful"));
        game.MoveTo("Basket1");
        game.Release();
        // Basket1 now holds bunches 3, 4 and 1, which fills it. The rest of the test depends on
        // that.
        Assert.Equal((3, 0), (game.Get<ItemInventory>("Basket1").itemCount, game.Get<ItemInventory>("Basket2").itemCount));

        // Left alone, the hand now takes a bunch to the second basket.
        game.WaitUntil(() => guide.isLineGuide, timeout: 7, what: "the hint");
        Assert.True(Vector3.Distance(game.Find("Basket2").Transform.Position, guide.ClickPosition!.Position) < 0.01f);

        // With the first basket full, the next carry is pointed at the second.
        game.Press("Bunch2");
        game.Wait(0.3f);
        Assert.True(game.IsVisible(guide.arrow!));
        Assert.True(Vector3.Distance(game.Find("Basket2").Transform.Position, guide.ClickPosition!.Position) < 0.01f);
        Assert.True(Vector3.Distance(game.Find("Basket2").Transform.Position, guide.arrow!.Position) < 2.5f);

        // Brought to the full one, the bunch is not taken, and the basket wobbles once to say so.
        var boings = game.Listen("boing");
        game.MoveTo("Basket1");
        game.Wait(0.2f);
        Assert.Equal(["boing"], boings);
        // The basket is caught in mid-wobble, 0.2 seconds after the bunch came to it, while it is
        // still tilted.
        Assert.NotEqual(0, game.Find("Basket1").Transform.LocalEulerAngles.Z);
        Assert.True(game.IsVisible("Handful"));
        game.MoveTo("Basket2");
        game.Release();
        Assert.Equal((3, 1), (game.Get<ItemInventory>("Basket1").itemCount, game.Get<ItemInventory>("Basket2").itemCount));
        Assert.Single(boings);
    }

    [Fact]
    public void AQuickDropOfTheScissorsOnATwigSnipsIt()
    {
        using var game = TestGame.Open("Garden");
        new GardenWalkthrough().PlayUntil(game, () => game.CanTouch("Pruning/Mat/Grip"));
        var (twig, tip) = (game.Find("Twig4").Transform, game.Find("Pruning/Mat/Tool/Tip").Transform);
        game.Press("Pruning/Mat/Grip");
        // The scissors' tip lies away from the finger that holds the grip, so the finger moves by
        // the distance from tip to twig. If the tip is 0.5 left of the finger, the finger ends 0.5
        // right of the twig.
        game.MoveTo(game.Finger + (twig.Position - tip.Position).XY());
        // No wait comes before the release: the snip has to follow even when the tip has barely
        // arrived.
        game.Release();

        game.Wait(0.6f);
        Assert.Null(twig.GetComponent<TriggerActivation>());
        // A snipped twig loses its TriggerActivation. Exactly one twig without it means that none
        // was cut on the way there.
        Assert.Equal(1, game.Find("Twigs").Transform.Children.Count(other => other.GetComponent<TriggerActivation>() is null));
    }

    [Fact]
    public void ThePaintingHintLeadsToGreyThatIsLeftAndNotToThePaintedMiddle()
    {
        using var game = TestGame.Open("Garden");
        new GardenWalkthrough().PlayUntil(game, () => game.CanTouch("Brush"));
        var paint = game.Get<ImageChange>("Paint");
        var bounds = game.Find("Paint").UIRect.WorldBounds;
        game.Press("Brush");
        // The rows cover the picture from its lower edge to 0.4 above its middle, so the grey that
        // remains is in the upper part.
        game.Scrub(bounds with { Max = bounds.Max with { Y = bounds.Center.Y + 0.4f } }, rowHeight: 0.3f);
        game.Release();
        Assert.InRange(paint.completion, 0.3f, 0.9f);

        var guide = game.Get<Guide>();
        game.WaitUntil(() => guide.isLineGuide, timeout: 7, what: "the hint");
        var end = guide.ClickPosition!.Position;
        Assert.True(end.Y > bounds.Center.Y + 0.4f, "The hint leads below the roof.");
        Assert.True(paint.Transform.TryProject(end.XY(), out var local));
        // The local point counts from the middle of the picture and IsEmpty from a corner, so half
        // the size is added: at a width of 400, a local X of -200 is column 0.
        Assert.True(paint.IsEmpty((int)(local.X + paint.width / 2), (int)(local.Y + paint.height / 2)), "The hint leads to paint.");
    }

    [Fact]
    public void NoNumberedDotIsLeftOnTheFinishedKite()
    {
        using var game = TestGame.Open("Garden");
        new GardenWalkthrough().PlayUntil(game, () => game.CanTouch("Crayon") && game.Get<DragItem>("Crayon").isActive);
        game.Wait(1);
        var tip = game.Find("Crayon/Tip").Transform;
        foreach (var line in new[] { new[] { "Down/Top", "Down/Corner", "Down/Side", "Down/Foot" }, ["Up/Bottom", "Up/Side", "Up/Corner", "Up/Peak"] })
        {
            // After the first line the crayon travels back to its tray, and the next press has to
            // wait until it has arrived and is active again.
            game.WaitUntil(() => game.Get<DragItem>("Crayon") is { isActive: true, isBackHomeAniming: false }, what: "crayon");
            game.Wait(0.2f);
            game.Press("Crayon");
            foreach (var name in line)
            {
                var dot = game.Find(name).Transform;
                // The way is worked out afresh for each dot from where the tip is now, and the
                // pause after it lets the crayon catch up before the next is measured.
                game.MoveTo(game.Finger + (dot.Position - tip.Position).XY());
                game.Wait(0.3f);
            }
            game.Release();
        }

        game.Wait(3);
        Assert.True(game.IsVisible("Sail"));
        // Dots that were switched off are searched too, so each one is judged by whether it can be
        // seen and not by whether the search happened to find it.
        Assert.DoesNotContain(game.World.Scenes.FindAll<DrawPointAnim>(includeInactive: true), dot => game.IsVisible(dot));
    }

    [Fact]
    public void TheStrawberryPlantsPerkUpOverSomeUnhurriedPassesOfTheCan()
    {
        using var game = TestGame.Open("Garden");
        new GardenWalkthrough().PlayUntil(game, () => game.CanTouch("Can"));
        var watering = game.Get<DragWithFloatValue2>();
        var spout = game.Find("Can/Spout").Transform;

        // The shower a hand's width above the plants, from one end of the bed to the other at a child's pace.
        var above = new Vector2(0, 1.5f);
        // Each pass begins and ends 0.9 beyond the outer plants, with the spout 1.5 above their
        // positions, so both ends of the bed get their share.
        var (start, end) = (game.Find("Thirsty/Left").Transform.Position.XY() + above - new Vector2(0.9f, 0),
            game.Find("Thirsty/Right").Transform.Position.XY() + above + new Vector2(0.9f, 0));
        game.Press("Can");
        game.MoveTo(game.Finger + start - spout.Position.XY());
        var passes = 0;
        // The limit of ten ends the loop even if the can never fills the value, and the range at
        // the end then fails instead of the test running on for ever.
        while (watering.floatValue < 1 && passes < 10)
        {
            // The count is raised after it is compared, so pass 0 goes to the far end, pass 1
            // comes back, and so on.
            var to = passes++ % 2 == 0 ? end : start;
            game.MoveTo(game.Finger + to - spout.Position.XY(), pace: 0.05f);
            if (passes == 1)
            {
                game.Wait(0.2f);
                // One pass must show some growth but less than half of it, which agrees with the
                // three to five passes asked for below.
                Assert.InRange(game.Find("Grown/Middle").Transform.LocalScale.Y, 0.1f, 0.45f);
                Assert.True(game.IsVisible("Thirsty"));
            }
        }

        game.Release();
        Assert.InRange(passes, 3, 5);
    }

    [Fact]
    public void TheHandLeadsTheTweezersToABugAndWithTheBugHeldOnToTheJar()
    {
        using var game = TestGame.Open("Garden");
        new GardenWalkthrough().PlayUntil(game, () => game.CanTouch("Picking/Mat/Grip"));
        var jar = game.Get<ItemInventory>("Jar");
        for (var bug = 1; bug <= 4; bug++)
        {
            var toBug = game.HandPath() ?? throw new InvalidOperationException($"No hand shows the tweezers for bug {bug}.");
            // The finger does just what the hand shows, from its first point to its last, so a
            // hint that stops short of the bug fails here.
            game.Press(toBug[0]);
            game.MoveTo(toBug[^1]);
            Assert.True(game.IsVisible("Tool/Held") && game.Find("Tool/Held").Transform.ChildCount == 1, $"The tweezers hold no bug {bug}.");

            // Still holding the bug, the child is shown the rest of the way, from the tweezers into the jar.
            var toJar = game.HandPath() ?? throw new InvalidOperationException($"No hand shows the jar for bug {bug}.");
            // It sets out from where the tweezers took the bug, a little way back along the finger's path.
            Assert.True(Vector2.Distance(toJar[0], game.Finger) < 1, $"The hand to the jar starts at {toJar[0]}, not at the tweezers.");
            Assert.True(game.Find("Jar").UIRect.ContainsWorldPoint(toJar[^1]), "The hand stops short of the jar.");
            game.MoveTo(toJar[^1]);
            game.Release();
            // The bug needs a moment to come to rest in the jar before it is counted and the hand
            // for the next one is asked for.
            game.Wait(1.5f);
            Assert.Equal(bug, jar.itemCount);
        }
    }

    [Fact]
    public void TheCanTakenWhereTheHandLeadsAndHeldStillThereWatersThePlants()
    {
        using var game = TestGame.Open("Garden");
        new GardenWalkthrough().PlayUntil(game, () => game.CanTouch("Can"));
        var watering = game.Get<DragWithFloatValue2>();
        var path = game.HandPath() ?? throw new InvalidOperationException("No hand shows the can.");
        Assert.True(game.Find("Can").UIRect.ContainsWorldPoint(path[0]), "The hand starts beside the can.");

        // The can is taken and held exactly where the hand starts and ends, so the checks below
        // judge the hint as well as the can.
        game.Press(path[0]);
        game.MoveTo(path[^1]);

        // The shower falls onto the plants from just above them, between the outer two.
        var (spout, left, right) = (game.Find("Can/Spout").Transform.Position, game.Find("Thirsty/Left"), game.Find("Thirsty/Right"));
        var tops = left.UIRect.WorldBounds.Max.Y;
        Assert.InRange(spout.Y - tops, 0.3f, 1.3f);
        Assert.InRange(spout.X, left.Transform.Position.X, right.Transform.Position.X);

        // The finger does not move for nine seconds, so the value has to fill from holding the can
        // over the plants and not from sweeping it.
        game.Wait(9);
        Assert.True(watering.floatValue >= 1, $"Held still where the hand ended, the can watered {watering.floatValue:P0}.");
        game.Release();
        game.WaitUntil(() => game.IsVisible("Harvest"), timeout: 8, what: "the harvest");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCrayonGoesOnFromTheFirstSideOfTheKiteToTheSecond(bool letGo)
    {
        using var game = TestGame.Open("Garden");
        new GardenWalkthrough().PlayUntil(game, () => game.CanTouch("Crayon") && game.Get<DragItem>("Crayon").isActive);
        game.Wait(1);
        var crayon = game.Get<DragItem>("Crayon");
        var tip = game.Find("Crayon/Tip").Transform;
        // The crayon must already be held when this is called. It leads the tip from dot to dot
        // without letting go, so that several calls can belong to one press.
        void Draw(params string[] dots)
        {
            foreach (var name in dots)
            {
                game.MoveTo(game.Finger + (game.Find(name).Transform.Position - tip.Position).XY());
                game.Wait(0.3f);
            }
        }

        game.Press("Crayon");
        Draw("Down/Top", "Down/Corner", "Down/Side", "Down/Foot");

        // The second side begins where the first ends, so its first dot is reached there, and the next one is ringed.
        game.Wait(0.5f);
        Assert.True(crayon is { isPickUp: true, isBackHomeAniming: false, isFinish: false }, "The crayon has left the hand.");
        // Bottom is already missing from the targets: the crayon reached it by ending the first
        // side, and three dots are left to draw.
        Assert.Equal(["Side", "Corner", "Peak"], crayon.targetTrans.Select(dot => dot.Name));
        Assert.True(game.IsVisible("Up/Side/Ring"));
        if (letGo)
        {
            // Let go, it waits in its tray for the second side, and the hand goes from it to the ringed dot.
            game.Release();
            var guide = game.Get<Guide>();
            game.WaitUntil(() => guide.isLineGuide && guide.hand!.Entity.IsActive, timeout: 7, what: "the hand");
            // The hand is compared with the crayon's present place, since the hint has to start
            // where the child can pick it up again.
            Assert.True(Vector2.Distance(guide.hand!.Position.XY(), crayon.Transform.Position.XY()) < 1);
            Assert.True(Vector3.Distance(guide.ClickPosition!.Position, game.Find("Up/Side").Transform.Position) < 0.01f);
            Assert.True(crayon is { isActive: true, isFinish: false });
            game.Wait(0.5f);
            game.Press("Crayon");
        }

        // Both cases go on from Side with the same three dots, whether the crayon stayed in the
        // hand or was taken up again, and both must end with the sail.
        Draw("Up/Side", "Up/Corner", "Up/Peak");
        game.Release();
        game.Wait(3);
        Assert.True(game.IsVisible("Sail"));
    }

    /// <summary>
    /// One number for each of the six bunches in order: 1 while it still stands in the bed, 0 once
    /// it has been picked.
    /// </summary>
    private static int[] Bunches(TestGame game) =>
        [.. Enumerable.Range(1, 6).Select(n => game.Get<ItemInventory>($"Bunch{n}").itemCount)];
}
