namespace Encore.Engine.Effects;

/// <summary>
/// Draws a picture at its natural size, centred on the entity. Unlike an image it needs no rect and
/// takes no touches.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    protected internal override (Picture, float)? FirstPicture =>
        Picture is null ? null : (Picture, DrawList.Magnification(Transform.Flat, Picture.Size, Picture.Size));

    protected internal override void Draw(DrawList list)
    {
        if (Picture is not null)
            list.Quad(Picture, Transform.Flat, Rect.Around(Vector2.Zero, Picture.Size), Color);
    }
}
