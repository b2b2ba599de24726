/*
 * Rubs a brush over masked pictures and checks completion, pixels, redraw areas and the steps
 * built on top of them. Mask and Brush supply the YAML for a picture and its tool, and Rub
 * performs the finger movement, with its lower edge choosing a partial or a full pass. Some tests
 * skip the brush and stamp the mask directly to get exact pixel counts. The later ones wrap masks
 * in managers that must be played first and that report through events.
 */
namespace Encore.Tests.Game.Touch;

/// <summary>Pictures that are rubbed on or rubbed away.</summary>
public sealed class MaskTests
{
    /// <summary>
    /// The text begins with an empty line so that it can be appended straight after a line of YAML
    /// and still start on a line of its own.
    /// </summary>
    private const string Brush = """

        Brush:
          at: [500, 0]
          touch: true
          UIInteractiveManager: {}
          Rub: { FollowMouse: { followStartType: ClickStart, notCancel: true, isTriggerCheck: true } }
        """;

    /// <summary>
    /// Builds the picture as one YAML flow mapping. The collider reaches 30 units past the picture
    /// on each side. The extra fields come last, and YAML accepts the comma left over when there
    /// are none.
    /// </summary>
    private static string Mask(string kind, string fields = "") =>
        $"{{ size: [200, 140], touch: false, BoxCollider: {{ size: [260, 200] }}, TriggerActivation: {{}}, "
        + $"{kind}: {{ width: 200, height: 140, {fields} }} }}";

    /// <summary>
    /// Pictures are 2 by 1.4 world units around the origin. The scrub overshoots the sides by 0.1
    /// and runs from the top edge at 0.7 down to the given bottom, so 0.3 rubs an upper strip and
    /// -0.7 the whole picture.
    /// </summary>
    private static void Rub(TestGame game, float bottom)
    {
        game.Press("Brush");
        game.Scrub(new Rect(new Vector2(-1.1f, bottom), new Vector2(1.1f, 0.7f)));
        game.Wait(0.3f);
        // CopySign gives the 0.5 the sign of the finger's side, so the move always heads for the
        // middle: from 1.1 to 0.6, or from -1.1 to -0.6.
        game.MoveTo(game.Finger - Vector2.UnitX * MathF.CopySign(0.5f, game.Finger.X));
        game.MoveTo(new Vector2(game.Finger.X, bottom));
        game.Release();
        game.Wait(0.3f);
    }

    [Theory]
    [InlineData("ImageChange", "true")]
    [InlineData("ImageChange", "false")]
    [InlineData("ImageChange2", "true")]
    [InlineData("ImageChange2", "false")]
    public void AMaskIsRubbedToItsEndInTwoGoesOnOneTexture(string kind, string reveals)
    {
        using var game =
            TestGame.OnCanvas("Page: " + Mask(kind, $"originTexture: level2/page-song, hide2Display: {reveals}") + Brush);
        var mask = game.Get<ImageChange>();
        // Kept to compare at the end: both goes must work on this very texture and not swap in a
        // new one.
        var texture = mask.map;
        var startsEmpty = reveals == "true";
        Assert.Equal(startsEmpty, mask.IsEmpty(100, 70, 200, 140));

        Rub(game, bottom: 0.3f);
        Assert.InRange(mask.completion, 0.2f, 0.8f);
        // Pixel rows count upwards, so row 130 lies in the rubbed strip, which starts near row
        // 100, and row 5 lies far below it. The two must be in opposite states.
        Assert.Equal((!startsEmpty, startsEmpty), (mask.IsEmpty(100, 130), mask.IsEmpty(100, 5)));

        Rub(game, bottom: -0.7f);
        Assert.Equal(1, mask.completion);
        Assert.Equal(!startsEmpty, mask.IsEmpty(100, 70, 200, 140));
        Assert.Equal(mask.originTexture!.GetPixel(50, 50).G, mask.GetPixel(50, 50).G);
        Assert.Same(texture, game.Get<Image>("Page").Picture);
    }

    /// <summary>
    /// The small radius of 4 is counted only after about 3 seconds, while 5 and 30 are counted
    /// after about 0.1. Completion is the share of all 28000 pixels, so 2817 gives about 0.1006.
    /// </summary>
    [Theory]
    [InlineData(4, 45, 3)]
    [InlineData(5, 77, 0.1f)]
    [InlineData(30, 2817, 0.1f)]
    public void AStampIsCountedOnceAndASmallOneLate(int radius, int pixels, float delay)
    {
        using var game = TestGame.OnCanvas("Page: " + Mask("ImageChange", $"originTexture: level2/page-song, drawRange: {radius}"));
        var mask = game.Get<ImageChange>();
        game.Wait(1);
        mask.DisplayOriginColor(Vector3.Zero, mask.Entity);
        // Repeating the same stamp must not count its pixels twice, and the third one, at (50,
        // -50), must add nothing either.
        mask.DisplayOriginColor(Vector3.Zero, mask.Entity);
        mask.DisplayOriginColor(new Vector3(50, -50, 0), mask.Entity);
        // Looks 0.05 seconds before the expected moment and again 0.05 after it, which pins the
        // delay from both sides.
        game.Wait(delay - 0.05f);
        Assert.Equal(0, mask.completion);
        game.Wait(0.1f);
        Assert.Equal(pixels / (200f * 140), mask.completion);
    }

