/*
 * Puts tools through a set of named clumsy gestures, and through random play, and checks that they
 * end up at home, released and ready for another drag. Ways holds the gestures, and the theories
 * run them against a plain tool, the glue of a real level, a rubbing tool and an item pulled from
 * a list. CheckUsable settles the game and then proves a DragItem works by finishing one more
 * target with it. The havoc test instead alternates a scene's walkthrough with a Toddler and asks
 * StuckTool for the first tool that is out of place. Gestures that the game's own helpers cannot
 * make go straight to World.Input, where finger 0 is the one the helpers move and finger 1 is a
 * second one.
 */
namespace Encore.Tests.Game.Touch;

/// <summary>A child's clumsy drags never leave a tool held in the air, away from home, or deaf to the next drag.</summary>
public sealed class ClumsyDragTests
{
    /// <summary>
    /// In screen coordinates, as World.Input takes them, not in the world units of MoveTo.
    /// </summary>
    private static readonly Vector2 OffScreen = new(-40, -30);

    // ENCORE_SEEDS=100 lets a hundred toddlers loose on each scene; ENCORE_FIRST_SEED replays a given one.
    private static readonly int FirstSeed = Setting("ENCORE_FIRST_SEED", 0);
    private static readonly int Seeds = Setting("ENCORE_SEEDS", 2);

    /// <summary>
    /// Worked out on access, because static fields are set in textual order: as an initialised
    /// field above Ways it would find Ways still null.
    /// </summary>
    public static TheoryData<string> Fumbles => [.. Ways.Keys];

    public static TheoryData<string> Scenes => [.. IWalkthrough.All.Select(walkthrough => walkthrough.Scene)];

