/*
 * Sets the opacity of a tree of sprites, either over time or at once. The renderers are looked up
 * anew on each call, so sprites added since the last one are included.
 */
namespace Encore.Game.Presentation;

/// <summary>Fades every sprite renderer below it in or out.</summary>
public sealed class SpriteRendererShowHide : Component
{
    /// <summary>
    /// Writes only the alpha, so a fade leaves each sprite's tint alone.
    /// </summary>
    private static readonly TweenProperty<SpriteRenderer, float> alpha =
        new(sprite => sprite.Color.A, (sprite, value) => sprite.Color = sprite.Color.WithAlpha(value));

    public float time = 0.5f;

    public void Show() => FadeTo(1);

    public void Hide() => FadeTo(0);

    public void ShowImmediately() => SetAlpha(1);

    public void HideImmediately() => SetAlpha(0);

    private void FadeTo(float value) =>
        FindAllBelow<SpriteRenderer>().ForEach(sprite => alpha.Tween(sprite, value, time));

    private void SetAlpha(float value) =>
        FindAllBelow<SpriteRenderer>().ForEach(sprite => sprite.Color = sprite.Color.WithAlpha(value));
}
