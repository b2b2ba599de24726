namespace Encore.Game.Touch;

/// <summary>Sits beside a scroll list and glides it by its bar, so that the child sees there is more than fits.</summary>
public abstract class GlidingList : Component
{
    private ScrollList? list;

    protected ScrollList List => list ??= Require<ScrollList>();

    /// <summary>The bar along which the list scrolls; a lone one counts even while a pull has locked its axis.</summary>
    protected virtual ScrollBar? Bar => List.Horizontal ? List.HorizontalBar : List.VerticalBar ?? List.HorizontalBar;

    protected void Glide(float from, float to, float startTime, float duration)
    {
        // The frame that passes the end still counts, so that the glide arrives.
        if (Time.Now - Time.Delta <= startTime + duration)
            Bar?.Value = duration > 0 ? Numbers.Lerp(from, to, (Time.Now - startTime) / duration) : to;

        // Some cells switch the list off while something is dragged out of them.
        if (Pointer.WentUp)
            List.Enabled = true;
    }
}

/// <summary>A list that opens at one end and glides to the other.</summary>
public abstract class SampleList : GlidingList
{
    public Transform? m_content;
    public float startTime;

    public Transform content => m_content ??= List.Content.Transform;

    /// <summary>Jumps to the bar's zero and makes the list visible.</summary>
    public void ToBottom()
    {
        Bar?.Value = 0;
        MyUI.FadeImmediate(Transform, 1);
    }

    /// <summary>Glides from the bar's zero to its other end.</summary>
    public void ToTop()
    {
        Bar?.Value = 0;
        startTime = Time.Now;
    }

    protected override void OnCreate() => startTime = float.MinValue;
}