    /// <summary>
    /// The key is both the test case and the text of a failure. A gesture gets the game, the tool
    /// and the target to aim at, and must not count on a DragItem, since the rubbing tool and the
    /// list item have none.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame, Entity, Entity>> Ways = new()
    {
        ["a press and a tiny move"] = (game, tool, first) =>
        {
            game.Press(tool);
            game.MoveTo(game.Finger + new Vector2(0.05f, 0));
            game.Release();
        },
        ["a release beside the target"] = (game, tool, first) =>
        {
            game.Press(tool);
            // Just short of a hit: the tip reaches a target within 0.5 units, and this stops at
            // 0.6.
            game.MoveTo(Place(game, first) + new Vector2(0.6f, 0));
            game.Release();
        },
        ["a release on the target in the frame that reaches it"] = (game, tool, first) =>
        {
            game.Press(tool);
            game.MoveTo(Place(game, first) + new Vector2(0.6f, 0));
            // Move and release are both given before the one Step, so the same frame sees the
            // arrival and the lifted finger. MoveTo followed by Release would spread them over
            // separate frames.
            var at = game.World.Viewport.ToScreen(Place(game, first));
            game.World.Input.Move(0, at);
            game.World.Input.Release(0, at);
            game.Step();
        },
        ["a press while it flies home"] = (game, tool, first) =>
        {
            game.Press(tool);
            game.MoveTo(Vector2.Zero);
            game.Release();
            // Three frames are enough to start the flight home but not to end it, and the press
            // then lands on the place the tool has at that moment.
            game.Step(3);
            game.Press(Place(game, tool));
            game.MoveTo(first);
            game.Release();
        },
        ["a press on it while its target plays, let go before the end"] = (game, tool, first) =>
        {
            game.Drag(tool, to: first);
            game.Wait(0.3f);
            game.Press(Place(game, tool));
            game.Wait(0.3f);
            game.Release();
        },
        ["a press on it while its target plays, held past the end"] = (game, tool, first) =>
        {
            game.Drag(tool, to: first);
            game.Wait(0.3f);
            game.Press(Place(game, tool));
            // The pattern also holds when there is no DragItem at all, so the wait ends at once
            // for tools of another kind.
            game.WaitUntil(() => tool.GetComponent<DragItem>() is not { isInAction: true });
            game.MoveTo(Vector2.Zero);
            game.Release();
        },
        ["a press elsewhere while its target plays, held past the end"] = (game, tool, first) =>
        {
            game.Drag(tool, to: first);
            game.Press(Aside(game, first));
            game.WaitUntil(() => tool.GetComponent<DragItem>() is not { isInAction: true });
            // The finger stays down for two frames after the tool is handed back, so the tool
            // meets a touch that never picked it up.
            game.Step(2);
            game.Release();
        },
        ["a release outside the window"] = (game, tool, first) =>
        {
            game.Press(tool);
            game.MoveTo(Vector2.Zero);
            game.World.Input.Move(0, OffScreen);
            // The step between move and release gives the game a frame with the finger outside but
            // still down.
            game.Step();
            game.World.Input.Release(0, OffScreen);
            game.Step();
        },
        ["a drag out of the window that loses it"] = (game, tool, first) =>
        {
            game.Press(tool);
            game.MoveTo(new Vector2(-6.6f, 0));
            game.World.Input.Move(0, OffScreen);
            // No release is reported at a place: the touch simply ends in the same frame in which
            // it leaves the window.
            game.World.Input.ReleaseAll();
            game.Step(2);
        },
        ["a second finger on it, the first lifted first"] = (game, tool, first) =>
        {
            game.Press(tool);
            game.MoveTo(Vector2.Zero);
            game.World.Input.Press(1, game.World.Viewport.ToScreen(Place(game, tool)));
            game.Step();
            // Lifts finger 0, which took the tool, while finger 1 stays on it for five more frames
            // and is then lifted at the centre.
            game.Release();
            game.Step(5);
            game.World.Input.Release(1, game.World.Viewport.ToScreen(Vector2.Zero));
            game.Step();
        },
        ["a second finger on it while the first rests elsewhere"] = (game, tool, first) =>
        {
            // The resting finger is down before the tool is taken, and is lifted while the tool is
            // at its target, so a tool that listened to the wrong finger would be dropped or left
            // behind.
            game.World.Input.Press(1, game.World.Viewport.ToScreen(Aside(game, first)));
            game.Step();
            game.Press(tool);
            game.MoveTo(first);
            game.World.Input.Release(1, game.World.Viewport.ToScreen(Aside(game, first)));
            game.Step();
            game.Release();
        },
        ["two quick taps"] = (game, tool, first) =>
        {
            game.Tap(tool);
            // One frame later the tool may have moved, so the second tap asks for its place again.
            game.Step();
            game.Tap(Place(game, tool));
        },
        ["two quick taps with a slide"] = (game, tool, first) =>
        {
            game.Tap(tool);
            game.Press(Place(game, tool));
            game.MoveTo(Vector2.Zero, pace: 1);
            game.Release();
            game.Tap(Place(game, tool));
        },
    };

    /// <summary>
    /// The scene has three targets, so one is left to test with even if the gesture finishes First:
    /// CheckUsable then finds two, drags to Second and expects one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fumbles))]
    public void AToolComesHomeAndCanBeUsedAgain(string way)
    {
        using var game = Open();
        Ways[way](game, game.Find("Tool"), game.Find("First"));
        CheckUsable(game, game.Get<DragItem>(), way);
    }

