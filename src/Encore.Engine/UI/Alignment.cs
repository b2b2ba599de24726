namespace Encore.Engine.UI;

/// <summary>Where a text or a row of cells stands in its rectangle.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns alignments into numbers.</summary>
public static class Alignments
{
    /// <summary>The fractions of a rectangle's width and height, from its lower left corner.</summary>
    public static Vector2 Point(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
