/*
 * Draws small scenes and checks the result, either as pixels of a captured screen or as the
 * rasters in the batches that World.Draw returns. The canvas is 1334 by 750, so its centre is
 * pixel (667, 375), and GetPixel counts y upward from the bottom.
 */
namespace Encore.Tests.Engine.Drawing;

/// <summary>What ends up on the screen.</summary>
public sealed class DrawingTests
{
    private static readonly Rgba Red = new(255, 0, 0, 255);
    private static readonly Rgba Blue = new(0, 0, 255, 255);

    [Theory]
    [InlineData("Image: { fillAmount: 0.5 }", -25, 0, 25, 0)]
    [InlineData("Image: { fillAmount: 0.5, fill: top-to-bottom }", 0, 25, 0, -25)]
    [InlineData("Image: { fillAmount: 0.3, fill: clockwise }", 25, 25, -25, 25)]
    [InlineData("angle: 45", 0, 60, 45, 45)]
    public void AnImageCoversWhatItShould(string setting, int inX, int inY, int outX, int outY)
    {
        using var game = TestGame.OnCanvas($"Back: {{ color: '#0000ff', anchor: fill }}\nFront: {{ color: '#ff0000', {setting} }}");
        var shot = Screen.Capture();
        // The front image reaches 50 from the centre. Turned by 45 degrees, its corner reaches
        // about 71 up, so (0, 60) is red, while (45, 45), about 64 away across a flat side, stays
        // blue.
        Assert.Equal((Red, Blue), (shot.GetPixel(667 + inX, 375 + inY), shot.GetPixel(667 + outX, 375 + outY)));
    }

    [Fact]
    public void WritingToATextureChangesOnlyThatRectangleOfTheSameRaster()
    {
        using var game = TestGame.OnCanvas("Mask: { Image: {} }");
        var texture = new Texture(100, 100);
        game.Get<Image>().Picture = texture;
        var raster = game.World.Draw().Batches[0].Raster!;
        // Cleared, so that what is found there later comes from the writes below alone.
        raster.Changed = default;

        texture.SetPixel(10, 20, Red);
        // A point outside the texture must be ignored and must not widen the changed rectangle.
        texture.SetPixel(-1, 500, Red);

        Assert.Same(raster, game.World.Draw().Batches[0].Raster);
        // Textures count rows from the bottom and rasters from the top, so row 20 of 100 becomes
        // 99 - 20 = 79.
        Assert.Equal(new System.Drawing.Rectangle(10, 79, 1, 1), raster.Changed);
        Assert.Equal(Red, Screen.Capture().GetPixel(617 + 10, 325 + 20));
        Assert.Equal(Red, Texture.Decode(texture.EncodePng())!.GetPixel(10, 20));
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    [Theory]
    [InlineData(1334, 1f, 1)]
    [InlineData(2668, 1f, 2)]
    [InlineData(1334, 2f, 2)]
    public void DrawingsAreRasterisedAtTheSizeTheyAppear(int windowWidth, float scale, int times)
    {
        var setup = new TestSetup { Size = (windowWidth, windowWidth) };
        using var game = TestGame.OnCanvas($"Play: {{ picture: ui/play, scale: {scale} }}", setup);
        // The raster grows with both the window and the entity's scale: 2668 / 1334 gives 2, as
        // does scale 2 in the smaller window.
        Assert.Equal(game.Get<Image>().Picture!.Width * times, game.World.Draw().Batches[0].Raster!.Width);
    }

    [Theory]
    [InlineData("one two three four five six")]
    [InlineData("我们一起来开一场小小演唱会吧！")]
    public void TextWrapsInsideItsWidth(string words)
    {
        using var game = TestGame.OnCanvas($"Line: {{ size: [200, 400], color: '#000000', Text: {{ value: {words} }} }}");
        var size = game.Get<Text>().PreferredSize;
        // No line may exceed the 200 given, and the lower bound rules out a break after each short
        // word. The Chinese text has no spaces, so it must break between characters.
        Assert.InRange(size.X, 120, 200);
        Assert.InRange(size.Y, 80, 160);
        Assert.Contains(new Rgba(0, 0, 0, 255), Screen.Capture().Pixels.ToArray());
    }
}
