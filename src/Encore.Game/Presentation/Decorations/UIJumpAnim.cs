namespace Encore.Game.Presentation;

/// <summary>Makes its entity hop on the spot.</summary>
public sealed class UIJumpAnim : Component
{
    public float durationMin = 1;
    public float durationMax = 1;
    public float jumpPower = 15;
    public bool autoStart = true;
    public bool isLoop = true;
    public Tween tweener;

    private Action? jumpAgain;

    public void Play()
    {
        // Landing starts the next jump of a running loop, which this one replaces.
        Stop();
        tweener.Kill();
        Jump().OnComplete(jumpAgain ??= JumpAgain);
    }

    public void PlayOneTime()
    {
        Stop();
        Jump();
    }

    /// <summary>Lands at once. While <see cref="isLoop"/> is set, the landing starts the next jump.</summary>
    public void Stop() => tweener.Complete();

    protected override void Start()
    {
        if (autoStart)
            Play();
    }

    private Tween Jump() =>
        tweener = Transform.TweenLocalJump(Transform.LocalPosition, jumpPower, 1, Chance.Range(durationMin, durationMax));

    private void JumpAgain()
    {
        if (isLoop)
            Play();
    }
}
