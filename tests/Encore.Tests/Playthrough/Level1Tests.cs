/*
 * Plays the clubhouse level by pointer and checks what is on screen, which music plays and where
 * the hint hand goes. Apart from the full playthrough, each test opens the level directly, lets a
 * Level1Walkthrough play until a condition holds, and then measures or takes over the pointer. A
 * later walkthrough on the same game goes on from the state reached, so the order of the stops
 * within a test matters. The conditions come from the Moments table, from IsArmed or from the
 * scene's own components.
 */
using System.Reflection;

namespace Encore.Tests.Playthrough;

/// <summary>The clubhouse, played from end to end by pointer alone.</summary>
public sealed class Level1Tests
{
    private static readonly Dictionary<string, Func<TestGame, bool>> Moments = new()
    {
        ["dialogue"] = game => game.OpenDialogue() is not null,
        ["dusting"] = game => game.Get<ItemFinish>("Web1").isFinish,
        ["sweeping"] = game => game.Get<ItemFinish>("Heap2").isFinish,
        ["patching"] = game => game.Get<ItemFinish>("Gap1").isFinish,
        ["painting"] = game => game.Get<ItemFinish>("WallHigh1").isFinish,
        ["screw"] = game => game.Get<RotatingTouchControl>("Screw1/Control").completion > 0,
        ["spraying"] = game => game.Get<DragWithFloatValue2>().floatValue > 0,
        ["wiping"] = game => game.Get<Lv1GameManager>().maoJin.isInAction,
        ["performance"] = game => game.Get<Lv1GameManager>().anim.CurrentClip is not null,
    };

    /// <summary>
    /// Only the names go to the theory, which looks the condition up again, so a new entry in
    /// Moments becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    /// <summary>
    /// The window shapes run from 1024 by 768, about 1.33 to 1, over 1334 by 750, about 1.78, to
    /// 2100 by 900, about 2.33. Only the widest is played with fumbles.
    /// </summary>
    [Theory]
    [InlineData(1334, 750, "English", false)]
    [InlineData(1024, 768, "ChineseSimplified", false)]
    [InlineData(2100, 900, "English", true)]
    public void AFreshGameGoesFromTheTitleThroughTheClubhouseAndAPhotoToTheMap(int width, int height, string language, bool fumbles)
    {
        using var game = TestGame.Open("Boot", new TestSetup { Size = (width, height), SystemLanguage = language });
        game.GoToMap();
        game.EnterStop("Level1");
        new Level1Walkthrough { Fumbles = fumbles }.Play(game);

        Assert.All(["Cobweb1", "Litter", "Hole1/Gap", "Hole1/Patch", "Hole3/Patch", "Shabby", "DustSheet"], name => Assert.False(game.IsVisible(name), name));
        Assert.All(["Window", "Floor", "PaintedWall", "Rug", "CurtainCall/Zuri"], name => Assert.True(game.IsVisible(name), name));
        // English words must be ASCII throughout, and Chinese ones must hold at least one other
        // character; an empty line would fail the Chinese case.
        Assert.Equal(language == "English", game.Get<Text>("Applause/Line/Words").Value.All(char.IsAscii));

        game.Wait(1);
        game.Screenshot("level1/victory");
        game.TapWhenReady("VictoryPhoto");
        game.Wait(2);
        game.Tap("Shutter");
        game.Wait(2);
        game.Screenshot("level1/photo");
        game.Tap("SavePhoto");
        game.Wait(2);
        // Needs a folder that held no PNG before: one save must leave exactly one picture.
        Assert.Single(Directory.GetFiles(game.World.Options.Folders.Pictures, "*.png"));
        game.CloseOverlays();
        game.LeaveByVictory();
        Assert.Equal("Map", game.Scene);
    }

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void LeavingInTheMiddleReachesTheMapAndTheLevelPlaysAgain(string moment)
    {
        using var game = TestGame.Open("Level1");
        new Level1Walkthrough().PlayUntil(game, () => Moments[moment](game));

        game.LeaveByCornerMenu();
        // Listening begins only once the level is left, so a delayed sound that outlives it by up
        // to twelve seconds fails the test.
        var heard = game.Listen();
        game.Wait(12);
        Assert.Empty(heard);
        Assert.Equal("title", game.World.Audio.Music.Current?.Name);

        // A second full playthrough in the same game shows up state that the broken-off one left
        // behind.
        game.EnterStop("Level1");
        new Level1Walkthrough().Play(game);
    }

