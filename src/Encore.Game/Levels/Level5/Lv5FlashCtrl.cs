namespace Encore.Game.Levels;

/// <summary>A camera in the audience that flashes here and there for as long as the scene lasts.</summary>
public sealed class Lv5FlashCtrl : Component
{
    public Transform flashImage = null!;
    public Transform[] slots = [];
    public CallbackList finEvent = new();

    public void Play()
    {
        flashImage.SetParent(ArrayTools.GetRandomItem(slots));
        flashImage.LocalPosition = Vector3.Zero;
        MyUI.FadeImmediate(flashImage, 1);
        flashImage.LocalScale = Vector3.Zero;
        flashImage.TweenScale(Vector3.One, 0.5f);
        MyDelayInvoke.Run(0.75f, () => MyUI.Fade(flashImage, 0, 0.5f));
        MyDelayInvoke.Run(Chance.Range(3f, 7f), Play);
    }

    public void Finish() => finEvent.Invoke();

    protected override void Start()
    {
        MyUI.FadeImmediate(flashImage, 0);
        MyDelayInvoke.Run(Chance.Range(1f, 3f), Play);
    }
}
