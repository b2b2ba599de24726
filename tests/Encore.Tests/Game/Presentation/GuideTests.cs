/*
 * Checks the hints that a Guide shows: taps, slides, arrows and rings, once or repeating under a
 * key. Two set-ups are used: one writes a guide out with its default fields, the other takes the
 * guide/guide template, whose hints are slower, turn at the screen's edge and pass over hidden
 * things. A test opens a scene, asks for a hint, then moves time and the pointer and looks at what
 * is visible and where the hand stands. Wait counts real seconds, so where Time.Scale is not 1 the
 * game's own time passes at another rate. Guiding, Change, HintedSpot and HintedAt are internal,
 * open to other tests in the assembly.
 */
namespace Encore.Tests.Game;

/// <summary>The hand, arrows and rings that show the child what to do.</summary>
public sealed class GuideTests
{
    /// <summary>
    /// Both are in world units, unlike the "at" values of the scenes, which are in canvas units.
    /// From Tool to Target is 5 across and 1 up, which the halfway checks and the pace checks rely
    /// on.
    /// </summary>
    private static readonly Vector3 Tool = new(-3, 0, 0);
    private static readonly Vector3 Target = new(2, 1, 0);

    /// <summary>A guide with its pictures and every field at its default: the hints as they are drawn.</summary>
    private const string PlainGuide = """
        Room: { picture: workshop/room }
        Guide/:
          touch: false
          Guide: { hand: Hand, finger: Finger, circle: Circle, ClickPosition: Spot, arrow: Arrow, arrowLeft: ArrowLeft, particleCircle: Rings }
          Spot: { size: [130, 130] }
          Circle: { picture: guide/circle }
          Rings: { active: false, GuideParticleRound: { ringTemplate: { template: guide/ring } } }
          Arrow: { picture: guide/arrow, alpha: 0 }
          ArrowLeft: { picture: guide/arrow-left, alpha: 0, active: false }
          Hand:
            Finger: { picture: guide/hand, pivot: [0.11, 0.94] }
        Corner: { at: [640, -340] }
        """;

