/*
 * Arms one gesture at a time; tracing it calls Fold, which changes picture stage for stage + 1 and
 * arms the next a second later, so three folds use four pictures. When btns runs out, finEvent
 * follows the celebration by 1.5 seconds.
 */
namespace Encore.Game.Levels;

/// <summary>Paper folding (zheZhi): each gesture makes one fold.</summary>
public sealed class Lv2ZheZhiCtrl : GestureGame
{
    public Transform[] displays = [];
    public ArrowOrbitBtn[] btns = [];

    public void Play()
    {
        Require<ViewItemDisplay>().Show();
        MyDelayInvoke.Run(1, ShowNext);
    }

    public void ShowNext() => ArmNext(btns, Fold);

    public override void Finish()
    {
        ParticleManager.BigSuccess();
        MyDelayInvoke.Run(1.5f, finEvent.Invoke);
    }

    protected override void Start() => ShowOnlyFirst(displays);

    private void Fold(int stage)
    {
        MyUI.Fade(displays.ElementAtOrDefault(stage), 0, FadeTime);
        Celebrate(displays, stage + 1);
        MyDelayInvoke.Run(1, ShowNext);
    }
}
