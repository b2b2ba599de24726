namespace Encore.Engine.Tweening;

/// <summary>What a <see cref="Tween"/> handle points at: one value on its way, or a sequence of such. It is recycled.</summary>
internal sealed class TweenState
{
    // Frame times are floats, so their sum can fall a hair short of a round number.
    private const double Tolerance = 1e-5;

    private readonly List<(float Offset, TweenState State)> steps = [];
    private ITweenProperty? property;
    private Motion motion;
    private Vector4? start;
    private double elapsed;
    private long pass;

    public long Serial { get; private set; }

    public SceneObject? Target { get; private set; }

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; set; }

    public float Delay { get; set; }

    public Ease Ease { get; set; }

    public EaseCurve? Curve { get; set; }

    public int Passes { get; set; }

    public LoopMode LoopMode { get; set; }

    public float TimeScale { get; set; }

    public bool IsUnscaled { get; set; }

    public Action? Started { get; set; }

    public Action? Completed { get; set; }

    public bool HasEnded { get; set; }

    /// <summary>Whether a sequence drives it, in place of the clock.</summary>
    public bool IsStep { get; private set; }

    public float TotalSeconds => Passes < 0 ? float.PositiveInfinity : Seconds * Passes;

    public void Reset(long serial, SceneObject? target, float seconds, ITweenProperty? newProperty, Motion newMotion)
    {
        (Serial, Target, Seconds, property, motion) = (serial, target, Math.Max(seconds, 0), newProperty, newMotion);
        (Delay, Ease, Curve, Passes, LoopMode) = (0, Easing.Default, null, 1, LoopMode.Restart);
        (TimeScale, IsUnscaled, Started, Completed, HasEnded) = (1, false, null, null, false);
        (start, elapsed, pass) = (null, 0, 0);
        steps.Clear();
    }

    public void Adopt(TweenState? step)
    {
        if (step is null)
            return;
        step.IsStep = true;
        steps.Add((Seconds, step));
        Seconds += step.Delay + step.TotalSeconds;
    }

    public void Advance(Clock clock) => Seek(elapsed + (IsUnscaled ? clock.UnscaledDelta : clock.Delta) * TimeScale);

    public void Complete()
    {
        if (Passes > 0)
            Seek((double)Delay + TotalSeconds);
        HasEnded = true;
    }

    private void Seek(double time)
    {
        elapsed = time;
        var moving = time - Delay;
        HasEnded |= !Target.Exists();
        if (HasEnded || moving < -Tolerance || !TryBegin())
            return;

        var isOver = moving >= TotalSeconds - Tolerance;
        var passes = isOver || Seconds == 0 ? Math.Max(Passes, 1) : Math.Max(moving, 0) / Seconds;
        var current = isOver ? Passes - 1 : (long)passes;
        Show(current, (float)(passes - current));
        if (isOver && !HasEnded)
        {
            HasEnded = true;
            Callbacks.Run(Completed, Target as Component);
        }
    }

    /// <summary>Reads the start value the first time. False when the start callback has ended the tween.</summary>
    private bool TryBegin()
    {
        var started = Started;
        Started = null;
        Callbacks.Run(started, Target as Component);
        if (HasEnded || !Target.Exists())
            return false;
        start ??= property?.Read(Target);
        return true;
    }

    private void Show(long current, float t)
    {
        if (property is null)
        {
            ShowSteps(current, t * Seconds);
            return;
        }

        if (LoopMode == LoopMode.Yoyo && current % 2 == 1)
            t = 1 - t;
        var share = (Curve?.At(t) ?? Ease.At(t)) + (LoopMode == LoopMode.Incremental ? current : 0);
        property.Write(Target!, motion.At(start.GetValueOrDefault(), share));
    }

    // A sequence always runs forwards: each pass plays its steps again, from the start values that they first read.
    private void ShowSteps(long current, float time)
    {
        if (current != pass)
        {
            ShowSteps(pass, Seconds);
            pass = current;
            foreach (var (_, step) in steps)
                step.HasEnded = false;
        }

        for (var i = 0; i < steps.Count && !HasEnded; i++)
            steps[i].State.Seek(time - steps[i].Offset);
    }
}
