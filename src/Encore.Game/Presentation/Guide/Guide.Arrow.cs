namespace Encore.Game.Presentation;

// With arrowBeside, the arrow points at its target from beside it: its tip stops just short of the target's pictures, so
// that it covers neither them nor what is near, and it comes from whichever diagonal keeps all of it on screen, the
// nearest first. Without it, the arrow stands on the spot as it is drawn.
public sealed partial class Guide
{
    /// <summary>UI units between the arrow's tip and the edge of what it points at.</summary>
    private const float ArrowGap = 10;

    /// <summary>The farthest, in UI units, that the tip stands from the spot, however large the target.</summary>
    private const float ArrowReach = 320;

    private float? arrowAngle;

    /// <summary>
    /// Hints pass over spots, targets and tools that are switched off, and slides over tools that are faded away, so
    /// that a hand or arrow goes only to what the child can see. Off, a hint goes to what it is given, seen or not.
    /// </summary>
    public bool passOverHidden;

    /// <summary>Whether a hint may point at a thing: it is still in the scene and, when hidden ones are passed over, shown.</summary>
    public bool MayPointAt(Transform? target) => target.Exists() && (!passOverHidden || target.Entity.IsActive);

    private void AimArrow(Vector3 spot, Transform? target)
    {
        if (arrow is null)
            return;
        arrowAngle ??= arrow.LocalEulerAngles.Z;
        var angle = arrowAngle.Value;
        var scale = Vector2.Abs(arrow.WorldScale.XY());
        var rect = arrow.UIRect.Rect;

        // The picture's tip is at the foot of its rect; the pivot below that keeps it off a small target.
        var (tip, tail, halfWidth) = (rect.Min.Y * scale.Y, rect.Max.Y * scale.Y, rect.Max.X * scale.X);
        var room = Viewport.Layout / 2 * CoordinateConversion.UIDistance2World - new Vector2(halfWidth);
        var (best, bestDepth, bestFits) = (angle, float.MaxValue, false);
        foreach (var candidate in (ReadOnlySpan<float>)[angle, -angle, 180 - angle, angle - 180])
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(candidate));
            var back = new Vector2(-sin, cos);
            var depth = target is null ? 0 : Depth(target, spot.XY(), back);
            var pivot = spot.XY() + back * MathF.Max(0, depth + ArrowGap * CoordinateConversion.UIDistance2World - tip);
            var end = pivot + back * tail;
            var fits = MathF.Abs(end.X) <= room.X && MathF.Abs(end.Y) <= room.Y;
            if ((fits && !bestFits) || (fits == bestFits && depth < bestDepth - 0.01f))
                (best, bestDepth, bestFits) = (candidate, depth, fits);
        }

        var (s, c) = MathF.SinCos(float.DegreesToRadians(best));
        var away = new Vector2(-s, c);
        arrow.LocalEulerAngles = new Vector3(0, 0, best);
        arrow.Position = (spot.XY() + away * MathF.Max(0, bestDepth + ArrowGap * CoordinateConversion.UIDistance2World - tip))
            .WithZ(spot.Z);
    }

    /// <summary>How far, in world units, a line from the spot goes this way before it leaves the target's pictures.</summary>
    private static float Depth(Transform target, Vector2 spot, Vector2 way)
    {
        var depth = 0f;
        foreach (var image in target.FindAllBelow<Image>())
        {
            if (!Shows(image) || !image.Transform.TryProject(spot, out var from) || !image.Transform.TryProject(spot + way, out var ahead))
                continue;
            var rect = image.UIRect.Rect;
            if (!rect.Contains(from))
                continue;
            var step = ahead - from;
            var exit = float.MaxValue;
            if (step.X != 0)
                exit = MathF.Min(exit, ((step.X > 0 ? rect.Max.X : rect.Min.X) - from.X) / step.X);
            if (step.Y != 0)
                exit = MathF.Min(exit, ((step.Y > 0 ? rect.Max.Y : rect.Min.Y) - from.Y) / step.Y);
            depth = MathF.Max(depth, exit);
        }

        return MathF.Min(depth, ArrowReach * CoordinateConversion.UIDistance2World);
    }

    /// <summary>Whether a picture is seen: switched on, with a picture, and not faded away.</summary>
    private static bool Shows(Image image)
    {
        if (!image.Enabled || image.Picture is null)
            return false;
        return image.Color.A * image.Transform.GroupAlpha() > 0.05f;
    }
}
