using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>Words in the entity's rectangle, wrapped and aligned. They are rasterised again only when they change.</summary>
public sealed class Text : Graphic
{
    private const int LongestSide = 8192;

    // A text that changes again within so many frames is painted over in place, until it has rested as long.
    private const int RestlessFrames = 60;

    // Room to spare beside a text that changes, so that the next value of about the same length fits the same pixels.
    private const float SpareWidth = 1.25f;
    private const int PixelStep = 16;

    private readonly TextLayout layout = new();
    private Setting? laidOut;
    private (Look Look, Raster Raster)? painted;
    private long lastChange;
    private Repainted? repainted;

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
    public Vector2 PreferredSize =>
        new TextLayout(Value ?? "", FontSize, LineSpacing, Wrap ? UIRect.Rect.Width : float.MaxValue).Size;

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
        var (width, height) = ((int)(size.X * scale) + 1, (int)(size.Y * scale) + 1);

        var look = new Look(layout, layout.Version, scale, margin, AlignmentPoint.X, Color.WithAlpha(1),
            OutlineWidth, OutlineColor, VisibleLetters);
        var frame = Time.Frame;
        if (painted?.Look != look)
        {
            var restless = painted is not null && frame - lastChange <= RestlessFrames;
            painted = (look, restless ? Repaint(look, width, height) : Pack(look, width, height));
            lastChange = frame;
        }
        else if (repainted is not null && frame - lastChange > RestlessFrames)
        {
            painted = (look, Pack(look, width, height));
        }

        var raster = painted.Value.Raster;
        var topLeft = UIRect.Rect.At(AlignmentPoint) - layout.Size * AlignmentPoint + new Vector2(-margin, layout.Size.Y + margin);
        var drawn = new Vector2(width, height) / scale;
        var area = new Rect(topLeft.X, topLeft.Y - drawn.Y, drawn.X, drawn.Y);
        var share = new Vector2((float)width / raster.Width, (float)height / raster.Height);
        var uv = new Rect(new Vector2(0, 1 - share.Y), new Vector2(share.X, 1));
        list.Quad(raster, SnappedToPixels(topLeft), area, uv, Color.White.WithAlpha(Color.A));
    }

    protected override void OnDisable() => LetGo();

    protected override void OnDestroy() => LetGo();

    /// <summary>Paints a text at rest: its pixels are kept packed, and it takes no more room than it needs.</summary>
    private Raster Pack(Look look, int width, int height)
    {
        LetGo();
        return new PackedRaster(width, height, canvas =>
        {
            using var painter = new LetterPainter();
            Paint(canvas, look, painter);
        });
    }

    /// <summary>Paints a text that keeps changing over its last pixels, with what it painted them with.</summary>
    private ReusableRaster Repaint(Look look, int width, int height)
    {
        repainted ??= new Repainted();
        if (repainted.Raster?.Holds(width, height) != true)
        {
            repainted.Raster?.Dispose();
            repainted.Raster = new ReusableRaster(Room(width, SpareWidth), Room(height, 1));
        }

        repainted.Raster.Paint(
            width, height, (Look: look, repainted.Painter), static (canvas, job) => Paint(canvas, job.Look, job.Painter));
        return repainted.Raster;

        static int Room(int pixels, float spare) =>
            Math.Max(pixels, Math.Min(LongestSide, ((int)(pixels * spare) + PixelStep - 1) / PixelStep * PixelStep));
    }

    private static void Paint(SKCanvas canvas, Look look, LetterPainter painter)
    {
        canvas.Scale(look.Scale);
        canvas.Translate(look.Margin, look.Margin);
        if (look.OutlineWidth > 0)
            painter.Paint(canvas, look.Layout, look.Justify, look.VisibleLetters, look.OutlineColor, 2 * look.OutlineWidth);
        painter.Paint(canvas, look.Layout, look.Justify, look.VisibleLetters, look.Color, 0);
    }

    /// <summary>Gives back the pixels and the painter of a text that was changing. Its present look is painted afresh.</summary>
    private void LetGo()
    {
        if (repainted is null)
            return;
        if (painted?.Raster == repainted.Raster)
            painted = null;
        repainted.Raster?.Dispose();
        repainted.Painter.Dispose();
        repainted = null;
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
        if (laidOut == setting)
            return layout;
        var size = (float)setting.FontSize;
        do
        {
            layout.Lay(setting.Value ?? "", size, setting.LineSpacing, setting.Wrap ? setting.Width : float.MaxValue);
            size *= 0.94f;
        }
        while (setting.ShrinkToFit && size > setting.FontSize / 2f && !setting.Holds(layout));
        laidOut = setting;
        return layout;
    }

    private readonly record struct Setting(
        string? Value, int FontSize, float LineSpacing, float Width, float Height, bool Wrap, bool ShrinkToFit)
    {
        public bool Holds(TextLayout layout) =>
            !layout.BreaksAWord && layout.Size.X <= Width + 1 && layout.Size.Y <= Height + layout.FontSize / 4;
    }

    /// <summary>All that the pixels of a text depend on. The layout is laid out again in place, so its version is part.</summary>
    private readonly record struct Look(
        TextLayout Layout, int LayoutVersion, float Scale, float Margin, float Justify,
        Color Color, float OutlineWidth, Color OutlineColor, int VisibleLetters);

    private sealed class Repainted
    {
        public ReusableRaster? Raster { get; set; }

        public LetterPainter Painter { get; } = new();
    }
}
