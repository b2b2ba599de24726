namespace Encore.Engine.Tweening;

/// <summary>
/// A handle on a running tween. It is safe to keep: once the tween has ended, and for the default handle, every call does nothing.
/// </summary>
public readonly struct Tween
{
    /// <summary>The number of passes of a loop that never ends.</summary>
    public const int Forever = -1;

    private readonly TweenState? state;
    private readonly long serial;

    internal Tween(TweenState state)
    {
        this.state = state;
        serial = state.Serial;
    }

    /// <summary>Whether the tween is waiting out its delay or moving.</summary>
    public bool IsActive => State is not null;

    public float Delay => State?.Delay ?? 0;

    /// <summary>The length of all its passes, without the delay.</summary>
    public float Duration => State?.TotalSeconds ?? 0;

    internal TweenState? State => state is { HasEnded: false } && state.Serial == serial ? state : null;

    /// <summary>Starts an empty timeline, to be filled with <see cref="Append"/>.</summary>
    public static Tween Sequence(SceneObject owner) => World.Current.Tweens.Start(owner, 0, null, default).WithEase(Ease.Linear);

    public Tween WithEase(Ease ease)
    {
        State?.Ease = ease;
        return this;
    }

    public Tween WithEase(EaseCurve curve)
    {
        State?.Curve = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        State?.Delay = seconds;
        return this;
    }

    public Tween WithLoops(int passes, LoopMode mode = LoopMode.Restart)
    {
        State?.Passes = passes == 0 ? 1 : passes;
        State?.LoopMode = mode;
        return this;
    }

    /// <summary>Runs this tween faster or slower than the clock.</summary>
    public Tween WithTimeScale(float scale)
    {
        State?.TimeScale = scale;
        return this;
    }

    /// <summary>Runs in real time, whatever the game's time scale.</summary>
    public Tween InRealTime()
    {
        State?.IsUnscaled = true;
        return this;
    }

    /// <summary>Adds an action for the moment when the delay ends.</summary>
    public Tween OnStart(Action action)
    {
        State?.Started += action;
        return this;
    }

    /// <summary>Adds an action for the end of the last pass.</summary>
    public Tween OnComplete(Action action)
    {
        State?.Completed += action;
        return this;
    }

    /// <summary>Moves a tween that was just made to the end of this sequence.</summary>
    public Tween Append(Tween step)
    {
        State?.Adopt(step.State);
        return this;
    }

    /// <summary>Stops where it is, without its completion callbacks.</summary>
    public void Kill() => State?.HasEnded = true;

    /// <summary>Jumps to the end and runs the completion callbacks. An endless loop has no end, and just stops.</summary>
    public void Complete() => State?.Complete();
}
