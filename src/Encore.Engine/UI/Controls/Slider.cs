namespace Encore.Engine.UI;

/// <summary>A value between two limits, shown by a handle, by a fill, or by both.</summary>
public sealed class Slider : Track
{
    private static readonly TweenProperty<Slider, float> valueProperty = new(s => s.Value, (s, value) => s.Value = value);

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>Stretched over its parent from the start of the track to the value.</summary>
    public UIRect? Fill { get; set; }

    private protected override UIRect Rail => ((Handle ?? Fill)?.Transform.Parent ?? Transform).UIRect;

    public Tween TweenValue(float to, float duration) => valueProperty.Tween(this, to, duration);

    private protected override float Limit(float newValue) => MathF.Max(MinValue, MathF.Min(MaxValue, newValue));

    private protected override float ValueAt(float fraction) => Numbers.Lerp(MinValue, MaxValue, fraction);

    private protected override void Show()
    {
        var fraction = Numbers.InverseLerp(MinValue, MaxValue, Value);
        Span(Fill, 0, fraction);
        Span(Handle, fraction, fraction);
    }
}
