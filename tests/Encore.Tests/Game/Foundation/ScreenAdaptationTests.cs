/*
 * Checks layout on long screens with a notch, on ordinary ones, and after a change of size. Each
 * test opens a game with a given pixel size, lets the layout components act and reads positions,
 * sizes and visibility. The notch bar is also told to measure again, by an event when upright and
 * by a direct call when lying flat.
 */
namespace Encore.Tests.Game.Foundation;

/// <summary>What moves and stretches on screens of other shapes.</summary>
public sealed class ScreenAdaptationTests
{
    [Theory]
    [InlineData(2400, true, 1.444f)]
    [InlineData(1920, false, 1)]
    public void ALongScreenGetsMarginsAndStretchedBackgrounds(int width, bool hasNotch, float stretch)
    {
        using var game = TestGame.OnCanvas(
            """
            Top: { UIMargin: {} }
            Side: { UIMargin: { direction: Left } }
            Marker: { BangScreenView2: {} }
            Stretched: { UIScaleWithScreen: {} }
            Cover: { picture: ui/star, UIScaleWithScreen2: {} }
            """,
            new TestSetup { Size = (width, 1080) });
        // Margins point inwards: the default one moves down by 25, the left one moves right by 64.
        Assert.Equal(hasNotch ? -25 : 0, game.Find("Top").UIRect.AnchoredPosition.Y);
        Assert.Equal(hasNotch ? 64 : 0, game.Find("Side").UIRect.AnchoredPosition.X);
        Assert.Equal(hasNotch, game.IsVisible("Marker"));
        Assert.Equal(stretch, game.Find("Stretched").Transform.LocalScale.X, 0.01f);
        // The cover must span the visible world's full width at both sizes, whatever scale that
        // takes.
        Assert.Equal(Screen.WorldBounds.Width, game.Find("Cover").UIRect.WorldBounds.Width, 0.01f);
    }

    [Fact]
    public void TheNotchBarOutlivesScenesAndFollowsTheScreenOnABannerEvent()
    {
        using var game = TestGame.OnCanvas(
            "Bar: { BangScreenView: { BGImg: Strip, lineHeight: 15 }, Strip/: {} }",
            new TestSetup { Size = (1080, 2340) });
        var bar = game.Get<BangScreenView>();
        // The notch depth of 64 plus 7 for the line gives -71. Without a notch the depth is 0 and
        // -7 remains.
        Assert.Equal(-71, bar.UIRect.AnchoredPosition.Y, 0.01f);
        Assert.Equal(64, bar.BGImg.Size.Y);

        game.Load("Loading");
        game.World.Viewport.Resize(1080, 1920);
        // Resizing is followed by the event that makes the bar measure again. The bar comes from
        // the first scene and must still be listening.
        MyADEvent.UpdateHeight();
        Assert.Equal(-7, bar.UIRect.AnchoredPosition.Y, 0.01f);
        Assert.False(game.IsVisible(bar));
    }

    [Fact]
    public void LaidOutThingsAreCentredFlattenedAndSortedByKindOfPhone()
    {
        using var game = TestGame.OnCanvas("""
            Panel:
              at: [900, 0]
              AwakeStartPos: {}
              PositionZ20: {}
              EnableIosAndroid: { iosItems: [One], androidItems: [Other] }
              One/:
              Other: { at: [1, 2, 3], active: false }
            """);
        game.Get<PositionZ20>().Run();
        Assert.Equal(Vector3.Zero, game.Find("Panel").Transform.LocalPosition);
        // Only z is flattened, from 3 to 0, and that on an entity which began inactive.
        Assert.Equal(new Vector3(1, 2, 0), game.Find("Other").Transform.LocalPosition);
        // The test runs as an Android phone, so the iOS item goes off and the Android one comes
        // on.
        Assert.Equal((false, true), (game.Find("One").IsSwitchedOn, game.Find("Other").IsSwitchedOn));
    }

    [Theory]
    [InlineData(2400, 64)]
    [InlineData(1920, 0)]
    public void OnAScreenLyingFlatTheNotchBarRunsDownTheSideOfANotchOnly(int width, float depth)
    {
        using var game = TestGame.OnCanvas(
            "Bar: { BangScreenView: { BGImg: Strip, lineHeight: 15, isVertical: false }, Strip/: {} }",
            new TestSetup { Size = (width, 1080) });
        var bar = game.Get<BangScreenView>();

        // Measures the side explicitly, the counterpart of the height update for an upright
        // screen.
        bar.UpdateWidth();

        Assert.Equal((depth, 100), (bar.BGImg.Size.X, bar.BGImg.Size.Y));
        Assert.Equal(-7 - depth, bar.UIRect.AnchoredPosition.X, 0.01f);
        // For a depth of 64 the strip's centre lies at 32 + 7.5 = 39.5; for 0 it lies at 7.5.
        Assert.Equal(depth / 2 + 7.5f, bar.BGImg.AnchoredPosition.X, 0.01f);
        Assert.Equal(depth > 0, game.IsVisible(bar));
    }
}
