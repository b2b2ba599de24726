/*
 * Plays the second level by pointer and checks the order of its jobs, the way of the hint hand,
 * and the timing of music and dialogue. Apart from the full playthrough from the map, each test
 * opens Level2 directly and lets a Level2Walkthrough play until a condition holds. It then handles
 * the pointer itself or measures the scene from there. Expected dialogues, music and views are
 * read from the scene's Lv2GameManager, so these checks follow the scene's own settings.
 */
namespace Encore.Tests.Playthrough;

/// <summary>The lost song, found and sent by pointer alone.</summary>
public sealed class Level2Tests
{
    [Theory]
    [InlineData("English", false, 1334, 750)]
    [InlineData("Chinese", true, 1024, 768)]
    public void TheSongIsFoundAndSungFromTheMapAndBack(string language, bool fumbles, int width, int height)
    {
        using var game = TestGame.Open("Map", new TestSetup { SystemLanguage = language, Size = (width, height) });
        game.EnterStop("Level2");
        new Level2Walkthrough { Fumbles = fumbles }.Play(game);
        game.Wait(2);
        game.Screenshot("level2/99");
        game.LeaveByVictory();
        Assert.Equal("Map", game.Scene);
    }

    [Fact]
    public void TheScrewdriverWaitsForTheRagAndTheNotebookForTheShelf()
    {
        using var game = TestGame.Open("Level2");
        var walkthrough = new Level2Walkthrough();
        walkthrough.PlayUntil(game, () => game.Get<DragItem>("Rag/Tool").isActive);
        // Listening starts just before the screwdriver is tried too early, so sounds from the play
        // before it cannot satisfy the check.
        var sounds = game.Listen();
        game.Drag("Screwdriver/Tool", to: "OldScrew1");
        game.Wait(1);
        Assert.Contains("错误音", sounds);
        Assert.False(game.CanTouch("OldScrew1/Control"));

        walkthrough.PlayUntil(game, () => game.CanTouch("NewScrew2/Control"));
        // None of the three may hold: the dirt and the old shelf are gone, while the notebook is
        // still out of reach.
        Assert.False(game.IsVisible("Study/Jam/Dirt") || game.IsVisible("OldShelf") || game.CanTouch("Notebook"));
        walkthrough.PlayUntil(game, () => game.CanTouch("Notebook"));
        Assert.True(game.Find("Clutter/Radio").Transform.Position.Y > game.Find("NewShelf").Transform.Position.Y);
    }

    [Fact]
    public void TheHandStopsPointingAtANotebookThatWasSnatchedBeforeItsHintBegan()
    {
        using var game = TestGame.Open("Level2");
        new Level2Walkthrough().PlayUntil(game, () => game.CanTouch("Notebook") && game.Get<DragItem>("Notebook").isActive);
        game.Press("Notebook");
        // The hint is asked for while the finger already holds the notebook, which is the order of
        // events under test.
        game.Get<DragItem>("Notebook").ShowGuideLoop();
        game.MoveTo("Mat");
        game.Release();
        // Fifty looks, 0.1 s apart, cover five seconds, so a hint that starts late is caught too.
        for (var look = 0; look < 50; look++)
        {
            game.Wait(0.1f);
            Assert.False(Guide.Instance.isLineGuide);
        }
    }

