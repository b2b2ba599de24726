namespace Encore.Game.DressUp;

/// <summary>
/// Shows an idle child the way through a grid dress-up with one repeating tap of the scene's guide: a category while no
/// shelf is open, the first item of the open shelf until she picks something from it, and then the next button once it
/// is there. With an <see cref="opener"/>, it shows no category while the opener is still to open its default shelf,
/// so that the shelf is not seen to open at the hand's tap, and points into that shelf once it is open. It only points:
/// what the grids, the model and the button do is theirs.
/// </summary>
public sealed class GridDressHint : BusComponent<DressUpEvent>
{
    public DressClass2Manager items = null!;
    public ViewItemDisplay? categories;
    public ViewItemDisplay? nextButton;

    /// <summary>The controller that opens a default shelf by itself a while after its start; none to leave it out.</summary>
    public DressUpGameController? opener;

    /// <summary>Spots on the first cell of each grid.</summary>
    public Transform firstCategory = null!;
    public Transform firstItem = null!;
    public string hintKey = "dress";

    private bool picked;
    private Transform? aim;

    public override void OnBusEvent(DressUpEvent busEvent)
    {
        if (busEvent.EventName == DressUpEvent.ItemChanged)
            picked = true;
        else if (busEvent.EventName == DressUpEvent.TypeChanged)
            picked = false;
    }

    protected override void LateUpdate()
    {
        var wanted = Wanted();
        if (wanted == aim)
            return;
        aim = wanted;

        // What shows now points at what the child has just done.
        var guide = Guide.Instance;
        guide.End();
        if (aim is null)
            guide.Cancel(hintKey);
        else
            guide.CreateAtLoop(aim, hintKey);
    }

    // A spot is pointed at once its view has come to rest, so that the hand never taps where a sliding view will be.
    private Transform? Wanted()
    {
        if (picked && nextButton is { isShowing: true })
            return Settled(nextButton) ? nextButton.Transform : null;
        if (items.GetComponent<ViewItemDisplay>() is { isShowing: true } shelf)
            return Settled(shelf) ? firstItem : null;
        if (opener.Exists() && opener.IsInvoking())
            return null;
        return Settled(categories) ? firstCategory : null;
    }

    private static bool Settled(ViewItemDisplay? view) => view is { isShowing: true, isAnimPlaying: false };
}
