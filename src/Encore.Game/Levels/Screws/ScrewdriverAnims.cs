namespace Encore.Game.Levels;

/// <summary>A screw for the screwdriver: while it turns, a picture of the tool at work stands in for the tool.</summary>
public abstract class ScrewdriverAnim : ScrewAnim
{
    public Transform slot = null!;

    /// <summary>The picture of the screwdriver at work.</summary>
    public Transform luoSiDao = null!;
    public UIFrameAnim? luoSiDaoAnim;

    public override void AnimPlay(Entity? targetGO) => TakeTool(targetGO, slot);

    protected override void Start()
    {
        base.Start();
        MyUI.FadeImmediate(luoSiDao, 0);
    }

    protected override void OpenControl()
    {
        base.OpenControl();
        MyUI.ToTop(rotatingTouchControl);
        MyUI.ToTop(luoSiDaoAnim);
        MyUI.FadeImmediate(target, 0);
        MyUI.FadeImmediate(luoSiDao, 1);
    }

    protected override void Turn()
    {
        base.Turn();
        if (!luoSiDaoAnim.Exists())
            return;
        luoSiDaoAnim.Play();
        MyDelayInvoke.Run(TurnSeconds, luoSiDaoAnim.Stop);
    }

    protected override void PutToolDown()
    {
        base.PutToolDown();
        luoSiDaoAnim.OrNull()?.Stop();
        MyUI.FadeImmediate(luoSiDao, 0);
    }
}

/// <summary>The screwdriver loosening a screw, which then goes away.</summary>
public sealed class Lv2ShuGuiLuoSiAnim : ScrewdriverAnim
{
    protected override bool Tightens => false;

    public void ArrowOrbitBtnEnd()
    {
        luoSiDao.GetComponent<UIFrameAnim>()?.Play();
        luoSiDaoAnim.OrNull()?.Play();
        SpinToTheEnd();
    }
}

/// <summary>The screwdriver tightening a screw.</summary>
public sealed class Lv2ShuGuiLuoSiAnim2 : ScrewdriverAnim
{
    public bool HideWhenFinish = true;

    protected override bool Tightens => true;

    /// <summary>Opens the rub control with no tool.</summary>
    public void PlayTest() => AnimPlay(null);

    protected override void Release()
    {
        if (HideWhenFinish)
            base.Release();
        else
            HandBack(target);
    }
}
