namespace Encore.Game.Touch;

/// <summary>Fades the picture of a carried unit in and out on the hand.</summary>
public class ItemCarryHand : Component
{
    public Transform? DisplayGoods;

    public virtual void ShowItem() => MyUI.Fade(DisplayGoods, 1f, 0.5f);

    public virtual void HideItem() => MyUI.Fade(DisplayGoods, 0f, 0.5f);

    protected override void Start() => MyUI.FadeImmediate(DisplayGoods, 0);
}

/// <summary>A hand with one picture for carrying and another for being empty.</summary>
public sealed class ItemCarryHand2 : ItemCarryHand
{
    public Transform? touchDisplay;
    public Transform? cancelDisplay;

    public override void ShowItem() => Display(carrying: true);

    public override void HideItem() => Display(carrying: false);

    protected override void Start() => HideItem();

    private void Display(bool carrying)
    {
        MyUI.FadeImmediate(touchDisplay, carrying ? 1 : 0);
        MyUI.FadeImmediate(cancelDisplay, carrying ? 0 : 1);
    }
}
