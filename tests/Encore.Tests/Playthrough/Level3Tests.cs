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
}
