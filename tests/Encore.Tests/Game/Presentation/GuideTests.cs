namespace Encore.Tests.Game;

/// <summary>The hand, arrows and rings that show the child what to do.</summary>
public sealed class GuideTests
{
    private static readonly Vector3 Tool = new(-3, 0, 0);
    private static readonly Vector3 Target = new(2, 1, 0);

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void ATapHintLastsTheSameRealTimeAtAnyGameSpeed(float timeScale)
    {
        using var game = Open();
        Time.Scale = timeScale;
        Guide.instance.CreateAt(Target);
        game.Wait(2.3f);
        Assert.True(game.IsVisible("Finger") && game.IsVisible("Circle"));
        game.Screenshot("effects/guide-tap");
        game.Wait(0.25f);
        Assert.False(game.IsVisible("Finger") || game.IsVisible("Circle"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void ASlideShowsTheToolPressedThenCarriesItAtAPaceToFollowAndRestsOnTheTarget(float timeScale)
    {
        using var game = Open();
        Time.Scale = timeScale;
        var seconds = Guide.SlideSeconds(Tool, Target);
        Assert.InRange(seconds, 2.5f, 4);
        Guide.instance.CreateAt(Tool, Target);
        var finger = game.Find("Finger").Transform;
        var path = new List<(float X, bool Shows, float Scale)>();
        for (var clock = 0f; clock < seconds + 0.2f; clock += 0.1f, game.Wait(0.1f))
            path.Add((game.Find("Hand").Transform.Position.X, game.IsVisible("Finger"), finger.LocalScale.X));

        // It waits on the tool long enough to be seen, and pressed, before it moves.
        Assert.All(path.Take(8), step => Assert.Equal(Tool.X, step.X, 0.01f));
        Assert.True(path[7].Shows && path[7].Scale < 0.9f);

        // It never jumps more than a child's eye follows in a tenth of a second.
        Assert.All(path.Zip(path.Skip(1)), pair => Assert.InRange(pair.Second.X - pair.First.X, 0, 0.75f));

        // It rests on the target, still shown, before it goes.
        var atTarget = path.FindIndex(step => MathF.Abs(step.X - Target.X) < 0.01f);
        Assert.True(atTarget > 0 && path[atTarget + 4].Shows && path[atTarget + 4].X == Target.X);
        Assert.False(path[^1].Shows);
        Assert.False(Guide.instance.isLineGuide);
    }

    [Theory]
    [InlineData("a tap beside both", -5f, 3f, false, true)]
    [InlineData("a press on the tool", -3f, 0f, false, false)]
    [InlineData("a press on the target", 2f, 1f, false, false)]
    [InlineData("a drag from beside both", -5f, 3f, true, false)]
    public void TakingHoldOfTheToolOrDraggingEndsASlide(string what, float x, float y, bool drags, bool stays)
    {
        using var game = Open();
        Guide.instance.CreateAt(Tool, Target);
        game.Wait(0.5f);
        game.Press(new Vector2(x, y));
        if (drags)
            game.MoveTo(new Vector2(x + 0.5f, y));
        game.Step();
        Assert.True(game.IsVisible("Finger") == stays, what);
        game.Release();
    }

    [Fact]
    public void ADragEndsATapHintButLeavesTheArrowThatPointsOnward()
    {
        using var game = Open();
        Guide.instance.CreateAt(Target);
        Guide.instance.CreateArrowAt(Tool);
        game.Press(new Vector2(-5, 3));
        game.Step(3);
        Assert.True(game.IsVisible("Finger"));
        game.MoveTo(new Vector2(-4, 3));
        Assert.False(game.IsVisible("Finger"));
        Assert.True(game.IsVisible("Arrow"));
        game.Release();
    }

    [Fact]
    public void ARepeatingSlideRunsWholeComesBackSoonAndNeverWhileAFingerIsDown()
    {
        using var game = Open();
        var seconds = Guide.SlideSeconds(Tool, Target);
        Guide.instance.CreateAtLoop(Tool, Target, "tool");
        var shown = new List<bool>();
        for (var clock = 0f; clock < 3 * (seconds + 1.3f); clock += 0.1f, game.Wait(0.1f))
            shown.Add(game.IsVisible("Finger"));

        // Whole slides, each apart from the next by about a second without a hand, and the hand there most of the time.
        var runs = Runs(shown);
        Assert.InRange(runs.Count(run => run.Shows), 3, 4);
        Assert.All(runs.Where(run => run.Shows).SkipLast(1), run => Assert.InRange(run.Length, seconds * 10 - 2, seconds * 10 + 2));
        Assert.All(runs.Where(run => !run.Shows).Skip(1), run => Assert.InRange(run.Length, 8, 14));
        Assert.True(shown.Count(shows => shows) > shown.Count / 2);

        game.WaitUntil(() => game.IsVisible("Finger"));
        game.Press(new Vector2(-5, 3));
        game.Wait(seconds + 3);
        Assert.False(game.IsVisible("Finger"));
        game.Release();
        game.Wait(0.8f);
        Assert.False(game.IsVisible("Finger"));
        game.Wait(0.5f);
        Assert.True(game.IsVisible("Finger"));

        Guide.instance.Cancel("tool");
        game.Wait(seconds + 2);
        Assert.False(game.IsVisible("Finger"));
    }

    [Fact]
    public void OfTwoRepeatingHintsTheNewestShowsUnlessItsSpotIsHidden()
    {
        using var game = TestGame.OnCanvas(Scene + "\nOld: { at: [-300, 0] }\nNew: { at: [300, 0] }");
        var (hand, old, fresh) = (game.Find("Hand").Transform, game.Find("Old"), game.Find("New"));
        Guide.instance.CreateAtLoop(old.Transform, "old");
        Guide.instance.CreateAtLoop(fresh.Transform, "new");
        for (var round = 0; round < 2; round++)
        {
            game.WaitUntil(() => game.IsVisible("Finger"), timeout: 4);
            Assert.Equal(fresh.Transform.Position, hand.Position);
            game.WaitUntil(() => !game.IsVisible("Finger"), timeout: 4);
        }

        fresh.SetActive(false);
        game.WaitUntil(() => game.IsVisible("Finger"), timeout: 4);
        Assert.Equal(old.Transform.Position, hand.Position);
        game.WaitUntil(() => !game.IsVisible("Finger"), timeout: 4);

        fresh.SetActive(true);
        Guide.instance.Cancel("new");
        game.WaitUntil(() => game.IsVisible("Finger"), timeout: 4);
        Assert.Equal(old.Transform.Position, hand.Position);
    }

    [Fact]
    public void ATapHintThatRepeatsLetsEachTapFinish()
    {
        using var game = Open();
        Guide.instance.CreateAtLoop(Target, "spot");
        game.Wait(2.3f);
        Assert.True(game.IsVisible("Finger"));
        game.Wait(0.3f);
        Assert.False(game.IsVisible("Finger"));
        game.Wait(1);
        Assert.True(game.IsVisible("Finger"));
        Guide.instance.Cancel("spot");
    }

    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1024, 768)]
    [InlineData(1750, 750)]
    public void TheHandStaysWholeOnScreenWithItsFingerOnTheSpot(int width, int height)
    {
        using var game = TestGame.OnCanvas(Scene, new TestSetup { Size = (width, height) });
        var finger = game.Find("Finger");
        var edge = Viewport.Layout / 2 / Viewport.UIUnitsPerWorldUnit;
        Vector3[] spots = [new(edge.X - 0.5f, 0, 0), new(0, 0.5f - edge.Y, 0), new(edge.X - 0.5f, 0.5f - edge.Y, 0), new(-2, 1, 0)];
        foreach (var spot in spots)
        {
            Guide.instance.CreateAt(spot);
            for (var look = 0; look < 12; look++, game.Wait(0.1f))
                AssertWholeAt(spot);
            Guide.instance.CreateAt(Vector3.Zero, spot);
            game.WaitUntil(() => finger.Transform.Position == spot, timeout: 4);
            AssertWholeAt(spot);
        }

        void AssertWholeAt(Vector3 spot)
        {
            var bounds = finger.UIRect.WorldBounds;
            Assert.True(game.IsVisible(finger));
            Assert.InRange(Vector2.Distance(spot.XY(), finger.Transform.Position.XY()), 0, 0.001f);
            Assert.True(bounds.Min.X >= -edge.X && bounds.Max.X <= edge.X && bounds.Min.Y >= -edge.Y && bounds.Max.Y <= edge.Y, $"{bounds} at {spot}");
        }
    }

    [Theory]
    [InlineData("a small thing in the middle", 0, 0, 60, 60)]
    [InlineData("a big one in the middle", 0, 0, 420, 300)]
    [InlineData("a big one in the top left corner", -520, 260, 260, 200)]
    [InlineData("one at the right edge, low down", 590, -300, 150, 150)]
    [InlineData("one at the top edge", 100, 330, 200, 90)]
    public void AnArrowPointsAtItsTargetFromBesideItAndStaysOnScreen(string what, float x, float y, float width, float height)
    {
        using var game = TestGame.OnCanvas($"{Scene}\nThing: {{ picture: ui/play, at: [{x}, {y}], size: [{width}, {height}] }}");
        var thing = game.Find("Thing");
        Guide.instance.CreateArrowAt(thing.Transform);
        game.Wait(0.6f);
        var arrow = game.Find("Arrow");
        var (rect, flat) = (arrow.UIRect.Rect, arrow.Transform.Flat);
        var (tip, tail) = (Vector2.Transform(new(0, rect.Min.Y), flat), Vector2.Transform(new(0, rect.Max.Y), flat));
        var spot = thing.Transform.Position.XY();
        var edge = Viewport.Layout / 2 / Viewport.UIUnitsPerWorldUnit;
        var bounds = arrow.UIRect.WorldBounds;

        Assert.True(game.IsVisible(arrow), what);
        Assert.True(bounds.Min.X >= -edge.X && bounds.Max.X <= edge.X && bounds.Min.Y >= -edge.Y && bounds.Max.Y <= edge.Y, what);
        Assert.False(thing.UIRect.WorldBounds.Contains(tip), what);
        Assert.InRange(Vector2.Dot(Vector2.Normalize(tip - tail), Vector2.Normalize(spot - tip)), 0.999f, 1.001f);

        // Beside it: the tip is near the target's edge, or no farther than before from a small one.
        var gap = Vector2.Distance(tip, spot) - MathF.Max(0.49f, Depth(thing.UIRect.WorldBounds, spot, Vector2.Normalize(tip - spot)));
        Assert.InRange(gap, -0.01f, 0.2f);
    }

    [Fact]
    public void AnArrowGoesOnlyToATargetThatIsStillThere()
    {
        using var game = TestGame.OnCanvas(Scene + """

            Near: { picture: ui/play, at: [200, 0] }
            Far: { picture: ui/play, at: [-400, 0] }
            Tray:
              Tool:
                picture: tools/towel
                at: [500, 0]
                DragItem: { AutoPlay: true }
                Tip: { ItemActionTrigger: { targetTrans: [Near, Far] } }
            """);
        var arrow = game.Find("Arrow");
        game.Find("Near").SetActive(false);
        game.Press("Tool");
        game.Step();
        Assert.True(game.IsVisible(arrow));
        Assert.True(arrow.Transform.Position.X < -3);
        game.Release();
        game.Wait(3.5f);

        game.Find("Far").Destroy();
        game.Step();
        game.Press("Tool");
        game.Wait(0.6f);
        Assert.False(game.IsVisible(arrow));
        game.Release();

        Guide.instance.CreateArrowAt(game.Find("Near").Transform);
        game.Wait(0.6f);
        Assert.False(game.IsVisible(arrow));
    }

    [Fact]
    public void ARepeatingSlideFromAToolGoesOnToTheTargetThatIsLeft()
    {
        using var game = TestGame.OnCanvas(Scene + """

            First: { at: [-300, 200], DragItemAnimLauncher: {} }
            Second: { at: [-300, -200], DragItemAnimLauncher: {} }
            Tray:
              Tool:
                picture: tools/towel
                at: [500, 0]
                DragItem: { AutoPlay: true }
                DragItemAnimReceiver: {}
                Tip: { ItemActionTrigger: { targetTrans: [First, Second] } }
            """);
        var (tool, hand) = (game.Get<DragItem>("Tool"), game.Find("Hand").Transform);
        tool.ShowGuideLoop();
        game.WaitUntil(() => game.IsVisible("Finger"));
        game.WaitUntil(() => hand.Position == game.Find("First").Transform.Position, timeout: 4);

        game.Drag("Tool", to: "First");
        game.Wait(1);
        game.WaitUntil(() => game.IsVisible("Finger"), timeout: 3);
        game.WaitUntil(() => hand.Position.X < 0, timeout: 4);
        game.Wait(2.5f);
        Assert.Equal(game.Find("Second").Transform.Position, hand.Position);

        game.Drag("Tool", to: "Second");
        game.Wait(8);
        Assert.False(game.IsVisible("Finger"));
    }

    [Fact]
    public void TheHandOfATraceStepsAsideWhileAFingerIsDown()
    {
        using var game = TestGame.OnCanvas("Trace: { use: ArrowOrbitBtn }");
        var finger = game.Find("Trace/Hand/Finger");
        game.Get<ArrowOrbitBtn>("Trace").Play();
        game.Wait(0.5f);
        Assert.True(game.IsVisible(finger));
        game.Press(new Vector2(-2, 0));
        game.Wait(0.2f);
        Assert.False(game.IsVisible(finger));
        game.MoveTo(new Vector2(2, 0));
        Assert.False(game.IsVisible(finger));
        game.Release();
        game.Wait(0.2f);
        Assert.True(game.IsVisible(finger));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.7f)]
    public void AnArrowShownAgainGetsItsFullTime(float pause)
    {
        using var game = Open();
        Guide.instance.CreateArrowAt(Tool);
        game.Wait(pause);
        Guide.instance.CreateArrowAt(Target);
        game.Wait(2.4f);
        Assert.True(game.IsVisible("Arrow"));
        game.Wait(0.7f);
        Assert.False(game.Find("Arrow").IsSwitchedOn);
    }

