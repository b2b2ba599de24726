namespace Encore.Engine.UI;

/// <summary>How an image that is only partly full is cut off.</summary>
public enum Fill
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>
/// Shows a picture in the entity's rectangle, nine-sliced if it has a border. With no picture it is a plain colour.
/// </summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>Whether the picture keeps its shape, as large as fits, and is not stretched.</summary>
    public bool PreserveAspect { get; set; }

    public Fill Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Numbers.Clamp01(value); } = 1;

    /// <summary>Touches on pixels with less alpha than this fall through.</summary>
    public float AlphaHitThreshold { get; set; }

    protected internal override (Picture, float)? FirstPicture =>
        Picture is null ? null : (Picture, MagnificationOf(Picture, Transform.Flat));

    private Rect Area => PreserveAspect && Picture is not null
        ? Rect.Around(
            UIRect.Rect.Center, Picture.Size * MathF.Min(UIRect.Rect.Width / Picture.Width, UIRect.Rect.Height / Picture.Height))
        : UIRect.Rect;

    /// <summary>Gives the entity the picture's natural size.</summary>
    public void SetNativeSize()
    {
        if (Picture is not null)
            UIRect.Size = Picture.Size;
    }

    protected internal override void Draw(DrawList list)
    {
        var (area, toWorld) = (Area, Transform.Flat);
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        var magnification = Picture is null ? 1 : MagnificationOf(Picture, toWorld);
        if (Fill is Fill.Clockwise or Fill.Anticlockwise && FillAmount < 1)
            DrawSector(list, area, magnification);
        else if (Picture is { } picture && picture.Border != Vector4.Zero)
            DrawSlices(list, area, picture, magnification);
        else
            DrawPiece(list, area, Rect.Unit, magnification);
    }

    private protected override bool IsSolidAt(Vector2 localPoint)
    {
        if (AlphaHitThreshold <= 0 || Picture is null)
            return true;
        var pixel = (localPoint - Area.Min) / Area.Size * Picture.Size;
        return Picture.GetPixel((int)pixel.X, (int)pixel.Y).A / 255f >= AlphaHitThreshold;
    }

    private float MagnificationOf(Picture picture, in Matrix3x2 toWorld) =>
        DrawList.Magnification(toWorld, picture.Border == Vector4.Zero ? Area.Size : picture.Size, picture.Size);

    private void DrawSlices(DrawList list, Rect area, Picture picture, float magnification)
    {
        var low = new Vector2(picture.Border.X, picture.Border.W);
        var high = new Vector2(picture.Border.Z, picture.Border.Y);
        var shrink = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                DrawPiece(list, Cell(cuts, x, y), Cell(uvs, x, y), magnification);
        }

        static Rect Cell(ReadOnlySpan<Vector2> at, int x, int y) =>
            new(new Vector2(at[x].X, at[y].Y), new Vector2(at[x + 1].X, at[y + 1].Y));
    }

    /// <summary>Draws as much of a piece as lies in the filled part of the image.</summary>
    private void DrawPiece(DrawList list, Rect piece, Rect uv, float magnification)
    {
        var filled = Fill switch
        {
            Fill.LeftToRight => new Rect(0, 0, FillAmount, 1),
            Fill.RightToLeft => new Rect(1 - FillAmount, 0, FillAmount, 1),
            Fill.BottomToTop => new Rect(0, 0, 1, FillAmount),
            Fill.TopToBottom => new Rect(0, 1 - FillAmount, 1, FillAmount),
            _ => Rect.Unit,
        };
        var shown = FillAmount < 1 ? piece.Intersect(new Rect(Area.At(filled.Min), Area.At(filled.Max))) : piece;
        if (shown.Width <= 0 || shown.Height <= 0)
            return;
        var shownUV = new Rect(uv.At((shown.Min - piece.Min) / piece.Size), uv.At((shown.Max - piece.Min) / piece.Size));
        list.Quad(Picture, Transform.Flat, shown, shownUV, Color, magnification);
    }

    private void DrawSector(DrawList list, Rect area, float magnification)
    {
        // The centre, twelve o'clock, every eighth of a turn that is passed, and the hand itself.
        var steps = (int)MathF.Ceiling(FillAmount * 8);
        Span<Corner> corners = stackalloc Corner[steps + 2];
        corners[0] = new Corner(area.Center, new Vector2(0.5f), Color);
        for (var i = 0; i <= steps; i++)
        {
            var ray = Vector2.UnitY.Rotated(MathF.Min(i / 8f, FillAmount) * (Fill == Fill.Clockwise ? -360 : 360));
            var uv = new Vector2(0.5f) + ray / (2 * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)));
            corners[i + 1] = new Corner(area.At(uv), uv, Color);
        }

        list.Fan(Picture, Transform.Flat, corners, magnification);
    }
}
