namespace Encore.Engine.Drawing;

/// <summary>
/// The window's size and how the world maps onto it. The whole layout is always in view, centred on the world's origin;
/// a window of another shape sees more. Screen points are pixels from the lower left corner.
/// </summary>
public sealed class Viewport
{
    public const float UIUnitsPerWorldUnit = 100;

    public static Vector2 Layout => new(1334, 750);

    public int Width { get; private set; } = (int)Layout.X;

    public int Height { get; private set; } = (int)Layout.Y;

    public Vector2 Size => new(Width, Height);

    public float PixelsPerUIUnit => MathF.Min(Width / Layout.X, Height / Layout.Y);

    public float PixelsPerWorldUnit => PixelsPerUIUnit * UIUnitsPerWorldUnit;

    /// <summary>The part of the world that is in view.</summary>
    public Rect WorldBounds => Rect.Around(Vector2.Zero, Size / PixelsPerWorldUnit);

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    public Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Size / 2) / PixelsPerWorldUnit;

    public Vector2 ToScreen(Vector2 worldPoint) => worldPoint * PixelsPerWorldUnit + Size / 2;
}

/// <summary>The current world's viewport.</summary>
public static class Screen
{
    public static int Width => World.Current.Viewport.Width;

    public static int Height => World.Current.Viewport.Height;

    public static Vector2 Size => World.Current.Viewport.Size;

    public static Rect WorldBounds => World.Current.Viewport.WorldBounds;

    public static Vector3 ToWorld(Vector2 screenPoint) => World.Current.Viewport.ToWorld(screenPoint).WithZ(0);

    /// <summary>Draws the scene as it stands now into a new texture of the window's size.</summary>
    public static Texture Capture() => new(SoftwareRenderer.Render(World.Current.Draw(), Width, Height));
}
