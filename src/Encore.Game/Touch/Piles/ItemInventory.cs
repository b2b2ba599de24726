namespace Encore.Game.Touch;

/// <summary>A counted pile, whose look is made of slices that fade in as it fills. Only its carriers mind its limits.</summary>
public sealed class ItemInventory : Component
{
    private const float FadeTime = 0.5f;

    public int itemCount;
    public int itemCountMax = 10;

    /// <summary>The slices, from the first to fill; the pile itself when there are none.</summary>
    public Transform[] displayArray = [];
    public CallbackList fullEvent = new();

    public bool HaveItem() => itemCount > 0;

    public bool HaveSpace() => itemCount < itemCountMax;

    public void AddItem()
    {
        itemCount++;
        UpdateDisplay(FadeTime);
        if (!HaveSpace())
            fullEvent.Invoke();
    }

    public void RemoveItem()
    {
        itemCount--;
        UpdateDisplay(FadeTime);
    }

    public void UpdateDisplay(float time)
    {
        var fullSlices = (float)itemCount * displayArray.Length / Math.Max(itemCountMax, 1);
        for (var i = 0; i < displayArray.Length; i++)
            ShowSlice(displayArray[i], Numbers.Clamp01(fullSlices - i), time);
    }

    public void UpdateDisplayTest() => UpdateDisplay(0);

    protected override void Start()
    {
        if (!displayArray.FirstOrDefault().Exists())
            displayArray = [Transform];
        UpdateDisplay(0);
    }

    private static void ShowSlice(Transform slice, float alpha, float time)
    {
        var group = slice.GetOrAddComponent<CanvasGroup>();
        group.KillTweens();
        if (time <= 0)
        {
            group.Alpha = alpha;
            return;
        }

        group.TweenAlpha(alpha, time);
        if (slice.ChildCount > 0)
            slice.GetChild(0).GetComponent<ParticleSystem>().Switch(on: alpha > 0);
    }
}
