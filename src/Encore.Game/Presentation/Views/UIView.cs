/*
 * Keeps one UIView in the world's state, put there on creation, so that the static Show and Hide
 * can reach the ViewDisplay beside it; without either they do nothing.
 */
namespace Encore.Game.Presentation;

/// <summary>The one panel that tools clear off the screen while they are dragged.</summary>
public sealed class UIView : Component
{
    public bool IsInstance = true;

    public static UIView? Instance => instance;

    private static UIView? instance
    {
        get => World.State<InstanceSlot<UIView>>().Value;
        set => World.State<InstanceSlot<UIView>>().Value = value;
    }

    public static void Show() => Instance?.SelfShow();

    public static void Hide() => Instance?.SelfHide();

    public void SelfShow() => GetComponent<ViewDisplay>()?.Show();

    public void SelfHide() => GetComponent<ViewDisplay>()?.Hide();

    protected override void OnCreate()
    {
        // A later view with the flag set takes the slot over.
        if (IsInstance)
            instance = this;
    }
}