    [Fact]
    public void TheDrummerPlaysForTenSecondsToHerOwnTune()
    {
        using var game = TestGame.Open("Level1");
        new Level1Walkthrough().PlayUntil(game, () => Moments["performance"](game));
        Assert.All(["Mud", "DullLeft", "DullMiddle", "DullRight"], name => Assert.Equal(0, game.Get<CanvasGroup>(name).Alpha));

        // The two waits bracket the ten seconds: the drums still play at 9.7 s, and by 10.1 s the
        // work tune is back.
        game.Wait(9.7f);
        Assert.Equal("drums", game.World.Audio.Music.Current?.Name);
        Assert.Equal("play-drums", game.Get<Skeleton>("Band/Zuri").CurrentClip);
        Assert.True(game.Get<Lv1GameManager>().liZi.ParticleCount > 0);
        game.Wait(0.4f);
        Assert.Equal("work", game.World.Audio.Music.Current?.Name);
    }

    /// <summary>
    /// The roller case of TheHandGoesToASpotThatStillWaits names the same seven spots, so a change
    /// to them belongs in both places.
    /// </summary>
    private static readonly string[] Walls = ["WallHigh1", "WallHigh2", "WallHigh3", "WallHigh4", "WallLow2", "WallLow3", "WallLow4"];
    private static readonly string[] Patches = ["Hole1/Patch", "Hole2/Patch", "Hole3/Patch"];

    [Fact]
    public void ThePaintSpotsLieBesideTheNewBoardsWhichStayInFrontOfThePaintAndGoWithTheOldWall()
    {
        using var game = TestGame.Open("Level1");
        new Level1Walkthrough().PlayUntil(game, () => game.IsVisible("WallHigh2/Ring"));
        foreach (var wall in Walls)
        {
            var spot = game.Find($"{wall}/Ring").UIRect.WorldBounds;
            Assert.All(Patches, patch =>
            {
                var boards = game.Find(patch).UIRect.WorldBounds;
                // Boxes that lie apart get the default, with area 0. Otherwise the shared area
                // must stay under a tenth of the ring's: for a ring of 2 by 2, below 0.4.
                var shared = boards.Overlaps(spot) ? boards.Intersect(spot) : default;
                Assert.True(shared.Width * shared.Height < 0.1f * spot.Width * spot.Height, $"{wall} is over {patch}");
            });
        }

        // While the roller works, the boards are over the paint that it puts on round them.
        new Level1Walkthrough().PlayUntil(game, () => game.Get<ItemFinish>("WallHigh2").isFinish);
        Assert.All(Patches, patch =>
        {
            var boards = game.Find(patch);
            // What is hit at the boards' position must be the boards or something under them in
            // the tree. Hitting nothing gives null, which the comparison with true turns into a
            // failure.
            Assert.True(game.World.Stage.HitTest(boards.Transform.Position.XY())?.Transform.IsWithin(boards.Transform) == true, patch);
        });

        // The new wallpaper covers them as it comes, and none is left on it for the rest of the level and its photo.
        var wallpaper = game.Get<ViewItemDisplay>("PaintedWall");
        new Level1Walkthrough().PlayUntil(game, () => wallpaper.isShowing);
        // Something must be hit here, and it must lie outside Holes, since Assert.False rejects
        // null as well as true.
        Assert.All(Patches, patch =>
            Assert.False(game.World.Stage.HitTest(game.Find(patch).Transform.Position.XY())?.Transform.IsWithin(game.Find("Holes").Transform), patch));

        new Level1Walkthrough().PlayUntil(game, () => game.CanTouch("Wrench/Tool"));
        Assert.All(Patches, patch => Assert.False(game.IsVisible(patch), patch));
    }

    [Fact]
    public void TheWrenchTightensEveryNutAndEachStaysOnTheDrum()
    {
        using var game = TestGame.Open("Level1");
        new Level1Walkthrough().PlayUntil(game, () => IsArmed(game, "Spray/Tool"));
        Assert.All(["Screw1", "Screw2", "Screw3"], screw =>
        {
            Assert.NotNull(game.Find(screw).GetComponent<BanShouLuoSiAnim2>());
            Assert.True(game.IsVisible($"{screw}/Top"), screw);
            Assert.False(game.IsVisible($"{screw}/Side"), screw);
        });
    }

