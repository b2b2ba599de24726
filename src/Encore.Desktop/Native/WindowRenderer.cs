/*
 * Draws a frame's batches through SDL's renderer and mirrors rasters in textures. For each batch,
 * Prepare sets the clip and blending and gets the texture from TextureOf, which creates it if need
 * be, uploads the part the raster marks as Changed and stamps it with the current frame number.
 * After presenting, Draw destroys the textures whose stamp has grown too old. A raster drawn again
 * later simply gets a new one.
 */
using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace Encore.Desktop.Native;

/// <summary>Draws batches of triangles with the graphics card, keeping a texture for each raster that is in use.</summary>
internal sealed unsafe class WindowRenderer : IDisposable
{
    /// <summary>
    /// About two seconds at 60 Hz: a texture last used in frame 10 lasts through frame 130 and goes
    /// at the end of 131.
    /// </summary>
    private const int FramesToKeepUnused = 120;
    private readonly SDL_Renderer* renderer;
    private readonly Dictionary<Raster, (nint Texture, long LastFrame)> textures = [];
    private long frameNumber;

    public WindowRenderer(SDL_Window* window)
    {
        // As a hint, so that the benchmark can overrule it from the environment.
        SDL_SetHint(SDL_HINT_RENDER_VSYNC, "1");
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw new LaunchException($"can't draw in the window: {SDL_GetError()}");
        // Coordinates beyond a texture's edge repeat its outermost pixels and don't wrap round to
        // the other side.
        SDL_SetRenderTextureAddressMode(
            renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        Log.Info($"drawing with {SDL_GetRendererName(renderer)}");
    }

    public int TextureCount => textures.Count;

    public void Draw(DrawList frame)
    {
        frameNumber++;
        SDL_SetRenderDrawColorFloat(renderer, frame.Background.R, frame.Background.G, frame.Background.B, 1);
        SDL_RenderClear(renderer);
        fixed (Vertex* vertices = frame.Vertices)
        fixed (int* indices = frame.Indices)
        {
            foreach (var batch in frame.Batches)
            {
                var texture = Prepare(batch);
                // The vertices are reinterpreted, not converted, so Vertex must keep the memory
                // layout of SDL_Vertex. Indices count from the batch's own first vertex: with
                // FirstVertex 40, index 0 means vertex 40.
                var first = (SDL_Vertex*)(vertices + batch.FirstVertex);
                SDL_RenderGeometry(renderer, texture, first, batch.VertexCount, indices + batch.FirstIndex, batch.IndexCount);
            }
        }

        SDL_RenderPresent(renderer);
        DropUnusedTextures();
    }

    /// <summary>
    /// SDL destroys a renderer's textures along with it.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(renderer);

    private static void UploadChanges(ReadOnlySpan<Pixel> pixels, (nint Texture, Raster Raster) to)
    {
        var (area, width) = (to.Raster.Changed, to.Raster.Width);
        var rect = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        // The pitch is that of the whole raster, since the changed rows lie that far apart. In a
        // raster 256 wide, an area at (10, 3) starts at pixel 3 * 256 + 10 = 778.
        fixed (Pixel* first = &pixels[area.Y * width + area.X])
            SDL_UpdateTexture((SDL_Texture*)to.Texture, &rect, (nint)first, width * sizeof(Pixel));
        to.Raster.Changed = Rectangle.Empty;
    }

    private SDL_Texture* Prepare(in Batch batch)
    {
        // Both edges are rounded before the size is taken, so clips that share an edge still meet:
        // 10.4 to 20.6 becomes 10 to 21, and a neighbour starts at 21.
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(renderer, &clip);

        var blend = batch.Blend switch
        {
            Blend.Opaque => SDL_BlendMode.SDL_BLENDMODE_NONE,
            _ => SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
        };
        // Without a texture, SDL takes the blend mode from the renderer.
        if (batch.Raster is null)
        {
            SDL_SetRenderDrawBlendMode(renderer, blend);
            return null;
        }

        var texture = TextureOf(batch.Raster);
        SDL_SetTextureBlendMode(texture, blend);
        SDL_SetTextureScaleMode(
            texture, batch.IsPixelExact ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return texture;
    }

    private SDL_Texture* TextureOf(Raster raster)
    {
        var texture = (SDL_Texture*)textures.GetValueOrDefault(raster).Texture;
        if (texture is null)
        {
            texture = SDL_CreateTexture(
                renderer, SDL_PIXELFORMAT_BGRA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, raster.Width, raster.Height);
            // A new texture holds nothing yet, so the whole raster counts as changed.
            raster.Changed = new Rectangle(0, 0, raster.Width, raster.Height);
        }

        if (!raster.Changed.IsEmpty)
            raster.Read(((nint)texture, raster), UploadChanges);
        textures[raster] = ((nint)texture, frameNumber);
        return texture;
    }

    private void DropUnusedTextures()
    {
        foreach (var (raster, (texture, lastFrame)) in textures)
        {
            if (frameNumber - lastFrame > FramesToKeepUnused)
            {
                SDL_DestroyTexture((SDL_Texture*)texture);
                // A .NET dictionary allows removal while it is being enumerated; adding here would
                // throw.
                textures.Remove(raster);
            }
        }
    }
}
