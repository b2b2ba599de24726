namespace Encore.Game.Foundation;

/// <summary>Tells whether the screen is so long that it is likely to have a notch.</summary>
public static class NotchScreen
{
    /// <summary>The room that a notch takes, in UI units.</summary>
    public const int Depth = 64;

    public static float Aspect => (float)Screen.Width / Screen.Height;

    public static bool IsPresent => Aspect is > 2 or < 0.5f;
}

/// <summary>Moves its entity in from one edge of a notch screen.</summary>
public sealed class UIMargin : Component
{
    public Direction direction = Direction.Up;

    public bool IsBangScreen() => NotchScreen.IsPresent;

    protected override void Start()
    {
        if (!IsBangScreen())
            return;
        UIRect.AnchoredPosition += direction switch
        {
            Direction.Left => new Vector2(NotchScreen.Depth, 0),
            Direction.Right => new Vector2(-NotchScreen.Depth, 0),
            Direction.Up => new Vector2(0, -25),
            Direction.Down => new Vector2(0, NotchScreen.Depth),
            _ => Vector2.Zero,
        };
    }
}

/// <summary>Shows its entity only on a notch screen.</summary>
public sealed class BangScreenView2 : Component
{
    public bool IsBangScreen() => NotchScreen.IsPresent;

    protected override void Start() => MyUI.FadeImmediate(Transform, IsBangScreen() ? 1 : 0);
}
