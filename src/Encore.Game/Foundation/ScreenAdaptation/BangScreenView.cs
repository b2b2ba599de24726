namespace Encore.Game.Foundation;

/// <summary>The dark bar behind a phone's notch. It outlives scenes, and is laid out again whenever the banner is.</summary>
public sealed class BangScreenView : BusComponent<MyADEvent>
{
    /// <summary>The dark strip.</summary>
    public UIRect BGImg = null!;
    public bool isVertical = true;

    /// <summary>The bar's own height.</summary>
    public int lineHeight;

    public bool IsBangScreen() => NotchScreen.IsPresent;

    public override void OnBusEvent(MyADEvent busEvent)
    {
        if (busEvent.EventName == MyADEvent.UpdateHeightName)
            UpdateHeight();
    }

    /// <summary>Lays the bar along the top of an upright screen.</summary>
    public void UpdateHeight()
    {
        if (!isVertical)
            return;
        UIRect.AnchorMin = Vector2.UnitY;
        UIRect.AnchorMax = Vector2.One;
        BGImg.SizeDelta = BGImg.SizeDelta with { Y = Lay(Vector2.UnitY, Screen.Width < Screen.Height) };
    }

    /// <summary>Lays the bar along the side of a screen that lies flat.</summary>
    public void UpdateWidth() => BGImg.SizeDelta = BGImg.SizeDelta with { X = Lay(Vector2.UnitX, Screen.Width > Screen.Height) };

    protected override void Start()
    {
        Entity.KeepAcrossScenes();
        if (isVertical)
            UpdateHeight();
        else
            MyUI.FadeImmediate(Transform, IsBangScreen() ? 1 : 0);
    }

    /// <summary>Places the bar and its strip along an axis, and returns how thick the strip is to be.</summary>
    private int Lay(Vector2 axis, bool suitsOrientation)
    {
        var depth = suitsOrientation && IsBangScreen() ? NotchScreen.Depth : 0;
        var halfLine = lineHeight / 2;
        MyUI.FadeImmediate(Transform, depth > 0 ? 1 : 0);
        UIRect.AnchoredPosition = axis * (-halfLine - depth);
        BGImg.AnchoredPosition = axis * (depth / 2f + lineHeight / 2f);
        return depth;
    }
}
