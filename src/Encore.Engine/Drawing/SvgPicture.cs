/*
 * Serves SVG files as pictures, doing the costly work as late as it can. Open reads the root
 * element's attributes for size, border and pivot, and keeps one picture for each folder and path.
 * The first use of Pixels or Rasterise parses the drawing, which then stays until Forget drops it.
 * Pixels come at natural size, while Rasterise paints the same shapes at any scale.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Encore.Engine.Drawing;

/// <summary>A drawing from the art folder. Only its size is read at first; it is parsed when pixels are wanted.</summary>
internal sealed class SvgPicture : Picture
{
    /// <summary>
    /// Pictures stay here once opened, even after Forget. An Open that throws stores nothing, so
    /// the next call reads the file again.
    /// </summary>
    private static readonly ConcurrentDictionary<(ContentFolder, string), SvgPicture> opened = new();
    private readonly ContentFolder content;
    private readonly string file;
    private SKPicture? drawing;
    private Rgba[]? pixels;

    private SvgPicture(ContentFolder content, string file, int width, int height, Vector4 border)
        : base(Path.GetFileNameWithoutExtension(file), width, height)
    {
        Border = border;
        (this.content, this.file) = (content, file);
    }

    public override ReadOnlySpan<Rgba> Pixels =>
        pixels ??= new PlainRaster(Width, Height, canvas => canvas.DrawPicture(Drawing)).ToTexturePixels();

    private SKPicture Drawing =>
        drawing ??= new SKSvg().FromSvg(content.ReadText(file)) ?? throw new ContentException($"{file}:1: this is not a drawing");

    public static SvgPicture Open(ContentFolder content, string path) => opened.GetOrAdd((content, path), static key =>
    {
        var (content, file) = (key.Item1, $"art/{key.Item2}.svg");
        try
        {
            using var xml = XmlReader.Create(new StringReader(content.ReadText(file)));
            xml.MoveToContent();
            // Without the attribute the border is zero; with fewer than four numbers the
            // constructor throws, which the last catch reports.
            var border = new Vector4(NumberList(xml.GetAttribute("data-border")) ?? new float[4]);
            var (width, height) = (Number(xml.GetAttribute("width")), Number(xml.GetAttribute("height")));
            var pivot = new Vector2(NumberList(xml.GetAttribute("data-pivot")) ?? [width / 2, height / 2]);
            while (xml.Read())
            {
                // Reading to the end reports a broken file now, with its line, and not in the middle of play.
            }

            // The file measures the pivot from the top, but Pivot is a share from the bottom: y 25
            // of 100 becomes 0.75.
            return new SvgPicture(content, file, (int)MathF.Ceiling(width), (int)MathF.Ceiling(height), border)
            {
                Pivot = new Vector2(pivot.X / width, 1 - pivot.Y / height),
            };
        }
        catch (XmlException exception)
        {
            throw new ContentException($"{file}:{exception.LineNumber}: {exception.Message}");
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            // A missing width or height lands here too, since parsing null throws an
            // ArgumentNullException.
            throw new ContentException($"{file}:1: width, height, data-border and data-pivot must be plain numbers");
        }
    });

    public Raster Rasterise(float scale)
    {
        // Whole pixels, and at least one each way, so that a tiny scale still gives a raster.
        var (size, shapes) = (Vector2.Max(Vector2.One, Vector2.Round(Size * scale)), Drawing);
        return new PackedRaster((int)size.X, (int)size.Y, canvas =>
        {
            // Scales by the rounded size, not by the scale asked for, so that the drawing fills
            // the raster exactly: 33 wide at 0.7 is 23 pixels, hence 23/33.
            canvas.Scale(size.X / Width, size.Y / Height);
            canvas.DrawPicture(shapes);
        });
    }

    /// <summary>Lets go of the parsed drawing and its pixels; they are made again if they are wanted again.</summary>
    public void Forget() => (drawing, pixels) = (null, null);

    internal override Raster RasterAt(float magnification) => World.Current.Rasters.Get(this, magnification);

    /// <summary>
    /// The invariant culture reads "1.5" alike on machines that write decimals with a comma.
    /// </summary>
    private static float Number(string? text) => float.Parse(text!, CultureInfo.InvariantCulture);

    private static float[]? NumberList(string? text) =>
        text?.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Number).ToArray();
}
