namespace Encore.Engine.UI;

/// <summary>Something drawn in an entity's UI rect that a finger can touch.</summary>
public abstract class Graphic : Renderer
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it takes touches. One that doesn't lets them through to what lies behind.</summary>
    public bool TakesTouches { get; set; } = true;

    /// <summary>How far beyond its rectangle it still takes touches, for things too small for a small finger.</summary>
    public float HitPadding { get; set; }

    internal bool IsHitAt(Vector2 worldPoint) =>
        Transform.TryProject(worldPoint, out var local)
        && Rect.Around(UIRect.Rect.Center, UIRect.Rect.Size + new Vector2(2 * HitPadding)).Contains(local)
        && IsSolidAt(local);

    private protected virtual bool IsSolidAt(Vector2 localPoint) => true;
}

/// <summary>Takes touches in the entity's rectangle and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    protected internal override void Draw(DrawList list)
    {
    }
}
