namespace Encore.Game.Services;

/// <summary>A view that keeps clear of a notch, working always from the rectangle that it was created with.</summary>
public abstract class NotchClearView : Component
{
    protected const float Notch = 64;

    public Vector2 sizeOld;
    public Vector2 anPosOld;

    protected bool IsTall => Screen.Height > Screen.Width;

    /// <summary>What a notch takes from the view's size.</summary>
    protected Vector2 NotchLoss => !IsBangScreen() ? Vector2.Zero : IsTall ? new Vector2(0, Notch) : new Vector2(2 * Notch, 0);

    /// <summary>Whether the screen is so long that it is taken to have a notch.</summary>
    public bool IsBangScreen() => (float)Screen.Width / Screen.Height is > 2 or < 0.5f;

    public abstract void UpdateHeight();

    protected override void OnCreate() => (sizeOld, anPosOld) = (UIRect.SizeDelta, UIRect.AnchoredPosition);

    protected override void Start() => UpdateHeight();
}

/// <summary>A view that shrinks and shifts so that nothing of it lies under the banner or a notch.</summary>
public sealed class ViewDisplayWithADBanner : NotchClearView, IBusListener<MyADEvent>
{
    public bool changeTop = true;
    public bool changeBottom = true;

    public override void UpdateHeight()
    {
        if (!changeTop && !changeBottom)
            return;
        var taken = MyADBannerManager.Instance.GetBannerWithOtherHeight();
        var half = taken / 2;
        UIRect.SizeDelta = sizeOld - NotchLoss - new Vector2(0, changeTop && changeBottom ? taken : half);
        UIRect.AnchoredPosition = anPosOld + new Vector2(0, (changeTop ? half : -half) - NotchLoss.Y / 2);
    }

    public void OnBusEvent(MyADEvent busEvent)
    {
        if (busEvent.EventName == MyADEvent.UpdateHeightName)
            UpdateHeight();
    }

    protected override void OnEnable() => World.Bus.Subscribe(this);

    protected override void OnDisable() => World.Bus.Unsubscribe(this);
}

/// <summary>A view that keeps clear of a notch and pays the banner no heed.</summary>
public sealed class ViewDisplayWithADBanner2 : NotchClearView
{
    public override void UpdateHeight()
    {
        UIRect.SizeDelta = sizeOld - NotchLoss;
        UIRect.AnchoredPosition = anPosOld;
    }
}
