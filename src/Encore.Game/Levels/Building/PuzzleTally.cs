namespace Encore.Game.Levels;

/// <summary>
/// Lights marks for the pieces that hold, so that the child sees how many more bring the next button. It counts as the
/// building game does for that button, and adds the piece in the arm while it touches something and not the bin, since
/// it holds once it is put down, where a piece let go on the bin goes into it; the last mark lights with the piece that makes enough, however many marks there are. It only looks: the
/// game itself puts pieces down and shows the button. It counts while the palette is out, and lights the pieces of a
/// layout found again one after another.
/// </summary>
public sealed class PuzzleTally : Component
{
    public PuzzleCtrl puzzle = null!;

    /// <summary>Each has a child called Lit, which is on while the mark is lit.</summary>
    public List<Transform> marks = [];
    public string lightSound = "sparkle";

    private const float LightSeconds = 0.15f;

    private int lit;
    private float nextLightAt;

    /// <summary>How many pieces bring the next button.</summary>
    public int Needed => Math.Max(puzzle.enoughtCount + 1, 1);

    /// <summary>How many pieces hold now: those standing, and the one in the arm when it will hold once let go.</summary>
    public int Count => puzzle.StandingCount + (HeldPieceWillHold ? 1 : 0);

    /// <summary>Whether the pieces that hold, with the one in the arm, are enough for the next button.</summary>
    public bool IsEnough => Count >= Needed;

    /// <summary>Whether the arm holds a piece that will hold when it is let go.</summary>
    public bool HeldPieceWillHold =>
        puzzle.operatingArmCtrl is { isActive: true, dragItem: { } held } && held.Exists() && ArmPieceLook.WillHold(held);

    protected override void Start()
    {
        for (var i = 0; i < marks.Count; i++)
            SetLit(i, false);
    }

    protected override void LateUpdate()
    {
        if (!puzzle.classBtn.Require<ViewItemDisplay>().isShowing)
            return;

        var shown = marks.Count * Math.Min(Count, Needed) / Needed;
        if (lit < shown && Time.Now >= nextLightAt)
        {
            SetLit(lit, true);
            MyUI.Spring(marks[lit], 0.25f);
            MyPlaySound.Play(lightSound);
            lit++;
            nextLightAt = Time.Now + LightSeconds;
        }

        while (lit > shown)
            SetLit(--lit, false);
    }

    private void SetLit(int index, bool on) => marks[index].Find("Lit")?.Entity.SetActive(on);
}
