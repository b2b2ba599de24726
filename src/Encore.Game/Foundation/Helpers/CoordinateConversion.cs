namespace Encore.Game.Foundation;

/// <summary>Converts between screen pixels, UI units and world units.</summary>
public static class CoordinateConversion
{
    /// <summary>World units in one UI unit.</summary>
    public const float UIDistance2World = 0.01f;

    public static Vector3 Screen2World(Vector2 screenPoint) => Screen.ToWorld(screenPoint);

    public static Vector3 Screen2World(Vector3 screenPoint) => Screen.ToWorld(screenPoint.XY());

    /// <summary>A screen point in the canvas's own space; zero when the canvas is seen edge on.</summary>
    public static Vector2 Screen2UI(Vector2 screenPoint, Canvas canvas) =>
        canvas.Transform.TryProject(Screen.ToWorld(screenPoint).XY(), out var local) ? local : Vector2.Zero;

    /// <summary>The screen's lower left corner in the world, on the plane of the canvas.</summary>
    public static Vector3 GetLeftBottom(Canvas canvas) => OnPlane(Screen.WorldBounds.Min, canvas);

    public static Vector3 GetLeftBottom(UIRect rect) => OnPlane(Screen.WorldBounds.Min, rect);

    /// <summary>The screen's upper right corner in the world, on the plane of the canvas.</summary>
    public static Vector3 GetRightTop(Canvas canvas) => OnPlane(Screen.WorldBounds.Max, canvas);

    public static Vector3 GetRightTop(UIRect rect) => OnPlane(Screen.WorldBounds.Max, rect);

    private static Vector3 OnPlane(Vector2 point, Component within) =>
        point.WithZ(within.FindAbove<Canvas>()?.Transform.Position.Z ?? 0);
}
