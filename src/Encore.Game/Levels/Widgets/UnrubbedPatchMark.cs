namespace Encore.Game.Levels;

/// <summary>
/// Stays on the largest patch of a rub-to-reveal picture that is still to be rubbed, so that a hint aimed at it leads
/// the brush to what is left, not to what is done. It looks now and then at a sample of the picture's pixels: those that
/// count towards its completion, or, where every pixel counts (<see cref="ImageChange2"/>), an even spread of them.
/// </summary>
public sealed class UnrubbedPatchMark : Component
{
    private const int SampleCount = 800;
    private const int PatchPixels = 64;
    private const float LookSeconds = 0.5f;

    public ImageChange? mask;

    private int[] counts = [];
    private Vector2[] sums = [];
    private int columns;
    private float lastLook = float.NegativeInfinity;

    protected override void Update()
    {
        if (Time.Now - lastLook < LookSeconds || mask is not { map: not null } || mask.isFinish || mask.completion >= 1)
            return;
        if (mask.checkPoints.Count == 0 && mask is not ImageChange2)
            return;
        lastLook = Time.Now;
        if (LargestPatch(mask) is { } centre)
            Transform.Position = mask.Transform.PointToWorld(new Vector3(centre - new Vector2(mask.width, mask.height) / 2, 0));
    }

    /// <summary>The middle of the sampled pixels still to be rubbed in the patch that holds most of them, in pixels.</summary>
    private Vector2? LargestPatch(ImageChange picture)
    {
        columns = (picture.width + PatchPixels - 1) / PatchPixels;
        var patches = columns * ((picture.height + PatchPixels - 1) / PatchPixels);
        if (counts.Length != patches)
            (counts, sums) = (new int[patches], new Vector2[patches]);
        Array.Clear(counts);
        Array.Clear(sums);

        var best = -1;
        var points = picture.checkPoints;
        if (points.Count > 0)
        {
            var stride = Math.Max(1, points.Count / SampleCount);
            for (var i = stride / 2; i < points.Count; i += stride)
                Tally(picture, points[i], ref best);
        }
        else
        {
            var step = Math.Max(1, (int)MathF.Sqrt(picture.width * picture.height / (float)SampleCount));
            for (var y = step / 2; y < picture.height; y += step)
            {
                for (var x = step / 2; x < picture.width; x += step)
                    Tally(picture, new Point(x, y), ref best);
            }
        }

        return best < 0 ? null : sums[best] / counts[best];
    }

    private void Tally(ImageChange picture, Point point, ref int best)
    {
        if (!IsLeft(picture, point))
            return;
        var patch = point.y / PatchPixels * columns + point.x / PatchPixels;
        counts[patch]++;
        sums[patch] += new Vector2(point.x, point.y);
        if (best < 0 || counts[patch] > counts[best])
            best = patch;
    }

    private static bool IsLeft(ImageChange picture, Point point) =>
        picture.Hide2Display ? picture.IsEmpty(point.x, point.y) : !picture.IsEmpty(point.x, point.y);
}
