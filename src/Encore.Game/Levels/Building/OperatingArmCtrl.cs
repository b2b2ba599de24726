namespace Encore.Game.Levels;

/// <summary>Holds a working copy of the piece being edited, with a handle to move it and controls to size and turn it.</summary>
public sealed class OperatingArmCtrl : Component
{
    private const float FadeSeconds = 0.2f;
    private const float SizeStep = 0.1f;
    private const float TurnStep = 30;

    public Transform hand = null!;

    /// <summary>The background, a press on which puts the piece down.</summary>
    public Transform bg = null!;

    /// <summary>Holds the working copy, and is what turns.</summary>
    public Transform content = null!;
    public Slider scaleSlider = null!;
    public Button scaleAddBtn = null!;
    public Button scaleReduceBtn = null!;
    public Button rotateRightBtn = null!;
    public Button rotateLeftBtn = null!;
    public RotateBtn rotateBtn = null!;
    public Transform centerPos = null!;
    public Vector3 lastMousePos;
    public Tween tweener1;
    public Tween tweener2;
    public bool isActive;
    public bool isDraging;
    public PuzzleItem? dragItem;

    /// <summary>
    /// While a piece is dragged, the handle lets touches through to what lies under it, so that a shaky tap on the
    /// palette, which starts a pull, still ends on its button. Off, the handle takes touches throughout.
    /// </summary>
    public bool handLetsTouchesThroughWhileDragging;

    public void PickUp(Entity item)
    {
        content.DestoryAllChild();
        Require<ViewItemDisplay>().Show();
        hand.Position = item.Transform.Position;

        // The knob goes back to its rest, so the holder does too; the copy brings its own turn.
        RotateChange(0);
        dragItem = item.Instantiate(content).Require<PuzzleItem>();
        dragItem.Transform.Position = item.Transform.Position;
        dragItem.Transform.LocalScale = item.Transform.LocalScale;
        dragItem.isActive = true;
        lastMousePos = Pointer.WorldPosition;
        isActive = true;
        DragInit();
        scaleSlider.Value = dragItem.scaleValue;
    }

    /// <summary>Lets go, and returns the working copy, switched off, if there was one.</summary>
    public Entity? PickDown()
    {
        var copy = isActive ? dragItem.OrNull()?.Entity : null;
        ViewHide();
        copy?.SetActive(false);
        return copy;
    }

    public void ViewHide()
    {
        if (isActive)
            Require<ViewItemDisplay>().Hide();
        isActive = false;
        DragEnd();
    }

    public void DragInit()
    {
        SetDragging(true, 0);
        rotateBtn.ResetPos();
    }

    public void DragStart() => SetDragging(true, FadeSeconds);

    public void DragEnd() => SetDragging(false, FadeSeconds);

    public void ClickHand()
    {
        if (isDraging)
            return;
        DragStart();
        lastMousePos = Pointer.WorldPosition;
    }

    public void ClickBG() => PuzzleCtrl.Instance.OperateEnd();

    public void ScaleValueChange(float value) => dragItem.OrNull()?.ScaleChange(value);

    public void ScaleValueAdd() => Resize(scaleAddBtn, SizeStep);

    public void ScaleValueReduce() => Resize(scaleReduceBtn, -SizeStep);

    public void RotateChange(float value) => content.LocalEulerAngles = new Vector3(0, 0, value);

    public void RotateRight() => Turn(rotateRightBtn, -TurnStep);

    public void RotateLeft() => Turn(rotateLeftBtn, TurnStep);

    public void MoveToCenter() => hand.TweenMove(centerPos.Position, 0.5f).OnComplete(() =>
    {
        PuzzleCtrl.Instance.OperateEnd();
        lastMousePos = centerPos.Position;
    });

    protected override void Start()
    {
        hand.GetOrAddComponent<PointerDown>().trigger.AddListener(ClickHand);
        bg.GetOrAddComponent<PointerDown>().trigger.AddListener(ClickBG);
        scaleSlider.OnValueChanged.AddListener(ScaleValueChange);
        scaleAddBtn.OnClick.AddListener(ScaleValueAdd);
        scaleReduceBtn.OnClick.AddListener(ScaleValueReduce);
        rotateRightBtn.OnClick.AddListener(RotateRight);
        rotateLeftBtn.OnClick.AddListener(RotateLeft);
        rotateBtn.onValueChanged.AddListener(RotateChange);
    }

    // Late, so that a piece pulled from the palette during this frame's updates is seen in the same frame.
    protected override void LateUpdate()
    {
        if (!isActive || !isDraging)
            return;
        if (Pointer.IsHeld)
        {
            hand.Position += Pointer.WorldPosition - lastMousePos;
            lastMousePos = Pointer.WorldPosition;
            return;
        }

        DragEnd();
        if (dragItem is not { isFirm: true })
            PuzzleCtrl.Instance.OperateEnd();
    }

    private static void Acknowledge(Button button)
    {
        MyPlaySound.Play("doudou");
        MyUI.Spring(button.Transform, 0.2f);
    }

    private void Resize(Button button, float step)
    {
        Acknowledge(button);
        if (dragItem.Exists())
            scaleSlider.Value = dragItem.scaleValue + step;
    }

    private void Turn(Button button, float degrees)
    {
        Acknowledge(button);
        RotateChange(content.LocalEulerAngles.Z + degrees);
    }

    /// <summary>The slider and the knob keep out of sight while the piece is being moved.</summary>
    private void SetDragging(bool dragging, float fadeSeconds)
    {
        isDraging = dragging;
        if (handLetsTouchesThroughWhileDragging)
            MyUI.Ray(hand, !dragging, 0);
        tweener1.Kill();
        tweener2.Kill();
        tweener1 = MyUI.Fade(scaleSlider, !dragging, fadeSeconds);
        tweener2 = MyUI.Fade(rotateBtn, !dragging, fadeSeconds);
    }
}
