using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>Words in the entity's rectangle, wrapped and aligned. They are rasterised again only when they change.</summary>
public sealed class Text : Graphic
{
    private const int LongestSide = 8192;
    private (Setting Setting, TextLayout Layout)? laidOut;
    private (Look Look, Raster Raster)? painted;

    public Text() => TakesTouches = false;

    public string Value { get; set; } = "";

    public int FontSize { get; set; } = 32;

    public Alignment Alignment { get; set; } = Alignment.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>Whether a text too long for its rectangle is set smaller, down to half its size.</summary>
    public bool ShrinkToFit { get; set; } = true;

    public float LineSpacing { get; set; } = 1;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>How many letters show, each in its final place; negative for all.</summary>
    public int VisibleLetters { get; set; } = -1;

    /// <summary>The room that the text takes at its full size, wrapped to the present width.</summary>
    public Vector2 PreferredSize => Lay(Current with { Height = float.MaxValue, ShrinkToFit = false }).Size;

    private Setting Current => new(Value, FontSize, LineSpacing, UIRect.Rect.Width, UIRect.Rect.Height, Wrap, ShrinkToFit);

    private Vector2 AlignmentPoint => Alignment.Point();

    protected internal override void Draw(DrawList list)
    {
        if (string.IsNullOrEmpty(Value) || Color.A <= 0)
            return;
        var layout = Lay(Current);
        var margin = MathF.Ceiling(OutlineWidth + layout.FontSize / 6);
        var size = layout.Size + new Vector2(2 * margin);
        var level = Math.Max(-1, RasterCache.LevelOf(DrawList.Magnification(Transform.Flat, Vector2.One, Vector2.One)));
        var scale = MathF.Min(MathF.ScaleB(World.Viewport.PixelsPerUIUnit, level), LongestSide / MathF.Max(size.X, size.Y));

        var look = new Look(layout, scale, margin, AlignmentPoint.X, Color.WithAlpha(1), OutlineWidth, OutlineColor, VisibleLetters);
        if (painted?.Look != look)
            painted = (look, Paint(look, size * scale));
        var raster = painted.Value.Raster;

        var topLeft = UIRect.Rect.At(AlignmentPoint) - layout.Size * AlignmentPoint + new Vector2(-margin, layout.Size.Y + margin);
        var drawn = new Vector2(raster.Width, raster.Height) / scale;
        var area = new Rect(topLeft.X, topLeft.Y - drawn.Y, drawn.X, drawn.Y);
        list.Quad(raster, SnappedToPixels(topLeft), area, Rect.Unit, Color.White.WithAlpha(Color.A));
    }

    private static Raster Paint(Look look, Vector2 pixels) => new PackedRaster((int)pixels.X + 1, (int)pixels.Y + 1, canvas =>
    {
        canvas.Scale(look.Scale);
        canvas.Translate(look.Margin, look.Margin);
        if (look.OutlineWidth > 0)
            PaintLetters(canvas, look, look.OutlineColor, 2 * look.OutlineWidth);
        PaintLetters(canvas, look, look.Color, 0);
    });

    private static void PaintLetters(SKCanvas canvas, Look look, Color color, float stroke)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var layout = look.Layout;
        var left = look.VisibleLetters < 0 ? int.MaxValue : look.VisibleLetters;
        var baseline = layout.LineHeight / 2 + layout.FontSize * 0.35f;
        foreach (var line in layout.Lines)
        {
            var x = (layout.Size.X - layout.WidthOf(line)) * look.Justify;
            foreach (var glyph in line.Take(left))
            {
                using var font = Fonts.Create(glyph.Typeface, layout.FontSize);
                canvas.DrawText(glyph.Text, x, baseline, SKTextAlign.Left, font, paint);
                x += glyph.Advance * layout.FontSize;
            }

            left -= line.Length;
            baseline += layout.LineHeight;
        }
    }

    // Letters blur when their pixels fall between the screen's.
    private Matrix3x2 SnappedToPixels(Vector2 corner)
    {
        var toWorld = Transform.Flat;
        var onScreen = World.Viewport.ToScreen(Vector2.Transform(corner, toWorld));
        toWorld.Translation += (Vector2.Round(onScreen) - onScreen) / World.Viewport.PixelsPerWorldUnit;
        return toWorld;
    }

    private TextLayout Lay(Setting setting)
    {
        if (laidOut?.Setting == setting)
            return laidOut.Value.Layout;
        var size = (float)setting.FontSize;
        TextLayout layout;
        do
        {
            layout = new TextLayout(setting.Value ?? "", size, setting.LineSpacing, setting.Wrap ? setting.Width : float.MaxValue);
            size *= 0.94f;
        }
        while (setting.ShrinkToFit && size > setting.FontSize / 2f && !setting.Holds(layout));
        laidOut = (setting, layout);
        return layout;
    }

    private readonly record struct Setting(
        string? Value, int FontSize, float LineSpacing, float Width, float Height, bool Wrap, bool ShrinkToFit)
    {
        public bool Holds(TextLayout layout) =>
            !layout.BreaksAWord && layout.Size.X <= Width + 1 && layout.Size.Y <= Height + layout.FontSize / 4;
    }

    private readonly record struct Look(
        TextLayout Layout, float Scale, float Margin, float Justify,
        Color Color, float OutlineWidth, Color OutlineColor, int VisibleLetters);
}
