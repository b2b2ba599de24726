namespace Encore.Game.Levels;

/// <summary>
/// Stays on the largest patch of a rub-to-reveal picture that is still to be rubbed, so that a hint aimed at it leads
/// the brush to what is left, not to what is done. It looks now and then at a sample of the picture's pixels.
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
        if (Time.Now - lastLook < LookSeconds || mask is not { map: not null, checkPoints.Count: > 0 } || mask.isFinish)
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

        var points = picture.checkPoints;
        var stride = Math.Max(1, points.Count / SampleCount);
        var best = -1;
        for (var i = stride / 2; i < points.Count; i += stride)
        {
            var point = points[i];
            if (!IsLeft(picture, point))
                continue;
            var patch = point.y / PatchPixels * columns + point.x / PatchPixels;
            counts[patch]++;
            sums[patch] += new Vector2(point.x, point.y);
            if (best < 0 || counts[patch] > counts[best])
                best = patch;
        }

        return best < 0 ? null : sums[best] / counts[best];
    }

    private static bool IsLeft(ImageChange picture, Point point) =>
        picture.Hide2Display ? picture.IsEmpty(point.x, point.y) : !picture.IsEmpty(point.x, point.y);
}
