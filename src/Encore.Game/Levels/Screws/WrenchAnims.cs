namespace Encore.Game.Levels;

/// <summary>A screw for the wrench, which rocks to and fro with each turn.</summary>
public abstract class WrenchAnim : ScrewAnim
{
    private const float Swing = 25;

    public Transform dragItemRotateSlot = null!;
    public Transform dragItemSlot = null!;

    public override void AnimPlay(Entity targetGO) => TakeTool(targetGO, dragItemSlot);

    public void ArrowOrbitBtnEnd() => SpinToTheEnd();

    protected override void Turn()
    {
        Tween.Sequence(dragItemRotateSlot)
            .Append(Rock(Swing, TurnSeconds / 4))
            .Append(Rock(-Swing, TurnSeconds / 2))
            .Append(Rock(0, TurnSeconds / 4));
        base.Turn();
    }

    private Tween Rock(float angle, float seconds) => dragItemRotateSlot.TweenRotate(new Vector3(0, 0, angle), seconds);
}

/// <summary>The wrench loosening a screw, which then goes away.</summary>
public sealed class BanShouLuoSiAnim : WrenchAnim
{
    protected override bool Tightens => false;
}

/// <summary>The wrench tightening a screw, which ends small and sunk in.</summary>
public sealed class BanShouLuoSiAnim2 : WrenchAnim
{
    public bool HideWhenFinish;

    protected override bool Tightens => true;

    public override void AnimPlay(Entity targetGO)
    {
        base.AnimPlay(targetGO);
        MyUI.Ray(targetGO, false);
    }

    protected override void Conclude()
    {
        luoSiFuShi.TweenScale(0.25f, 0.25f);
        MyDelayInvoke.Run(0.5f, Release);
    }

    protected override void Leave()
    {
        if (HideWhenFinish)
            base.Leave();
    }
}
