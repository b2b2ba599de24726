/*
 * Plays the bass-mending level through simulated presses, drags and waits, then checks what can be
 * seen, heard or touched. Each test opens its own TestGame and disposes it, so no game state
 * passes from one test to another. Most build a Level3Walkthrough and call PlayUntil with a
 * condition, which brings the level to the step in question. The test then moves the pointer
 * itself, and may call PlayUntil on the same walkthrough again to go further. The conditions must
 * therefore come in the order the level reaches them.
 */
namespace Encore.Tests.Playthrough;

/// <summary>The broken bass, mended by pointer alone.</summary>
public sealed class Level3Tests
{
    /// <summary>
    /// The rows change language, fumbling and screen shape together: 1334 by 750 is about 1.78 to
    /// 1, and 1750 by 750 about 2.33 to 1. A failure in one row alone may come from any of the
    /// three.
    /// </summary>
    [Theory]
    [InlineData("English", false, 1334, 750)]
    [InlineData("Chinese", true, 1750, 750)]
    public void TheBassIsMendedFromTheMapAndBack(string language, bool fumbles, int width, int height)
    {
        using var game = TestGame.Open("Map", new TestSetup { SystemLanguage = language, Size = (width, height) });
        // Going in from the map is what gives the last assertion its meaning: leaving by the
        // victory has to lead back to the scene the child came from.
        game.EnterStop("Level3");
        new Level3Walkthrough { Fumbles = fumbles }.Play(game);
        game.Wait(2);
        game.Screenshot("level3/99");
        game.LeaveByVictory();
        Assert.Equal("Map", game.Scene);
    }

    [Fact]
    public void TheBassIsSeenToBreakAsItIsHeardTo()
    {
        using var game = TestGame.Open("Level3");
        var heard = new List<(string Sound, bool Startled, bool Broken)>();
        game.TapThroughDialogue();
        var sounds = new Queue<string>();
        // Subscribed only after the opening dialogue has been tapped through, so sounds made by
        // those taps stay out of the queue.
        game.World.Audio.Effects.Played += sounds.Enqueue;
        while (game.OpenDialogue() is null)
        {
            game.Step();
            // At most one sound is taken on each pass. A second one from the same frame stays
            // queued and is looked at on a later pass, when the picture may have moved on.
            if (!sounds.TryDequeue(out var sound))
                continue;
            // Two more frames let the picture catch up with the sound before it is judged.
            game.Step(2);
            game.Screenshot($"level3/fall-{heard.Count}");
            heard.Add((sound, game.IsVisible("Startled"), game.IsVisible("Wreck")));
        }

        // Only the first three sounds count, in this order. The startled picture must be up for
        // all of them, but the wreck only from the third, so a bass that breaks early fails at the
        // first or second entry.
        Assert.Equal([("碰娃娃", true, false), ("9琴掉落", true, false), ("10断裂", true, true)], heard.Take(3));
    }

    [Fact]
    public void AWireHumsWhileHeldGoesHomeFromAWrongTerminalAndCanStillBeJoined()
    {
        using var game = TestGame.Open("Level3");
        var walkthrough = new Level3Walkthrough();
        walkthrough.PlayUntil(game, () => game.Get<DragItem>("Glue/Tool").isActive);
        // The glue is the active tool here, so the wires are brought out of turn and must not open
        // the wiring board.
        game.Drag("Wires/Tool", to: "Pickups");
        game.Wait(2);
        Assert.False(game.IsVisible("Wiring"));

        walkthrough.PlayUntil(game, () => game.CanTouch("Plugs/Red"));
        var (board, wire) = (game.Get<Lv2DianXianGame>(), game.Get<DragItem>("Plugs/Red"));
        var sounds = game.Listen();
        game.Press(wire);
        // Holds the wire away from the terminals, so the halo and the cable can be checked in
        // mid-drag.
        game.MoveTo(Vector2.Zero);
        game.Wait(0.8f);
        Assert.True(game.IsVisible("Terminals/Red/Halo"));
        // The pointer is held at x = 0, so the cable's right edge must reach it and run no more
        // than 0.1 past it.
        Assert.InRange(game.Find("Lines/Red/Cable").UIRect.WorldBounds.Max.X, 0, 0.1f);
        game.MoveTo("Terminals/Blue");
        game.Release();
        Assert.Contains("电流", sounds);
        Assert.Contains("错误音", sounds);

        // Emptied straight after the drop, so whatever is in the list three seconds later was
        // played after the wire was let go. A hum that went on repeating would show up here.
        sounds.Clear();
        game.Wait(3);
        Assert.DoesNotContain("电流", sounds);
        Assert.False(game.IsVisible("Terminals/Red/Halo"));
        // A wrong terminal must add nothing to the count and must leave the wire exactly at its
        // resting position. The drag that follows then shows that the same wire can still be
        // joined.
        Assert.Equal((0, wire.defPos), (board.count, wire.Transform.LocalPosition));
        game.Drag(wire, game.Find("Terminals/Red"));
        game.Wait(1);
        Assert.Equal(1, board.count);
        Assert.True(game.IsVisible("Terminals/Red/Joined"));
    }

