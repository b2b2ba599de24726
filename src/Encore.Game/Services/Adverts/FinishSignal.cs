namespace Encore.Game.Services;

/// <summary>A component that scenes can chain like a step: <see cref="Finish"/> runs whatever is wired to it.</summary>
public abstract class FinishSignal : Component
{
    public CallbackList finEvent = new();

    public virtual void Play()
    {
    }

    public void Finish() => finEvent.Invoke();
}
