namespace Encore.Game.Touch;

/// <summary>The reward for a finished tool or sequence: three stars fly to its mark, which then appears.</summary>
internal static class MarkFlight
{
    private const int Stars = 3;
    private const float Seconds = 2;

    /// <summary>With no start, the stars come from the middle of the screen.</summary>
    public static void Send(Transform? mark, Vector3? start, Action reveal)
    {
        if (!mark.Exists())
            return;
        if (start is { } position)
            MarkDisplayEffect.Instance.Create(position, mark.Parent, Stars);
        else
            MarkDisplayEffect.Instance.Create(mark.Parent, Stars);
        MyDelayInvoke.Run(Seconds, reveal);
    }
}
