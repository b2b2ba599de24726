/*
 * Start shows the contents at rest with the particles off. Play starts the sound, the particles
 * and the change to the tilted picture together; Land follows one Beat later, when that change is
 * over, to drain the contents and send the start signals. Finish only sends the end signals.
 */
namespace Encore.Game.Levels;

/// <summary>Pours a powder. It does not report its own end: the scene calls <see cref="Finish"/>.</summary>
public sealed class DaoLiZi() : Pour("倒面粉")
{
    public Image? InsideIdleImage;
    public Image? InsidePouringImage;

    /// <summary>How much of the contents goes, from 0 to 1.</summary>
    public float AlphaChange = 1;
    public ParticleSystem? OutsideParticle;
    public float pourTotalTime = 2;
    public Transform? showItem;
    public Transform? hideItem;
    public MyMessage finMsg = new();
    public CallbackList startEvent = new();
    public CallbackList finEvent = new();

    protected override float Duration => pourTotalTime;

    public override void Play()
    {
        PlaySound();
        OutsideParticle.Switch(on: true);
        ShowTilted(InsideIdleImage, InsidePouringImage);
        Invoke(nameof(Land), Beat);
    }

    public void Finish()
    {
        finMsg.SendMessage();
        finEvent.Invoke();
    }

    protected override void Start()
    {
        OutsideParticle.Switch(on: false);
        ShowAtRest(InsideIdleImage, InsidePouringImage);
        base.Start();
    }

    private void Land()
    {
        // Fades to the share that stays: an AlphaChange of 1 empties the picture, 0.25 leaves it
        // at 0.75.
        MyUI.Fade(InsidePouringImage, 1 - AlphaChange, pourTotalTime);
        startMsg.SendMessage();
        startEvent.Invoke();
        if (showItem.Exists())
            ParticleManager.SmallSuccess(showItem, true, true);
        MyUI.Fade(hideItem, 0f, Beat);
    }
}