    [Fact]
    public void AfterTheThanksTheFriendsMeetInTheMiddleForTheLastWordsAndStayForTheVictory()
    {
        using var game = TestGame.Open("Level2");
        var script = game.Get<Lv2GameManager>();
        new Level2Walkthrough().PlayUntil(game, () => game.OpenDialogue() == script.plot2);
        Assert.All(script.renWuViews, view => Assert.True(Opacity(view.Entity) > 0.99f, view.Entity.Path));
        Entity[] friends = [game.Find("Gathered/Mei"), game.Find("Gathered/Zuri"), game.Find("Gathered/Lulu")];

        game.TapThroughDialogue();
        game.WaitUntil(() => game.OpenDialogue() == script.plot3, timeout: 3);
        // Assert.All passes on an empty list, so this keeps the checks on the views from passing
        // without looking at one.
        Assert.NotEmpty(script.renWuViews);
        Assert.All(script.renWuViews, view => Assert.True(!view.isShowing && Opacity(view.Entity) < 0.01f, view.Entity.Path));
        Assert.True(game.IsVisible("Bandstand/Song"), "the song goes with Lulu");
        // Taken once the last dialogue is open. The first AssertTogether then mainly proves that
        // the friends are visible, and the second, at the victory, that they have not moved by
        // 0.01 or more.
        var places = friends.Select(friend => friend.Transform.Position).ToList();
        AssertTogether();

        game.TapThroughDialogue();
        game.WaitUntil(game.IsVictory);
        AssertTogether();

        void AssertTogether()
        {
            for (var i = 0; i < friends.Length; i++)
            {
                Assert.True(game.IsVisible(friends[i]) && Opacity(friends[i]) > 0.99f, $"{friends[i].Path} fades");
                Assert.True(Vector3.Distance(places[i], friends[i].Transform.Position) < 0.01f, $"{friends[i].Path} moves");
            }
        }
    }

    [Fact]
    public void TheScrewdriverShowsTheNearerScrewFirstAndTheHandsWayToEachScrewClearsTheClutter()
    {
        using var game = TestGame.Open("Level2");
        var screwdriver = game.Get<DragItem>("Screwdriver/Tool");
        new Level2Walkthrough().PlayUntil(game, () => screwdriver.isActive);
        var from = screwdriver.Transform.Position.XY();
        Assert.Equal("OldScrew2", screwdriver.targetTrans[0].Entity.Name);
        foreach (var screw in new[] { "OldScrew2", "OldScrew1", "NewScrew2", "NewScrew1" })
        {
            var to = game.Find(screw).Transform.Position.XY();
            foreach (var thing in new[] { "Clutter/Radio", "Clutter/Metronome", "Clutter/Cactus", "Clutter/Books" })
            {
                var bounds = game.Find(thing).UIRect.WorldBounds;
                // Tests 21 points along the straight way, 5% apart: step 5 is a quarter of it. The
                // divisor must be a float, or each step before the last would round down to 0.
                for (var step = 0; step <= 20; step++)
                    Assert.False(bounds.Contains(Vector2.Lerp(from, to, step / 20f)), $"the way to {screw} crosses {thing}");
            }
        }
    }

