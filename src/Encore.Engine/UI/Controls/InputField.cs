namespace Encore.Engine.UI;

/// <summary>A text that takes what is typed, from a click on it until the selection moves on.</summary>
public sealed class InputField : Component, IPointerClickHandler, ISelectable
{
    public Text Text { get; set; } = null!;

    public bool Interactable { get; set; } = true;

    public bool IsFocused => Interactable && UISelection.Current.Selected == Entity;

    public void Focus() => UISelection.Current.Selected = Entity;

    public void OnPointerClick(PointerEvent pointer) => Focus();

    protected override void Update()
    {
        if (!IsFocused)
            return;
        if (Keyboard.WentDown(Key.Backspace))
            Text.Value = string.Concat(Text.Value.EnumerateRunes().SkipLast(1));
        Text.Value += Keyboard.Typed;
    }
}
