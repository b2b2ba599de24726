namespace Encore.Tests.Playthrough;

/// <summary>The broken bass, mended by pointer alone.</summary>
public sealed class Level3Tests
{
    [Theory]
    [InlineData("English", false, 1334, 750)]
    [InlineData("Chinese", true, 1750, 750)]
    public void TheBassIsMendedFromTheMapAndBack(string language, bool fumbles, int width, int height)
    {
        using var game = TestGame.Open("Map", new TestSetup { SystemLanguage = language, Size = (width, height) });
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
        game.World.Audio.Effects.Played += sounds.Enqueue;
        while (game.OpenDialogue() is null)
        {
            game.Step();
            if (!sounds.TryDequeue(out var sound))
                continue;
            game.Step(2);
            game.Screenshot($"level3/fall-{heard.Count}");
            heard.Add((sound, game.IsVisible("Startled"), game.IsVisible("Wreck")));
        }

        Assert.Equal([("碰娃娃", true, false), ("9琴掉落", true, false), ("10断裂", true, true)], heard.Take(3));
    }

    [Fact]
    public void AWireHumsWhileHeldGoesHomeFromAWrongTerminalAndCanStillBeJoined()
    {
        using var game = TestGame.Open("Level3");
        var walkthrough = new Level3Walkthrough();
        walkthrough.PlayUntil(game, () => game.Get<DragItem>("Glue/Tool").isActive);
        game.Drag("Wires/Tool", to: "Pickups");
        game.Wait(2);
        Assert.False(game.IsVisible("Wiring"));

        walkthrough.PlayUntil(game, () => game.CanTouch("Plugs/Red"));
        var (board, wire) = (game.Get<Lv2DianXianGame>(), game.Get<DragItem>("Plugs/Red"));
        var sounds = game.Listen();
        game.Press(wire);
        game.MoveTo(Vector2.Zero);
        game.Wait(0.8f);
        Assert.True(game.IsVisible("Terminals/Red/Halo"));
        Assert.InRange(game.Find("Lines/Red/Cable").UIRect.WorldBounds.Max.X, 0, 0.1f);
        game.MoveTo("Terminals/Blue");
        game.Release();
        Assert.Contains("电流", sounds);
        Assert.Contains("错误音", sounds);

        sounds.Clear();
        game.Wait(3);
        Assert.DoesNotContain("电流", sounds);
        Assert.False(game.IsVisible("Terminals/Red/Halo"));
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
        game.Drag("Pieces/Side/Tool", to: "SideGap");
        HandLeads(game, from: "Pieces/Horn/Tool", to: "HornGap");
        game.Drag("Pieces/Horn/Tool", to: "HornGap");
        HandLeads(game, from: "Pieces/Neck/Tool", to: "NeckGap");

        walkthrough.PlayUntil(game, () => game.CanTouch("Plugs/Red") && game.Get<Lv2DianXianGame>().count == 0);
        game.Drag("Plugs/Yellow", to: "Terminals/Yellow");
        HandLeads(game, from: "Plugs/Red", to: "Terminals/Red");
        game.Drag("Plugs/Red", to: "Terminals/Red");
        HandLeads(game, from: "Plugs/Green", to: "Terminals/Green");
    }

    [Fact]
    public void ThePatchesStayOverThePaintTheSpotsAreRingedAndTheNewWiresStayOnTheBassToTheEnd()
    {
        using var game = TestGame.Open("Level3");
        var walkthrough = new Level3Walkthrough();
        walkthrough.PlayUntil(game, () => game.Get<DragItem>("Wires/Tool").isActive);
        game.Wait(1);
        var (paint, patches) = (game.Find("Glued/Paint"), new[] { game.Find("Glued/Hole1"), game.Find("Glued/Hole2") });
        Assert.True(game.IsVisible(paint));
        Assert.All(patches, patch => Assert.True(game.IsVisible(patch) && patch.Transform.SiblingIndex > paint.Transform.SiblingIndex));
        Assert.False(game.IsVisible("Glued/Wired"));
        Assert.True(game.IsVisible("Pickups/Spot"));

        walkthrough.PlayUntil(game, () => game.Get<DragItem>("Strings/Tool").isActive);
        game.Wait(1);
        Assert.True(game.IsVisible("Glued/Wired"));
        Assert.Equal((false, true), (game.IsVisible("Pickups/Spot"), game.IsVisible("Fingerboard/Spot")));
        walkthrough.PlayUntil(game, () => game.CanTouch("String1/Pull"));
        Assert.True(game.IsVisible("Stringing/Wired"));
        Assert.False(game.IsVisible("Fingerboard/Spot"));
        walkthrough.PlayUntil(game, () => game.OpenDialogue() is not null && game.IsVisible("Finale"));
        Assert.Contains(game.Find("Finale/Mei").FindAllBelow<Image>(), image => image.Entity.Name == "Wired" && game.IsVisible(image));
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
        var (start, end) = (game.Find(from).Transform.Position.XY(), game.Find(to).Transform.Position.XY());
        var (started, arrived) = (false, false);
        for (var waited = 0f; waited < 7 && !arrived; waited += TestGame.FrameSeconds)
        {
            game.Step();
            if (!game.IsVisible(hand.Entity))
                continue;
            started |= Vector2.Distance(hand.Position.XY(), start) < 0.5f;
            arrived = started && Vector2.Distance(hand.Position.XY(), end) < 0.5f;
        }

        Assert.True(arrived, $"no hand led from {from} to {to} (started: {started})");
    }
}
