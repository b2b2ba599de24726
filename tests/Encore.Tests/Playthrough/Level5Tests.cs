/*
 * Plays the concert level through the pointer: vacuuming, setting out the gear, decorating, the
 * show and the photograph. Tests reach their moment with Level5Walkthrough.PlayUntil and then act
 * for themselves. Unlike a held script, a new walkthrough can be started in the middle of a level,
 * and several tests do so for each round of decorating. HandPath gives the points the hint hand
 * passes through, from which tests check where it starts and ends. Worn, Alpha and Bounds at the
 * end read a friend's look, an entity's overall opacity and its box in the world.
 */
namespace Encore.Tests.Playthrough;

/// <summary>The concert, played by pointer alone.</summary>
public sealed class Level5Tests
{
    /// <summary>
    /// These names are used both to find the band on the stage and as keys into
    /// Level4Walkthrough.Looks, so the two must agree.
    /// </summary>
    private static readonly string[] Band = ["Singer", "Bassist", "Drummer"];

    private static readonly string[] Dirt =
        ["Patch1", "Patch2", "Patch3", "Patch4", "Patch5", "Patch6", "Bunny1", "Bunny2", "Bunny3", "Bunny4"];

    /// <summary>
    /// What may stand before the decorations. The face test hides these to see the decorations
    /// bare, so a new thing placed in front has to be added here, or it will go unnoticed.
    /// </summary>
    private static readonly string[] FrontOfTheDecorations =
        ["Crew", "Riser", "Drums", "RestingBass", "LeftSpeaker", "RightSpeaker", "MicrophoneStand"];

    /// <summary>
    /// Listed in the order the tray offers them, which the gear test depends on. Each piece is
    /// paired with the mark it is carried to.
    /// </summary>
    private static readonly (string Gear, string Mark)[] Gear =
        [("DrumCase", "DrumsMark"), ("BassCase", "BassMark"), ("SpeakerCase", "SpeakersMark")];

    [Fact]
    public void TheShowIsReachedFromTheMapPlayedAndPhotographed()
    {
        using var game = TestGame.Open("Map");
        // Listening starts on the map, so sounds from the whole level are gathered, whichever step
        // they belong to.
        var heard = game.Listen();
        game.EnterStop("Level5");

        new Level5Walkthrough().Play(game);

        Assert.All(["Sceneries/rainbow", "Decorations/balloons", "Chosen/star", "Drums", "Audience", .. Band],
            name => Assert.True(game.IsVisible(name), name));
        Assert.All(["Sceneries/space", "Binning", "RestingBass", .. Dirt], name => Assert.False(game.IsVisible(name), name));
        // These three sounds must be among those heard; others are allowed.
        Assert.Superset(new HashSet<string> { "8扔进垃圾箱", "vacuum", "2欢呼音效" }, heard.ToHashSet());
        Assert.Same(game.Get<Lv5GameManager>().bGSound, game.World.Audio.Music.Current);
        game.WaitUntil(() => game.IsVisible("First"), what: "a camera flashes");
        game.Screenshot("level5/victory");

        game.TapWhenReady("VictoryPhoto");
        game.TapWhenReady("Shutter");
        game.WaitUntil(() => game.CanTouch("DiscardPhoto"));
        game.Wait(1);
        game.Screenshot("level5/photo");
        // Closes one overlay at a time until none is left, since the level cannot be left by its
        // victory screen while the photograph is still open.
        while (game.CloseOverlays())
            game.Wait(1);
        game.LeaveByVictory();
    }

