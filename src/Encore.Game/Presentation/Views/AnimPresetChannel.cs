namespace Encore.Game.Presentation;

/// <summary>The timing of one channel of an <see cref="AnimPreset"/>.</summary>
public abstract record AnimPresetChannel
{
    public bool enabled;
    public AnimationType animationType;
    public EaseType easeType;
    public Ease ease = Ease.Linear;
    public EaseCurve animationCurve = new();
    public float startDelay;
    public float duration = 0.5f;
}

/// <summary>Moves the anchored position from, or to, a point off the screen.</summary>
public sealed record MoveChannel : AnimPresetChannel
{
    public MoveDirection moveDirection;
    public Vector3 customPosition;
}

/// <summary>Turns the item from, or to, some angles.</summary>
public sealed record RotateChannel : AnimPresetChannel
{
    public Vector3 rotation;
    public RotateMode rotateMode = RotateMode.Full;
}

/// <summary>Scales the item from, or to, some size.</summary>
public sealed record ScaleChannel : AnimPresetChannel
{
    public Vector3 scale;
}

/// <summary>Fades the item in or out, or to an alpha.</summary>
public sealed record FadeChannel : AnimPresetChannel
{
    public float alpha = 1;
}

/// <summary>Whether a channel follows its named ease or its sampled curve.</summary>
public enum EaseType
{
    Named,
    Curve,
}

/// <summary>Where a moving item comes from or goes to. The first four keep its row or column.</summary>
public enum MoveDirection
{
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    CustomPosition,
}
