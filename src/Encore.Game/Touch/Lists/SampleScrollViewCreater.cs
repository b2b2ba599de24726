/*
 * EditorInit runs the whole build in order: it gathers the items, settles their size, brings in
 * the background, equips each item with a template, and packs them into a SampleScrollView. The
 * items array links the steps, and the list comes last because it moves the items out of their
 * holder, which is then destroyed.
 */
namespace Encore.Game.Touch;

/// <summary>An authoring aid that makes a palette out of loose items: a list of them, each with a template to pull out.</summary>
public sealed class SampleScrollViewCreater : Component
{
    private const string HolderName = "ItemsParent";
    private const string TemplateName = "Template";

    /// <summary>A background, whose size sets the list's.</summary>
    public UIRect? BG;
    public Transform? itemsParent;
    public Transform[] items = [];
    public float itemWidth = -1;
    public float itemHeight = -1;
    public SampleScrollView? sampleScrollView;
    public int castLayerMask;
    public bool isVerticalListener;
    public bool isHorizontalListener = true;
    public string[] itemComponentNames = [];
    public string[] templateComponentNames = [];
    public string itemInitFunName = "Init";

    public void EditorInit()
    {
        if (items.Length == 0)
            ItemParentInit();
        // The width comes from the first item, while a height above zero is kept. ScrollViewInit
        // later replaces both with the size of a pack.
        if (items is [var first, ..])
            (itemWidth, itemHeight) = (first.UIRect.Size.X, itemHeight > 0 ? itemHeight : first.UIRect.Size.Y);
        // A background from elsewhere is copied, which leaves its source in place. On a second run
        // BG is already a child, so it isn't copied again.
        if (BG is not null && BG.Transform.Parent != Transform)
        {
            BG = BG.Entity.Instantiate(Transform).UIRect;
            BG.Transform.LocalPosition = Vector3.Zero;
            BG.Transform.SendToBack();
        }

        ItemInit();
        ScrollViewInit();
    }

    public void ItemParentInit()
    {
        // The children are listed before the holder is made, since a new, empty holder would be
        // found here and yield no items.
        items = [.. (Transform.Find(HolderName) ?? Transform).Children];
        itemsParent = Transform.FindOrAddChild(HolderName);
        foreach (var item in items)
            item.SetParent(itemsParent);
        itemsParent.Entity.SetActive(false);
    }

    public void ItemInit()
    {
        foreach (var item in items)
        {
            // The old template must be gone before the item is cloned, or the new template would
            // carry it inside.
            item.Find(TemplateName)?.Entity.DestroyNow();
            TemplateInit(item);
            var creater = item.GetOrAddComponent<DragBtnCreater>();
            creater.isVerticalListener = isVerticalListener;
            creater.isHorizontalListener = isHorizontalListener;
            item.GetOrAddComponent<DragDirectionCheckBtn>();
            AddAll(item.Entity, itemComponentNames);
        }
    }

    public void TemplateInit(Transform ParentItem)
    {
        var template = ParentItem.Entity.Instantiate(ParentItem);
        template.Name = TemplateName;
        template.Transform.LocalPosition = Vector3.Zero;
        template.GetOrAddComponent<DragBtn>().myTriggerCheck = new MyTriggerCheck { castLayerMask = castLayerMask };
        // An item that was set up by an earlier run passes its own components on to the clone, so
        // they are taken off here. The template's names are added last, so that a name in both
        // lists stays.
        template.RemoveComponentTry<DragBtnCreater>();
        template.RemoveComponentTry<DragDirectionCheckBtn>();
        foreach (var name in itemComponentNames)
            template.GetComponent(name)?.DestroyNow();
        AddAll(template, templateComponentNames);
    }

    public void ScrollViewInit()
    {
        sampleScrollView = FindBelow<SampleScrollView>() ?? AddEmptyList();
        var rect = sampleScrollView.UIRect;
        if (BG is not null)
            rect.Size = BG.Size * new Vector2(1, 0.85f);
        sampleScrollView.btnWidth = itemWidth = rect.Size.X;
        // Few items share the list's height, many keep their own: at a height of 340 and items of
        // 70, four get 85 each and ten stay at 70. Both sizes must be set before InitWithData,
        // which gives them to the packs.
        sampleScrollView.btnHeight = itemHeight = MathF.Max(itemHeight, rect.Size.Y / Math.Max(items.Length, 1));
        sampleScrollView.dataParent = itemsParent;
        sampleScrollView.InitWithData(items);
        // With its data parent gone, the list keeps the packed items instead of rebuilding itself on start.
        itemsParent?.Entity.DestroyNow();
    }

    private static void AddAll(Entity entity, string[] componentNames)
    {
        foreach (var name in componentNames.Where(name => name != ""))
            entity.GetOrAddComponentWithName(name);
    }

    private SampleScrollView AddEmptyList()
    {
        var list = EntityTools.CreateEntity("SampleScrollViewEmpty", Transform)!;
        list.Name = nameof(SampleScrollView);
        return list.Require<SampleScrollView>();
    }
}
