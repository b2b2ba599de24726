namespace Encore.Game.Presentation;

/// <summary>Wiggles its entity every few seconds.</summary>
public sealed class UIPunchRotationAnim : Component
{
    public Tween tweener;
    public bool autoStart = true;

    private Action? punchLater;

    public void Punch(float delay)
    {
        // The end of one wiggle schedules the next, which this one replaces.
        Stop();
        tweener.Kill();
        tweener = MyUI.PunchRotation(Transform).WithDelay(delay).OnComplete(punchLater ??= () => Punch(Chance.Range(3f, 5f)));
    }

    /// <summary>Cuts the present wiggle short; the next still comes.</summary>
    public void Stop() => tweener.Complete();

    protected override void Start()
    {
        if (autoStart)
            Punch(0);
    }
}
