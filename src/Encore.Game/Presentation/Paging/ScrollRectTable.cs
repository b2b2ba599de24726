namespace Encore.Game.Presentation;

/// <summary>Pages that are turned by arrows or by swiping, with a dot for each page.</summary>
public sealed class ScrollRectTable : PageStrip
{
    public List<ScrollRectTableItem> items = [];
    public Transform? indexMarkParent;
    public List<Image> indexImgs = [];
    public Entity? indexTemplate;
    public Picture? lightImg;
    public Picture? darkImg;
    public bool canDragMove = true;
    public bool lockFirstPage;

    /// <summary>A table that stands only on the pages of <see cref="showZhuoZiIndexs"/>.</summary>
    public ViewItemDisplay? zhuoZiView;
    public List<int> showZhuoZiIndexs = [];
    public MyMessage changeIndexMsg = new();
    public Button? leftBtn;
    public Button? rightBtn;

    /// <summary>Gathers the pages, lays them out and makes their dots.</summary>
    public void Init()
    {
        items = content.FindAllBelow<ScrollRectTableItem>();
        LayOut(items, firstScreen: 0);
        if (items.Count > 0 && indexImgs.Count != items.Count && indexMarkParent is not null && indexTemplate is not null)
        {
            indexMarkParent.DestoryAllChild();
            var dots = items.ConvertAll(_ => EntityTools.CreateEntity(indexTemplate, indexMarkParent));
            var width = indexMarkParent.UIRect.Size.X / items.Count;
            dots.ForEach(dot => dot.UIRect.Size = dot.UIRect.Size with { X = width });
            indexImgs = [.. dots.Select(dot => dot.FindBelow<Image>()).OfType<Image>()];
        }

        IndexUpdate();
    }

    /// <summary>Moves the strip to the right, that is, turns back a page.</summary>
    public void MoveRight()
    {
        if (currentIndex > (lockFirstPage ? 1 : 0))
            TurnTo(currentIndex - 1);
    }

    /// <summary>Moves the strip to the left, that is, turns to the next page.</summary>
    public void MoveLeft()
    {
        if (currentIndex < items.Count - 1)
            TurnTo(currentIndex + 1);
    }

    public void MoveTo()
    {
        if (showZhuoZiIndexs.Contains(currentIndex))
            zhuoZiView?.Show(checkIsShowing: true);
        else if (showZhuoZiIndexs.Count > 0)
            zhuoZiView?.Hide(checkIsShowing: true);
        SlideToCurrent(items, 0.5f);
        IndexUpdate();
    }

    public void ChangeIndex()
    {
        changeIndexMsg.SendMessage();
        if (leftBtn is null || rightBtn is null)
            return;
        MyUI.Fade(leftBtn, currentIndex > 0, 0);
        MyUI.Fade(rightBtn, currentIndex < items.Count - 1, 0);
    }

    public void IndexUpdate()
    {
        foreach (var (index, dot) in indexImgs.Index())
            dot.Picture = index == currentIndex ? lightImg : darkImg;
    }

    protected override void Start()
    {
        base.Start();
        leftBtn?.OnClick.AddListener(MoveRight);
        rightBtn?.OnClick.AddListener(MoveLeft);
        TurnTo(0);
    }

    private void TurnTo(int index)
    {
        currentIndex = index;
        MoveTo();
        ChangeIndex();
    }
}
