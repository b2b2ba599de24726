namespace Encore.Game.DressUp;

/// <summary>An item that the zoom moves between two marks.</summary>
public sealed class ScreenShotItemPos
{
    public Transform Item = null!;
    public Transform PosA = null!;
    public Transform PosB = null!;
}

/// <summary>The zoom of photo mode: a slider, or a finger moved up and down, scales the cast and the background.</summary>
public sealed class ScreenShotScale : Component
{
    private const float PixelsForFullZoom = 500;

    public Transform? item;
    public Transform itemPos1 = null!;
    public Transform itemPos2 = null!;
    public UIRect?[] peopleTrans = [];
    public ScreenShotItemPos?[] ItemArray = [];
    public UIRect?[] bgTrans = [];
    public float scaleMin = 0.55f;
    public float scaleMax = 0.6f;
    public float peopleScaleMin = 0.7f;
    public float peopleScaleMax = 1;
    public float changeValue = 0.001f;

    /// <summary>The zoom, from 0 to 1.</summary>
    public float scaleValue = 0.5f;
    public TouchAreaBase touchArea = null!;
    public Slider scaleSlider = null!;

    /// <summary>The slider's knob follows a zoom made some other way: by a finger, or by a button.</summary>
    public bool sliderFollowsZoom;

    public static ScreenShotScale? instance => World.State<InstanceSlot<ScreenShotScale>>().Value;

    /// <summary>Zooms by a finger's move in screen pixels.</summary>
    public void ScaleChange(Vector3 delta)
    {
        MyPlaySound.Play("咔", 0);
        ScaleValueChange(Numbers.Clamp01(scaleValue + delta.Y / PixelsForFullZoom));
    }

    public void ScaleValueChange(float value)
    {
        item?.Position = Vector3.Lerp(itemPos1.Position, itemPos2.Position, value);
        MyPlaySound.Play("咔", 0);
        scaleValue = value;
        if (sliderFollowsZoom)
            scaleSlider.SetValueQuietly(value);
        Scale(peopleTrans, Numbers.Lerp(peopleScaleMin, peopleScaleMax, value));
        Scale(bgTrans, Numbers.Lerp(scaleMin, scaleMax, value));
        foreach (var entry in ItemArray)
        {
            if (entry is null || !entry.Item.Exists())
                ReportEmptyEntry();
            else
                entry.Item.Position = Vector3.Lerp(entry.PosA.Position, entry.PosB.Position, value);
        }
    }

    /// <summary>Writes the screen as it is, buttons and all, among the player's data.</summary>
    public void CaptureScreenshot() =>
        SafeFile.Write(Path.Combine(World.Options.Folders.Data, "Photo.png"), Screen.Capture().EncodePng());

    // Scenes may bind these four, which do nothing.
    public void ToMap() { }

    public void ToNext() { }

    public void Restart() { }

    public void Step1End() { }

    protected override void OnCreate() => World.State<InstanceSlot<ScreenShotScale>>().Value = this;

    protected override void Start()
    {
        touchArea.OnTouch.AddListener(ScaleChange);
        scaleSlider.OnValueChanged.AddListener(ScaleValueChange);
    }

    private static void Scale(UIRect?[] rects, float scale)
    {
        foreach (var rect in rects)
        {
            if (rect.Exists())
                rect.Transform.LocalScale = new Vector3(scale, scale, rect.Transform.LocalScale.Z);
            else
                ReportEmptyEntry();
        }
    }

    private static void ReportEmptyEntry() => Log.Error("item is null");
}
