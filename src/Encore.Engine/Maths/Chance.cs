namespace Encore.Engine.Maths;

/// <summary>Draws from the current world's random numbers, which a test can seed.</summary>
public static class Chance
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer from <paramref name="min"/> up to but without <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);
}
