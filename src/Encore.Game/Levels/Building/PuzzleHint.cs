namespace Encore.Game.Levels;

/// <summary>
/// Shows an idle child how the building goes on, with one repeating hint of the scene's guide: the hand pulls a piece
/// from the palette to a place on the wagon that nothing covers yet; once the piece that makes enough waits in the arm,
/// it taps a spot where the background takes the tap, which puts it down; and once the next button is shown, it taps that. It only points: what
/// the pieces, the arm and the button do is the building game's own.
/// </summary>
public sealed class PuzzleHint : Component
{
    public PuzzleTally tally = null!;

    /// <summary>Palette buttons, taken in turn for the places below.</summary>
    public List<Transform> pieces = [];

    /// <summary>Places on the wagon where a piece holds, in the order the hand offers them.</summary>
    public List<Transform> places = [];

    /// <summary>A spot where nothing but the arm's background takes a tap, which puts the held piece down.</summary>
    public Transform? putDownSpot;
    public string hintKey = "build";

    private enum Aim
    {
        Nothing,
        Place,
        PutDown,
        Next,
    }

    private Aim aim;
    private int place = -1;

    private PuzzleCtrl Puzzle => tally.puzzle;

    protected override void LateUpdate()
    {
        var (wanted, wantedPlace) = Wanted();
        if (wanted == aim && wantedPlace == place)
            return;
        (aim, place) = (wanted, wantedPlace);

        // What shows now points at what the child has just done.
        var guide = Guide.Instance;
        guide.End();
        switch (aim)
        {
            case Aim.Place:
                guide.CreateAtLoop(pieces[place % pieces.Count], places[place], hintKey);
                break;
            case Aim.PutDown:
                guide.CreateAtLoop(putDownSpot!, hintKey);
                break;
            case Aim.Next:
                guide.CreateAtLoop(Puzzle.nextBtn.Transform, hintKey);
                break;
            default:
                guide.Cancel(hintKey);
                break;
        }
    }

    private (Aim, int) Wanted()
    {
        // A hand is shown once what it points at has come to rest, so that it never taps where a sliding view will be.
        if (Puzzle.classBtn.Require<ViewItemDisplay>() is not { isShowing: true, isAnimPlaying: false })
            return (Aim.Nothing, -1);
        if (Puzzle.nextBtnIsShow)
            return (Puzzle.nextBtn.Require<ViewItemDisplay>().isAnimPlaying ? Aim.Nothing : Aim.Next, -1);
        if (tally.IsEnough && Puzzle.operatingArmCtrl.isActive && putDownSpot is not null)
            return (Aim.PutDown, -1);
        return pieces.Count > 0 && places.Count > 0 ? (Aim.Place, LeastCoveredPlace()) : (Aim.Nothing, -1);
    }

    /// <summary>The first place that no piece covers, or else the first of those that the fewest cover.</summary>
    private int LeastCoveredPlace()
    {
        var (best, fewest) = (0, int.MaxValue);
        for (var i = 0; i < places.Count && fewest > 0; i++)
        {
            var covering = Covering(places[i].Position.XY());
            if (covering < fewest)
                (best, fewest) = (i, covering);
        }

        return best;
    }

    /// <summary>How many of the placed pieces, and of the one in the arm, lie over a point.</summary>
    private int Covering(Vector2 point)
    {
        var count = 0;
        var placed = Puzzle.factoryArea;
        for (var i = 0; i < placed.ChildCount; i++)
        {
            if (placed.GetChild(i).GetComponent<PuzzleItem>() is { IsBeingRemoved: false, Entity.IsActive: true } piece && Covers(piece, point))
                count++;
        }

        var arm = Puzzle.operatingArmCtrl;
        return arm is { isActive: true, dragItem: { } held } && held.Exists() && Covers(held, point) ? count + 1 : count;
    }

    private static bool Covers(PuzzleItem piece, Vector2 point) => piece.Transform.UIRect.ContainsWorldPoint(point);
}
