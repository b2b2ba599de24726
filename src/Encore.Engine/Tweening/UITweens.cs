/*
 * Tweens the alpha of canvas groups and graphics and the fill of images through static properties.
 * The target is the component itself, so ending its transform's tweens leaves these running.
 */
namespace Encore.Engine.Tweening;

/// <summary>Fades and fills of what the UI draws.</summary>
public static class UITweens
{
    private static readonly TweenProperty<CanvasGroup, float> groupAlpha = new(g => g.Alpha, (g, a) => g.Alpha = a);
    /// <summary>
    /// Replaces only the alpha of the present colour, so changes made meanwhile to its other
    /// channels are kept.
    /// </summary>
    private static readonly TweenProperty<Graphic, float> alpha = new(g => g.Color.A, (g, a) => g.Color = g.Color.WithAlpha(a));
    private static readonly TweenProperty<Image, float> fill = new(i => i.FillAmount, (i, amount) => i.FillAmount = amount);

    public static Tween TweenAlpha(this CanvasGroup target, float to, float seconds) => groupAlpha.Tween(target, to, seconds);

    public static Tween TweenAlpha(this Graphic target, float to, float seconds) => alpha.Tween(target, to, seconds);

    public static Tween TweenFill(this Image target, float to, float seconds) => fill.Tween(target, to, seconds);
}
