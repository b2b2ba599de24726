namespace Encore.Game.Levels;

/// <summary>A terminal (jieXianZhu) of the wiring board. It takes the wire of its own name and sends any other home.</summary>
public sealed class Lv2JieXianZhuAnim : DragItemAnimLauncher
{
    private const float GuideTime = 3;

    public bool guideIsShowing;
    public ViewItemDisplay guide = null!;
    public Transform? xianNew;
    public Transform? xianOld;

    /// <summary>A finished terminal gives no hint, so a scene that wants hints clears this.</summary>
    public bool isFinish = true;
    public DragLine dragLine = null!;
    public float guideStopTime;

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    public override void AnimPlay(Entity targetGO)
    {
        if (targetGO.GetComponent<DragItem>() is not { } wire)
            return;
        if (wire.Name == Name)
        {
            Join(wire);
            return;
        }

        MyPlaySound.Play("错误音");
        wire.BackHome();
    }

    public override void ShowGuide()
    {
        if (isFinish)
            return;
        guide.Entity.SetActive(true);
        guide.Show(true);
        guideIsShowing = true;
        guideStopTime = Time.Now + GuideTime;
    }

    protected override void Start()
    {
        MyUI.FadeImmediate(xianNew, 0);
        MyUI.FadeImmediate(xianOld, 1);
        guide.HideImmediately();
        guide.Entity.SetActive(false);
    }

    protected override void Update()
    {
        if (guideIsShowing && Time.Now > guideStopTime)
            HideGuide();
    }

    private void Join(DragItem wire)
    {
        isFinish = true;
        dragLine.Hide();
        HideGuide();
        wire.PlayNext();
        MyUI.FadeWithRay(wire.Transform, 0, 0);
        ParticleManager.SmallSuccess(xianNew ?? Transform, true, true);
        MyUI.Fade(xianOld, 0, 0.25f);
    }

    private void HideGuide()
    {
        guideIsShowing = false;
        guide.Hide();
        guide.Entity.SetActive(false);
    }
}
