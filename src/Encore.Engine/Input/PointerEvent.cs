namespace Encore.Engine.Input;

/// <summary>One finger, or the mouse, from its press to its release. Positions are pixels from the lower left corner.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(long finger, Vector2 position)
    {
        Finger = finger;
        Position = PressPosition = position;
    }

    public long Finger { get; }

    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector3 WorldPosition => Screen.ToWorld(Position);

    /// <summary>The entity of the topmost graphic under the finger.</summary>
    public Entity? Hovered { get; internal set; }

    /// <summary>The entity that gets this finger's drag events.</summary>
    public Entity? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }

    internal bool IsNew { get; set; } = true;

    internal bool IsLifted { get; set; }

    /// <summary>Whether the finger was taken away, as when the window loses focus, so that its lifting is no click.</summary>
    internal bool IsCancelled { get; set; }

    internal Entity? Pressed { get; set; }

    internal Entity? Clicked { get; set; }
}
