/*
 * The completion of each move starts the move to the other position while isLoop is set. HeadFor
 * notes its direction in isHeadingForFirst, and the one cached callback, TurnAround, flips that to
 * choose the next end, so no callback per direction is needed.
 */
namespace Encore.Game.Presentation;

/// <summary>Shuttles its entity between two anchored positions.</summary>
public sealed class UIMoveAnim2 : Component
{
    public Vector2 AnchorPos1;
    public Vector2 AnchorPos2;
    public float timeMin = 3;
    public float timeMax = 5;
    public Tween tweener;
    public bool AutoStart = true;
    public bool isLoop = true;

    private Action? turnAround;
    private bool isHeadingForFirst;

    public void Play()
    {
        // Without this, a second Play would leave the earlier move running beside the new one.
        Stop();
        ToPos1();
    }

    public void Stop() => tweener.Kill();

    public void ToPos1() => HeadFor(first: true);

    public void ToPos2() => HeadFor(first: false);

    protected override void Start()
    {
        if (AutoStart)
            Play();
    }

    private void HeadFor(bool first)
    {
        isHeadingForFirst = first;
        tweener = UIRect.TweenAnchoredMove(first ? AnchorPos1 : AnchorPos2, Chance.Range(timeMin, timeMax))
            .WithEase(Ease.Linear)
            .OnComplete(turnAround ??= TurnAround);
    }

    private void TurnAround()
    {
        if (isLoop)
            HeadFor(!isHeadingForFirst);
    }
}
