namespace Encore.Engine.UI;

/// <summary>Shows and sets how far a list is scrolled, from 0 at its left or bottom to 1. It needs no handle.</summary>
public sealed class ScrollBar : Track
{
    /// <summary>The share of the track that the handle takes.</summary>
    public float Size
    {
        get;
        set
        {
            field = Math.Clamp(value, 0.1f, 1);
            SetValueQuietly(Value);
        }
    } = 0.2f;

    private protected override float Limit(float newValue) => Numbers.Clamp01(newValue);

    private protected override float ValueAt(float fraction) => Numbers.InverseLerp(Size / 2, 1 - Size / 2, fraction);

    private protected override void Show() => Span(Handle, Value * (1 - Size), Value * (1 - Size) + Size);
}