    /// <summary>
    /// Each text picks a case of the switch below and must match it to the letter, or the default
    /// case throws. A text listed with two time scales has to pass with the same waits in real
    /// seconds, which shows that the hint does not slow down with the game.
    /// </summary>
    [Theory]
    [InlineData("a tap rocks six times in 1.2 s and ends every hint", 1f)]
    [InlineData("a tap rocks six times in 1.2 s and ends every hint", 0.5f)]
    [InlineData("a slide moves straight to the end in 0.5 s and ends", 1f)]
    [InlineData("a slide moves straight to the end in 0.5 s and ends", 0.5f)]
    [InlineData("a slide keeps the speed it began with when the game's speed changes", 0.5f)]
    [InlineData("a press on the spot ends a hint at once; a press or drag elsewhere does not", 1f)]
    [InlineData("a repeating slide shows every 2 s, not while held, until cancelled; its key is replaced", 1f)]
    [InlineData("a repeating slide registered at time scale 0 shows on every pass", 0f)]
    [InlineData("a repeating tap shows every 2 s of game time", 0.5f)]
    [InlineData("an arrow shown again stays 2.5 s after the second", 1f)]
    [InlineData("a tap ended early leaves no rock that ends a later hint", 1f)]
    [InlineData("the hand and the arrow stand where they are put", 1f)]
    [InlineData("a hint of kind Null plays nothing", 1f)]
    public void ThePlainGuidePlaysEachHintAsDrawn(string what, float timeScale)
    {
        using var game = TestGame.OnCanvas(PlainGuide);
        var guide = game.Get<Guide>();
        var (hand, finger) = (game.Find("Hand").Transform, game.Find("Finger").Transform);
        Time.Scale = timeScale;
        switch (what)
        {
            case "a tap rocks six times in 1.2 s and ends every hint":
                guide.CreateArrowAt(Tool);
                guide.CreateAt(Target);
                // Six rocks in 1.2 s are 0.2 s each. The looks at 1.15 s and 1.25 s stand on
                // either side of the end. The arrow, which would stay 2.5 s by itself, must go
                // with the hand, as the end of a tap ends the other hints too.
                game.Wait(1.15f);
                Assert.True(game.IsVisible(finger) && game.IsVisible("Circle") && game.IsVisible("Arrow"));
                Assert.Equal(Target, hand.Position);
                game.Wait(0.1f);
                Assert.False(game.IsVisible(finger) || game.IsVisible("Circle") || game.IsVisible("Arrow"));
                Assert.False(guide.isPointGuide);
                break;
            case "a slide moves straight to the end in 0.5 s and ends":
                guide.CreateAt(Tool, Target);
                Assert.Equal(Tool, hand.Position);
                game.Wait(0.25f);
                // Half of the 0.5 s has gone, so the hand should be halfway, at (-0.5, 0.5). The
                // band of 45 to 55 percent, from -0.75 to -0.25 across, leaves room for a frame
                // either way.
                Assert.InRange(hand.Position.X, float.Lerp(Tool.X, Target.X, 0.45f), float.Lerp(Tool.X, Target.X, 0.55f));
                Assert.InRange(hand.Position.Y, float.Lerp(Tool.Y, Target.Y, 0.45f), float.Lerp(Tool.Y, Target.Y, 0.55f));
                Assert.True(game.IsVisible(finger));
                Assert.False(game.IsVisible("Circle"));
                game.Wait(0.27f);
                Assert.False(game.IsVisible(finger) || guide.isLineGuide);
                break;
            case "a slide keeps the speed it began with when the game's speed changes":
                guide.CreateAt(Tool, Target);
                game.Wait(0.25f);
                Assert.True(game.IsVisible(finger));
                // The slide made up for the half speed when it began, running twice as fast in
                // game time. After 0.25 s it is halfway; at full speed the next 0.15 s count
                // double, as 0.3 s, and 0.25 + 0.3 is past its 0.5 s. Without that kept factor it
                // would still be on its way at 0.4 s.
                Time.Scale = 1;
                game.Wait(0.15f);
                Assert.False(game.IsVisible(finger) || guide.isLineGuide);
                break;
            case "a press on the spot ends a hint at once; a press or drag elsewhere does not":
                guide.CreateAt(Tool, Target);
                game.Press(Tool.XY());
                // The spot that ends a hint lies at the end of the slide, so pressing the tool and
                // dragging from there leaves this guide's hand alone. The template behaves
                // otherwise, as TakingHoldOfTheToolOrDraggingEndsASlide shows.
                game.MoveTo(Tool.XY() + new Vector2(0, 1), pace: 0.5f);
                Assert.True(game.IsVisible(finger) && guide.isLineGuide, "a drag from the tool");
                game.Release();
                guide.CreateAt(Target);
                game.Press(Target.XY() + new Vector2(1, 0));
                game.Step(3);
                Assert.True(game.IsVisible(finger), "a press beside the spot");
                // The finger is still down from the press beside the spot: sliding onto it is
                // enough, without a new press.
                game.MoveTo(Target.XY());
                Assert.False(game.IsVisible(finger) || guide.isPointGuide, "a finger on the spot");
                game.Release();
                break;
            case "a repeating slide shows every 2 s, not while held, until cancelled; its key is replaced":
                guide.CreateAtLoop(Tool, Target, "tool");
                // The first pass comes with the next frame, not after the 2 s. From there the
                // slide is gone at 0.6 s, still away at 1.9 s and back at 2.05 s.
                game.Step();
                Assert.True(game.IsVisible(finger));
                game.Wait(0.6f);
                Assert.False(game.IsVisible(finger));
                game.Wait(1.3f);
                Assert.False(game.IsVisible(finger));
                game.Wait(0.15f);
                Assert.True(game.IsVisible(finger));
                game.Wait(0.6f);
                game.Press(new Vector2(-5, 3));
                // Longer than the 2 s between passes, so at least one pass falls due while the
                // finger is down and has to be skipped.
                game.Wait(2.5f);
                Assert.False(game.IsVisible(finger), "while the pointer is held");
                game.Release();
                game.WaitUntil(() => game.IsVisible(finger), timeout: 2.1f);
                game.Wait(0.6f);
                // The same key with the ends swapped. Both of the next runs must begin near
                // Target; had the old entry stayed beside the new one, a run from Tool would turn
                // up. The 0.25 allows for the hand having moved a little by the time it is seen.
                guide.CreateAtLoop(Target, Tool, "tool");
                for (var run = 0; run < 2; run++)
                {
                    game.WaitUntil(() => game.IsVisible(finger) && guide.isLineGuide, timeout: 2.1f);
                    Assert.InRange(Vector3.Distance(Target, hand.Position), 0, 0.25f);
                    game.Wait(0.6f);
                }

                guide.Cancel("tool");
                // Two passes would fall within these 4 s if the key were still registered.
                game.Wait(4);
                Assert.False(game.IsVisible(finger));
                break;
            case "a repeating slide registered at time scale 0 shows on every pass":
                guide.CreateAtLoop(Tool, Target, "tool");
                // Time stands still, so the hint cannot run out and End puts it away by hand. A
                // single frame then brings it back: at scale 0 there is no 2 s gap between passes.
                for (var pass = 0; pass < 3; pass++)
                {
                    game.Step();
                    Assert.True(game.IsVisible(finger));
                    Assert.Equal(Tool, hand.Position);
                    guide.End();
                }

                guide.Cancel("tool");
                break;
            case "a repeating tap shows every 2 s of game time":
                guide.CreateAtLoop(Target, "spot");
                game.Step();
                Assert.True(game.IsVisible(finger));
                // At half speed the 2 s of game time last 4 s. The looks fall at 1.3 s, after the
                // tap, at 3.8 s, just before the next pass, and at 4.1 s, just after it.
                game.Wait(1.3f);
                Assert.False(game.IsVisible(finger));
                game.Wait(2.5f);
                Assert.False(game.IsVisible(finger));
                game.Wait(0.3f);
                Assert.True(game.IsVisible(finger));
                guide.Cancel("spot");
                break;
            case "an arrow shown again stays 2.5 s after the second":
                guide.CreateArrowAt(Tool);
                game.Wait(1);
                guide.CreateArrowAt(Target);
                // This look is 3.4 s after the first arrow, whose own 2.5 s are long over, and 2.4
                // s after the second. It fails if the first arrow's timer still runs and puts the
                // second away.
                game.Wait(2.4f);
                Assert.True(game.IsVisible("Arrow"));
                game.Wait(0.7f);
                // Asks for the switch and not for visibility, so an arrow that had merely faded to
                // nothing would not pass.
                Assert.False(game.Find("Arrow").IsSwitchedOn);
                break;
            case "a tap ended early leaves no rock that ends a later hint":
                guide.CreateAt(Target);
                game.Wait(0.3f);
                game.Press(Target.XY());
                Assert.False(game.IsVisible(finger));
                game.Release();
                game.Wait(0.2f);
                guide.CreateAt(Tool);
                // The first tap began about 1.5 s ago and would have ended at 1.2 s, within the
                // life of the second, which began 1 s ago and has its own 1.2 s. A rock left over
                // from the first would have ended the second by now.
                game.Wait(1);
                Assert.True(game.IsVisible(finger) && guide.isPointGuide);
                break;
            case "the hand and the arrow stand where they are put":
                // Corner lies near the lower right edge, where the template would turn the hand.
                // With its default fields the guide leaves the scale of the hand and the angle of
                // the arrow as they were, even there.
                var corner = game.Find("Corner").Transform;
                var angle = game.Find("Arrow").Transform.LocalEulerAngles;
                guide.CreateAt(corner.Position);
                Assert.Equal(Vector3.One, hand.LocalScale);
                guide.CreateAt(Tool, corner.Position);
                Assert.Equal(Vector3.One, hand.LocalScale);
                guide.CreateArrowAt(corner);
                Assert.InRange(Vector3.Distance(corner.Position, game.Find("Arrow").Transform.Position), 0, 0.0001f);
                Assert.Equal(angle, game.Find("Arrow").Transform.LocalEulerAngles);
                break;
            case "a hint of kind Null plays nothing":
                var nothing = new GuideInfo();
                // A GuideInfo made without arguments is of kind Null. Playing it must neither
                // throw nor set either of the flags that say a hint is on.
                Assert.True(nothing.isNull);
                nothing.Play();
                game.Step();
                Assert.False(game.IsVisible(finger) || game.IsVisible("Arrow") || guide.isPointGuide || guide.isLineGuide);
                break;
            default:
                throw new ArgumentException(what);
        }
    }

