namespace Encore.Game.Touch;

/// <summary>The disc of pixels that one stamp covers on a mask.</summary>
internal readonly record struct MaskBrush(Point Centre, int Radius)
{
    /// <summary>Opens a mask for writing under the brush alone, so that only that square is uploaded.</summary>
    public Span<Rgba> Edit(Texture mask) => mask.Edit(Centre.x - Radius, Centre.y - Radius, 2 * Radius, 2 * Radius);

    /// <summary>How far the disc reaches to each side in the row that is <paramref name="dy"/> above its centre.</summary>
    public int ReachAt(int dy) => (int)Math.Sqrt(Radius * Radius - dy * dy);

    /// <summary>The columns of a row, between two offsets from the centre, that lie inside the mask (End excluded).</summary>
    public (int Start, int End) Columns(Texture mask, int dy, int first, int last) => (uint)(Centre.y + dy) < mask.Height
        ? (Math.Max(Centre.x + first, 0), Math.Min(Centre.x + last + 1, mask.Width))
        : (0, 0);
}
