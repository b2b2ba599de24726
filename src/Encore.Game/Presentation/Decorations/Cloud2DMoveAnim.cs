namespace Encore.Game.Presentation;

/// <summary>Drifts its entity across the screen, and brings it in again from the side it came from.</summary>
public sealed class Cloud2DMoveAnim : Component
{
    public float durationMin = 15;
    public float durationMax = 15;
    public bool AutoStart = true;
    public bool Left2Right = true;
    public Vector3 leftPos;
    public Vector3 rightPos;
    public Tween tweener;

    private Action? comeRound;

    private float EntryX => Left2Right ? leftPos.X : rightPos.X;

    private float ExitX => Left2Right ? rightPos.X : leftPos.X;

    public void Play()
    {
        // The end of a crossing starts the next, which this one replaces.
        tweener.Complete();
        tweener.Kill();
        var shareLeft = ExitX == EntryX ? 1 : MathF.Abs((Transform.Position.X - ExitX) / (EntryX - ExitX));
        tweener = Transform.TweenMoveX(ExitX, shareLeft * Chance.Range(durationMin, durationMax))
            .WithEase(Ease.Linear)
            .OnComplete(comeRound ??= ComeRound);
    }

    protected override void Start()
    {
        var width = UIRect.Size.X * CoordinateConversion.UIDistance2World;
        leftPos = Transform.Position.WithX(CoordinateConversion.GetLeftBottom(UIRect).X - width);
        rightPos = Transform.Position.WithX(CoordinateConversion.GetRightTop(UIRect).X + width);
        if (AutoStart)
            Play();
    }

    private void ComeRound()
    {
        Transform.Position = Transform.Position.WithX(EntryX);
        Play();
    }
}