    /// <summary>
    /// A destroyed thing gets no hint whatever the setting. One switched off or faded still gets it
    /// by default and loses it with passOverHidden. For a slide, either end being gone or passed
    /// over is enough to hold it back, which is why Tool has rows of its own.
    /// </summary>
    [Theory]
    [InlineData("an arrow", "Thing", "shown", true, true)]
    [InlineData("an arrow", "Thing", "switched off", false, true)]
    [InlineData("an arrow", "Thing", "switched off", true, false)]
    [InlineData("an arrow", "Thing", "destroyed", false, false)]
    [InlineData("a repeating tap", "Thing", "switched off", false, true)]
    [InlineData("a repeating tap", "Thing", "switched off", true, false)]
    [InlineData("a repeating tap", "Thing", "destroyed", false, false)]
    [InlineData("a repeating slide", "Thing", "switched off", false, true)]
    [InlineData("a repeating slide", "Thing", "switched off", true, false)]
    [InlineData("a repeating slide", "Thing", "destroyed", false, false)]
    [InlineData("a repeating slide", "Tool", "shown", true, true)]
    [InlineData("a repeating slide", "Tool", "switched off", false, true)]
    [InlineData("a repeating slide", "Tool", "switched off", true, false)]
    [InlineData("a repeating slide", "Tool", "faded", false, true)]
    [InlineData("a repeating slide", "Tool", "faded", true, false)]
    [InlineData("a repeating slide", "Tool", "destroyed", false, false)]
    [InlineData("a repeating slide", "Tool", "destroyed", true, false)]
    public void AHintAtAThingGoesToItUnlessItIsGoneOrPassedOverAsHidden(
        string hint, string changed, string state, bool passOverHidden, bool shows)
    {
        // The added text starts with an empty line, because the guide's own text ends without a
        // line break and the two would otherwise run together on one line.
        using var game = TestGame.OnCanvas(Guiding(passOverHidden) + """

            Thing: { picture: ui/play, at: [200, 100] }
            Tool: { picture: tools/towel, at: [-300, 0] }
            """);
        var (guide, thing, tool) = (game.Get<Guide>(), game.Find("Thing").Transform, game.Find("Tool").Transform);
        // Taken before the change, as the thing may be destroyed by the time its place is needed.
        var at = thing.Position;
        Change(game, $"{changed} {state}");
        // A frame passes between the change and the request, so the guide meets a thing that is
        // already gone or hidden, not one that goes while the hint is up.
        game.Step();

        if (hint == "an arrow")
            guide.CreateArrowAt(thing);
        else if (hint == "a repeating tap")
            guide.CreateAtLoop(thing, "key");
        else
            guide.CreateAtLoop(tool, thing, "key");
        // A repeating hint does not show in the call that registers it but in a later frame, hence
        // the steps before looking.
        game.Step(2);
        // A slide is measured by its end, so Thing is expected even in rows that change Tool. The
        // arrow rows work because an arrow, too, sets one of the flags that HintedSpot reads.
        Assert.Equal(shows ? at : null, HintedSpot(game));
    }

    /// <summary>
    /// A guide with every field at its default but the one given, to see where a hint goes: to the spot it marks, where a
    /// hand's tap or slide and an arrow end.
    /// </summary>
    internal static string Guiding(bool passOverHidden) =>
        passOverHidden ? PlainGuiding.Replace("arrow: GuideArrow }", "arrow: GuideArrow, passOverHidden: true }") : PlainGuiding;

