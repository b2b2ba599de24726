namespace Encore.Game.Levels;

/// <summary>A tool's target whose end is the scene's to announce: only <see cref="Finish"/> raises its event.</summary>
public abstract class ToolAction : DragItemAnimLauncher
{
    public CallbackList finEvent = new();

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    public void Finish() => finEvent.Invoke();
}
