namespace Encore.Game.Levels;

/// <summary>The base of general steps of a level: a script calls <see cref="Play"/> and then listens for the finish.</summary>
public class UniversalGame : Component
{
    public CallbackList finEvent = new();

    public virtual CallbackList GetFinEvent() => finEvent;

    public virtual void SetFinEvent(CallbackList value) => finEvent = value;

    public virtual void Play()
    {
    }

    public virtual void Hide()
    {
        GetComponent<ViewDisplay>()?.Hide();
        GetComponent<ViewItemDisplay>()?.Hide(true);
    }
}
