namespace Encore.Game.Levels;

/// <summary>
/// Shows the piece in the arm whole while it will hold when let go, and only a little pale while it would be cleared
/// away or go into the bin, so that it never looks like a hole in what it covers.
/// </summary>
public sealed class ArmPieceLook : Component
{
    public OperatingArmCtrl arm = null!;
    public float looseAlpha = 0.65f;

    /// <summary>
    /// Whether a piece touches something, which makes it hold when it is let go, and not the bin, which takes it at the
    /// release whatever else it touches.
    /// </summary>
    public static bool WillHold(PuzzleItem piece) =>
        piece.isFirm && !piece.collisionGOs.Exists(touched => touched.OrNull()?.GetComponent<TrashCan>() is not null);

    protected override void LateUpdate()
    {
        if (arm is { isActive: true, dragItem: { } piece } && piece.Exists())
            MyUI.FadeImmediate(piece.Transform, WillHold(piece) ? 1 : looseAlpha);
    }
}