    [Fact]
    public void TheHandGoesOnToWhicheverPieceOrWireIsLeft()
    {
        using var game = TestGame.Open("Level3");
        var walkthrough = new Level3Walkthrough();
        walkthrough.PlayUntil(game, () => game.CanTouch("Pieces/Side/Tool"));
        // The side piece goes in first, yet the hand must lead with the horn next and then the
        // neck. This shows that it looks for what is still loose instead of stepping through a
        // fixed list.
        game.Drag("Pieces/Side/Tool", to: "SideGap");
        HandLeads(game, from: "Pieces/Horn/Tool", to: "HornGap");
        game.Drag("Pieces/Horn/Tool", to: "HornGap");
        HandLeads(game, from: "Pieces/Neck/Tool", to: "NeckGap");

        // The count must still be 0, so that yellow is the first wire joined and the hand has to
        // choose between the others.
        walkthrough.PlayUntil(game, () => game.CanTouch("Plugs/Red") && game.Get<Lv2DianXianGame>().count == 0);
        game.Drag("Plugs/Yellow", to: "Terminals/Yellow");
        HandLeads(game, from: "Plugs/Red", to: "Terminals/Red");
        game.Drag("Plugs/Red", to: "Terminals/Red");
        HandLeads(game, from: "Plugs/Green", to: "Terminals/Green");
    }

    [Fact]
    public void TheGluesHandComesToTheBottleWhereverItIsAfterEachEdge()
    {
        using var game = TestGame.Open("Level3");
        var glue = game.Get<DragItem>("Glue/Tool");
        // The bottle must be active, touchable and at rest. A press while it is flying home would
        // not start the drag that the loop needs.
        new Level3Walkthrough().PlayUntil(game, () => glue.isActive && game.CanTouch(glue) && !glue.isBackHomeAniming);
        var hand = game.Get<Guide>().hand!;
        foreach (var edge in (string[])["NeckJoint", "SideCrack"])
        {
            // The child lets go as the glue starts to drip, and the bottle flies home when it is done.
            game.Press(glue);
            game.MoveTo(edge);
            game.Release();
            game.WaitUntil(() => game.IsVisible(hand), what: $"a hand after {edge}");

            // Until it carries the bottle, the hand is on it, first on its way home and then at home.
            for (var shown = 0f; shown < 0.5f; shown += TestGame.FrameSeconds, game.Step())
            {
                // Both positions are read afresh on each frame for half a second, because the
                // bottle may be moving. Comparing against its home alone would miss a hand that
                // waits there before the bottle arrives.
                var (at, bottle) = (hand.Position.XY(), glue.Transform.Position.XY());
                Assert.True(Vector2.Distance(at, bottle) < 0.62f, $"after {edge}, {shown:0.00} s in, the hand is at {at} and the bottle at {bottle}");
            }

            // The next edge begins with a press on the bottle, so the hand must have gone and the
            // bottle must have landed first.
            game.WaitUntil(() => !game.IsVisible(hand) && !glue.isBackHomeAniming, what: $"the hand after {edge} has gone");
        }
    }

    [Fact]
    public void APieceCarriedAcrossTheMatToTheTrayGoesHomeAndOnlyOneBroughtToItsGapGoesIn()
    {
        using var game = TestGame.Open("Level3");
        new Level3Walkthrough().PlayUntil(game, () => game.CanTouch("Pieces/Neck/Tool"));
        string[] pieces = ["Neck", "Horn", "Side"];
        foreach (var piece in pieces)
        {
            var tool = game.Find($"Pieces/{piece}/Tool");
            // Taken before the first drag and compared exactly after each of the five drops, so
            // even a small drift from one drop to the next fails.
            var home = tool.Transform.Position;
            foreach (var tray in new[] { "Tools/Glue", "Tools/Patches", "Tools/Spray", "Tools/Wires", "Tools/Strings" })
            {
                game.Press(tool);
                game.MoveTo(tray);
                game.Release();
                game.Wait(0.5f);
                Assert.False(game.IsVisible($"Set{piece}"), $"the {piece} went in when carried to {tray}");
                Assert.Equal(home, tool.Transform.Position);
            }
        }

        // Brought near its gap, a little off its middle, as a small hand puts it.
        var gap = game.Find("NeckGap").Transform.Position.XY();
        game.Press(game.Find("Pieces/Neck/Tool"));
        // The offset of 0.6 across and 0.3 down is about 0.67 from the middle of the gap, and the
        // piece must still go in.
        game.MoveTo(gap + new Vector2(0.6f, -0.3f));
        game.Release();
        game.Wait(1);
        Assert.True(game.IsVisible("SetNeck"));
    }

