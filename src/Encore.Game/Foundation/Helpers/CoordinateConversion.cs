namespace Encore.Game.Foundation;

/// <summary>Converts between screen pixels, UI units and world units.</summary>
public static class CoordinateConversion
{
    /// <summary>World units in one UI unit.</summary>
    public const float UIDistance2World = 0.01f;
}