    /// <summary>
    /// Guiding puts its setting in by replacing the words "arrow: GuideArrow }" in this text. If
    /// they change here and not there, the replacement finds nothing and silently returns the
    /// default guide, so keep the two in step.
    /// </summary>
    private const string PlainGuiding = """
        GuideLayer/:
          touch: false
          Guide: { hand: GuideHand, ClickPosition: GuideSpot, arrow: GuideArrow }
          GuideSpot: { size: [130, 130] }
          GuideArrow: { picture: guide/arrow, alpha: 0 }
          GuideHand: { picture: guide/hand }
        """;

    /// <summary>
    /// Carries out changes such as "Apple switched off, Pear destroyed" or "Tool faded": each names a thing and what
    /// becomes of it ("shown" leaves it as it is).
    /// </summary>
    internal static void Change(TestGame game, string changes)
    {
        // An empty text gives no changes at all, since empty entries are dropped; callers can pass
        // "" to leave the scene as it is.
        foreach (var change in changes.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            // Cuts at the first space, so "Apple switched off" becomes "Apple" and "switched off".
            // A name may therefore hold no space, while a state may.
            var (name, state) = (change[..change.IndexOf(' ')], change[(change.IndexOf(' ') + 1)..]);
            var thing = game.Find(name);
            if (state == "switched off")
                thing.SetActive(false);
            else if (state == "faded")
                MyUI.FadeImmediate(thing.Transform, 0);
            else if (state == "destroyed")
                thing.Destroy();
            else if (state != "shown")
                throw new ArgumentException("no such change: " + change);
        }
    }

    /// <summary>The spot of the hint on screen, or null when there is none.</summary>
    internal static Vector3? HintedSpot(TestGame game)
    {
        // Either flag means that a hint is running. ClickPosition keeps its last place after a
        // hint has ended, so it says something only while a flag is set; that is why null is
        // returned otherwise.
        var guide = game.Get<Guide>();
        return guide.isPointGuide || guide.isLineGuide ? guide.ClickPosition!.Position : null;
    }

    /// <summary>Which of some things the hint on screen goes to, or null when there is none.</summary>
    internal static string? HintedAt(TestGame game, params string[] things) =>
        HintedSpot(game) is { } spot
            ? things.Single(thing => Vector3.Distance(game.Find(thing).Transform.Position, spot) < 0.001f)
            : null;

    [Fact]
    public void TheTemplateShowsAnIdleChildMostOfTheTimeHowToTakeTheToolToATargetStillWaiting()
    {
        using var game = TestGame.OnCanvas(Scene + """

            First: { at: [-300, 200], DragItemAnimLauncher: {} }
            Second: { at: [-300, -200], DragItemAnimLauncher: {} }
            Wrench: { use: tools/drag-tool, at: [500, 0], with: { targets: [First, Second] } }
            """);
        var (wrench, hand) = (game.Get<DragItem>("Wrench/Tool"), game.Find("Hand").Transform);
        var tool = wrench.Transform;
        wrench.Play();
        wrench.ShowGuideLoop();
        AssertRepeatsFromToolTo("First");
        // Bringing the tool to First uses that target up, so the repeats that follow have to lead
        // to Second. The 1.5 s give the tool time to settle before its position is compared.
        game.Drag(wrench, to: game.Find("First"));
        game.Wait(1.5f);
        AssertRepeatsFromToolTo("Second");

        // A hint begun while the tool is in the hand, as when its tray comes up late, ends with the last target too.
        game.Press(wrench);
        wrench.ShowGuideLoop();
        game.MoveTo("Second");
        game.Release();
        game.Wait(1.5f);
        // Eighty looks of 0.1 s cover 8 s, more than two full repeats, so a hand that still came
        // back would be caught.
        for (var look = 0; look < 80; look++, game.Wait(0.1f))
            Assert.False(game.IsVisible("Finger"), "a hand after the last target");

        // Each repeat starts on the tool and rests on the target; the hand is there most of the time, and back soon.
        void AssertRepeatsFromToolTo(string target)
        {
            // Samples 15 s, then cuts the looks into runs in which the hand is seen. A run opens
            // where a look shows the hand and the one before did not: off, on, on, off, on gives a
            // run of two and a run of one.
            var looks = new List<(bool Shows, Vector3 At)>();
            for (var look = 0; look < 150; look++, game.Wait(0.1f))
                looks.Add((game.IsVisible("Finger"), hand.Position));
            var runs = new List<List<Vector3>>();
            for (var i = 0; i < looks.Count; i++)
            {
                if (looks[i].Shows && (i == 0 || !looks[i - 1].Shows))
                    runs.Add([]);
                if (looks[i].Shows)
                    runs[^1].Add(looks[i].At);
            }

            Assert.True(looks.Count(look => look.Shows) > looks.Count * 0.6f, $"the hand shows {looks.Count(look => look.Shows)} of {looks.Count}");
            // In 15 s, four to six runs mean that a new one starts about every 2.5 to 3.75 s.
            Assert.InRange(runs.Count, 4, 6);
            // The first and last runs are left out, as the sampling may have begun or stopped in
            // the middle of them. The others can be compared exactly because the hand stands still
            // on the tool at first and on the target at last.
            foreach (var run in runs.Skip(1).SkipLast(1))
            {
                Assert.Equal(tool.Position, run[0]);
                Assert.Equal(game.Find(target).Transform.Position, run[^1]);
            }
        }
    }

