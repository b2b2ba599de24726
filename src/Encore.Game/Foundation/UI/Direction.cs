namespace Encore.Game.Foundation;

/// <summary>A side of the screen, or none.</summary>
public enum Direction
{
    Left,
    Right,
    Up,
    Down,
    Null,
}
