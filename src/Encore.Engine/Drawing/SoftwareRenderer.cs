/*
 * Paints a draw list into a new raster, batch by batch in list order, so that later batches cover
 * earlier ones. A batch with a raster has its pixels wrapped in a shader by DrawTextured first;
 * one without goes straight to Draw. Draw turns the batch's indexed corners into a Skia mesh and
 * paints it inside the batch's clip.
 */
using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>Draws one frame without a window, for photos and screenshots. It is far too slow for every frame.</summary>
internal static class SoftwareRenderer
{
    public static PlainRaster Render(DrawList list, int width, int height) => new(width, height, canvas =>
    {
        canvas.Clear(new SKColorF(list.Background.R, list.Background.G, list.Background.B));
        foreach (var batch in list.Batches)
        {
            if (batch.Raster is { } raster)
                raster.Read(raster.Info, (pixels, info) => DrawTextured(canvas, list, batch, pixels, info));
            else
                Draw(canvas, list, batch, null, Vector2.One);
        }
    });

    private static unsafe void DrawTextured(
        SKCanvas canvas, DrawList list, Batch batch, ReadOnlySpan<Pixel> pixels, SKImageInfo info)
    {
        // The image borrows these pixels without copying them, so they must stay pinned until the
        // mesh is drawn.
        fixed (Pixel* address = pixels)
        {
            using var image = SKImage.FromPixels(info, (nint)address);
            using var shader =
                image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            Draw(canvas, list, batch, shader, new Vector2(info.Width, info.Height));
        }
    }

    private static void Draw(SKCanvas canvas, DrawList list, Batch batch, SKShader? shader, Vector2 size)
    {
        var vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount).ToArray();
        var corners = list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray().Select(i => vertices[i]).ToList();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            Shader = shader,
        };
        // Skia wants texture places in pixels: a UV of 0.5 on a raster 64 wide becomes 32.
        using var mesh = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. corners.Select(corner => Point(corner.Position))],
            [.. corners.Select(corner => Point(corner.UV * size))],
            [.. corners.Select(corner => Straight(corner.Color))]);

        canvas.Save();
        canvas.ClipRect(new SKRect(batch.Clip.Min.X, batch.Clip.Min.Y, batch.Clip.Max.X, batch.Clip.Max.Y));
        // Modulate multiplies the corner colours by the shader or, without one, by the paint's
        // white, which leaves them unchanged.
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    private static SKPoint Point(Vector2 v) => new(v.X, v.Y);

    /// <summary>
    /// Takes the alpha back out of the colour, as SKColor wants: red 0.25 at alpha 0.5 becomes red
    /// 0.5. Zero alpha gives clear instead of a division by zero.
    /// </summary>
    private static SKColor Straight(Vector4 c) => c.W <= 0 ? default : (SKColor)new SKColorF(c.X / c.W, c.Y / c.W, c.Z / c.W, c.W);
}