    [Fact]
    public void WhileTheGameStandsStillTheTemplatesSlideIsShownOnTheTool()
    {
        using var game = Open();
        Time.Scale = 0;
        Guide.instance.CreateAt(Tool, Target);
        // Wait goes on at scale 0, so a real second passes in these ten looks. The hand must stay
        // visible and must not leave the tool, since its movement follows the game's time.
        for (var look = 0; look < 10; look++, game.Wait(0.1f))
        {
            Assert.True(game.IsVisible("Finger"));
            Assert.Equal(Tool, game.Find("Hand").Transform.Position);
        }
    }

    [Fact]
    public void AHandTurnedAtTheEdgeKeepsTheSizeTheSceneGivesIt()
    {
        using var game = TestGame.OnCanvas("Room: { picture: workshop/room }\nGuide/: { use: guide/guide, Hand: { scale: 0.7 } }");
        var hand = game.Find("Hand").Transform;
        // Half the layout in world units. The origin is the middle of the screen, so the visible
        // part runs from -edge to edge, and the spot below is 0.3 in from the lower right corner.
        var edge = Viewport.Layout / 2 / Viewport.UIUnitsPerWorldUnit;
        Guide.instance.CreateAt(new Vector3(edge.X - 0.3f, 0.3f - edge.Y, 0));
        // The hand is turned by negative scales on both axes. They must come from the scene's 0.7
        // and not from 1, and the sign must go back to plus for a spot in the middle, or the turn
        // would stick.
        Assert.Equal(new Vector2(-0.7f, -0.7f), hand.LocalScale.XY());
        Guide.instance.CreateAt(Vector3.Zero);
        Assert.Equal(new Vector2(0.7f, 0.7f), hand.LocalScale.XY());
    }

    /// <summary>
    /// The tap must last between 2.3 and 2.55 real seconds at either speed, though half as much
    /// game time passes at 0.5.
    /// </summary>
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
        // Asks the guide for the whole length of the slide, waits included, so that the sampling
        // below can run 0.2 s beyond it and catch the hand gone.
        var seconds = Guide.instance.SlideSeconds(Tool, Target);
        Assert.InRange(seconds, 2.5f, 4);
        Guide.instance.CreateAt(Tool, Target);
        var finger = game.Find("Finger").Transform;
        var path = new List<(float X, bool Shows, float Scale)>();
        for (var clock = 0f; clock < seconds + 0.2f; clock += 0.1f, game.Wait(0.1f))
            path.Add((game.Find("Hand").Transform.Position.X, game.IsVisible("Finger"), finger.LocalScale.X));

        // It waits on the tool long enough to be seen, and pressed, before it moves.
        Assert.All(path.Take(8), step => Assert.Equal(Tool.X, step.X, 0.01f));
        // Look 7 is 0.7 s in. A finger scaled below 0.9 is the pressed one, so the press is seen
        // before the hand sets off.
        Assert.True(path[7].Shows && path[7].Scale < 0.9f);

        // It never jumps more than a child's eye follows in a tenth of a second.
        Assert.All(path.Zip(path.Skip(1)), pair => Assert.InRange(pair.Second.X - pair.First.X, 0, 0.75f));