    [Fact]
    public void TheLeftArrowAndTheRingsGoByThemselves()
    {
        using var game = Open();
        Guide.instance.CreateArrowAt(Vector3.Zero);
        Guide.instance.CreateLeftArrowAt(Target);
        Guide.instance.CreateParticleAt(Tool);
        game.Wait(0.9f);
        game.Screenshot("effects/guide-arrows");
        Assert.True(game.IsVisible("ArrowLeft"));
        Assert.Equal(2, game.Find("Rings").Transform.ChildCount);
        game.Wait(2.3f);
        Assert.False(game.IsVisible("ArrowLeft") || game.IsVisible("Rings"));
    }

    [Fact]
    public void ASceneWithoutTheServicesShowsNothingAndThrowsNothing()
    {
        using var game = TestGame.FromYaml("Empty: {}");
        Guide.instance.CreateAt(Target);
        Guide.instance.CreateAtLoop(Tool, Target, "tool");
        Guide.instance.CreateArrowAt(Target);
        Guide.instance.CreateLeftArrowAt(Target);
        Guide.instance.CreateParticleAt(Target);
        ParticleManager.BigSuccess();
        ParticleManager.Instance.ShowParticleWithTemplate(Tool, game.World.Resources.Template("Particle/Star"), null, false);
        MarkDisplayEffect.Instance.Create(Target, 3);
        game.Tap(Target.XY());
        Assert.True(game.World.Draw().Vertices.IsEmpty);
        game.Wait(4);
    }