    [Theory]
    [InlineData("ImageChange")]
    [InlineData("ImageChange2")]
    public void AStampHandsTheRendererItsOwnSquareAlone(string kind)
    {
        using var game = TestGame.OnCanvas("Page: " + Mask(kind, "originTexture: level2/page-song"));
        var (mask, raster) = (game.Get<ImageChange>(), game.World.Draw().Batches[0].Raster!);
        // Clears the area noted while the picture was first drawn, so that what is read below
        // comes from the stamp alone.
        raster.Changed = default;
        mask.DisplayOriginColor(Vector3.Zero, mask.Entity);
        Assert.Same(raster, game.World.Draw().Batches[0].Raster);
        // The stamp sits at pixel (100, 70) with a radius of 30, so its square starts at (70, 40)
        // and is 60 wide and high.
        Assert.Equal(new System.Drawing.Rectangle(70, 40, 60, 60), raster.Changed);
    }

    [Fact]
    public void APaintingStepTakesTheBrushAwayAndReportsOnce()
    {
        using var game = TestGame.OnCanvas($$"""
            Page: {{Mask("ImageChange2")}}
            Start: { UIInteractiveManager: { AutoPlayFirst: false }, CallExternalMethod: {} }
            Job: { ImageChangeManager: { imageTran: Page, startUI: Start, dragTool: Brush } }
            """ + Brush);
        var (job, finishes) = (game.Get<ImageChangeManager>(), 0);
        job.finEvent.AddListener(() => finishes++);
        job.Play();
        Rub(game, bottom: -0.7f);
        Assert.Equal(1, finishes);
        Assert.True(game.Get<UIInteractiveManager>("Start").isFinish && game.Get<UIInteractiveManager>("Brush").isFinish);
    }

    [Fact]
    public void AMaskOfNothingNeverCompletes()
    {
        using var game = TestGame.OnCanvas("Page: " + Mask("ImageChange") + Brush);
        var mask = game.Get<ImageChange>();
        mask.originTexture = new Texture(200, 140);
        // The texture is replaced after the mask was loaded, so Init has to run again to take it
        // in.
        mask.Init();
        Rub(game, bottom: -0.7f);
        Assert.Equal((0, false), (mask.completion, mask.isFinish));
    }

    [Fact]
    public void ChoosingAnotherPictureCompletesAHalfPaintedOneAndPaintsOverIt()
    {
        using var game = TestGame.OnCanvas($$"""
            Pictures:
              Red: {{Mask("ImageChange2")}}
              Green: {{Mask("ImageChange2")}}
              Blue: {{Mask("ImageChange2")}}
            Choices:
              ViewItemDisplay: {}
              MulImageChangeCreater:
                imageSelectView: .
                dragItemParent: .
                imageSelectArray: [PickRed, PickGreen]
                imageDisplayArray: [Red, Green, Blue]
              PickRed: { at: [-400, 100], touch: true }
              PickGreen: { at: [-400, -100], touch: true }
            """ + Brush);
        var step = game.Get<MulImageChangeCreater>();
        var completions = 0;
        step.completionEvent.AddListener(() => completions++);
        step.Play();
        game.Wait(1);
        // Choices and pictures match by position, so PickGreen, second in its list, opens Green.
        // Blue has no choice of its own and stays hidden.
        game.Tap("PickGreen");
        Rub(game, bottom: 0.3f);
        game.Tap("PickRed");
        Assert.Equal(1, game.Get<ImageChange2>("Green").completion);
        // Red is declared before Green but must come after it here: the picture chosen last moves
        // behind the others in child order and so is painted over them.
        Assert.Equal(["Green", "Red"], game.Find("Pictures").Transform.Children.Where(game.IsVisible).Select(page => page.Name));
        Rub(game, bottom: -0.7f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void FinishingCompletesAHalfPaintedPictureAndPutsTheChoicesAwayBeforeItSaysSo()
    {
        using var game = TestGame.OnCanvas($$"""
            Pictures:
              Red: {{Mask("ImageChange2")}}
            Choices:
              ViewItemDisplay: {}
              MulImageChangeCreater:
                imageSelectView: .
                dragItemParent: /Canvas/Tray
                imageSelectArray: [PickRed]
                imageDisplayArray: [Red]
              PickRed: { at: [-400, 100], touch: true }
            Tray: { picture: ui/star, at: [400, -250], ViewItemDisplay: {} }
            """ + Brush);
        var (step, red, finishes) = (game.Get<MulImageChangeCreater>(), game.Get<ImageChange2>("Red"), 0);
        step.finEvent.AddListener(() => finishes++);
        step.Play();
        game.Wait(1);
        game.Tap("PickRed");
        Rub(game, bottom: 0.3f);
        // Makes sure the picture really is half done, as otherwise the completion forced by Finish
        // would prove nothing.
        Assert.InRange(red.completion, 0.01f, 0.99f);
        Assert.True(game.CanTouch("Tray"));

        step.Finish();
        Assert.Equal(1, red.completion);
        // The picture is complete at once, but the finish is held back: not yet heard after 0.4
        // seconds, heard by 1.0, with choices and tray out of reach by then.
        game.Wait(0.4f);
        Assert.Equal(0, finishes);
        game.Wait(0.6f);

        Assert.Equal(1, finishes);
        Assert.False(game.CanTouch("PickRed") || game.CanTouch("Tray"));
    }
}