        // It rests on the target, still shown, before it goes.
        var atTarget = path.FindIndex(step => MathF.Abs(step.X - Target.X) < 0.01f);
        // FindIndex gives -1 when the hand never arrives, so the first check stops the others from
        // reading a wrong look. Four looks later is 0.4 s of rest, compared exactly because the
        // hand must not move on.
        Assert.True(atTarget > 0 && path[atTarget + 4].Shows && path[atTarget + 4].X == Target.X);
        Assert.False(path[^1].Shows);
        Assert.False(Guide.instance.isLineGuide);
    }

    /// <summary>
    /// With the template a still press beside both ends leaves the slide alone, but a press on
    /// either end, or a drag from anywhere tried here, puts it away. The text is just the message
    /// of a failure.
    /// </summary>
    [Theory]
    [InlineData("a tap beside both", -5f, 3f, false, true)]
    [InlineData("a press on the tool", -3f, 0f, false, false)]
    [InlineData("a press on the target", 2f, 1f, false, false)]
    [InlineData("a drag from beside both", -5f, 3f, true, false)]
    public void TakingHoldOfTheToolOrDraggingEndsASlide(string what, float x, float y, bool drags, bool stays)
    {
        using var game = Open();
        Guide.instance.CreateAt(Tool, Target);
        // Half a second in, the hand is still waiting on the tool, so the press on the target ends
        // a slide that has not got there yet.
        game.Wait(0.5f);
        game.Press(new Vector2(x, y));
        if (drags)
            game.MoveTo(new Vector2(x + 0.5f, y));
        game.Step();
        Assert.True(game.IsVisible("Finger") == stays, what);
        game.Release();
    }

    [Fact]
    public void ASlideShownToAFingerAlreadyDraggingStaysUntilItGetsThereAndTheNextDragEndsOne()
    {
        using var game = Open();
        // The finger is down and moving before the slide is asked for. That order is the point:
        // the drag is not news to the hint and so must not end it.
        game.Press(new Vector2(-5, 3));
        game.MoveTo(new Vector2(-3, 0));

        // Where to take what is held: the drag goes on, and the hand with it, until the finger is on the target.
        Guide.instance.CreateAt(Tool, Target);
        game.MoveTo(new Vector2(-1, 0));
        game.Wait(0.5f);
        Assert.True(game.IsVisible("Finger"), "A drag under way put away the hand that shows where it goes.");
        // Reaching the target ends the slide although the finger has not been lifted.
        game.MoveTo(new Vector2(Target.X, Target.Y));
        Assert.False(game.IsVisible("Finger"));
        game.Release();

        // Now the hint comes first and the press after it, so half a unit of movement counts as a
        // new drag and ends it, far from either end.
        Guide.instance.CreateAt(Tool, Target);
        game.Press(new Vector2(-5, 3));
        game.MoveTo(new Vector2(-4.5f, 3));
        Assert.False(game.IsVisible("Finger"));
        game.Release();
    }

    [Fact]
    public void ADragEndsATapHintButLeavesTheArrowThatPointsOnward()
    {
        using var game = Open();
        Guide.instance.CreateAt(Target);
        // Asking for an arrow does not replace the tap; both are up together, as the checks on
        // Finger and Arrow show.
        Guide.instance.CreateArrowAt(Tool);
        game.Press(new Vector2(-5, 3));
        // Three frames with the finger down but still show that it is the movement, not the press,
        // that ends the tap.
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
        var seconds = Guide.instance.SlideSeconds(Tool, Target);
        Guide.instance.CreateAtLoop(Tool, Target, "tool");
        var shown = new List<bool>();
        // Covers three rounds of a slide and a gap of up to 1.3 s. The first look is taken before
        // a frame has run, so the list may open without a hand.
        for (var clock = 0f; clock < 3 * (seconds + 1.3f); clock += 0.1f, game.Wait(0.1f))
            shown.Add(game.IsVisible("Finger"));

        // Whole slides, each apart from the next by about a second without a hand, and the hand there most of the time.
        var runs = Runs(shown);
        Assert.InRange(runs.Count(run => run.Shows), 3, 4);
        // Lengths are in looks of 0.1 s, so a slide of 3 s should give about 30, two more or less.
        // The last slide is left out, as the sampling may stop inside it.
        Assert.All(runs.Where(run => run.Shows).SkipLast(1), run => Assert.InRange(run.Length, seconds * 10 - 2, seconds * 10 + 2));
        // Eight to fourteen looks are gaps of 0.8 to 1.4 s. The first hidden run is skipped
        // because it can be the moment before the first slide, which is no gap.
        Assert.All(runs.Where(run => !run.Shows).Skip(1), run => Assert.InRange(run.Length, 8, 14));
        Assert.True(shown.Count(shows => shows) > shown.Count / 2);

        game.WaitUntil(() => game.IsVisible("Finger"));
        game.Press(new Vector2(-5, 3));
        // Longer than a slide and its gap together, so the next slide falls due while the finger
        // is down and has to wait.
        game.Wait(seconds + 3);
        Assert.False(game.IsVisible("Finger"));
        game.Release();
        // The gap starts over on release: at 0.8 s there is still no hand, at 1.3 s it is back. A
        // finger just lifted is thus not answered at once.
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
        // The order of the two calls decides the outcome: the later one is the newest and wins.
        Guide.instance.CreateAtLoop(old.Transform, "old");
        Guide.instance.CreateAtLoop(fresh.Transform, "new");
        for (var round = 0; round < 2; round++)
        {
            game.WaitUntil(() => game.IsVisible("Finger"), timeout: 4);
            Assert.Equal(fresh.Transform.Position, hand.Position);
            // Waits for the hand to go, or the second round would look at the same hint again and
            // say nothing about the next one.
            game.WaitUntil(() => !game.IsVisible("Finger"), timeout: 4);
        }

        // With its spot switched off the newest hint stays registered but is passed over, and the
        // older one takes its turn.
        fresh.SetActive(false);
        game.WaitUntil(() => game.IsVisible("Finger"), timeout: 4);
        Assert.Equal(old.Transform.Position, hand.Position);
        game.WaitUntil(() => !game.IsVisible("Finger"), timeout: 4);

        // The spot is made visible again before the cancel, so that the old hint can show only
        // because the new key is gone, not because its thing is hidden.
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
        // A pass must not cut the tap short: it is still up at 2.3 s, gone at 2.6 s after its full
        // length, and back by 3.6 s after the gap.
        game.Wait(2.3f);
        Assert.True(game.IsVisible("Finger"));
        game.Wait(0.3f);
        Assert.False(game.IsVisible("Finger"));
        game.Wait(1);
        Assert.True(game.IsVisible("Finger"));
        Guide.instance.Cancel("spot");
    }

    /// <summary>
    /// Three shapes of screen: 16 to 9 or nearly so, 4 to 3, and one much wider, since the room
    /// beside a spot differs with the shape.
    /// </summary>
    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1024, 768)]
    [InlineData(1750, 750)]
    public void TheHandStaysWholeOnScreenWithItsFingerOnTheSpot(int width, int height)
    {
        using var game = TestGame.OnCanvas(Scene, new TestSetup { Size = (width, height) });
        var finger = game.Find("Finger");
        var edge = Viewport.Layout / 2 / Viewport.UIUnitsPerWorldUnit;
        // Half a unit in from the right edge, from the bottom, and from both at the corner, where
        // an unturned hand could reach outside; the last spot has room all round.
        Vector3[] spots = [new(edge.X - 0.5f, 0, 0), new(0, 0.5f - edge.Y, 0), new(edge.X - 0.5f, 0.5f - edge.Y, 0), new(-2, 1, 0)];
        foreach (var spot in spots)
        {
            Guide.instance.CreateAt(spot);
            for (var look = 0; look < 12; look++, game.Wait(0.1f))
                AssertWholeAt(spot);
            // The slide starts in the middle, where no turn is needed, and ends at the spot. The
            // hand has to be turned for its end, not just for its start.
            Guide.instance.CreateAt(Vector3.Zero, spot);
            game.WaitUntil(() => finger.Transform.Position == spot, timeout: 4);
            AssertWholeAt(spot);
        }

        void AssertWholeAt(Vector3 spot)
        {
            // The bounds take in the turn and scale of the picture, while the transform's position
            // is its pivot, the fingertip. Together they demand that the picture moves inside
            // without the tip leaving the spot.
            var bounds = finger.UIRect.WorldBounds;
            Assert.True(game.IsVisible(finger));
            Assert.InRange(Vector2.Distance(spot.XY(), finger.Transform.Position.XY()), 0, 0.001f);
            Assert.True(bounds.Min.X >= -edge.X && bounds.Max.X <= edge.X && bounds.Min.Y >= -edge.Y && bounds.Max.Y <= edge.Y, $"{bounds} at {spot}");
        }
    }

    /// <summary>
    /// Positions and sizes are in canvas units. The rows near an edge leave no room for the arrow
    /// on that side, so it has to come from another.
    /// </summary>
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
        // Gives the arrow time to appear and settle before its corners are measured.
        game.Wait(0.6f);
        var arrow = game.Find("Arrow");
        var (rect, flat) = (arrow.UIRect.Rect, arrow.Transform.Flat);
        // The middle of the lower edge is the tip and the middle of the upper edge the tail, as
        // the picture points down when unturned. Flat takes both from the arrow's own space to the
        // world, turn included.
        var (tip, tail) = (Vector2.Transform(new(0, rect.Min.Y), flat), Vector2.Transform(new(0, rect.Max.Y), flat));
        var spot = thing.Transform.Position.XY();
        var edge = Viewport.Layout / 2 / Viewport.UIUnitsPerWorldUnit;
        var bounds = arrow.UIRect.WorldBounds;

        Assert.True(game.IsVisible(arrow), what);
        Assert.True(bounds.Min.X >= -edge.X && bounds.Max.X <= edge.X && bounds.Min.Y >= -edge.Y && bounds.Max.Y <= edge.Y, what);
        Assert.False(thing.UIRect.WorldBounds.Contains(tip), what);
        // The dot product of two unit vectors is 1 when they agree, so the line from tail to tip
        // must run on into the middle of the target.
        Assert.InRange(Vector2.Dot(Vector2.Normalize(tip - tail), Vector2.Normalize(spot - tip)), 0.999f, 1.001f);

        // Beside it: the tip is near the target's edge, or no farther than before from a small one.
        var gap = Vector2.Distance(tip, spot) - MathF.Max(0.49f, Depth(thing.UIRect.WorldBounds, spot, Vector2.Normalize(tip - spot)));
        // The gap is the tip's distance from the target's middle, less the way from there to its
        // edge, or 0.49 if that is more. With an edge 1.5 away the tip may be 1.49 to 1.7 from the
        // middle; with one 0.3 away, 0.48 to 0.69. Depth takes the nearer of the two sides met:
        // for a box reaching 2 across and 1 up, the way (0.6, 0.8) gives 3.33 and 1.25, so 1.25.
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
        // Near is on the right and switched off, Far on the left. An arrow this far left can only
        // be the one for Far.
        Assert.True(arrow.Transform.Position.X < -3);
        game.Release();
        // Lets the first arrow run out, so one seen after the next press would have to be new.
        game.Wait(3.5f);

        game.Find("Far").Destroy();
        game.Step();
        game.Press("Tool");
        game.Wait(0.6f);
        Assert.False(game.IsVisible(arrow));
        game.Release();

        // Asks the guide directly, without the tool's trigger in between: it passes over the
        // switched-off Near by itself.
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
                Tip:
                  ItemActionTrigger:
                    targetTrans: [First, Second]
                    triggerEvent: Tool:DragItem.ShowGuideLoop
                    finMsg: { TargetGO: Tool, MessageName: HideGuideLoop }
            """);
        var (tool, hand) = (game.Get<DragItem>("Tool"), game.Find("Hand").Transform);
        tool.ShowGuideLoop();
        // The loop is seen to work with both targets waiting before one is used up, so that what
        // follows is a change of target and not a late start.
        game.WaitUntil(() => game.IsVisible("Finger"));
        game.WaitUntil(() => hand.Position == game.Find("First").Transform.Position, timeout: 4);

        game.Drag("Tool", to: "First");
        game.Wait(1);
        game.WaitUntil(() => game.IsVisible("Finger"), timeout: 3);
        // The tool stands on the right and both targets on the left, so a negative X means that
        // the hand has crossed the middle on its way to one of them.
        game.WaitUntil(() => hand.Position.X < 0, timeout: 4);
        game.Wait(2.5f);
        Assert.Equal(game.Find("Second").Transform.Position, hand.Position);

        game.Drag("Tool", to: "Second");
        // Both targets are used up, and 8 s are enough for several repeats, had the loop gone on.
        game.Wait(8);
        Assert.False(game.IsVisible("Finger"));
    }

    /// <summary>
    /// The true row uses the template as it comes, which follows the tool; the false row switches
    /// slideKeepsToTool off in the scene.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARepeatingSlideFromAToolOnItsWayHomeStartsWhereTheToolWasOrKeepsToItWhenTold(bool keepsToTool)
    {
        var guide = keepsToTool ? "Guide/: { use: guide/guide }" : "Guide/: { use: guide/guide, Guide: { slideKeepsToTool: false } }";
        using var game = TestGame.OnCanvas($"Room: {{ picture: workshop/room }}\n{guide}\nTool: {{ picture: tools/towel, at: [-300, 0] }}\nTarget: {{ at: [300, 100] }}");
        var (tool, hand) = (game.Find("Tool").Transform, game.Find("Hand").Transform);
        // Read before the tween begins, since this is the place the hand must keep to when it does
        // not follow the tool.
        var left = tool.Position;
        tool.TweenMove(new Vector3(-5, -2, 0), 0.4f);
        Guide.instance.CreateAtLoop(tool, game.Find("Target").Transform, "tool");
        game.WaitUntil(() => game.IsVisible("Finger"));
        // The tween lasts 0.4 s, so the tool has arrived, while the hand is still in the still
        // part at the start of its slide. A look later in the slide would find it between the two
        // ends.
        game.Wait(0.6f);

        // By then the tool is home; the hand presses it there, or where it was when the hint began.
        Assert.Equal(keepsToTool ? tool.Position : left, hand.Position);
    }

    [Theory]
    [InlineData(false, "Second")]
    [InlineData(true, null)]
    public void ARepeatingSlideFromAToolPassesOverATargetThatIsHiddenUnlessTheyGoInOrder(bool inOrder, string? shown)
    {
        // With two dollar signs a single brace is plain text and a double one holds a value. The
        // value is put in lower case because a bool turns into "True" in C#, while the scene is
        // written with true and false.
        using var game = TestGame.OnCanvas(Scene + $$"""

            First: { at: [-300, 200], active: false }
            Second: { at: [-300, -200] }
            Tool:
              picture: tools/towel
              at: [500, 0]
              DragItem: { AutoPlay: true }
              Tip: { ItemActionTrigger: { targetTrans: [First, Second], IsTriggerInOrder: {{inOrder.ToString().ToLowerInvariant()}} } }
            """);
        var hand = game.Find("Hand").Transform;
        game.Get<DragItem>("Tool").ShowGuideLoop();
        var reached = new HashSet<string>();
        // Looks for 6 s and notes the targets the hand has stood on while visible. A set is used
        // because a repeating slide comes to the same target more than once.
        for (var look = 0; look < 60; look++, game.Wait(0.1f))
        {
            foreach (var target in (string[])["First", "Second"])
            {
                if (game.IsVisible("Finger") && hand.Position == game.Find(target).Transform.Position)
                    reached.Add(target);
            }
        }

        // In order, Second may not be shown before First has had its turn, so nothing is reached
        // at all while First is hidden.
        Assert.Equal(shown is null ? [] : [shown], reached);
        if (inOrder)
        {
            // The loop was held back, not ended: once First is visible the hand goes to it without
            // a new call to ShowGuideLoop.
            game.Find("First").SetActive(true);
            game.WaitUntil(() => game.IsVisible("Finger") && hand.Position == game.Find("First").Transform.Position, timeout: 6);
        }
    }

    [Fact]
    public void TheHandOfATraceStepsAsideWhileAFingerIsDown()
    {
        using var game = TestGame.OnCanvas("Trace: { use: ArrowOrbitBtn }");
        var finger = game.Find("Trace/Hand/Finger");
        game.Get<ArrowOrbitBtn>("Trace").Play();
        game.Wait(0.5f);
        Assert.True(game.IsVisible(finger));
        // The hand must go on the press and stay away through the drag that follows; it returns
        // within 0.2 s of the release, with no further call to Play.
        game.Press(new Vector2(-2, 0));
        game.Wait(0.2f);
        Assert.False(game.IsVisible(finger));
        game.MoveTo(new Vector2(2, 0));
        Assert.False(game.IsVisible(finger));
        game.Release();
        game.Wait(0.2f);
        Assert.True(game.IsVisible(finger));
    }

    /// <summary>
    /// After 1 s the first arrow is still up. After 2.7 s its 2.5 s are over and it is just going,
    /// so the second call has to stop that as well, or the arrow would vanish early.
    /// </summary>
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
        // At 0.9 s both kinds of hint are up and two rings have been made from the template. After
        // 2.3 s more, 3.2 s in all, they must have gone without a call to End.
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
        // There is no guide, particle manager or marker in this scene, yet their static instances
        // can still be called. Game code may thus ask for a hint without first testing whether the
        // scene has a guide.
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
        // Time runs on after the calls, so that something they had put off until later would throw
        // here.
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

    /// <summary>
    /// Joins equal neighbours into runs with their lengths: true, true, false gives (true, 2) and
    /// (false, 1). The runs alternate and their lengths add up to the number of looks; an empty
    /// list gives no runs.
    /// </summary>
    private static List<(bool Shows, int Length)> Runs(List<bool> looks)
    {
        var runs = new List<(bool Shows, int Length)>();
        foreach (var shows in looks)
        {
            // The count is tested first, as there is no last run to compare with at the first
            // look.
            if (runs.Count > 0 && runs[^1].Shows == shows)
                runs[^1] = (shows, runs[^1].Length + 1);
            else
                runs.Add((shows, 1));
        }

        return runs;
    }

    /// <summary>
    /// Uses the template with its own settings. The text ends without a line break, so what a test
    /// adds has to begin with one.
    /// </summary>
    private const string Scene = "Room: { picture: workshop/room }\nGuide/: { use: guide/guide }";

    private static TestGame Open() => TestGame.OnCanvas(Scene);
}