    [Fact]
    public void OneSlowSprayPassOverTheKitIsOnlyAStartOnTheBar()
    {
        using var game = TestGame.Open("Level1");
        new Level1Walkthrough().PlayUntil(game, () => IsArmed(game, "Spray/Tool"));
        var spray = game.Get<DragWithFloatValue2>();
        var kit = game.Find("Drums/Kit").UIRect.WorldBounds;
        game.Press("Spray/Tool");
        game.MoveTo(kit.At(new Vector2(0.1f, 0.5f)));
        var passes = 0;
        // Even passes go right to 90% of the kit's width and odd ones back to 10%, at half its
        // height. The limit of 20 ends the loop if the bar never fills, and the range check after
        // it then fails.
        while (spray.floatValue < 1 && passes < 20)
        {
            game.MoveTo(kit.At(new Vector2(passes % 2 == 0 ? 0.9f : 0.1f, 0.5f)), pace: 0.05f);
            // The count goes up before it is compared, so the bar is checked just after the first
            // pass.
            if (++passes == 1)
                Assert.InRange(spray.floatValue, 0.1f, 0.4f);
        }

        game.Release();
        Assert.InRange(passes, 4, 8);
    }

    [Theory]
    [InlineData("Duster/Tool", "Web3", "Web1 Web2 Web4")]
    [InlineData("Boards1/Tool", "Gap2", "Gap1 Gap3")]
    [InlineData("Roller/Tool", "WallLow4", "WallHigh1 WallHigh2 WallHigh3 WallHigh4 WallLow2 WallLow3")]
    public void TheHandGoesToASpotThatStillWaits(string tool, string first, string others)
    {
        using var game = TestGame.Open("Level1");
        new Level1Walkthrough().PlayUntil(game, () => IsArmed(game, tool));
        game.Press(tool);
        game.MoveTo(first);
        game.Wiggle();
        game.Release();
        Assert.True(game.Get<ItemFinish>(first).isFinish);

        // Where the hand sets out and comes to rest: the first and last spots of each showing.
        var hand = game.Get<Guide>().hand!;
        // While the hand is hidden, last is null. The first visible frame of a showing therefore
        // adds a start, and the first hidden frame after it moves last into rests. A hand seen at
        // a, b and c in three frames gives the start a and the rest c. A showing still under way
        // when the loop ends has a start but no rest.
        var (shownFor, starts, rests, last) = (0f, new List<Vector2>(), new List<Vector2>(), (Vector2?)null);
        for (var frame = 0; frame < 7 * 60; frame++)
        {
            game.Step();
            if (game.IsVisible(hand))
            {
                shownFor += TestGame.FrameSeconds;
                starts.AddRange(last is null ? [hand.Position.XY()] : []);
                last = hand.Position.XY();
            }
            else if (last is { } rest)
            {
                (rests, last) = ([.. rests, rest], null);
            }
        }

        Assert.True(shownFor > 1, $"the hand showed for {shownFor} s");
        Assert.NotEmpty(rests);
        // The ring's width serves as the yardstick: half of it is how far the hand may be from a
        // spot or a tool and still count as pointing at it.
        var size = game.Find($"{first}/Ring").UIRect.WorldBounds.Width;
        var left = others.Split(' ');
        // The finished spot is not in the list, so a hand that still rests there, away from the
        // others, fails.
        Assert.All(rests, rest => Assert.Contains(left, spot => Vector2.Distance(rest, game.Find(spot).Transform.Position.XY()) < size / 2));
        string[] tools = ["Duster/Tool", "Roller/Tool", "Boards1/Tool", "Boards2/Tool", "Boards3/Tool"];
        // The boards have three tools, so a start near any tool that can be touched now will do.
        Assert.All(starts, start => Assert.Contains(tools, tool => game.CanTouch(tool) && Vector2.Distance(start, game.Find(tool).Transform.Position.XY()) < size / 2));
    }