    [Fact]
    public void ZoomingInForAPhotoLeavesTheAudienceWholeAlongItsFoot()
    {
        using var game = TestGame.Open("Level5");
        new Level5Walkthrough().Play(game);
        game.TapWhenReady("VictoryPhoto");
        game.TapWhenReady("Closer");
        // ToList measures the fans at once. Left as a lazy query, it would be measured only at the
        // comparison, after the zoom, and would always match itself.
        var fans = game.Find("Audience").Transform.Children.Select(fan => fan.UIRect.WorldBounds).ToList();
        for (var tap = 0; tap < 4; tap++, game.Wait(0.3f))
            game.Tap("Closer");

        // Five taps in all, one before the fans are measured and four after, bring scaleValue to
        // 1, where the hall stands at a scale of 1.4.
        Assert.Equal(1, game.Get<ScreenShotScale>().scaleValue);
        Assert.Equal(1.4f, game.Find("Hall").Transform.LocalScale.X, 0.01f);
        Assert.Equal(fans, game.Find("Audience").Transform.Children.Select(fan => fan.UIRect.WorldBounds));
        game.Tap("Shutter");
        game.Wait(2);
        game.Screenshot("level5/photo-zoomed");
    }

    [Fact]
    public void EvenAfterTheVictoryTheDeskGoesThroughSevenLightingsAndEveryEffect()
    {
        using var game = TestGame.Open("Level5", new TestSetup { SystemLanguage = "ChineseSimplified", Size = (1024, 768) });
        new Level5Walkthrough { Fumbles = true }.Play(game);
        var show = game.Get<Lv5BiaoYanCtrl>();
        HashSet<string> lightings = [], effects = [];

        for (var press = 0; press < 7; press++)
        {
            game.Tap("LightsButton");
            game.Tap("EffectsButton");
            game.Wait(1.5f);
            // Writes the lights as a pattern such as "*-*". Three lights have eight patterns, and
            // without the dark one seven are left, so seven presses must show each of those once.
            lightings.Add(string.Concat(show.guangGOArray.Select(light => light.IsSwitchedOn ? '*' : '-')));
            // Exactly one effect may be on after each press. The names gathered must come to the
            // full length of the array, which seven presses can show only while it holds no more
            // than seven.
            effects.Add(Assert.Single(show.liZiArray, effect => effect.IsSwitchedOn).Name);
            game.Screenshot($"level5/desk-{press}");
        }

        Assert.Equal((7, show.liZiArray.Length), (lightings.Count, effects.Count));
        Assert.DoesNotContain("---", lightings);
    }

    [Fact]
    public void EveryChoiceCanBeReachedAndPutsItsOwnThingOnTheStage()
    {
        using var game = TestGame.Open("Level5");
        // Each panel is awaited in turn and the level does not go back, so the panels must be
        // found in the order the rounds are played.
        foreach (var panel in game.World.Scenes.FindAll<ScrollViewWithDressUpBtn>())
        {
            new Level5Walkthrough().PlayUntil(game, () => panel.Require<ViewItemDisplay>().isShowing);
            game.Wait(2);
            foreach (var cell in panel.FindAllBelow<DragBtnCreater>())
            {
                game.Tap(cell);
                game.Wait(1.5f);
                var item = cell.Require<EntityInfo>().valueName;
                // The name on the cell must be the name of what is now active on the stage, so a
                // cell wired to a neighbour's item fails.
                Assert.Equal(item, panel.triggerEntity.Require<ChangeDisplayManager>().GetActiveName());
                game.Screenshot($"level5/choices/{panel.Name}-{item}");
            }

            // Ends this round, without which the next panel would not open.
            game.Tap(panel.finishBtn!);
        }
    }

    /// <summary>
    /// Three places far apart on the stage, given in world units, so the drop cannot depend on
    /// hitting one exact spot.
    /// </summary>
    [Theory]
    [InlineData(-4.2f, -3)]
    [InlineData(2, -3.2f)]
    [InlineData(-5.6f, 2.8f)]
    public void AChoicePulledOutAndLetGoAnywhereOnTheStageGoesOnIt(float x, float y)
    {
        using var game = TestGame.Open("Level5");
        foreach (var panel in game.World.Scenes.FindAll<ScrollViewWithDressUpBtn>())
        {
            new Level5Walkthrough().PlayUntil(game, () => panel.Require<ViewItemDisplay>().isShowing);
            game.Wait(2);
            // Takes the last cell of the panel, the one furthest along the list.
            var cell = panel.FindAllBelow<DragBtnCreater>()[^1];
            game.Drag(cell, new Vector2(x, y));
            game.Wait(1);
            Assert.Equal(cell.Require<EntityInfo>().valueName, panel.triggerEntity.Require<ChangeDisplayManager>().GetActiveName());
            game.Tap(panel.finishBtn!);
        }
    }

