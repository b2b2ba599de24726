namespace Encore.Engine.Input;

/// <summary>The primary pointer in this frame: the first finger, or the mouse with its left button.</summary>
public static class Pointer
{
    public static bool IsHeld => World.Current.Input.Primary is { IsLifted: false };

    public static bool WentDown => World.Current.Input.Primary is { IsNew: true };

    public static bool WentUp => World.Current.Input.Primary is { IsLifted: true };

    /// <summary>Pixels from the lower left corner. After a release it stays where it was.</summary>
    public static Vector2 Position => World.Current.Input.Position;

    public static Vector3 WorldPosition => Screen.ToWorld(Position);

    /// <summary>Every finger that is down or lifted in this frame, the oldest first.</summary>
    public static IReadOnlyList<PointerEvent> Touches => World.Current.Input.Touches;

    public static int TouchCount => Touches.Count;
}

/// <summary>The keys that went down in this frame.</summary>
public static class Keyboard
{
    public static bool AnyWentDown => World.Current.Input.KeysPressed.Count > 0;

    public static bool WentDown(Key key) => World.Current.Input.KeysPressed.Contains(key);
}
