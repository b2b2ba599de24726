namespace Encore.Game.Presentation;

/// <summary>Lets the messages "Play" and "End" show and hide the panel beside it.</summary>
public sealed class ViewController : Component
{
    public void Play() => GetComponent<ViewDisplay>()?.Show();

    public void End() => GetComponent<ViewDisplay>()?.Hide();
}
