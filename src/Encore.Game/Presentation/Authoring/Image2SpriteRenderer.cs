namespace Encore.Game.Presentation;

/// <summary>Authoring aids that turn a tree of UI images into sprites.</summary>
public sealed class Image2SpriteRenderer : Component
{
    public void Exec()
    {
        foreach (var image in FindAllBelow<Image>())
        {
            image.Entity.GetOrAddComponent<SpriteRenderer>().Picture = image.Picture;
            image.DestroyNow();
        }
    }

    /// <summary>Cuts the tree loose from UI layout. An entity can't lose its UI rect, so the anchors are undone instead.</summary>
    public void Exec2()
    {
        foreach (var rect in FindAllBelow<UIRect>())
        {
            var (place, size) = (rect.Transform.LocalPosition, rect.Size);
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
            rect.Size = size;
            rect.Transform.LocalPosition = place;
        }
    }
}
