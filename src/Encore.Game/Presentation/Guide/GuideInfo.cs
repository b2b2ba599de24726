namespace Encore.Game.Presentation;

/// <summary>The kinds of hint that a step can give.</summary>
public enum GuideType
{
    Null,
    Shake,
    Click,
    Arrow,
    Drag,
}

/// <summary>One hint, as a scene describes it to a step. Only the links of its kind are used.</summary>
public sealed class GuideInfo
{
    public GuideType guideType;
    public Transform shakeTran = null!;
    public Transform clickTran = null!;
    public Transform arrowTran = null!;
    public Transform dragItemTran = null!;
    public Transform dragTargetTran = null!;

    public bool isNull => guideType == GuideType.Null;

    public void Play()
    {
        switch (guideType)
        {
            case GuideType.Shake:
                MyUI.PunchRotation(shakeTran);
                break;
            case GuideType.Click:
                Guide.instance.CreateAt(clickTran);
                break;
            case GuideType.Arrow:
                Guide.instance.CreateArrowAt(arrowTran);
                break;
            case GuideType.Drag:
                Guide.instance.CreateAt(dragItemTran, dragTargetTran);
                break;
        }
    }
}
