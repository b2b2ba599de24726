/*
 * Runs the rolling as a loop: ShowNext makes a gesture, its tracing calls Roll, and Roll calls
 * ShowNext again after its delays. The field index holds the next stage, and displayArray sets how
 * many there are.
 */
namespace Encore.Game.Levels;

/// <summary>Rolling dough (ganMian): gestures send the rolling pin down and up in turn, and the dough spreads.</summary>
public sealed class GanMianCtrl : GestureGame
{
    private const float RollTime = 1;

    public Transform ganMianZhang = null!;
    public Transform[] displayArray = [];
    public bool IsGanMianZhangHideWhenFinish;
    public Transform UpPos = null!;
    public Transform BottomPos = null!;
    public ParticleSystem? liZi;
    public Entity ToUpBtnTemplate = null!;
    public Entity ToBottomBtnTemplate = null!;

    public void Play() => ShowNext();

    public void ShowNext()
    {
        // A roll leads from one picture to the next, so four pictures give stages 0, 1 and 2, and
        // index 3 finishes.
        if (index >= displayArray.Length - 1)
        {
            Finish();
            return;
        }

        var stage = index++;
        // Start puts the pin at UpPos, so even stages send it down and odd ones bring it back.
        var (template, goal) = stage % 2 == 0 ? (ToBottomBtnTemplate, BottomPos) : (ToUpBtnTemplate, UpPos);
        var gesture = EntityTools.CreateEntity(template, Transform).Require<ArrowOrbitBtn>();
        gesture.Transform.Position = template.Transform.Position;
        MyDelayInvoke.Run(0.1f, () =>
        {
            gesture.Play();
            gesture.finishEvent.AddListener(() => Roll(stage, goal));
        });
    }

    public override void Finish()
    {
        if (IsGanMianZhangHideWhenFinish)
        {
            ganMianZhang.Require<ViewItemDisplay>().Hide();
            MyDelayInvoke.Run(0.8f, finEvent.Invoke);
        }
        else
        {
            finEvent.Invoke();
        }
    }

    protected override void Start()
    {
        ShowOnlyFirst(displayArray);
        ganMianZhang.Position = UpPos.Position;
        liZi?.Entity.SetActive(false);
    }

    private void Roll(int stage, Transform goal)
    {
        ganMianZhang.TweenMove(goal.Position, RollTime);
        liZi.Switch(true);
        MyDelayInvoke.Run(RollTime, () => Celebrate(displayArray, stage + 1));
        // The new picture starts to appear at 1 s and the old one to fade at 1.5 s, so the old one
        // stays while the new one comes in.
        MyDelayInvoke.Run(RollTime + FadeTime, () =>
        {
            MyUI.Fade(displayArray[stage], 0, FadeTime);
            ShowNext();
        });
    }
}
