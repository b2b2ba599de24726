namespace Encore.Engine.Drawing;

/// <summary>A component that draws. Things are drawn by sorting order and, within one order, as the hierarchy lists them.</summary>
public abstract class Renderer : Component
{
    /// <summary>An order of its own; without one it takes that of the canvas above it.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The picture that it will show first and how much that is stretched, so that a scene load can prepare it.</summary>
    protected internal virtual (Picture Picture, float Magnification)? FirstPicture => null;

    /// <summary>Adds its shapes to the frame. The list applies the alpha of canvas groups and any clipping.</summary>
    protected internal abstract void Draw(DrawList list);
}
