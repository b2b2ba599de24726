namespace Encore.Game.Touch;

/// <summary>Swaps one panel for the next, and plays the sequence on the panel that comes in.</summary>
public sealed class UIButtonChange : Component
{
    public ViewItemDisplay[] viewItems = [];
    public int index;

    public void Play() => ShowNext();

    public void ShowNext()
    {
        viewItems.ElementAtOrDefault(index)?.Hide();
        index++;
        Invoke(nameof(ShowItem), 0.8f);
    }

    public void ShowItem()
    {
        var panel = viewItems.ElementAtOrDefault(index);
        panel?.Show();
        panel?.GetComponent<UIInteractiveManager>()?.Play();
    }
}
