namespace Encore.Game.Foundation;

/// <summary>Stretches its entity by as much as the screen is wider, or taller, than the layout.</summary>
public class UIScaleWithScreen : Component
{
    public bool scaleWidth = true;
    public bool scaleHeight;

    /// <summary>The rect's own size when left negative.</summary>
    public float width = -1;
    public float height = -1;

    private protected CanvasScaler Scaler =>
        FindAbove<CanvasScaler>() ?? throw new InvalidOperationException("There is no canvas scaler above.");

    public virtual void Resize()
    {
        var layout = Scaler.ReferenceResolution;
        var wider = NotchScreen.Aspect - layout.X / layout.Y;
        var taller = 1 / NotchScreen.Aspect - layout.Y / layout.X;
        if (scaleWidth && wider > 0)
            Transform.LocalScale = Transform.LocalScale.WithX(1 + wider);
        if (scaleHeight && taller > 0)
            Transform.LocalScale = Transform.LocalScale.WithY(1 + taller);
    }

    protected override void Start()
    {
        if (width < 0)
            width = UIRect.Size.X;
        if (height < 0)
            height = UIRect.Size.Y;
        Resize();
    }
}

/// <summary>Sizes its image to cover the whole canvas, keeping the picture's shape.</summary>
public sealed class UIScaleWithScreen2 : UIScaleWithScreen
{
    public UIScaleWithScreen2() => scaleHeight = true;

    public override void Resize()
    {
        var canvas = Scaler.UIRect.Size;
        Log.Info($"width:{Screen.Width} height{Screen.Height}");
        Log.Info($"referenceResolution:{Scaler.ReferenceResolution}");
        Log.Info($"parent size:{canvas}");
        if (width / height < NotchScreen.Aspect)
            MyUI.RectScaleWithWidth(UIRect, Numbers.RoundToInt(canvas.X));
        else
            MyUI.RectScaleWithHeight(UIRect, Numbers.RoundToInt(canvas.Y));
    }
}