    [Theory]
    [MemberData(nameof(Fumbles))]
    public void TheGlueComesHomeAndCanBeUsedAgain(string way)
    {
        using var game = TestGame.Open("Level3");
        // The real walkthrough plays the level up to the moment the glue is armed, so the gestures
        // meet it in the state a player would.
        new Level3Walkthrough().PlayUntil(game, () => game.Get<DragItem>("Glue/Tool").isActive);
        var glue = game.Get<DragItem>("Glue/Tool");
        Ways[way](game, glue.Entity, glue.targetTrans[0].Entity);
        CheckUsable(game, glue, way);
        game.Wait(1);
        // The target is looked up again because finished ones leave the list. A gesture that
        // finishes one and the drag in CheckUsable use up two, so this round aims at what was the
        // third.
        Ways[way](game, glue.Entity, glue.targetTrans[0].Entity);
        CheckUsable(game, glue, way);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGlueComesHomeWhenASecondFingerOpensTheMenu(bool atItsTarget)
    {
        using var game = TestGame.Open("Level3");
        new Level3Walkthrough().PlayUntil(game, () => game.Get<DragItem>("Glue/Tool").isActive);
        var glue = game.Get<DragItem>("Glue/Tool");
        game.Press(glue);
        game.MoveTo(atItsTarget ? Place(game, glue.targetTrans[0].Entity) : Aside(game, glue.targetTrans[0].Entity));
        var menu = game.World.Viewport.ToScreen(Place(game, game.Find("CornerMenu/OpenMenu")));
        // The second finger taps the menu button while the first still holds the glue. The first
        // is lifted only half a second later, when the menu has had time to open over the scene.
        game.World.Input.Press(1, menu);
        game.Step();
        game.World.Input.Release(1, menu);
        game.Wait(0.5f);
        game.Release();
        game.Wait(3);
        Assert.True(game.CloseOverlays());
        CheckUsable(game, glue, "the menu");
    }

    [Theory]
    [MemberData(nameof(Fumbles))]
    public void ARubbingToolComesHomeAndStillRubs(string way)
    {
        // The tool sits at the origin of its Slot, so home is local zero, however far the Slot is
        // from the centre.
        using var game = TestGame.OnCanvas("""
            Stain: { at: [-300, 0], size: [200, 200], BoxCollider: { size: [200, 200] }, TriggerActivation: {} }
            Slot:
              at: [400, 0]
              Tool:
                picture: tools/spray
                UIInteractiveManager: {}
                Follow:
                  FollowMouse:
                    isTriggerCheck: true
                    followStartType: ClickStart
                    NotCancel: true
                    positionResetWhenUntouch: true
                    useTriggerValue: true
                    triggerDurationTime: 20
                    InTriggerWaitTime: 0.3
                After: { CallExternalMethod: {} }
            """);
        var rub = game.Get<FollowMouse>();
        Ways[way](game, game.Find("Tool"), game.Find("Stain"));
        game.World.Input.ReleaseAll();
        game.Wait(1);
        // It must be let go, still switched on and at home. A follower that was disabled could
        // also lie still at home, but would never rub again.
        Assert.Equal((false, true, Vector3.Zero), (rub.isDraging, rub.Enabled, rub.This.Transform.LocalPosition));

        // The gesture may have rubbed the stain already, so only growth from here on shows that
        // the tool still works.
        var before = rub.triggerValue;
        game.Press("Tool");
        game.MoveTo("Stain");
        game.Wiggle();
        game.Release();
        Assert.True(rub.triggerValue > before, $"no rubbing after {way}");
        game.Wait(0.5f);
        Assert.Equal(Vector3.Zero, rub.This.Transform.LocalPosition);
    }

    [Theory]
    [MemberData(nameof(Fumbles))]
    public void AnItemPulledFromAListLeavesNoCopyBehindAndTheNextOneArrives(string way)
    {
        // Pack and Tall are 140 and 400 high in a list of 300, so the content overflows and there
        // is something to scroll.
        using var game = TestGame.OnCanvas("""
            Target: { at: [400, 0], TriggerActivation: {} }
            List:
              size: [150, 300]
              ScrollList: {}
              SampleScrollView2: { padding: 10 }
              ScrollViewWithDragCreateBtn: { triggerEntity: Target }
              Content:
                anchor: top
                pivot: top
                ColumnLayout: {}
                ContentFitter: { vertical: true }
                Pack: { size: [100, 140], Hat: { picture: ui/star, size: [100, 100] } }
                Tall: { size: [100, 400] }
            """);
        game.Get<ScrollViewWithDragCreateBtn>().InitItem(game.Find("Pack/Hat"));
        var delivered = 0;
        game.Get<TriggerActivation>().OnTrigger.AddListener((_, _) => delivered++);
        game.Step(2);

        Ways[way](game, game.Find("Pack/Hat"), game.Find("Target"));
        game.World.Input.ReleaseAll();
        game.Wait(1.5f);
        Assert.Empty(DragBtn.ActiveDragBtns);
        // Scrolling is locked while an item is pulled out, and must be free again however the drag
        // ended.
        Assert.True(game.Get<ScrollList>().Vertical, $"the list stays locked after {way}");

        // Some gestures deliver the item themselves, so the count is taken afresh, and the clean
        // drag must add exactly one.
        var before = delivered;
        game.Press("Pack/Hat");
        game.MoveTo("Target");
        game.Release();
        Assert.Equal(before + 1, delivered);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void AToddlerLeavesNoToolStuck(int seed)
    {
        using var game = Open();
        var toddler = new Toddler(game, seed);
        for (var burst = 0; burst < 6; burst++)
        {
            toddler.Burst(60);
            // Without a drag the check uses up no target itself, so what is left for later bursts
            // depends on the toddler alone. The full check comes once, after the last burst.
            CheckUsable(game, game.Get<DragItem>(), $"burst {burst}", drag: false);
        }

        CheckUsable(game, game.Get<DragItem>(), "the end");
    }

    /// <summary>Havoc broken into every step of a scene: after each burst, the tools that wait are home and not held.</summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void AfterHavocEveryWaitingToolIsHomeAndFree(string scene) => Parallel.For(FirstSeed, FirstSeed + Seeds, seed =>
    {
        // The largest value means no interruption. Interrupt reads this variable after frames of
        // the game, so it is set before the game is opened.
        var interruptAt = long.MaxValue;
        using var game = TestGame.Open(scene, new TestSetup { Seed = seed, AfterFrame = Interrupt });
        // One seed drives the game, the interruptions and the toddler, so the number in a failure
        // is enough to replay it through ENCORE_FIRST_SEED.
        var (random, toddler) = (new Random(seed), new Toddler(game, seed));
        for (var burst = 0; burst < 30 && game.Scene == scene && !game.IsVictory(); burst++)
        {
            // Lets the walkthrough run for 30 to 599 frames, as the upper bound of Next is left
            // out.
            interruptAt = Time.Frame + random.Next(30, 600);
            TryToGoOn(game, scene);
            // Has to be reset before the toddler starts, or Interrupt would throw in the middle of
            // the burst or of the waits after it.
            interruptAt = long.MaxValue;
            toddler.Burst(moves: 30);
            game.World.Input.ReleaseAll();
            game.Wait(1.5f);

            // A target may have handed its tool back in the last frame, and the tool sees the lifted finger in the next.
            if (StuckTool(game) is not null)
                game.Wait(1);
            if (StuckTool(game) is { } stuck)
                Assert.Fail($"With seed {seed}, after burst {burst} in {scene}: {stuck}");
        }

        // The walkthrough is broken off wherever it is, even in the middle of a drag, for the toddler to have a go.
        void Interrupt(TestGame _)
        {
            if (Time.Frame >= interruptAt)
                throw new OperationCanceledException();
        }
    });

    // Reaching the next step is all that is wanted here: a walkthrough that cannot go on from where havoc left the scene
    // is for the scene's own tests, and havoc goes on where it stands.
    private static void TryToGoOn(TestGame game, string scene)
    {
        try
        {
            IWalkthrough.Of(scene).TryPlay(game);
        }
        catch (Xunit.Sdk.FailException)
        {
        }
    }

    /// <summary>
    /// Describes the first tool found out of place, or gives null if there is none. It expects the
    /// fingers to have been lifted and the game to have settled, because a tool that is rightly
    /// held would be reported too.
    /// </summary>
    private static string? StuckTool(TestGame game)
    {
        foreach (var tool in game.World.Scenes.FindAll<DragItem>())
        {
            // Tools that are not armed, are busy with a target or do not go back by themselves
            // have no duty to be at home.
            if (!tool.isActive || tool.isInAction || !tool.AutoBackWhenCancel)
                continue;
            if (tool.isPickUp)
                return $"{tool.Entity.Path} of {tool.oldParent?.Entity.Path} is held by no finger";
            // Both the parent and the place count, since a tool left under another parent could
            // have the right local numbers. One local unit of slack allows for a flight that ends
            // slightly off.
            if (tool.Transform.Parent != tool.oldParent || Vector3.Distance(tool.Transform.LocalPosition, tool.defPos) > 1)
                return $"{tool.Entity.Path} rests at {tool.Transform.LocalPosition} under {tool.Transform.Parent?.Entity.Path}";
        }

        foreach (var rub in game.World.Scenes.FindAll<FollowMouse>())
        {
            // Only followers that start on a click depend on a finger, so the others may go on
            // following.
            if (!rub.Enabled || rub.inAction || rub.followStartType != FollowStartType.ClickStart)
                continue;
            if (rub.isDraging)
                return $"{rub.This.Path} follows no finger";
            // The home of a follower is the origin of its parent, so the length of its local
            // position is its distance from home.
            if (rub.positionResetWhenUntouch && rub.This.Transform.LocalPosition.Length() > 1)
                return $"{rub.This.Path} rests at {rub.This.Transform.LocalPosition}, not home";
        }

        foreach (var hand in game.World.Scenes.FindAll<HandStep>())
        {
            if (hand.Enabled && hand.isActive)
                return $"{hand.This.Path} follows no finger";
        }

        foreach (var hand in game.World.Scenes.FindAll<ItemCarry2>())
        {
            if (hand.followStartType != FollowStartType.ClickStart || hand.isAction)
                continue;
            if (hand.isActive)
                return $"{hand.Hand.Path} follows no finger";
            // A hand that is not set to go back may rest wherever it was let go.
            if (hand.resetPosWhenCancel && hand.Hand.Transform.LocalPosition.Length() > 1)
                return $"{hand.Hand.Path} rests at {hand.Hand.Transform.LocalPosition}, not home";
        }

        return null;
    }

    /// <summary>
    /// Leaves the game changed: with drag on and a target left, it finishes that target. Callers
    /// that go on playing must look up targets again afterwards.
    /// </summary>
    private static void CheckUsable(TestGame game, DragItem tool, string after, bool drag = true)
    {
        game.World.Input.ReleaseAll();
        // The first wait lets the tool notice the lifted finger, the next lets a running action
        // end, and the last gives it time to fly home.
        game.Wait(1);
        game.WaitUntil(() => !tool.isInAction, what: $"{tool.Name} handed back after {after}");
        game.Wait(1);
        // Counted only after the action is over, so a target finished by the gesture itself is not
        // expected again.
        var left = tool.targetTrans.Count;
        Assert.False(tool.isPickUp, $"held after {after}");
        // Compared exactly, without the slack of StuckTool: the tool must be back on its default
        // place under its old parent.
        Assert.Equal((tool.oldParent, tool.defPos), (tool.Transform.Parent, tool.Transform.LocalPosition));
        // A tool is finished exactly when no target is left, so both a lost finish and an early
        // one fail here.
        Assert.Equal(left == 0, tool.isFinish);
        if (!drag || left == 0)
            return;
        game.Drag(tool, tool.targetTrans[0]);
        game.WaitUntil(() => !tool.isInAction && !tool.isBackHomeAniming);
        game.Wait(1);
        // One drag must use up one target: none would mean a deaf tool, two a double hit.
        Assert.Equal(left - 1, tool.targetTrans.Count);
        Assert.Equal(tool.defPos, tool.Transform.LocalPosition);
    }

    /// <summary>
    /// An unset variable and one that is not a whole number both give the fallback, as TryParse
    /// refuses null as well as bad text.
    /// </summary>
    private static int Setting(string variable, int otherwise) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out var value) ? value : otherwise;

    private static Vector2 Place(TestGame game, Entity thing) => thing.Transform.Position.XY();

    // A place on nothing that answers, away from the tool and its target.
    private static Vector2 Aside(TestGame game, Entity target) => Place(game, target) - new Vector2(0, 1.5f);

    /// <summary>
    /// First heads the target list, so it is both the target of the gestures and targetTrans[0].
    /// The targets lie more than two units from the centre, so gestures that stop there hit
    /// nothing.
    /// </summary>
    private static TestGame Open() => TestGame.OnCanvas("""
        First: { at: [-300, -200], DragItemAnimLauncher: {} }
        Second: { at: [-300, 200], DragItemAnimLauncher: {} }
        Third: { at: [0, 250], DragItemAnimLauncher: {} }
        Tray:
          Tool:
            picture: tools/towel
            at: [400, 0]
            DragItem: { AutoPlay: true }
            DragItemAnimReceiver: {}
            Tip: { ItemActionTrigger: { targetTrans: [First, Second, Third] } }
        """);
}
