/*
 * Repeats gesture, cut and return: ShowOne arms a gesture, its tracing calls Cut, and EndCut sends
 * the knife home and calls ShowOne again, until BtnArray runs out and Finish hides the fruit. Each
 * gesture needs a path at its own place in movePathArray.
 */
namespace Encore.Game.Levels;

/// <summary>Cutting one fruit (qieShuiGuo): after each gesture the knife follows a path and the next picture appears.</summary>
public sealed class Lv2QieShuiGuoItemCtrl : GestureGame
{
    public ArrowOrbitBtn[] BtnArray = [];
    public UIMovePath[] movePathArray = [];
    public Transform[] DisplayArray = [];
    public Transform dao = null!;
    public Transform defPos = null!;
    public float animTime = 2;

    public void Play()
    {
        Require<ViewItemDisplay>().Show();
        MyDelayInvoke.Run(0.8f, ShowOne);
    }

    public void ShowOne() => ArmNext(BtnArray, Cut);

    public override void Finish()
    {
        Require<ViewItemDisplay>().Hide();
        finEvent.Invoke();
    }

    protected override void Start() => ShowOnlyFirst(DisplayArray);

    private void Cut(int stage)
    {
        const float approach = 0.2f;
        const float cutStart = approach + 0.2f;
        var path = movePathArray[stage];
        dao.TweenMove(path.GetFirstPos(), approach);
        MyDelayInvoke.Run(cutStart, path.Move);
        // The path starts at 0.4 s, so with an animTime of 2 the cut ends at 2.4 s. The path
        // doesn't report its end, so animTime has to cover its whole run.
        MyDelayInvoke.Run(cutStart + animTime, () => EndCut(stage));
    }

    private void EndCut(int stage)
    {
        const float returnTime = 0.25f;
        MyUI.Fade(DisplayArray.ElementAtOrDefault(stage), 0, FadeTime);
        Celebrate(DisplayArray, stage + 1);
        dao.TweenMove(defPos.Position, returnTime);
        MyDelayInvoke.Run(returnTime, ShowOne);
    }
}