    [Fact]
    public void WhatIsOnTheStageAnswersATapAndTheUnseenBandIsNotInTheWay()
    {
        using var game = TestGame.Open("Level5");
        List<string> heard = [];
        game.World.Audio.Effects.Played += heard.Add;

        // The first taps come before the band has appeared. An unseen player lying over the drums
        // or the bass would swallow the tap, and the expected sound would be missing.
        new Level5Walkthrough().PlayUntil(game, () => game.IsVisible("MicrophoneStand"));
        AssertAnswers(("Drums", "drum"), ("RestingBass/Bass", "bass-note"), ("Crew/Lulu", "giggle"));
        new Level5Walkthrough().Play(game);
        AssertAnswers(("Singer/Solo", "sing"), ("Bassist/Solo", "bass-riff"), ("Fan7", "squeak"));

        void AssertAnswers(params (string Thing, string Sound)[] toys)
        {
            foreach (var (thing, sound) in toys)
            {
                // Emptied before each tap, so a sound still in the list from the toy before cannot
                // pass for this one's answer.
                heard.Clear();
                game.Tap(thing);
                game.Wait(0.5f);
                Assert.Contains(sound, heard);
            }
        }
    }

    [Fact]
    public void TheLooksMadeInTheDressingRoomAreOnStageAfterARestart()
    {
        using var game = TestGame.Open("Level4");
        new Level4Walkthrough().Play(game);

        // Restarts straight into the concert, so the looks made in the dressing room can reach the
        // stage only through what was saved.
        game.Restart("Level5");
        new Level5Walkthrough().PlayUntil(game, () => game.IsVisible("LightsButton"));

        Assert.All(Band, friend => Assert.Equal(Level4Walkthrough.Looks[friend].Order(StringComparer.Ordinal), Worn(game, friend)));
        game.Wait(1);
        game.Screenshot("level5/dressed");
    }

    [Fact]
    public void TheVacuumTakesOnlyTheDirtItReachesAndTheHandThenGoesToSomeThatIsLeft()
    {
        using var game = TestGame.Open("Level5");
        new Level5Walkthrough().PlayUntil(game, () => game.CanTouch("Vacuum/Tool"));
        // A missing hand throws here with a message of its own, instead of failing later on a null
        // path.
        var first = game.HandPath() ?? throw new InvalidOperationException("No hand shows the vacuum cleaner.");
        Assert.True(game.Find("Vacuum/Tool").UIRect.ContainsWorldPoint(first[0]), "The hand starts away from the vacuum cleaner.");

        game.Press("Vacuum/Tool");
        game.MoveTo("Patch6");
        // Moves the vacuum cleaner about over the one patch before letting go, so that patch is
        // cleaned and the other nine pieces of dirt are not.
        game.Wiggle();
        game.Release();
        game.Wait(1);

        Assert.False(game.IsVisible("Patch6"));
        var left = Dirt.Where(name => name != "Patch6").ToList();
        Assert.All(left, name => Assert.True(game.IsVisible(name), name));
        var path = game.HandPath() ?? throw new InvalidOperationException("No hand shows the dirt that is left.");
        Assert.True(game.Find("Vacuum/Tool").UIRect.ContainsWorldPoint(path[0]));
        // Any piece of dirt that is left will do as the end of the path, as long as the hand stops
        // within 0.6 of its middle.
        Assert.Contains(left, name => Vector2.Distance(game.Find(name).Transform.Position.XY(), path[^1]) < 0.6f);
    }

