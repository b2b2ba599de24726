namespace Encore.Game.Levels;

/// <summary>
/// Shows the piece in the arm whole while it touches something and so will hold, and only a little pale while it
/// would be cleared away, so that it never looks like a hole in what it covers.
/// </summary>
public sealed class ArmPieceLook : Component
{
    public OperatingArmCtrl arm = null!;
    public float looseAlpha = 0.65f;

    protected override void LateUpdate()
    {
        if (arm is { isActive: true, dragItem: { } piece } && piece.Exists())
            MyUI.FadeImmediate(piece.Transform, piece.isFirm ? 1 : looseAlpha);
    }
}
