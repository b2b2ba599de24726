using System.Collections.Concurrent;

namespace Encore.Engine.Drawing;

/// <summary>
/// Keeps each drawing rasterised at the window's own pixel size, and at halves and doubles of it for those shown small or
/// zoomed. While a better size is being made on another thread, the nearest one there is stands in.
/// </summary>
internal sealed class RasterCache(Viewport viewport, bool inBackground)
{
    private const int SmallestLevel = -3;
    private const int LargestLevel = 2;

    // A zoomed backdrop would otherwise cost more memory than the rest of its scene.
    private const float MostScreensOfPixels = 3;

    private readonly ConcurrentDictionary<SvgPicture, Sizes> drawings = new();

    public int Count => drawings.Count;

    /// <summary>The power of two at which something magnified so is rasterised. A fifth too small still looks sharp.</summary>
    public static int LevelOf(float magnification) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(MathF.Max(magnification, 0.01f)) - 0.25f), SmallestLevel, LargestLevel);

    public Raster Get(SvgPicture picture, float magnification)
    {
        var sizes = SizesOf(picture);
        var (slot, scale) = Choose(picture, magnification);
        if (sizes.Made[slot] is { } made && made.Scale == scale)
            return made.Raster;
        if (!inBackground || sizes.Nearest(slot) is not { } standIn)
            return sizes.Make(slot, scale);
        sizes.MakeLater(slot, scale);
        return standIn;
    }

    /// <summary>Rasterises a coming scene's pictures side by side, and returns when all are done.</summary>
    public void Prepare(IEnumerable<(Picture Picture, float Magnification)> uses)
    {
        var jobs = uses.Where(use => use.Picture is SvgPicture)
            .Select(use => (Picture: (SvgPicture)use.Picture, Size: Choose((SvgPicture)use.Picture, use.Magnification)))
            .Distinct()
            .OrderByDescending(job => job.Picture.Width * job.Picture.Height);
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), job =>
        {
            var sizes = SizesOf(job.Picture);
            if (sizes.Made[job.Size.Slot]?.Scale != job.Size.Scale)
                sizes.Make(job.Size.Slot, job.Size.Scale);
        });
    }

    /// <summary>Lets go of every drawing but the given ones.</summary>
    public void KeepOnly(IReadOnlySet<Picture> wanted)
    {
        foreach (var picture in drawings.Keys.Where(picture => !wanted.Contains(picture)))
        {
            drawings.TryRemove(picture, out _);
            picture.Forget();
        }
    }

    private Sizes SizesOf(SvgPicture picture) => drawings.GetOrAdd(picture, static picture => new Sizes(picture));

    private (int Slot, float Scale) Choose(SvgPicture picture, float magnification)
    {
        var level = LevelOf(magnification);
        var screens = (float)picture.Width * picture.Height / (Viewport.Layout.X * Viewport.Layout.Y);
        while (level > 0 && screens * MathF.Pow(4, level) > MostScreensOfPixels)
            level--;
        return (level - SmallestLevel, MathF.ScaleB(viewport.PixelsPerUIUnit, level));
    }

    private sealed record Sized(Raster Raster, float Scale);

    private sealed class Sizes(SvgPicture picture)
    {
        private Task pending = Task.CompletedTask;

        public Sized?[] Made { get; } = new Sized?[LargestLevel - SmallestLevel + 1];

        public Raster Make(int slot, float scale) => (Made[slot] = new Sized(picture.Rasterise(scale), scale)).Raster;

        public void MakeLater(int slot, float scale)
        {
            if (pending.IsCompletedSuccessfully)
                pending = Start(slot, scale);
        }

        public Raster? Nearest(int slot)
        {
            for (var distance = 0; distance < Made.Length; distance++)
            {
                if ((At(slot + distance) ?? At(slot - distance)) is { } made)
                    return made.Raster;
            }

            return null;
        }

        private Sized? At(int slot) => (uint)slot < Made.Length ? Made[slot] : null;

        private Task Start(int slot, float scale) => Task.Run(() => Make(slot, scale));
    }
}
