namespace Encore.Game.Foundation;

/// <summary>Times the hidden gestures that are made by keeping fingers on the screen.</summary>
internal static class TouchHold
{
    /// <summary>Adds this frame to the time held; true, and back to zero, when that reaches the given seconds.</summary>
    public static bool Reaches(ref float touchTime, float seconds)
    {
        touchTime += Time.Delta;
        if (touchTime < seconds)
            return false;
        touchTime = 0;
        return true;
    }
}
