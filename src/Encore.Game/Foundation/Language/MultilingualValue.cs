namespace Encore.Game.Foundation;

/// <summary>A completion signal that scenes can hang on a change of language.</summary>
public sealed class MultilingualValue : Singleton<MultilingualValue>
{
    public CallbackList finEvent = new();

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    public void Finish() => finEvent.Invoke();
}
