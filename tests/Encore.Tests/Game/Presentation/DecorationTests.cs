/*
 * Checks looping and one-shot decorations: breathing, jumping, drifting, blinking, moving belts
 * and streams, things that remove themselves, and the tools that convert sizes and pictures. Most
 * tests put one component on a bare object, advance simulated time to a chosen moment and compare
 * the transform or the alpha. RecordingDecoration instead shows when the base class UIAnimBase
 * calls Init and Play. Expected values often rest on a component's default timings, so changing a
 * default can break a test that doesn't name it.
 */
namespace Encore.Tests.Game.Presentation;

/// <summary>The loops that keep a screen alive.</summary>
public sealed class DecorationTests
{
    [Fact]
    public void BreathingGoesUpAndDownAndStopsAtScaleOne()
    {
        using var game = TestGame.OnCanvas("Thing: { UIScaleAnim: {} }");
        var thing = game.Find("Thing").Transform;
        game.Wait(1);
        Assert.Equal(1.1f, thing.LocalScale.X, 0.01f);
        game.Wait(1);
        Assert.Equal(0.9f, thing.LocalScale.X, 0.01f);
        game.Get<UIScaleAnim>().Stop();
        // Stop is called at 0.9 and the scale gets time to return. It must be exactly one, with no
        // tween left running.
        game.Wait(1.5f);
        Assert.Equal(Vector3.One, thing.LocalScale);
        Assert.False(thing.IsTweening());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StoppingAJumpLandsItAndOnlyALoopGoesOn(bool isLoop)
    {
        using var game = TestGame.OnCanvas("Thing: { at: [0, 40], UIJumpAnim: {} }");
        var jump = game.Get<UIJumpAnim>();
        game.Wait(0.5f);
        Assert.Equal(55, jump.Transform.LocalPosition.Y, 0.1f);
        // Play is called again in mid-air, at 55. Landing at 40 afterwards shows that the ground
        // is still the starting height and not the height at which Play was repeated.
        jump.Play();
        jump.isLoop = isLoop;
        jump.Stop();
        Assert.Equal(40, jump.Transform.LocalPosition.Y, 0.01f);
        // Stop lands the jump in both cases, but with isLoop set a tween is still running
        // afterwards.
        Assert.Equal(isLoop, jump.Transform.IsTweening());
    }

    /// <summary>
    /// The columns are the component, the time in seconds, and the x, y and angle expected then.
    /// Angles are read within 0 to 360, so the second row's turn to -20 appears as 340. The row
    /// without a loop must rest on anchorPos1 after 3 s.
    /// </summary>
    [Theory]
    [InlineData("UIRotate: {}", 1, 0, 0, 60)]
    [InlineData("UILoopRotateAnim: { angle1: [0, 0, 20], angle2: [0, 0, -20] }", 1, 0, 0, 340)]
    [InlineData("UIMoveAnim: { timeMin: 1, timeMax: 1 }", 2, 0, -25, 0)]
    [InlineData("UIMoveAnim: { offsetY: 0, offsetX: 20, startLeft: false, timeMin: 1, timeMax: 1 }", 1, -20, 0, 0)]
    [InlineData("UIMoveAnim2: { anchorPos1: [9, 9], anchorPos2: [30, 0], timeMin: 1, timeMax: 1, isLoop: false }", 3, 9, 9, 0)]
    [InlineData("Cloud2DMoveAnim: { durationMin: 10, durationMax: 10 }", 7.5f, -383, 0, 0)]
    public void ADecorationIsWhereItShouldBe(string decoration, float seconds, float x, float y, float angle)
    {
        using var game = TestGame.OnCanvas($"Thing: {{ {decoration} }}");
        game.Wait(seconds - TestGame.FrameSeconds);
        var thing = game.Find("Thing").Transform;
        Assert.Equal(x, thing.LocalPosition.X, 3f);
        Assert.Equal(y, thing.LocalPosition.Y, 1f);
        Assert.Equal(angle, thing.LocalEulerAngles.Z, 0.5f);
    }

    /// <summary>
    /// Both slots are the belt itself, so First and Second count among its six children along with
    /// the copies of Pattern.
    /// </summary>
    [Fact]
    public void TheBeltRecyclesItsBasesOnceItHasSix()
    {
        using var game = TestGame.OnCanvas("""
            Pattern/:
            Belt:
              UIBGLoopMoveBack:
                chuanSongDaiSlot: .
                chuanSongDaiDiZuoSlot: .
                chuanSongDaiDiZuoItemTemplate: Pattern
                speed: 1370
              First/:
              Second/:
            """);
        var belt = game.Get<UIBGLoopMoveBack>();
        belt.Play();
        game.Wait(5.5f);
        Assert.Equal(6, belt.Transform.ChildCount);
        // The first child stands eight widths of 1370 along, at -10960, further than six places in
        // a row reach, so bases are moved on instead of new ones being added.
        Assert.Equal(-1370 * 8, belt.Transform.GetChild(0).UIRect.AnchoredPosition.X);
    }

    /// <summary>
    /// Both go at 3 s: the first through its time field, the floating word by default. The looks at
    /// 2.9 and 3.1 s enclose that moment.
    /// </summary>
    [Theory]
    [InlineData("DestroyByTime: { time: 3 }")]
    [InlineData("UIFlowWord: {}")]
    public void APassingThingIsGoneAfterItsTime(string component)
    {
        using var game = TestGame.OnCanvas($"Thing: {{ {component} }}");
        game.Wait(2.9f);
        Assert.NotNull(game.TryFind("Thing"));
        game.Wait(0.2f);
        Assert.Null(game.TryFind("Thing"));
    }

    [Fact]
    public void BakingScalesIntoSizesLeavesEverythingLookingTheSame()
    {
        using var game = TestGame.OnCanvas("Panel: { scale: 2, ChangeScaleScript: {}, Icon: { at: [30, 0], scale: 0.25 } }");
        var icon = game.Find("Icon");
        var before = icon.UIRect.WorldBounds;
        game.Get<ChangeScaleScript>().ChangeScale();
        // The icon's whole scale is 2 * 0.25 = 0.5, which turns its size of 100 into 50. The right
        // edge is compared as well, because its offset of 30 has to be doubled for it to look the
        // same.
        Assert.Equal(50, icon.UIRect.Size.X, 0.01f);
        Assert.Equal(1, icon.Transform.LocalScale.X);
        Assert.Equal(before.Max.X, icon.UIRect.WorldBounds.Max.X, 0.001f);
    }

    /// <summary>
    /// A # stands for a look at which the thing is more than half opaque. The looks come at 0, 0.8,
    /// 1.65 and 2.5 s, and without a loop it stays dark after the first.
    /// </summary>
    [Theory]
    [InlineData("UIFadeAnim: {}", "#_#_")]
    [InlineData("UIFadeAnim: { isLoop: false }", "#___")]
    [InlineData("UIimageShowAndFade: { showTime: 0.5, hideTime: 0.8 }", "#_#_")]
    public void ABlinkerIsSeenEveryOtherSecond(string blinker, string expected)
    {
        using var game = TestGame.OnCanvas($"Thing: {{ picture: ui/play, {blinker} }}");
        var (image, seen) = (game.Get<Image>("Thing"), "");
        for (var second = 0; second < expected.Length; second++)
        {
            // Multiplies the image's own alpha by that of a CanvasGroup, counting 1 if there is
            // none, so the test works whichever of the two a blinker fades.
            seen += image.Color.A * (image.GetComponent<CanvasGroup>()?.Alpha ?? 1) > 0.5f ? '#' : '_';
            game.Wait(second == 0 ? 0.8f : 0.85f);
        }

        Assert.Equal(expected, seen);
    }

    /// <summary>
    /// The panel's scale of 2 makes 100 by 50 into 200 by 100. The icon's 2 * 0.25 makes 40 by 20
    /// into 20 by 10, and both scales end at one.
    /// </summary>
    [Fact]
    public void ScalesMultipliedDownATreeEndInItsSizesAndAPictureCanTakeBackItsOwnSize()
    {
        using var game = TestGame.OnCanvas("""
            Panel: { size: [100, 50], scale: 2, ChangeScaleScript: {}, Icon: { size: [40, 20], scale: 0.25 } }
            Star: { picture: ui/star, size: [50, 50], at: [300, 0], ChangeScaleScript: {} }
            Plain: { picture: ui/star, at: [-300, 0] }
            """);
        var (panel, icon, star) = (game.Find("Panel"), game.Find("Icon"), game.Find("Star"));

        game.Get<ChangeScaleScript>("Panel").ChangeScale2(panel.UIRect, Vector3.One);
        game.Get<ChangeScaleScript>("Star").ScaleCallBack();

        Assert.Equal((new Vector2(200, 100), new Vector2(20, 10)), (panel.UIRect.SizeDelta, icon.UIRect.SizeDelta));
        Assert.Equal((Vector3.One, Vector3.One), (panel.Transform.LocalScale, icon.Transform.LocalScale));
        // The star takes the size that its picture has on Plain, where none is given, and its
        // scale makes up the difference so that it still looks 50 wide and high.
        Assert.Equal(game.Find("Plain").UIRect.SizeDelta, star.UIRect.SizeDelta);
        Assert.Equal(50, star.UIRect.SizeDelta.X * star.Transform.LocalScale.X, 0.01f);
        Assert.Equal(50, star.UIRect.SizeDelta.Y * star.Transform.LocalScale.Y, 0.01f);
    }

    /// <summary>
    /// Starts half transparent, so that a move in either direction can be seen. Show ends at 1 and
    /// AnimPlay at 0.
    /// </summary>
    [Theory]
    [InlineData("Show", 1)]
    [InlineData("AnimPlay", 0)]
    public void ABlinkerThatWaitsGoesTheWayItIsToldOnce(string call, float alpha)
    {
        using var game = TestGame.OnCanvas(
            "Thing: { picture: ui/play, alpha: 0.5, UIFadeAnim: { AutoStart: false, isLoop: false } }");
        var (blinker, group) = (game.Get<UIFadeAnim>(), game.Get<CanvasGroup>("Thing"));
        game.Wait(1.5f);
        Assert.Equal(0.5f, group.Alpha);

        (call == "Show" ? (Action)blinker.Show : blinker.AnimPlay)();
        game.Wait(0.5f);
        // Still between the two ends after half a second, so the change is a fade and not a jump.
        Assert.InRange(group.Alpha, 0.1f, 0.9f);
        game.Wait(1);

        Assert.Equal(alpha, group.Alpha, 0.001f);
    }

    /// <summary>
    /// Stop is called while the thing is tilted by more than 10 degrees.
    /// </summary>
    [Fact]
    public void AWiggleThatIsCutShortComesAgainAfterItsPause()
    {
        using var game = TestGame.OnCanvas("Thing: { UIPunchRotationAnim: {} }");
        var wiggle = game.Get<UIPunchRotationAnim>();
        game.WaitUntil(() => wiggle.Transform.LocalEulerAngles.Z > 10, timeout: 0.2f);
        wiggle.Stop();
        var stoppedAt = Time.Now;
        // This wait would end at once if Stop had left any tilt, and the lower bound of 3 s would
        // then fail. The range thus checks both the return to zero and the pause.
        game.WaitUntil(() => wiggle.Transform.LocalEulerAngles.Z != 0);
        Assert.InRange(Time.Now - stoppedAt, 3, 5.1f);
    }

    /// <summary>
    /// Two fades work on one CanvasGroup: the one in, started here, and the word's own at the end.
    /// The word is fully visible at 2.4 s and nearly gone at 2.9 s, just before it is removed.
    /// </summary>
    [Fact]
    public void AFloatingWordThatIsFadedInStillFadesOut()
    {
        using var game = TestGame.OnCanvas("Word: { picture: ui/play, alpha: 0, UIFlowWord: {} }");
        MyUI.Fade(game.Find("Word"), 1, 0.2f);
        game.Wait(2.4f);
        Assert.Equal(1, game.Get<CanvasGroup>("Word").Alpha);
        game.Wait(0.5f);
        Assert.InRange(game.Get<CanvasGroup>("Word").Alpha, 0, 0.1f);
    }

    /// <summary>
    /// The way of 200 takes 2 s, so 4.5 s cover 450, which is two rounds and 50 more. B runs half a
    /// round ahead: 100 + 450 = 550, which leaves 150.
    /// </summary>
    [Fact]
    public void AStreamKeepsItsItemsEvenlyApartRoundAfterRound()
    {
        using var game = TestGame.OnCanvas("""
            From: { at: [0, 0] }
            To: { at: [200, 0] }
            Stream: { AnimBG: { items: [A, B], startPos: From, endPos: To, moveTime: 2 }, A/: , B/: }
            """);
        game.Wait(4.5f);
        Assert.Equal(50, game.Find("A").Transform.LocalPosition.X, 3f);
        Assert.Equal(150, game.Find("B").Transform.LocalPosition.X, 3f);
    }

    /// <summary>
    /// An angle of 90 points upwards. The flight lasts exactly 1 s, so at 0.9 s the ball is above
    /// the screen's top edge and by 1.1 s it has been removed.
    /// </summary>
    [Fact]
    public void AShotFliesTheWayItsLaunchPointFacesAndIsGoneOnArrival()
    {
        using var game = TestGame.OnCanvas("""
            Ball/:
            Gun: { angle: 90, TemplateCreater: { templates: [Ball], exports: [.], durationMin: 1, durationMax: 1 } }
            """);
        var gun = game.Get<TemplateCreater>();
        gun.Shot();
        game.Wait(0.9f);
        // The copy hangs under the gun because exports names the gun itself, so a gun without
        // children means the shot is gone.
        Assert.True(gun.Transform.GetChild(0).Position.Y > Screen.WorldBounds.Max.Y);
        game.Wait(0.2f);
        Assert.Empty(gun.Transform.Children);
    }

    [Fact]
    public void ImagesTurnedIntoSpritesStayInPlaceAndFadeTogether()
    {
        using var game = TestGame.OnCanvas("""
            Tree:
              Image2SpriteRenderer: {}
              SpriteRendererShowHide: {}
              Leaf: { picture: ui/star, anchor: top-left }
            """);
        var leaf = game.Find("Leaf");
        // Picture and place are noted first, because the conversion takes the Image away. The
        // corner anchor makes sure that the place doesn't merely match by being the centre.
        var (picture, place) = (leaf.Require<Image>().Picture, leaf.Transform.Position);
        game.Get<Image2SpriteRenderer>().Exec();
        // Exec and Exec2 both run before Hide, which fades SpriteRenderers and therefore needs the
        // converted leaf.
        game.Get<Image2SpriteRenderer>().Exec2();
        game.Get<SpriteRendererShowHide>().Hide();
        game.Wait(0.5f);

        var sprite = leaf.Require<SpriteRenderer>();
        Assert.Equal((picture, place, 0), (sprite.Picture, leaf.Transform.Position, sprite.Color.A));
        Assert.Null(leaf.GetComponent<Image>());
    }

    /// <summary>
    /// Nothing may be called when the component is added; Init comes once the game steps, and Play
    /// after it if autoStart is set.
    /// </summary>
    [Theory]
    [InlineData(true, "Init Play")]
    [InlineData(false, "Init")]
    public void ADecorationPreparesItselfOnStartAndPlaysOnlyWhenItStartsItself(bool autoStart, string calls)
    {
        using var game = new TestGame();
        var decoration = new Entity("Thing").Add(new RecordingDecoration { autoStart = autoStart });
        Assert.Empty(decoration.Calls);

        // Three frames would also reveal a repeated Init or Play, since the whole list of calls is
        // compared.
        game.Step(3);

        Assert.Equal(calls, string.Join(' ', decoration.Calls));
    }

    /// <summary>
    /// Overrides both methods without calling the base, so the list holds nothing but the calls
    /// that UIAnimBase makes.
    /// </summary>
    private sealed class RecordingDecoration : UIAnimBase
    {
        public List<string> Calls { get; } = [];

        public override void Init() => Calls.Add("Init");

        public override void Play() => Calls.Add("Play");
    }

    [Fact]
    public void SpritesFadeTogetherOrChangeAtOnce()
    {
        using var game = TestGame.OnCanvas(
            "Tree: { SpriteRendererShowHide: {}, Leaf: { SpriteRenderer: {} }, Twig: { SpriteRenderer: {} } }");
        var tree = game.Get<SpriteRendererShowHide>();
        var sprites = game.Find("Tree").FindAllBelow<SpriteRenderer>();
        // Reads the alphas afresh at each call, so the same name can be compared before, during
        // and after a fade.
        float[] Alphas() => [.. sprites.Select(sprite => sprite.Color.A)];

        // The immediate calls are checked with no step in between, while Show is half-way after
        // 0.25 s and done by 0.55 s.
        tree.HideImmediately();
        Assert.Equal([0, 0], Alphas());
        tree.Show();
        game.Wait(0.25f);
        Assert.All(Alphas(), alpha => Assert.InRange(alpha, 0.2f, 0.8f));
        game.Wait(0.3f);
        Assert.Equal([1, 1], Alphas());
        tree.HideImmediately();
        tree.ShowImmediately();
        Assert.Equal([1, 1], Alphas());
    }
}
