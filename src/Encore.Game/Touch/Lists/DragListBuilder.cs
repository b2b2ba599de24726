namespace Encore.Game.Touch;

/// <summary>Turns the plain cells of a list into cells that can be tapped or pulled out, and that carry their names along.</summary>
public abstract class DragListBuilder<TCreater, TCopy> : Component
    where TCreater : DragCopyCreater<TCopy>, new()
    where TCopy : DragCopy<TCopy>, new()
{
    public Entity? triggerEntity;

    /// <summary>What a tapped cell sends, with itself as the value.</summary>
    public MyMessage clickMsg = new();
    public Transform? content;
    public Entity[] items = [];

    public void Play() => GetComponent<ViewItemDisplay>()?.Show();

    public void Hide() => GetComponent<ViewItemDisplay>()?.Hide();

    public virtual void InitItem(Entity item)
    {
        InitTemplate(item, item.GetOrAddComponent<TCreater>().FindOrAddTemplate());
        item.GetOrAddComponent<ButtonWithEvent>().clickMsg = new MyMessage(clickMsg) { value = item };
        item.GetOrAddComponent<EntityInfo>().valueName = item.Name;
        item.GetOrAddComponent<ItemSelectEffectBtn>();
    }

    public void InitTemplate(Entity parent, Entity template)
    {
        DragCopyCreater<TCopy>.CopyLook(parent, template);
        Prepare(template.GetOrAddComponent<TCopy>());
        template.GetOrAddComponent<EntityInfo>().valueName = parent.Name;
    }

    protected abstract void Prepare(TCopy template);
}

/// <summary>Builds cells whose copies all aim at one target.</summary>
public sealed class ScrollViewWithDragCreateBtn : DragListBuilder<DragBtnCreater, DragBtn>
{
    protected override void Prepare(DragBtn template) =>
        template.myTriggerCheck = new MyTriggerCheck { targetTriggers = [triggerEntity] };
}

/// <summary>Builds cells whose copies stay where they are dropped, and gives them the list's drag messages.</summary>
public sealed class ScrollViewWithDragCreateBtn2 : DragListBuilder<ScrollViewDragItemCreater, ScrollViewDragItem>
{
    public MyMessage dragStartMsg = new();
    public MyMessage dragEndMsg = new();

    public override void InitItem(Entity item)
    {
        item.RemoveComponentTry<DragBtnCreater>();
        base.InitItem(item);
    }

    protected override void Start()
    {
        content ??= GetComponent<ScrollList>()?.Content.Transform;
        if (content is null)
            return;
        if (items.Length == 0)
            items = [.. content.Children.Select(child => child.Entity)];
        foreach (var template in items.Select(item => item.FindBelow<ScrollViewDragItem>(includeInactive: true)))
        {
            template?.dragStartMsg = dragStartMsg;
            template?.dragEndMsg = dragEndMsg;
        }
    }

    protected override void Prepare(ScrollViewDragItem template) => template.Entity.RemoveComponentTry<DragBtn>();
}

/// <summary>Marks a list whose cells are switches that are pulled out.</summary>
public sealed class UISwitchAndDragBtnCreate : Component;

/// <summary>Marks a list whose cells are switches with copies that stay.</summary>
public sealed class UISwitchAndDragBtn2Create : Component;
