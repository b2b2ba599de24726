namespace Encore.Game.Levels;

/// <summary>Glue (jiaoShui) that drips along a crack while a picture fades in or out.</summary>
public sealed class Lv3JiaoShuiAnim : PathStrokeAnim
{
    internal const string DripSound = "6滴胶水";

    public Transform display = null!;
    public bool isShow = true;

    protected override string Sound => DripSound;

    protected override void ChangeScene(float seconds) => MyUI.Fade(display, isShow, seconds);
}

/// <summary>Glue that is squeezed out on one spot, in three hops of the bottle.</summary>
public sealed class Lv3JiaoShuiStartAnim : ToolAction
{
    private const int Squeezes = 3;

    /// <summary>Carries the bottle, and has the <see cref="UIJumpAnim"/> that makes it hop.</summary>
    public Transform slot = null!;
    public ParticleSystem liZi = null!;

    public override void AnimPlay(Entity targetGO)
    {
        Park(targetGO, slot);
        for (var i = 0; i < Squeezes; i++)
            MyDelayInvoke.Run(ParkSeconds + i * 0.5f, Squeeze);
        MyDelayInvoke.Run(ParkSeconds + 2, () =>
        {
            slot.Require<UIJumpAnim>().Stop();
            MyDelayInvoke.Run(0, () => HandBack(targetGO));
        });
    }

    protected override void Start() => liZi.Entity.SetActive(false);

    private void Squeeze()
    {
        slot.Require<UIJumpAnim>().PlayOneTime();
        liZi.Switch(true);
        MyPlaySound.Play(Lv3JiaoShuiAnim.DripSound);
    }
}
