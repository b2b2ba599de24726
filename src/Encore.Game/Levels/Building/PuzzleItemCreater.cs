/*
 * Makes new pieces under the factory area from one palette button. A pull in either direction
 * hands a loose piece to the arm through OperateStart, while a tap makes a firm one that glides to
 * the area's local origin and is then checked by FinishCheck.
 */
namespace Encore.Game.Levels;

/// <summary>A palette button: a pull takes a new piece into the arm, and a tap sends one to the middle.</summary>
public sealed class PuzzleItemCreater : Component
{
    public Entity template = null!;

    public void CreateEntiry()
    {
        MyPlaySound.Play("click_btn");
        PuzzleCtrl.Instance.OperateStart(CreatePiece(isFirm: false));
        FindAbove<ScrollList>()?.Enabled = false;
    }

    public void CreateEntityAtCenter()
    {
        MyPlaySound.Play("小升级");
        MyPlaySound.Play("click_btn");
        var piece = CreatePiece(isFirm: true);
        var group = piece.GetOrAddComponent<CanvasGroup>();
        // Raycasts stay off for the half second of the glide, so a press can't hand the piece to
        // the arm while the tween still moves it.
        group.BlocksRaycasts = false;
        piece.Transform.TweenLocalMove(Vector3.Zero, 0.5f).OnComplete(() =>
        {
            PuzzleCtrl.Instance.FinishCheck();
            group.BlocksRaycasts = true;
        });
    }

    protected override void Start()
    {
        var pull = Entity.GetOrAddComponent<DragDirectionCheckBtn>();
        pull.AddHorizontalListener(CreateEntiry);
        pull.AddVerticalListener(CreateEntiry);
        Entity.GetOrAddComponent<Button>().OnClick.AddListener(CreateEntityAtCenter);
    }

    private Entity CreatePiece(bool isFirm)
    {
        var piece = template.Instantiate(PuzzleCtrl.Instance.factoryArea);
        piece.SetActive(true);
        piece.Transform.LocalScale = Vector3.One;
        // Set in world space, so the piece starts at this button although its parent is the
        // factory area.
        piece.Transform.Position = Transform.Position;
        piece.GetOrAddComponent<PuzzleItem>().ChangeDisplay(isFirm);
        return piece;
    }
}
