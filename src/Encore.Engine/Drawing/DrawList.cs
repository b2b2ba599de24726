using System.Runtime.InteropServices;

namespace Encore.Engine.Drawing;

/// <summary>A corner of a shape: where it is, its tint, and its place in the picture from (0, 0) lower left to (1, 1).</summary>
public readonly record struct Corner(Vector2 Position, Vector2 UV, Color Color);

/// <summary>A corner as a renderer wants it: in pixels from the top left, with a premultiplied tint.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 UV);

/// <summary>How a batch is laid over what is already drawn.</summary>
public enum Blend
{
    Normal,

    /// <summary>It hides all that is under it, so nothing need be read back.</summary>
    Opaque,
}

/// <summary>Triangles that share pixels, clip and blend. Indices count from the batch's first vertex.</summary>
/// <param name="IsPixelExact">Whether each pixel of the raster falls on one of the screen, so that none need be filtered.</param>
public record struct Batch(Raster? Raster, Rect Clip, Blend Blend, bool IsPixelExact, int FirstVertex, int FirstIndex)
{
    public int VertexCount { get; internal set; }

    public int IndexCount { get; internal set; }
}

/// <summary>
/// One frame as batches of textured triangles, back to front. This is where the engine ends and a renderer begins.
/// </summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = new(8192);
    private readonly List<int> indices = new(16384);
    private readonly List<Batch> batches = new(512);
    private Matrix3x2 worldToPixels;
    private Matrix3x2 squeeze;
    private Rect screen;
    private Rect clip;
    private float alpha;

    public Color Background { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>How many times its natural size a picture appears when stretched over an area.</summary>
    public static float Magnification(in Matrix3x2 toWorld, Vector2 areaSize, Vector2 naturalSize)
    {
        var axes = new Vector2(toWorld.X.Length(), toWorld.Y.Length());
        var stretch = Vector2.Abs(axes * areaSize / naturalSize) * Viewport.UIUnitsPerWorldUnit;
        return MathF.Max(stretch.X, stretch.Y);
    }

    /// <summary>Draws a whole picture over a local area, or with no picture a plain colour.</summary>
    public void Quad(Picture? picture, in Matrix3x2 toWorld, Rect area, Color color) =>
        Quad(picture, toWorld, area, Rect.Unit, color, picture is null ? 1 : Magnification(toWorld, area.Size, picture.Size));

    /// <summary>Draws a part of a picture, rasterised for the given multiple of its natural size.</summary>
    public void Quad(Picture? picture, in Matrix3x2 toWorld, Rect area, Rect uv, Color color, float magnification)
    {
        if (color.A > 0 && area.Transformed(toWorld * worldToPixels).Overlaps(clip))
            Quad(picture?.RasterAt(magnification), toWorld, area, uv, color);
    }

    /// <summary>Draws a shape as a fan of triangles around its first corner.</summary>
    public void Fan(Picture? picture, in Matrix3x2 toWorld, ReadOnlySpan<Corner> corners, float magnification = 1) =>
        Fan(picture?.RasterAt(magnification), toWorld, corners);

    internal void Quad(Raster? raster, in Matrix3x2 toWorld, Rect area, Rect uv, Color color) => Fan(raster, toWorld,
    [
        new Corner(area.Min, uv.Min, color),
        new Corner(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), color),
        new Corner(area.Max, uv.Max, color),
        new Corner(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), color),
    ]);

    internal void Begin(Viewport viewport, Color background)
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        Background = background;
        screen = new Rect(Vector2.Zero, viewport.Size);
        worldToPixels = Matrix3x2.CreateScale(viewport.PixelsPerWorldUnit, -viewport.PixelsPerWorldUnit)
            * Matrix3x2.CreateTranslation(viewport.Size / 2);
    }

    internal void Add(Renderer renderer, in Inherited inherited)
    {
        (alpha, squeeze) = (inherited.Alpha, inherited.Squeeze);
        clip = inherited.Clip is { } area ? area.Transformed(worldToPixels).Intersect(screen) : screen;
        try
        {
            renderer.Draw(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, renderer);
        }
    }

    private static bool IsPixelExact(Raster raster, ReadOnlySpan<Vertex> shape)
    {
        var size = new Vector2(raster.Width, raster.Height);
        var offset = Vector2.Round(shape[0].Position - shape[0].UV * size);
        foreach (var vertex in shape)
        {
            if (Vector2.Distance(vertex.Position - vertex.UV * size, offset) > 0.02f)
                return false;
        }

        return true;
    }

    private bool CoversScreen(ReadOnlySpan<Vertex> shape) =>
        shape is [{ Position: var lowerLeft }, { Position: var lowerRight }, { Position: var upperRight }, _]
        && lowerLeft.Y == lowerRight.Y && clip == screen
        && new Rect(new Vector2(lowerLeft.X, upperRight.Y), lowerRight).Intersect(screen) == screen;

    private void Fan(Raster? raster, in Matrix3x2 toWorld, ReadOnlySpan<Corner> corners)
    {
        if (corners.Length < 3)
            return;
        var toPixels = toWorld * squeeze * worldToPixels;
        var isOpaque = raster?.IsOpaque ?? true;
        foreach (var (position, uv, color) in corners)
        {
            var opacity = Numbers.Clamp01(color.A * alpha);
            isOpaque &= opacity == 1;
            var tint = new Vector4(color.R, color.G, color.B, 1) * opacity;
            vertices.Add(new Vertex(Vector2.Transform(position, toPixels), tint, new Vector2(uv.X, 1 - uv.Y)));
        }

        var blend = isOpaque ? Blend.Opaque : Blend.Normal;
        var added = Vertices[^corners.Length..];
        var isExact = raster is not null && IsPixelExact(raster, added);
        if (blend == Blend.Opaque && CoversScreen(added))
            batches.Clear();
        if (batches is not [.., var last]
            || (last.Raster, last.Clip, last.Blend, last.IsPixelExact) != (raster, clip, blend, isExact))
            batches.Add(new Batch(raster, clip, blend, isExact, vertices.Count - corners.Length, indices.Count));

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        for (var i = 2; i < corners.Length; i++)
            indices.AddRange(batch.VertexCount, batch.VertexCount + i - 1, batch.VertexCount + i);
        batch.VertexCount += corners.Length;
        batch.IndexCount = indices.Count - batch.FirstIndex;
    }
}
