namespace Encore.Game.Levels;

/// <summary>Shows some parts of a scene just after it starts, whatever has hidden them.</summary>
public sealed class Lv1Test : Component
{
    public Transform[] transforms = [];
    public CallbackList finEvent = new();

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    public void Finish() => finEvent.Invoke();

    protected override void Start() =>
        MyDelayInvoke.Run(0.1f, () => Array.ForEach(transforms, part => MyUI.FadeWithRay(part, 1, 0)));
}
