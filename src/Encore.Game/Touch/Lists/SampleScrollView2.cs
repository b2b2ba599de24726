/*
 * Adds height to the cells on start, then on each frame glides the bar from 0 to 1 over
 * Down2TopDuration seconds, counted from the startTime that ToTop sets.
 */
namespace Encore.Game.Touch;

/// <summary>A list along either axis that pads its cells, and comes and goes with an animation.</summary>
public sealed class SampleScrollView2 : SampleList
{
    public bool autoWidth = true;
    public bool autoHeight;
    public float btnWidthMin = 70;
    public float btnHeightMin = 70;
    public float padding;
    public float Down2TopDuration = 0.5f;

    public void AddPadding()
    {
        // Padding goes on top of the current height, so a second call grows the cells again: with
        // padding 10, a cell of 65 becomes 75, then 85.
        foreach (var cell in content.Children.Select(child => child.UIRect))
            cell.Size = cell.Size with { Y = MathF.Max(cell.Size.Y + padding, btnHeightMin) };
    }

    public void Show() => Entity.GetOrAddComponent<ViewItemDisplay>().Show(checkIsShowing: true);

    public void Hide() => GetComponent<ViewItemDisplay>()?.Hide(checkIsShowing: true);

    public void ToCenter(float value) => List.VerticalBar?.Value = value;

    protected override void Start() => AddPadding();

    protected override void Update() => Glide(0, 1, startTime, Down2TopDuration);
}
