/*
 * Makes the stock show and hide presets in static initialisers and hands them out by choice. Each
 * factory switches on the channels it needs in a fresh preset and leaves the rest off. Pair turns
 * a DisplayAnimType into two presets; ViewDisplay asks it once per group it builds, so groups with
 * the same standard choice hold the same objects, and a change made through one shows in the
 * others.
 */
namespace Encore.Game.Presentation;

/// <summary>A designer's choice among the standard pairs of presets; <see cref="DIY"/> stands for presets of their own.</summary>
public enum DisplayAnimType
{
    /// <summary>
    /// Slides in from the left. The tumbling pair, whose property names lack the 2, belongs to
    /// Move2.
    /// </summary>
    Move,
    Move2,
    MoveUp,
    MoveDown,
    MoveRight,
    Fade,
    FadeFast,
    Scale,
    /// <summary>
    /// Reaches the last arm of Pair, which makes two new presets per call with no channel on.
    /// </summary>
    DIY = 99,
}

/// <summary>The standard presets. Everyone shares them, so copy one before changing it.</summary>
public static class DefaultUIAnim
{
    public const float durationTime = 0.7f;

    public static AnimPreset ScaleInAnim { get; } = Scaling(AnimationType.In, Ease.OutBack);

    public static AnimPreset ScaleOutAnim { get; } = Scaling(AnimationType.Out, Ease.InBack);

    public static AnimPreset MoveInAnim { get; } = Tumbling(AnimationType.In, Ease.OutSine, Ease.OutBack);

    public static AnimPreset MoveOutAnim { get; } = Tumbling(AnimationType.Out, Ease.InQuart, Ease.Linear);

    public static AnimPreset MoveInAnim2 { get; } = Sliding(AnimationType.In, MoveDirection.Left, Ease.OutBack);

    public static AnimPreset MoveOutAnim2 { get; } = Sliding(AnimationType.Out, MoveDirection.Left, Ease.OutExpo);

    public static AnimPreset ListMoveInRightAnim { get; } = Sliding(AnimationType.In, MoveDirection.Right, Ease.OutCubic);

    public static AnimPreset ListMoveOutRightAnim { get; } = Sliding(AnimationType.Out, MoveDirection.Right, Ease.InQuart);

    public static AnimPreset MoveUpInAnim { get; } = Sliding(AnimationType.In, MoveDirection.Top, Ease.OutCubic);

    public static AnimPreset MoveUpOutAnim { get; } = Sliding(AnimationType.Out, MoveDirection.Top, Ease.InQuart);

    public static AnimPreset MoveDownInAnim { get; } = Sliding(AnimationType.In, MoveDirection.Bottom, Ease.OutCubic);

    public static AnimPreset MoveDownOutAnim { get; } = Sliding(AnimationType.Out, MoveDirection.Bottom, Ease.InQuart);

    public static AnimPreset FadeInAnim { get; } = Fading(AnimationType.In, durationTime);

    public static AnimPreset FadeOutAnim { get; } = Fading(AnimationType.Out, durationTime);

    /// <summary>
    /// A duration of 0 still leaves the channel on, so the item's alpha and its Interactable flag
    /// are set, which a channel that is off would not do.
    /// </summary>
    public static AnimPreset FadeFastInAnim { get; } = Fading(AnimationType.In, 0);

    public static AnimPreset FadeFastOutAnim { get; } = Fading(AnimationType.Out, 0);

    /// <summary>The shared presets of a choice; blank ones for <see cref="DisplayAnimType.DIY"/>.</summary>
    public static (AnimPreset In, AnimPreset Out) Pair(DisplayAnimType type) => type switch
    {
        DisplayAnimType.Move => (MoveInAnim2, MoveOutAnim2),
        DisplayAnimType.Move2 => (MoveInAnim, MoveOutAnim),
        DisplayAnimType.MoveUp => (MoveUpInAnim, MoveUpOutAnim),
        DisplayAnimType.MoveDown => (MoveDownInAnim, MoveDownOutAnim),
        DisplayAnimType.MoveRight => (ListMoveInRightAnim, ListMoveOutRightAnim),
        DisplayAnimType.Fade => (FadeInAnim, FadeOutAnim),
        DisplayAnimType.FadeFast => (FadeFastInAnim, FadeFastOutAnim),
        DisplayAnimType.Scale => (ScaleInAnim, ScaleOutAnim),
        _ => (new AnimPreset(AnimationType.In), new AnimPreset(AnimationType.Out)),
    };

    /// <summary>
    /// The channel's scale stays at its default of zero, so an item grows from nothing or shrinks
    /// to nothing. The nested initialiser writes into the channel that the constructor made, which
    /// keeps its animationType.
    /// </summary>
    private static AnimPreset Scaling(AnimationType type, Ease ease) =>
        new(type) { scale = { enabled = true, ease = ease, duration = durationTime } };

    private static AnimPreset Sliding(AnimationType type, MoveDirection direction, Ease ease) =>
        new(type) { move = { enabled = true, moveDirection = direction, ease = ease, duration = durationTime } };

    /// <summary>
    /// Borrows the move of a left slide and adds half a turn about X lasting 2 × 0.7 = 1.4 seconds.
    /// The turn outlasts the move, so it is the tween PlayAnimation returns, and a hide waits for
    /// it before going on.
    /// </summary>
    private static AnimPreset Tumbling(AnimationType type, Ease moveEase, Ease turnEase) => new(type)
    {
        move = Sliding(type, MoveDirection.Left, moveEase).move,
        rotate = { enabled = true, rotation = new Vector3(180, 0, 0), ease = turnEase, duration = 2 * durationTime },
    };

    private static AnimPreset Fading(AnimationType type, float seconds) =>
        new(type) { fade = { enabled = true, duration = seconds } };
}