    [Fact]
    public void TheVacuumsSparkleComesOnTheFloorThatItCleaned()
    {
        using var game = TestGame.Open("Level5");
        var vacuuming = game.Get<DragWithFloatValue2>();
        new Level5Walkthrough().PlayUntil(game, () => game.CanTouch("Vacuum/Tool"));
        var effects = ParticleManager.Instance.canvas!.Transform;
        // A snapshot of the effects already there, so the sparkle can be told apart as the single
        // child that is new.
        var before = effects.Children.ToHashSet();
        new Level5Walkthrough().PlayUntil(game, () => vacuuming.floatValue >= 1);
        game.Wait(0.7f);

        var sparkle = Assert.Single(effects.Children, effect => !before.Contains(effect));
        var floor = Dirt.Select(name => game.Find(name).Transform.Position.XY()).ToList();
        // The sparkle must lie inside the box drawn round the places of all the dirt, first across
        // and then up. The dirt is hidden by now, but its places can still be read.
        Assert.InRange(sparkle.Position.X, floor.Min(spot => spot.X), floor.Max(spot => spot.X));
        Assert.InRange(sparkle.Position.Y, floor.Min(spot => spot.Y), floor.Max(spot => spot.Y));
    }

    [Fact]
    public void MeiAndZuriRunOffToChangeInsteadOfFadingAway()
    {
        using var game = TestGame.Open("Level5");
        new Level5Walkthrough().PlayUntil(game, () => game.Get<DragWithFloatValue2>().floatValue >= 1);
        string[] friends = ["Crew/Mei", "Crew/Zuri"];
        var from = friends.Select(name => game.Find(name).Transform.Position.X).ToList();

        // Looks up to 60 times, a tenth of a second apart, which is about six seconds, and stops
        // early once both have gone. Only a friend who is still visible is checked for fading.
        for (var look = 0; look < 60 && friends.Any(game.IsVisible); look++, game.Wait(0.1f))
            Assert.All(friends.Where(game.IsVisible), name => Assert.True(Alpha(game.Find(name)) > 0.95f, $"{name} fades"));

        Assert.All(friends, name => Assert.False(game.IsVisible(name), name));
        // Being hidden is not enough: each must also have ended more than 5 units to the right of
        // where she began.
        Assert.All(friends.Zip(from), pair => Assert.True(game.Find(pair.First).Transform.Position.X > pair.Second + 5));
    }

    [Fact]
    public void TheGearComesOnePieceAtATimeAndIsCarriedByTheHandToItsPlaceAndTheTrayGoesWithTheLast()
    {
        using var game = TestGame.Open("Level5");
        new Level5Walkthrough().PlayUntil(game, () => game.CanTouch("DrumCase/Tool"));
        foreach (var (gear, mark) in Gear)
        {
            game.WaitUntil(() => game.CanTouch($"{gear}/Tool"), timeout: 3);
            // Lists the pieces that can be touched now and expects this one alone, so a second
            // piece offered too early fails.
            Assert.Equal([gear], Gear.Select(other => other.Gear).Where(other => game.CanTouch($"{other}/Tool")));

            var path = game.HandPath() ?? throw new InvalidOperationException($"No hand shows {gear}.");
            Assert.True(game.Find($"{gear}/Tool").UIRect.ContainsWorldPoint(path[0]), $"The hand starts away from {gear}.");
            // The end of the path must be within 0.3 of the mark, as a child who copies the hand
            // lets go where it stops.
            Assert.True(Vector2.Distance(path[^1], game.Find(mark).Transform.Position.XY()) < 0.3f, $"The hand leaves {gear} short of its place.");
            game.Drag($"{gear}/Tool", mark);
            game.Wait(0.5f);
        }

        // With the half second at the end of the loop, this makes 1.1 seconds since the last piece
        // was dropped, in which the tray has to go.
        game.Wait(0.6f);
        Assert.False(game.IsVisible("SettingUp"), "The empty tray stays.");
        Assert.All(["Drums", "RestingBass", "LeftSpeaker", "RightSpeaker"], name => Assert.True(game.IsVisible(name), name));
    }

