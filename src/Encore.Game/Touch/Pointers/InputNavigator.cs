namespace Encore.Game.Touch;

/// <summary>Moves the keyboard's selection down through the controls at a key, and round to the first from the last.</summary>
public sealed class InputNavigator : Component
{
    public UISelection? system;
    public Key[] NavigationKeys = [Key.Tab];
    public bool _keyDown;

    protected override void Start() => system = UISelection.Current;

    protected override void Update()
    {
        _keyDown = Keyboard.AnyWentDown && NavigationKeys.Any(Keyboard.WentDown);
        if (_keyDown)
            system?.Selected = system.FindBelow() ?? system.FirstSelected;
    }
}
