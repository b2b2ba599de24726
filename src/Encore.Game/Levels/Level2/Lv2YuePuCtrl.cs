/*
 * Runs the notebook step as a chain in which each stage books the next through a finish event or a
 * timed delay. Play shows the view and the first arrow button; then come two rubbing passes, the
 * second button, the knife's move and the fading of the page. Start clears wenZi and switches the
 * particles off, so that ImageChange and Btn2End can bring them in later. Finish hides the view
 * before it raises finEvent.
 */
namespace Encore.Game.Levels;

/// <summary>The music score (yuePu): the notebook is opened, its page rubbed back in two passes and then cut free.</summary>
public sealed class Lv2YuePuCtrl : Component
{
    public Transform benZi = null!;
    public Transform yuePu = null!;
    public ArrowOrbitBtn btn1 = null!;
    public BrushChangeImage brushChange = null!;
    public BrushChangeImage brushChange2 = null!;
    public Transform wenZi = null!;
    public Transform xuXian = null!;
    public ViewItemDisplay dao = null!;
    public Transform daoEndPos = null!;
    public ParticleSystem liZi = null!;
    public ArrowOrbitBtn btn2 = null!;
    public Transform qieWan = null!;
    public CallbackList finEvent = new();

    public void Play()
    {
        Require<ViewItemDisplay>().Show();
        MyDelayInvoke.Run(1, btn1.Play);
        btn1.finishEvent.AddListener(OpenNotebook);
    }

    public void ImageChange()
    {
        ProgressBar.Instance?.ShowWithZero();
        // The second brush is handed out from the first one's callback, so the passes can't
        // overlap; wenZi begins its fade at that same moment.
        Paint(brushChange, 0.8f, () =>
        {
            MyUI.Fade(wenZi, 1, 0.25f);
            Paint(brushChange2, 0.5f, ImageChangeEnd);
        });
    }

    public void ImageChangeEnd()
    {
        ParticleManager.SmallSuccess(yuePu);
        MyPlaySound.SmallSuccess();
        MyDelayInvoke.Run(1, DaoStart);
    }

    public void DaoStart()
    {
        MyUI.Fade(xuXian, 1, 0.5f);
        dao.Show();
        btn2.Play();
        btn2.finishEvent.AddListener(Btn2End);
    }

    public void Btn2End()
    {
        MyPlaySound.Play("4刀切");
        liZi.Switch(true);
        // FreePage hangs on the tween's completion rather than on a delay, so changing the 1.5
        // seconds needs no second edit.
        dao.Transform.TweenMove(daoEndPos.Position, 1.5f).OnComplete(FreePage);
    }

    public void Finish()
    {
        Require<ViewItemDisplay>().Hide();
        finEvent.Invoke();
    }

    protected override void Start()
    {
        MyUI.FadeWithRay(wenZi, 0, 0);
        liZi.Entity.SetActive(false);
    }

    /// <summary>Hands the child a brush, takes it away when its picture is painted, and goes on after a pause.</summary>
    private static void Paint(BrushChangeImage brush, float pause, Action next)
    {
        var view = brush.Require<ViewItemDisplay>();
        view.Show();
        brush.finEvent.AddListener(() =>
        {
            view.Hide();
            MyDelayInvoke.Run(pause, next);
        });
    }

    private void OpenNotebook()
    {
        ParticleManager.SmallSuccess(yuePu, true, true);
        MyDelayInvoke.Run(0.5f, () => MyUI.Fade(benZi, 0, 0));
        MyDelayInvoke.Run(1.5f, ImageChange);
    }

    private void FreePage()
    {
        dao.Hide();
        ParticleManager.SmallSuccess(qieWan, true, true);
        MyUI.Fade(yuePu, 0, 0.5f);
        // The page's fade takes half of this second, which leaves it gone for 0.5 seconds before
        // the step closes.
        MyDelayInvoke.Run(1, Finish);
    }
}
