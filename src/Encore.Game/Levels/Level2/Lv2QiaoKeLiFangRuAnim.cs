namespace Encore.Game.Levels;

/// <summary>Puts things in their places (fangRu), one every half second.</summary>
public sealed class Lv2QiaoKeLiFangRuAnim : Component
{
    public Transform[] items = [];
    public Transform[] posArray = [];
    public CallbackList finEvent = new();

    public void Play()
    {
        for (var i = 0; i < items.Length; i++)
            items[i].TweenMove(posArray[i].Position, 1).WithDelay(i * 0.5f);
        MyDelayInvoke.Run(2.5f, Finish);
    }

    public void Finish() => finEvent.Invoke();
}
