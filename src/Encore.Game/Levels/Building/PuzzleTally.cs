namespace Encore.Game.Levels;

/// <summary>
/// Lights a mark for every piece that holds, so that the child sees how many more bring the next button. When the
/// last mark lights, the piece in the arm is put down and the button comes; a hand then taps it until it is pressed.
/// It counts only while the palette is out, and lights the pieces of a layout found again one after another.
/// </summary>
public sealed class PuzzleTally : Component
{
    public PuzzleCtrl puzzle = null!;

    /// <summary>One for each piece needed. Each has a child called Lit, which is on while the mark is lit.</summary>
    public List<Transform> marks = [];
    public string lightSound = "sparkle";

    /// <summary>The key of the scene's repeating hint, which points at the next button once it is shown.</summary>
    public string hintKey = "build";

    private const float LightSeconds = 0.15f;

    private int lit;
    private float nextLightAt;
    private bool pointingAtButton;

    /// <summary>How many pieces hold now: those placed, and the one in the arm when it touches something.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            var placed = puzzle.factoryArea;
            for (var i = 0; i < placed.ChildCount; i++)
            {
                if (placed.GetChild(i).GetComponent<PuzzleItem>() is { IsBeingRemoved: false, Entity.IsActive: true })
                    count++;
            }

            var arm = puzzle.operatingArmCtrl;
            return arm is { isActive: true, dragItem: { isFirm: true } } ? count + 1 : count;
        }
    }

    protected override void Start()
    {
        for (var i = 0; i < marks.Count; i++)
            SetLit(i, false);
    }

    protected override void LateUpdate()
    {
        PointAtTheButton();
        if (!puzzle.classBtn.Require<ViewItemDisplay>().isShowing)
            return;

        var count = Math.Min(Count, marks.Count);
        if (lit < count && Time.Now >= nextLightAt)
        {
            SetLit(lit, true);
            MyUI.Spring(marks[lit], 0.25f);
            MyPlaySound.Play(lightSound);
            lit++;
            nextLightAt = Time.Now + LightSeconds;
        }

        while (lit > count)
            SetLit(--lit, false);

        if (!puzzle.nextBtnIsShow && lit == marks.Count)
            BringTheButton();
    }

    // A piece that still hangs in the pointer is left there; it comes down once it is let go.
    private void BringTheButton()
    {
        var arm = puzzle.operatingArmCtrl;
        if (arm.isActive && arm.isDraging)
            return;
        if (arm.isActive)
            puzzle.OperateEnd();
        else
            puzzle.FinishCheck();
    }

    private void PointAtTheButton()
    {
        var showing = puzzle.nextBtnIsShow && puzzle.nextBtn.Require<ViewItemDisplay>().isShowing;
        if (showing == pointingAtButton)
            return;
        pointingAtButton = showing;
        if (showing)
        {
            Guide.Instance.CreateAtLoop(puzzle.nextBtn.Transform, hintKey);
        }
        else
        {
            Guide.Instance.Cancel(hintKey);
            Guide.Instance.End();
        }
    }

    private void SetLit(int index, bool on) => marks[index].Find("Lit")?.Entity.SetActive(on);
}
