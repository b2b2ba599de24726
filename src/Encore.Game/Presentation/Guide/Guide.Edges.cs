namespace Encore.Game.Presentation;

// The hand hangs to the lower right of its fingertip. With faceInward, near the right or the bottom of the layout, which
// every window shows whole, it turns about the fingertip so that all of it stays in view and the finger stays on the spot.
// It keeps the size that the scene gives it.
public sealed partial class Guide
{
    /// <summary>Room, in UI units, kept between the hand and the layout's edge.</summary>
    private const float EdgeRoom = 8;

    private void FaceInward(Vector3 start, Vector3 end)
    {
        if (!faceInward || hand is null || finger is null)
            return;
        var size = Vector3.Abs(hand.LocalScale);
        hand.LocalScale = size;
        var (right, below) = Reach();
        var room = Viewport.Layout / 2 * CoordinateConversion.UIDistance2World - new Vector2(EdgeRoom * CoordinateConversion.UIDistance2World);
        var (farRight, farDown) = (MathF.Max(start.X, end.X), MathF.Min(start.Y, end.Y));
        var flipX = farRight + right > room.X;
        var flipY = farDown - below < -room.Y;
        hand.LocalScale = size * new Vector3(flipX ? -1 : 1, flipY ? -1 : 1, 1);
    }

    /// <summary>How far, in world units, the hand reaches right of and below its fingertip, however the finger rocks.</summary>
    private (float Right, float Below) Reach()
    {
        var scale = Vector2.Abs(finger!.WorldScale.XY());
        var rect = finger.UIRect.Rect;
        var (right, below) = (0f, 0f);
        var rock = float.DegreesToRadians(MathF.Max(MathF.Abs(startRotate.Z), MathF.Abs(endRotate.Z)));
        foreach (var angle in (ReadOnlySpan<float>)[-rock, 0, rock])
        {
            var (sin, cos) = MathF.SinCos(angle);
            foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)])
            {
                var turned = new Vector2(corner.X * cos - corner.Y * sin, corner.X * sin + corner.Y * cos) * scale;
                (right, below) = (MathF.Max(right, turned.X), MathF.Max(below, -turned.Y));
            }
        }

        return (right, below);
    }
}
