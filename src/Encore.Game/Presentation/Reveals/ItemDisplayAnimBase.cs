namespace Encore.Game.Presentation;

/// <summary>
/// Makes one item appear with some ceremony.
/// The scene says when the reveal counts as done, by calling <see cref="Finish"/>.
/// </summary>
public class ItemDisplayAnimBase : Component
{
    public CallbackList finEvent = new();

    public virtual void Show() { }

    public virtual void ShowGuide()
    {
        Log.Info("ShowGuide");
        Guide.Instance.CreateArrowAt(Transform);
    }

    public virtual void HideGuide() { }

    public void AnimPlay()
    {
        Show();
        Log.Info("AnimPlay 11");
    }

    public void PlayAnim()
    {
        Show();
        Log.Info("PlayAnim 11");
    }

    public void Play() { }

    public void Finish() => finEvent.Invoke();

    /// <summary>Runs the end of a reveal after a pause, unless the item has gone by then.</summary>
    protected void Later(float delay, Action action) => MyDelayInvoke.Run(delay, () =>
    {
        if (!IsDestroyed)
            action();
    });

    protected void Celebrate(bool withParticles, string sound)
    {
        if (withParticles)
            ParticleManager.SmallSuccess(Transform);
        MyPlaySound.Play(sound);
    }
}