    [Fact]
    public void ThePatchesStayOverThePaintTheSpotsAreRingedAndTheNewWiresAndPatchesStayOnTheBassToTheEnd()
    {
        using var game = TestGame.Open("Level3");
        var walkthrough = new Level3Walkthrough();
        walkthrough.PlayUntil(game, () => game.Get<DragItem>("Wires/Tool").isActive);
        game.Wait(1);
        var (paint, patches) = (game.Find("Glued/Paint"), new[] { game.Find("Glued/Hole1"), game.Find("Glued/Hole2") });
        Assert.True(game.IsVisible(paint));
        // Siblings with a higher index are drawn later, so a patch above the paint in index is
        // also above it on the screen.
        Assert.All(patches, patch => Assert.True(game.IsVisible(patch) && patch.Transform.SiblingIndex > paint.Transform.SiblingIndex));
        Assert.False(game.IsVisible("Glued/Wired"));
        Assert.True(game.IsVisible("Pickups/Spot"));

        walkthrough.PlayUntil(game, () => game.Get<DragItem>("Strings/Tool").isActive);
        game.Wait(1);
        Assert.True(game.IsVisible("Glued/Wired"));
        Assert.Equal((false, true), (game.IsVisible("Pickups/Spot"), game.IsVisible("Fingerboard/Spot")));
        walkthrough.PlayUntil(game, () => game.CanTouch("String1/Pull"));
        Assert.All(new[] { "Stringing/Wired", "Stringing/Patch1", "Stringing/Patch2" }, mend => Assert.True(game.IsVisible(mend)));
        Assert.False(game.IsVisible("Fingerboard/Spot"));
        // Waits for an alpha of exactly 1, since the picture already counts as visible while it is
        // still fading in.
        walkthrough.PlayUntil(game, () => game.IsVisible("Restored") && game.Get<CanvasGroup>("Restored").Alpha == 1);
        Assert.All(new[] { "Restored/Whole/Mends/Wired", "Restored/Whole/Mends/Patch1", "Restored/Whole/Mends/Patch2" }, mend => Assert.True(game.IsVisible(mend)));
        walkthrough.PlayUntil(game, () => game.OpenDialogue() is not null && game.IsVisible("Finale"));
        var held = game.Find("Finale/Mei").FindAllBelow<Image>().Where(game.IsVisible).Select(image => image.Entity.Name);
        // The three mends must be among the visible images under Mei. Other images there are
        // allowed.
        Assert.Superset(new HashSet<string> { "Wired", "Patch1", "Patch2" }, held.ToHashSet());
        Assert.True(game.IsVisible("Finale/Teddy"));
    }

    [Fact]
    public void TheMatNeverShowsThroughTheBodyAsTheBassGoesFromOneStateToTheNextOrToItsCloseUp()
    {
        // Each of these covers the whole body, so the body is covered as much as their alphas, laid one on another, say.
        string[] layers = ["Bass/Backing", "Bass/Broken", "Bass/Glued", "Bass/Restored", "Stringing/CloseUp"];
        // Starts at fully covered, so the first frame that is any thinner replaces it. The time is
        // kept beside it to show where in the level the worst frame came.
        var (thinnest, when) = (1f, 0f);
        using var game = TestGame.Open("Level3", new TestSetup { AfterFrame = Check });
        new Level3Walkthrough().PlayUntil(game, () => game.OpenDialogue() is not null && game.IsVisible("Finale"));
        Assert.True(thinnest > 0.95f, $"at {when:0.0} s the body was only {thinnest:P0} covered");

        void Check(TestGame game)
        {
            if (!game.IsVisible("Workshop") || game.IsVisible("Finale"))
                return;
            // Each active layer lets through one minus its alpha, and the shares multiply. Two
            // layers at 0.5 let through 0.25, so the body is 0.75 covered and the test fails; two
            // at 0.8 cover 0.96 and pass.
            var through = layers.Select(game.Find).Where(layer => layer.IsActive).Aggregate(1f, (left, layer) => left * (1 - Alpha(layer)));
            if (1 - through < thinnest)
                (thinnest, when) = (1 - through, Time.Now);
        }

        // Multiplies the alphas of the entity and its ancestors, counting 1 where there is no
        // CanvasGroup. A layer at 0.5 inside a parent at 0.5 comes to 0.25.
        static float Alpha(Entity entity)
        {
            var alpha = 1f;
            for (var at = entity.Transform; at is not null; at = at.Parent)
                alpha *= at.GetComponent<CanvasGroup>()?.Alpha ?? 1;
            return alpha;
        }
    }

