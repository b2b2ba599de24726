namespace Encore.Engine.UI;

/// <summary>Tells a row or a column what size to give this entity.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Negative to keep the rectangle's own.</summary>
    public float PreferredWidth { get; set; } = -1;

    /// <summary>Negative to keep the rectangle's own.</summary>
    public float PreferredHeight { get; set; } = -1;

    internal Vector2 Size =>
        new(PreferredWidth < 0 ? UIRect.Size.X : PreferredWidth, PreferredHeight < 0 ? UIRect.Size.Y : PreferredHeight);
}

/// <summary>Sizes its rectangle, along the chosen axes, to hold the layout or the text on the same entity.</summary>
public sealed class ContentFitter : Component
{
    private (string Value, int FontSize, float Width) measured;
    private Vector2 textSize;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public void Fit()
    {
        if (Enabled && (GetComponent<LayoutGroup>()?.PreferredSize ?? MeasureText()) is { } size)
            UIRect.Size = new Vector2(Horizontal ? size.X : UIRect.Size.X, Vertical ? size.Y : UIRect.Size.Y);
    }

    protected override void LateUpdate() => Fit();

    private Vector2? MeasureText()
    {
        if (!TryGetComponent<Text>(out var text))
            return null;
        var present = (text.Value, text.FontSize, UIRect.Size.X);
        if (present != measured)
            (measured, textSize) = (present, text.PreferredSize);
        return textSize;
    }
}
