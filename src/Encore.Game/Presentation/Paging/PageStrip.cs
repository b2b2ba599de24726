namespace Encore.Game.Presentation;

/// <summary>A row of screen-wide pages that slides to show one of them at a time.</summary>
public abstract class PageStrip : Component
{
    public Transform content = null!;
    public int currentIndex;
    public Vector3 origionPos;

    /// <summary>Does nothing; scenes may bind it.</summary>
    public void EditorInit()
    {
    }

    protected override void Start() => origionPos = Transform.Position;

    /// <summary>Sets the pages side by side, the first of them some screens to the right.</summary>
    protected void LayOut(IEnumerable<Component> pages, int firstScreen)
    {
        var width = FindAbove<CanvasScaler>()?.ReferenceResolution.X ?? 0;
        foreach (var (index, page) in pages.Index())
            page.UIRect.AnchoredPosition = new Vector2(width * (firstScreen + index), 0);
    }

    protected void SlideToCurrent(IReadOnlyList<Component> pages, float duration)
    {
        if (pages.ElementAtOrDefault(currentIndex) is { } page)
            content.TweenLocalMoveX(-page.Transform.LocalPosition.X, duration);
    }
}
