namespace Encore.Game.Levels;

/// <summary>Pours a liquid: a stream grows down from the spout, flows for a while, and runs out downwards.</summary>
public sealed class DaoYeTi() : Pour("倒牛奶")
{
    public Image? waterInsideIdleImage;
    public Image? waterInsidePouringImage;

    /// <summary>The stream, an image filled vertically.</summary>
    public Image waterOutsideImage = null!;

    /// <summary>How much of the contents goes, from 0 to 1.</summary>
    public float waterAlphaChange = 1;
    public float pourTotalTime = 2;
    public CallbackList startEvent = new();
    public MyMessage finMsg = new();

    protected override float Duration => pourTotalTime;

    public override void Play()
    {
        PlaySound();
        ShowTilted(waterInsideIdleImage, waterInsidePouringImage);
        EditorInit();
        waterOutsideImage.TweenFill(1, Beat).OnComplete(Flow);
    }

    public void Finish() => finMsg.SendMessage();

    /// <summary>Sets the stream up to grow from its top.</summary>
    public void EditorInit()
    {
        waterOutsideImage.Fill = Fill.TopToBottom;
        waterOutsideImage.FillAmount = 0;
    }

    protected override void Start()
    {
        EditorInit();
        ShowAtRest(waterInsideIdleImage, waterInsidePouringImage);
        base.Start();
    }

    private void Flow()
    {
        var flowTime = Math.Max(pourTotalTime - 2 * Beat, 0);
        MyUI.Fade(waterInsidePouringImage, 1 - waterAlphaChange, flowTime);
        startMsg.SendMessage();
        startEvent.Invoke();
        waterOutsideImage.Fill = Fill.BottomToTop;
        waterOutsideImage.TweenFill(0, Beat).WithDelay(flowTime).OnComplete(Finish);
    }
}
