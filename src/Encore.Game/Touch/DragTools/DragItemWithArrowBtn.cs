/*
 * Fades an arrow trace in on a press and out on the way home, which BackHome and BackHomeImmediate
 * both take through BackHomeSetting.
 */
namespace Encore.Game.Touch;

/// <summary>A tool that shows arrows to trace for as long as it is held.</summary>
public sealed class DragItemWithArrowBtn : DragItem
{
    private const float FadeSeconds = 0.2f;

    public ArrowOrbitBtn? btn;

    public override void DragStart()
    {
        base.DragStart();
        MyUI.FadeWithRay(btn, 1, FadeSeconds);
    }

    public override void BackHomeSetting(float duration)
    {
        base.BackHomeSetting(duration);
        MyUI.FadeWithRay(btn, 0, FadeSeconds);
    }

    public void ChangeArrowBtn(ArrowOrbitBtn btnNew)
    {
        btn = btnNew;
        // PlayNext clears isActive, so a finished tool takes the new arrows without showing them.
        if (isActive)
            MyUI.FadeWithRay(btn, 1, FadeSeconds);
    }

    protected override void Start()
    {
        base.Start();
        MyUI.FadeWithRay(btn, 0, 0);
    }
}