    [Fact]
    public void EachRoundOfDecoratingShowsACellGoingOnStageThenTheTickAndCoversNothingOfTheStage()
    {
        using var game = TestGame.Open("Level5");
        foreach (var panel in game.World.Scenes.FindAll<ScrollViewWithDressUpBtn>())
        {
            new Level5Walkthrough().PlayUntil(game, () => panel.Require<ViewItemDisplay>().isShowing);
            var cells = panel.FindAllBelow<DragBtnCreater>();
            var spot = panel.triggerEntity;

            var path = game.HandPath() ?? throw new InvalidOperationException($"No hand shows {panel.Name}.");
            Assert.Contains(cells, cell => cell.UIRect.ContainsWorldPoint(path[0]));
            Assert.True(spot.UIRect.ContainsWorldPoint(path[^1]), $"The hand of {panel.Name} leaves the choice short of the stage.");

            // Once a choice has been made, the next hand must move from the cells to the tick.
            game.Tap(cells[2]);
            var tick = panel.finishBtn!.Find("Tick")!;
            var tap = game.HandPath() ?? throw new InvalidOperationException($"No hand shows the tick of {panel.Name}.");
            Assert.True(tick.UIRect.ContainsWorldPoint(tap[0]), $"The hand of {panel.Name} taps beside the tick.");

            var tray = panel.UIRect.WorldBounds;
            var stage = new List<string> { "LeftSpeaker/Toy", "RightSpeaker/Toy", "Sign" };
            // Picks the visible images two levels below "Decorations", which are the parts of
            // whichever set is showing, such as its left and right pieces.
            stage.AddRange(game.World.Scenes.FindAll<Image>().Where(image => image.Transform.Parent?.Parent?.Name == "Decorations"
                && game.IsVisible(image)).Select(image => image.Entity.Path));
            Assert.All(stage, name => Assert.False(tray.Overlaps(Bounds(game, name)), $"{panel.Name} covers {name}"));
            Assert.All(stage, name => Assert.False(tick.UIRect.WorldBounds.Overlaps(Bounds(game, name)), $"The tick covers {name}"));
            game.Tap(tick);
        }

        var set = game.Find("Sign").Transform.Parent!;
        // A higher index among the same siblings is drawn later, so the sign appears over the
        // decorations.
        Assert.True(game.Find("Sign").Transform.SiblingIndex > set.Find("Decorations")!.SiblingIndex, "The sign is behind the stage.");
    }

