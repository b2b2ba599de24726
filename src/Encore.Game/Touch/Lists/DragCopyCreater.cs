namespace Encore.Game.Touch;

/// <summary>A list cell that answers a pull across its list with a copy of its hidden template under the finger.</summary>
public abstract class DragCopyCreater<TCopy> : Component where TCopy : DragCopy<TCopy>, new()
{
    /// <summary>The cell's first child, unless set.</summary>
    public Entity? template;
    public bool isVerticalListener = true;
    public bool isHorizontalListener;

    public void HandleAction()
    {
        if (template is null)
            return;
        var copy = template.Instantiate(FindAbove<Canvas>()?.Transform);
        copy.SetActive(true);
        copy.Transform.Position = Pointer.WorldPosition;
        copy.GetOrAddComponent<TCopy>().SetActive();
        ItemSelectEffectBG.Instance.Show(Transform.Parent ?? Transform);
    }

    /// <summary>Gives a cell without a template one that looks like the cell.</summary>
    public void EditorInit()
    {
        if (template is not null)
            return;
        var child = FindOrAddTemplate();
        if (child.GetComponent<Image>() is null && GetComponent<Image>() is not null)
            CopyLook(Entity, child);
    }

    internal static void CopyLook(Entity cell, Entity template)
    {
        template.GetOrAddComponent<Image>().Picture = cell.GetComponent<Image>()?.Picture;
        template.UIRect.Size = cell.UIRect.Size;
    }

    internal Entity FindOrAddTemplate() => template ??= Transform.FindOrAddChild("template").Entity;

    protected override void Start()
    {
        template ??= Transform.Children is [var first, ..] ? first.Entity : null;
        if (template is null)
        {
            Log.Error($"{this}: there is no template to copy");
            return;
        }

        template.SetActive(false);
        if (FindAbove<ScrollList>() is { } list)
            (isVerticalListener, isHorizontalListener) = (!list.Vertical, !list.Horizontal);
        if (isVerticalListener)
            Entity.GetOrAddComponent<DragDirectionCheckBtn>().AddVerticalListener(HandleAction);
        if (isHorizontalListener)
            Entity.GetOrAddComponent<DragDirectionCheckBtn>().AddHorizontalListener(HandleAction);
    }
}

/// <summary>A cell whose copies are carried to a target.</summary>
public sealed class DragBtnCreater : DragCopyCreater<DragBtn>;

/// <summary>A cell whose copies stay where they are dropped.</summary>
public sealed class ScrollViewDragItemCreater : DragCopyCreater<ScrollViewDragItem>;