    /// <summary>
    /// Multiplies the alpha of each CanvasGroup from the entity up to the root, with 1 where there
    /// is none. A group at 0.5 under a parent at 0.5 gives 0.25, and one parent at 0 hides all
    /// below it.
    /// </summary>
    private static float Opacity(Entity entity)
    {
        var alpha = 1f;
        for (var at = entity.Transform; at is not null; at = at.Parent)
            alpha *= at.GetComponent<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    [Theory]
    [InlineData("Erasing", "top")]
    [InlineData("Colouring", "top")]
    [InlineData("Colouring", "notes")]
    public void TheHandLeadsTheBrushToWhatIsLeftOfThePage(string step, string painted)
    {
        using var game = TestGame.Open("Level2");
        var brush = game.Get<BrushChangeImage>(step);
        var page = brush.ImageTrigger.Require<ImageChange2>();
        new Level2Walkthrough().PlayUntil(game, () => page.completion == 0 && game.CanTouch(brush.BrushDragItem));
        var bounds = page.UIRect.WorldBounds;
        game.Press(brush.BrushDragItem);
        if (painted == "top")
        {
            // Raises the lower edge so that only the top fifth is scrubbed: a page from -2 to 3 is
            // 5 high, so the strip begins at 2.
            game.Scrub(bounds with { Min = new(bounds.Min.X, bounds.Max.Y - bounds.Height * 0.2f) }, rowHeight: 0.9f);
        }
        else
        {
            // Along the three rows of notes, as a child colours them, and nowhere else.
            foreach (var row in (float[])[0.82f, -0.28f, -1.38f])
            {
                // The points are in the page's own space and scaled by 100, so the first row runs
                // from -150 to 150 at height 82 before it is turned into world positions.
                game.MoveTo(page.Transform.PointToWorld(new Vector3(-1.5f, row, 0) * 100).XY());
                game.MoveTo(page.Transform.PointToWorld(new Vector3(1.5f, row, 0) * 100).XY());
            }
        }

        game.Release();
        // The page must be begun but not done, as the hand has something left to show only then.
        Assert.InRange(page.completion, 0.1f, page.completionStandard - 0.01f);
        // Looks at three showings in a row, since one good resting place does not vouch for the
        // next.
        for (var showing = 0; showing < 3; showing++)
        {
            var path = game.HandPath() ?? throw new InvalidOperationException($"No hand shows the {step} brush.");
            Assert.True(brush.BrushDragItem.UIRect.ContainsWorldPoint(path[0]), "The hand starts away from the brush.");
            Assert.True(page.Transform.TryProject(path[^1], out var local));
            // Adding half the size moves the origin from the page's middle to its corner: with a
            // width of 400, a local X of -150 becomes 50.
            var (x, y) = ((int)(local.X + page.width / 2), (int)(local.Y + page.height / 2));
            Assert.True(page.IsEmpty(x, y, 40, 40), $"The hand rests on a done part of the page, at {x}, {y}.");
        }
    }

    [Fact]
    public void ABrushStillGoingWhenThePageIsDoneCutsNothingUntilTheFingerLifts()
    {
        using var game = TestGame.Open("Level2");
        var colouring = game.Get<BrushChangeImage>("Colouring");
        var page = colouring.ImageTrigger.Require<ImageChange2>();
        var cut = game.Get<ArrowOrbitBtn>("CutIt");
        new Level2Walkthrough().PlayUntil(game, () => page.completion == 0 && game.CanTouch(colouring.BrushDragItem));

        game.Press(colouring.BrushDragItem);
        // Scrub stops as soon as the page is complete, and the finger stays down until the Release
        // below.
        game.Scrub(page.UIRect.WorldBounds, rowHeight: 0.9f, until: () => page.completion >= 1);
        // Counts rounds, not measured time: steps of 0.5 up to 6 make twelve passes over the
        // arrows with the brush still held.
        for (var waited = 0f; waited < 6; waited += 0.5f)
        {
            foreach (var arrow in cut.btns)
                game.MoveTo(arrow.Position.XY(), pace: 0.05f);
        }

        game.Release();
        // An index below 0 means that no arrow has been taken.
        Assert.True(cut.Exists() && cut.currentIndex < 0, "the scissors cut by themselves");
        Assert.True(game.IsVisible("Scissors"));
        // With the finger lifted, the same arrows must come to life and a proper trace must finish
        // the cut, so the brush has not spoilt the job.
        game.WaitUntil(() => game.ArmedTrace() == cut);
        game.Trace(cut);
        game.Wait(2);
        Assert.False(cut.Exists());
    }

    [Fact]
    public void TheLaunchBringsFourSecondsOfFlightAndTenOfSong()
    {
        using var game = TestGame.Open("Level2");
        new Level2Walkthrough().PlayUntil(game, () => game.CanTouch("Launch"));
        var script = game.Get<Lv2GameManager>();
        game.Tap("Launch");
        Assert.False(game.CanTouch("Launch"));
        // Counted from the tap, the checks fall at 3.9 s, before the song; at 13.9 s, while it is
        // still sung; and at 15.2 s, when the old music is back and the thanks are open. Changing
        // one wait shifts the checks after it.
        game.Wait(3.9f);
        Assert.Equal((script.oldBGSound, null), (game.World.Audio.Music.Current, script.daiXiAnim.CurrentClip));
        game.Wait(10);
        Assert.Equal((script.bGSound, "sing"), (game.World.Audio.Music.Current, script.daiXiAnim.CurrentClip));
        game.Wait(1.3f);
        Assert.Equal(script.oldBGSound, game.World.Audio.Music.Current);
        Assert.Same(script.plot2, game.OpenDialogue());
        Assert.Equal(Vector3.One, game.Find("Garden/View").Transform.LocalScale);
    }
}