    [Fact]
    public void TheSprayHandGoesFromTheCanToMudOnTheKitWithItsRingAndAChildWhoFollowsItSprays()
    {
        using var game = TestGame.Open("Level1");
        new Level1Walkthrough().PlayUntil(game, () => IsArmed(game, "Spray/Tool"));
        var guide = game.Get<Guide>();
        var (path, ringed) = (new List<Vector2>(), false);
        // Records the first showing only: the loop waits while the path is empty and ends when the
        // hand goes, or after 420 frames. The game steps in the loop's last clause, so the
        // continue below still moves time on.
        for (var frame = 0; frame < 7 * 60 && (path.Count == 0 || game.IsVisible(guide.hand!)); frame++, game.Step())
        {
            if (!game.IsVisible(guide.hand!))
                continue;
            path.Add(guide.hand!.Position.XY());
            // Once seen, the ring counts for the whole showing, even if it is hidden in other
            // frames.
            ringed |= game.IsVisible(guide.circle!);
        }

        Assert.NotEmpty(path);
        Assert.True(ringed, "the hand had no ring");
        var can = game.Find("Spray/Tool").Transform.Position.XY();
        Assert.True(Vector2.Distance(path[0], can) < 0.62f, $"the hand set out at {path[0]}, the can is at {can}");

        // Where the hand comes to rest, the kit shows mud: much more red than blue, and dark.
        var end = path[^1];
        // Unless the frame limit ended the loop, the hand is hidden by now and does not cover the
        // pixel to be read.
        var (picture, pixel) = (Screen.Capture(), game.World.Viewport.ToScreen(end));
        var colour = picture.GetPixel((int)pixel.X, (int)pixel.Y);
        // Red 120 with blue 60 passes, as 120 is over 100 and under 170; red 200 is too bright
        // whatever the blue.
        Assert.True(colour.R > colour.B + 40 && colour.R < 170, $"the hand rests on {colour}, not on mud");

        // A child who does as the hand did, and sprays there, gets on.
        var spray = game.Get<DragWithFloatValue2>();
        game.Press(path[0]);
        // Every fourth point is enough to follow the way, and the end is added so that it is
        // reached whatever the count: ten points give 0, 4, 8 and then the last.
        foreach (var point in path.Where((_, i) => i % 4 == 0).Append(end))
            game.MoveTo(point);
        // Read only after the way is followed, so the gain must come from spraying at the resting
        // place.
        var before = spray.floatValue;
        game.Wiggle();
        game.Wiggle();
        game.Release();
        Assert.True(spray.floatValue > before, "spraying where the hand rested did nothing");
    }

    [Theory]
    [InlineData("Webs", "web")]
    [InlineData("Gaps", "boards")]
    [InlineData("Walls", "wall")]
    public void AJobsHintsEndWithItAndTheGoingOfItsRingsBringsNoneBack(string rings, string keys)
    {
        using var game = TestGame.Open("Level1");
        var view = game.Get<ViewItemDisplay>(rings);
        // The hints must be seen running first; without this, their absence at the end would prove
        // nothing.
        new Level1Walkthrough().PlayUntil(game, () => view.isShowing && !view.isAnimPlaying);
        Assert.Contains(RepeatingKeys(game), key => key.StartsWith(keys, StringComparison.Ordinal));

        new Level1Walkthrough().PlayUntil(game, () => !view.isShowing && !view.isAnimPlaying);
        // Gives a hint that the vanishing rings might start again time to show up among the keys.
        game.Wait(1);
        Assert.DoesNotContain(RepeatingKeys(game), key => key.StartsWith(keys, StringComparison.Ordinal));
    }

    /// <summary>The keys of the scene's repeating actions, which the hints that come again are.</summary>
    private static List<string> RepeatingKeys(TestGame game)
    {
        // The private field is found by name. If it is renamed, GetField gives null, and the
        // exclamation mark does not stop the next line from throwing.
        var actions = typeof(LoopExec).GetField("actions", BindingFlags.NonPublic | BindingFlags.Instance)!;
        return [.. ((IEnumerable<LoopExec.ActionInfo>)actions.GetValue(LoopExec.Instance)!).Select(info => info.key)];
    }

    /// <summary>
    /// A tool counts as armed when it can be touched and has an enabled FollowMouse below it; with
    /// no such component the pattern fails and the answer is false.
    /// </summary>
    private static bool IsArmed(TestGame game, string tool) =>
        game.Find(tool).FindBelow<FollowMouse>() is { Enabled: true } && game.CanTouch(tool);
}
