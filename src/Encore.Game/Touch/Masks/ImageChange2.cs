namespace Encore.Game.Touch;

/// <summary>
/// A rectangle that is painted, or wiped, where a tool rubs it, counting pixels as it goes. The paint is black, or takes
/// its colours from <see cref="ImageChange.originTexture"/> when there is one.
/// </summary>
public sealed class ImageChange2 : ImageChange
{
    public CallbackList startNewEvent = new();

    /// <summary>Fires on every stamp once the work is complete, so a host takes the brush away at the first.</summary>
    public CallbackList finishEvent = new();
    public bool showBar;

    /// <summary>How many pixels are done, and how many there are.</summary>
    public int rightCount;
    public int pointCount;

    private bool isShownWhole;

    public override void Init()
    {
        SetAlpha(Hide2Display ? byte.MinValue : byte.MaxValue);
        isShownWhole = false;
        rightCount = 0;
        completion = 0;
    }

    public override void DisplayOriginColor(Vector3 pos, Entity? go, bool checkFinish)
    {
        if (map is null || !TryGetBrush(pos, out var brush))
            return;
        var pixels = brush.Edit(map);
        for (var dy = -drawRange; dy < drawRange; dy++)
        {
            var reach = brush.ReachAt(dy);
            var (start, end) = brush.Columns(map, dy, -reach, Math.Min(reach, drawRange - 1));
            for (var x = start; x < end; x++)
                Paint(ref pixels[(brush.Centre.y + dy) * map.Width + x]);
        }

        Draw();

        // Showing the whole leaves no pixel to count, and must not be undone by a further stroke.
        completion = isShownWhole ? 1 : (float)rightCount / pointCount;
        var bar = showBar ? ProgressBar.Instance : null;
        bar?.UpdateValue(completion / completionStandard, 0.2f);
        if (completion < completionStandard)
            return;
        bar?.Hide(false);
        Finish();
    }

    public override void DisplayOriginColor()
    {
        if (!isShownWhole)
            SetAlpha(Hide2Display ? byte.MaxValue : byte.MinValue);
        isShownWhole = true;
        completion = 1;
    }

    public bool ColorIsRight(Rgba colour) => colour.A > byte.MaxValue / 2 == Hide2Display;

    public override void Finish()
    {
        DisplayOriginColor();
        finishEvent.Invoke();
    }

    private void SetAlpha(byte alpha)
    {
        Fill(alpha, alpha);
        pointCount = width * height;
    }

    private void Paint(ref Rgba pixel)
    {
        if (ColorIsRight(pixel))
            return;
        rightCount++;
        pixel = pixel with { A = Hide2Display ? byte.MaxValue : WipedAlpha };
    }
}