    [Fact]
    public void TheDebugMarkerLogsAFingerThatEntersIt()
    {
        using var game = TestGame.OnCanvas("Spot: { touch: true, GuideClickPos: {} }");
        game.Tap("Spot");
        Assert.Contains("Pointer enter", game.LogLines);
    }

    /// <summary>How far a line from a point inside a rectangle goes before it leaves it.</summary>
    private static float Depth(Rect rect, Vector2 from, Vector2 way) => MathF.Min(
        way.X == 0 ? float.MaxValue : ((way.X > 0 ? rect.Max.X : rect.Min.X) - from.X) / way.X,
        way.Y == 0 ? float.MaxValue : ((way.Y > 0 ? rect.Max.Y : rect.Min.Y) - from.Y) / way.Y);

    private static List<(bool Shows, int Length)> Runs(List<bool> looks)
    {
        var runs = new List<(bool Shows, int Length)>();
        foreach (var shows in looks)
        {
            if (runs.Count > 0 && runs[^1].Shows == shows)
                runs[^1] = (shows, runs[^1].Length + 1);
            else
                runs.Add((shows, 1));
        }

        return runs;
    }

    private const string Scene = "Room: { picture: workshop/room }\nGuide/: { use: guide/guide }";

    private static TestGame Open() => TestGame.OnCanvas(Scene);
}