    [Fact]
    public void NothingUnseenTakesATouchMeantForWhatEachStepShows()
    {
        using var game = TestGame.Open("Level3");
        var walkthrough = new Level3Walkthrough();
        bool Armed(string tool) => game.Get<DragItem>(tool).isActive && game.CanTouch(tool);
        (string Tool, Func<bool> IsReady, string[] Places)[] steps =
        [
            ("Patches/Tool", () => Armed("Patches/Tool"), ["Glued/Hole1", "Glued/Hole2"]),
            ("Spray/Tool", () => game.IsVisible("Patches/Tick") && game.CanTouch("Spray/Tool"), ["Glued/Hole1", "Glued/Hole2", "Glued/Whole"]),
            ("Wires/Tool", () => Armed("Wires/Tool"), ["Pickups/Spot"]),
            ("Plugs/Red", () => Armed("Plugs/Red"), ["Terminals/Red", "Terminals/Yellow", "Terminals/Purple", "Terminals/Green", "Terminals/Blue"]),
            ("Strings/Tool", () => Armed("Strings/Tool"), ["Fingerboard/Spot"]),
        ];
        // One walkthrough is carried from row to row, so the rows must stay in the order the level
        // plays them. The tool is probed along with its places, because something unseen over it
        // would stop the drag from starting.
        foreach (var (tool, isReady, places) in steps)
        {
            walkthrough.PlayUntil(game, isReady);
            game.Wait(1);
            Assert.Empty(places.Prepend(tool).SelectMany(place => UnseenUnder(game, place)));
        }

        // A child's press and drag across the ring, where the neck piece was carried long before, moves nothing unseen.
        var neck = game.Find("Pieces/Neck/Tool");
        var before = neck.Transform.Position;
        var ring = game.Find("Fingerboard/Spot").UIRect.WorldBounds;
        game.Press(ring.Center);
        // Drags from the middle of the ring to a tenth of the way across it, at half its height,
        // so the stroke stays inside the ring.
        game.MoveTo(ring.At(new Vector2(0.1f, 0.5f)));
        game.Release();
        Assert.Equal(before, neck.Transform.Position);
        game.Drag("Strings/Tool", to: "Fingerboard/Spot");
        walkthrough.PlayUntil(game, () => game.CanTouch("String1/Pull"));
        Assert.Empty(new[] { "String1/Pull", "String4/Pull" }.SelectMany(place => UnseenUnder(game, place)));
    }

    /// <summary>Whatever unseen thing the engine finds topmost at spots across a place, as the finger would land.</summary>
    private static IEnumerable<string> UnseenUnder(TestGame game, string place)
    {
        var bounds = game.Find(place).UIRect.WorldBounds;
        float[] fractions = [0.25f, 0.5f, 0.75f];
        // Probes nine points, three across by three down, and drops those where nothing is hit or
        // the hit is visible. One culprit found at several points is named once, and ToList runs
        // the probes now, before the game moves on.
        return (from x in fractions
                from y in fractions
                select game.World.Stage.HitTest(bounds.At(new Vector2(x, y)))?.Entity into hit
                where hit is not null && !game.IsVisible(hit)
                select $"{hit.Path} over {place}").Distinct().ToList();
    }

    /// <summary>Waits, as an idle child would, for the hand to start at one thing and reach another.</summary>
    private static void HandLeads(TestGame game, string from, string to)
    {
        var hand = game.Get<Guide>().hand!;
        // Both ends are read once, before the wait, so they must belong to things that stay still
        // while the hand moves.
        var (start, end) = (game.Find(from).Transform.Position.XY(), game.Find(to).Transform.Position.XY());
        var (started, arrived) = (false, false);
        for (var waited = 0f; waited < 7 && !arrived; waited += TestGame.FrameSeconds)
        {
            game.Step();
            if (!game.IsVisible(hand.Entity))
                continue;
            // Stays true once the hand has been within 0.5 of the start. The end counts only after
            // that, so a hand that first appears at the target does not pass.
            started |= Vector2.Distance(hand.Position.XY(), start) < 0.5f;
            arrived = started && Vector2.Distance(hand.Position.XY(), end) < 0.5f;
        }

        Assert.True(arrived, $"no hand led from {from} to {to} (started: {started})");
    }
}