    [Theory]
    [InlineData("teddies")]
    [InlineData("stars")]
    public void NoFaceAmongTheDecorationsIsCoveredByTheGearOrTheCrew(string item)
    {
        using var game = TestGame.Open("Level5");
        var panel = game.Get<ScrollViewWithDressUpBtn>("DecorationPanel");
        new Level5Walkthrough().PlayUntil(game, () => panel.Require<ViewItemDisplay>().isShowing);
        game.Wait(2);
        game.Tap(panel.FindAllBelow<DragBtnCreater>().Find(cell => cell.Require<EntityInfo>().valueName == item)!);
        game.Wait(1.5f);
        game.Screenshot($"level5/faces/{item}");
        AssertFacesClear();

        // Each face looks the same with the crew and the gear taken off the stage. A face is where its piece draws its
        // eyes, nose and mouth, and a margin round them for the cheeks.
        void AssertFacesClear()
        {
            var decoration = game.Find($"Decorations/{item}");
            // Three pictures are taken with no frame stepped between them: everything in place,
            // the things in front hidden, and the decoration hidden too. Nothing moves meanwhile,
            // so any difference comes from what was switched off.
            var before = Screen.Capture();
            // Names that are not found are dropped, and only things now active are kept, so
            // putting them back does not switch on something that was off before.
            var inFront = FrontOfTheDecorations.Select(game.TryFind).OfType<Entity>().Where(thing => thing.IsActive).ToList();
            inFront.ForEach(thing => thing.SetActive(false));
            var bare = Screen.Capture();
            decoration.SetActive(false);
            var empty = Screen.Capture();
            decoration.SetActive(true);
            inFront.ForEach(thing => thing.SetActive(true));
            foreach (var piece in new[] { decoration.Transform.Find("Left")!.Entity, decoration.Transform.Find("Right")!.Entity })
            {
                var bounds = piece.UIRect.WorldBounds;
                var (from, to) = (game.World.Viewport.ToScreen(bounds.Min), game.World.Viewport.ToScreen(bounds.Max));
                // Starts the box inside out, so the first pixel that matches sets all four of its
                // sides.
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                for (var y = (int)from.Y; y < (int)to.Y; y++)
                {
                    for (var x = (int)from.X; x < (int)to.X; x++)
                    {
                        // A pixel belongs to the face if it changes when the decoration is hidden
                        // and is close to the feature colour. The differences in red, green and
                        // blue must add up to less than 24: 7 in each, or 21, passes, while 8 in
                        // each does not.
                        if (bare.GetPixel(x, y) != empty.GetPixel(x, y) && IsFeature(bare.GetPixel(x, y)))
                            (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x, y)));
                    }
                }

                // Fails as well when no pixel matched, since the box is then still inside out and
                // its width negative. Without this, a face that was not found would pass as
                // uncovered.
                Assert.True(max.X - min.X > 10, $"No face is drawn on {piece.Path}.");
                // Adds three tenths of the face's size on each side. A face 40 pixels wide and 20
                // high gets 12 and 6, so about 64 by 32 pixels are compared.
                var margin = (max - min) * 0.3f;
                var (covered, all) = (0, 0);
                for (var y = (int)(min.Y - margin.Y); y <= (int)(max.Y + margin.Y); y++)
                {
                    for (var x = (int)(min.X - margin.X); x <= (int)(max.X + margin.X); x++, all++)
                        covered += before.GetPixel(x, y) == bare.GetPixel(x, y) ? 0 : 1;
                }

                Assert.True(covered == 0, $"{covered} of {all} pixels of the face of {piece.Path} are covered.");
            }
        }

        // The dark plum of the eyes and mouths that the stage's cheerful things share.
        static bool IsFeature(Rgba pixel) => Math.Abs(pixel.R - 0x4a) + Math.Abs(pixel.G - 0x24) + Math.Abs(pixel.B - 0x30) < 24;
    }

    /// <summary>
    /// The damage takes different forms: braces the wrong way round, text that breaks off, and
    /// entries that are whole but name items she must not end up wearing. Each has to lead to the
    /// same usual look.
    /// </summary>
    [Theory]
    [InlineData("}princess|Dress{&|Hair{waves}&")]
    [InlineData("{Dress|prin")]
    [InlineData("{Hair|mohawk}&{Dress|sack}&{Top|Clear}&")]
    [InlineData("\0\ufffd&&{|}")]
    public void ADamagedLookGivesTheDefaultOne(string damaged)
    {
        using var game = TestGame.Open("Level5");
        game.Wait(0.5f);
        var usual = Worn(game, "Singer");
        // Makes sure that the look to compare with is a real one, so the test cannot pass by
        // matching two empty lists.
        Assert.Contains("Dress/party", usual);

        game.World.Preferences.SetString("DressUpData", damaged);
        game.Restart("Level5");
        game.Wait(0.5f);

        Assert.Equal(usual, Worn(game, "Singer"));
    }

    /// <summary>
    /// On this stage each player's dresser sits on a child named "Friend", unlike the scenes where
    /// it is found by the player's own name.
    /// </summary>
    private static string[] Worn(TestGame game, string friend) => game.Get<DressUpSystemCreate2>($"{friend}/Friend").Worn();

    /// <summary>
    /// Multiplies the alphas from the entity up to the root, counting 1 where there is no
    /// CanvasGroup, so a fade on a parent is seen as well. Two groups at 0.9 give 0.81, which fails
    /// the limit of 0.95 for a friend running off.
    /// </summary>
    private static float Alpha(Entity entity)
    {
        var alpha = 1f;
        for (var at = entity.Transform; at is not null; at = at.Parent)
            alpha *= at.GetComponent<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    private static Rect Bounds(TestGame game, string name) => game.Find(name).UIRect.WorldBounds;
}
