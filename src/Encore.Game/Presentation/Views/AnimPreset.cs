namespace Encore.Game.Presentation;

/// <summary>What an animation does with an item's rest state: arrive at it, leave it, or move on from it.</summary>
public enum AnimationType
{
    In,
    Out,
    State,
}

/// <summary>One show or hide animation: which of its four channels run, and how.</summary>
public sealed class AnimPreset(AnimationType type)
{
    public AnimationType animationType = type;
    public MoveChannel move = new() { animationType = type };
    public RotateChannel rotate = new() { animationType = type };
    public ScaleChannel scale = new() { animationType = type };
    public FadeChannel fade = new() { animationType = type };

    public AnimPreset()
        : this(AnimationType.In)
    {
    }

    public AnimPreset Copy() => new(animationType)
    {
        move = move with { },
        rotate = rotate with { },
        scale = scale with { },
        fade = fade with { },
    };
}
