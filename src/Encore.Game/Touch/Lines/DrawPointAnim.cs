namespace Encore.Game.Touch;

/// <summary>One numbered dot of a join-the-dots line, framed while it is the next to be reached.</summary>
public sealed class DrawPointAnim : DragItemAnimLauncher
{
    public Entity frameGO = null!;
    public Text? numTxt;

    public void Play()
    {
    }

    public override void AnimPlay(Entity targetGO)
    {
        FindAbove<DotLine>()?.DrawPoint();

        // After the last line, its manager has already put the pen away.
        if (targetGO.GetComponent<DragItem>() is not { isActive: true } pen)
            return;
        pen.ContinueCtrl();
        pen.GetComponent<Canvas>()?.OverrideSorting = true;
    }

    public override void ShowGuide() => frameGO.SetActive(true);

    public void HideGuide() => frameGO.SetActive(false);

    public void SetNum(int value) => numTxt?.Value = $"{value}";

    public void Show() => Require<ViewItemDisplay>().Show(true);

    public void Hide() => Require<ViewItemDisplay>().Hide(true);

    protected override void Start() => HideGuide();
}
