/*
 * Runs up to two chains of linear moves, one for each axis, around the position that Start
 * records; an axis whose offset is 0 gets no chain. Play works out the end points and begins the
 * first step, and the completion of a step starts the opposite one while isLoop is set. The end
 * points are measured from defLocalPos, so Start has to record it before Play is called.
 */
namespace Encore.Game.Presentation;

/// <summary>Bobs its entity up and down, drifts it from side to side, or both.</summary>
public sealed class UIMoveAnim : Component
{
    public float OffsetY = 25;
    public float startY;
    public float endY;
    public float OffsetX;
    public float startX;
    public float endX;
    public float timeMin = 3;
    public float timeMax = 5;
    public bool StartTop = true;
    public bool StartLeft = true;
    public Tween tweener;
    public bool turnChangeAngle;
    public bool AutoStart = true;
    public bool isLoop = true;
    public Vector3 defLocalPos;
    public Vector3 defAngle;

    private Action? thenTop;
    private Action? thenDown;
    private Action? thenLeft;
    private Action? thenRight;

    private float StepTime => Chance.Range(timeMin, timeMax);

    public void Play()
    {
        Stop();
        // With defLocalPos.Y at 100 and OffsetY at 25, startY is 125 and endY is 75, so a full
        // step covers twice the offset and the first one only half of that.
        if (OffsetY != 0)
        {
            (startY, endY) = (defLocalPos.Y + OffsetY, defLocalPos.Y - OffsetY);
            if (StartTop)
                FlowTop();
            else
                FlowDown();
        }

        if (OffsetX != 0)
        {
            var offset = StartLeft ? -OffsetX : OffsetX;
            (startX, endX) = (defLocalPos.X + offset, defLocalPos.X - offset);
            if (StartLeft)
                FlowLeft();
            else
                FlowRight();
        }
    }

    public void Stop() => tweener.Kill();

    public void BackDefPos() => Transform.LocalPosition = defLocalPos;

    public void FlowTop() => Keep(Transform.TweenLocalMoveY(startY, StepTime), thenDown ??= WhileLooping(FlowDown));

    public void FlowDown() => Keep(Transform.TweenLocalMoveY(endY, StepTime), thenTop ??= WhileLooping(FlowTop));

    public void FlowLeft()
    {
        Face(0);
        Keep(Transform.TweenLocalMoveX(startX, StepTime), thenRight ??= WhileLooping(FlowRight));
    }

    public void FlowRight()
    {
        Face(180);
        Keep(Transform.TweenLocalMoveX(endX, StepTime), thenLeft ??= WhileLooping(FlowLeft));
    }

    protected override void Start()
    {
        defAngle = Transform.LocalEulerAngles;
        defLocalPos = Transform.LocalPosition;
        if (AutoStart)
            Play();
    }

    private void Face(float turn)
    {
        // The turn is added to the recorded angle, not to the present one, so repeated turns do
        // not pile up.
        if (turnChangeAngle)
            Transform.LocalEulerAngles = defAngle + Vector3.UnitY * turn;
    }

    private void Keep(Tween step, Action next) => tweener = step.WithEase(Ease.Linear).OnComplete(next);

    private Action WhileLooping(Action step) => () =>
    {
        // Read as a step lands, so clearing isLoop lets the present move finish before the chain
        // ends.
        if (isLoop)
            step();
    };
}
