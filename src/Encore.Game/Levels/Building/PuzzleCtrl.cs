namespace Encore.Game.Levels;

/// <summary>
/// The building game: pieces from a palette are placed with the arm, those that touch nothing are cleared away,
/// and once there are enough the child may store the layout and go on.
/// </summary>
public sealed partial class PuzzleCtrl : Component
{
    public PuzzleStartArea puzzleStartArea = null!;
    public OperatingArmCtrl operatingArmCtrl = null!;

    /// <summary>The parent of all placed pieces.</summary>
    public Transform factoryArea = null!;
    public bool nextBtnIsShow;
    public Entity nextBtn = null!;

    /// <summary>The palette.</summary>
    public Entity classBtn = null!;
    public MyMessage finishMessage = new();

    /// <summary>The next button comes when there are more pieces than this.</summary>
    public int enoughtCount = 5;

    /// <summary>The placed piece that is hidden while the arm edits its copy.</summary>
    public Entity? pickUpGO;

    public static PuzzleCtrl Instance =>
        World.State<InstanceSlot<PuzzleCtrl>>().Value ?? throw new InvalidOperationException("The scene has no PuzzleCtrl.");

    public void Play() => classBtn.Require<ViewItemDisplay>().Show();

    /// <summary>Hands a piece to the arm.</summary>
    public void OperateStart(Entity item)
    {
        PutDownHeldPiece();
        item.Transform.SetParent(factoryArea);
        operatingArmCtrl.PickUp(item);
        item.SetActive(false);
        pickUpGO = item;
    }

    /// <summary>Puts the edited piece down, and clears away every piece that is loose.</summary>
    public void OperateEnd()
    {
        if (!PutDownHeldPiece())
            Log.Info("item is null");
        DestoryItem();
        FinishCheck();
        MyPlaySound.SmallSuccess();
    }

    /// <summary>Makes firm exactly the pieces that hang together with the start area.</summary>
    public void CheckAllItem()
    {
        var loose = FindAllBelow<PuzzleItem>().ConvertAll(piece => piece.Entity);
        var firm = new List<Entity>();
        CheckCollisionList(puzzleStartArea.collisionGOs, loose, firm);
        for (var i = 0; i < firm.Count; i++)
            CheckCollisionList(firm[i].Require<PuzzleItem>().collisionGOs, loose, firm);
        firm.ForEach(piece => piece.Require<PuzzleItem>().ChangeDisplay(true));
        loose.ForEach(piece => piece.Require<PuzzleItem>().ChangeDisplay(false));
    }

    /// <summary>Moves the touched entities from <paramref name="allItems"/> to <paramref name="saveItems"/>.</summary>
    public void CheckCollisionList(List<Entity> collisionList, List<Entity> allItems, List<Entity> saveItems)
    {
        foreach (var touched in GetSameItems(collisionList, allItems))
        {
            allItems.Remove(touched);
            saveItems.Add(touched);
        }
    }

    public List<Entity> GetSameItems(List<Entity> List1, List<Entity> List2) => [.. List1.Intersect(List2)];

    /// <summary>Removes every loose piece.</summary>
    public void DestoryItem()
    {
        foreach (var piece in StandingPieces().Where(piece => !piece.isFirm))
            piece.DeleteSelf();
    }

    /// <summary>Gives up the piece whose copy has gone into the bin.</summary>
    public void DestoryPickUpItem()
    {
        pickUpGO.OrNull()?.DestroyNow();
        pickUpGO = null;
        operatingArmCtrl.ViewHide();
        DestoryItem();
    }

    /// <summary>How many pieces stand now, counted as <see cref="FinishCheck"/> counts them.</summary>
    public int StandingCount => CountStanding(Transform) + CountStanding(puzzleStartArea.Transform) + CountStanding(factoryArea);

    public void FinishCheck()
    {
        if (nextBtnIsShow || StandingCount <= enoughtCount)
            return;
        nextBtn.Require<ViewItemDisplay>().Show();
        nextBtnIsShow = true;
    }

    public void NextBtnClick()
    {
        // The button still takes taps while it shrinks away.
        if (IsInvoking(nameof(FinishEvent)))
            return;
        nextBtn.Require<ViewItemDisplay>().Hide();
        classBtn.Require<ViewItemDisplay>().Hide();
        Save();
        Invoke(nameof(FinishEvent), 1.2f);
    }

    public void FinishEvent() => finishMessage.SendMessage();

    protected override void OnCreate()
    {
        World.State<InstanceSlot<PuzzleCtrl>>().Value = this;
        puzzleStartArea ??= FindBelow<PuzzleStartArea>()!;
        nextBtn.GetOrAddComponent<Button>().OnClick.AddListener(NextBtnClick);
    }

    protected override void Start()
    {
        if (AutoLoad)
            Load();
    }

    /// <summary>
    /// A piece below more than one of the three places is listed once for each, and scenes set their count
    /// by that.
    /// </summary>
    private List<PuzzleItem> StandingPieces() =>
    [
        .. new[] { Transform, puzzleStartArea.Transform, factoryArea }
            .SelectMany(place => place.FindAllBelow<PuzzleItem>())
            .Where(piece => !piece.IsBeingRemoved),
    ];

    private static int CountStanding(Transform place)
    {
        var count = place.GetComponent<PuzzleItem>() is { IsBeingRemoved: false } ? 1 : 0;
        for (var i = 0; i < place.ChildCount; i++)
        {
            if (place.GetChild(i).Entity.IsSwitchedOn)
                count += CountStanding(place.GetChild(i));
        }

        return count;
    }

    /// <summary>Gives the hidden piece the place, size and turn of its copy. False when the arm holds nothing.</summary>
    private bool PutDownHeldPiece()
    {
        var placed = pickUpGO.OrNull();
        pickUpGO = null;
        placed?.SetActive(true);
        if (operatingArmCtrl.PickDown() is not { } copy)
            return false;
        try
        {
            placed?.Require<PuzzleItem>().TakeAfter(copy.Require<PuzzleItem>());
        }
        catch (Exception error)
        {
            // The loose pieces are still cleared away and the finish still checked.
            Log.Error("the edited piece could not be put back: " + error.Message);
        }

        return true;
    }
}
