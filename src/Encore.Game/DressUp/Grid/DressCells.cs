namespace Encore.Game.DressUp;

/// <summary>The base of the two grids' cells, whose icon is a copy of a template.</summary>
public abstract class DressCell : IconButton
{
    public Entity? iconEntity;

    /// <summary>Created at the cell when it is tapped.</summary>
    public Entity? effectTemplate;

    /// <summary>Replaces whatever is in the child "slot" by a copy of the template.</summary>
    public void SetTemplate(Transform tran, Entity? template)
    {
        var slot = tran.FindOrAddChild("slot");
        slot.DestoryAllChild();
        iconEntity = template is null ? null : EntityTools.CreateEntity(template, slot);
    }
}

/// <summary>A cell of the category grid.</summary>
public sealed class Class1GridAdapterItem : DressCell
{
    public DressClass1 data = new();

    public void SetData(DressClass1 item)
    {
        data = item;
        SetTemplate(Transform, item.iconTemplate);
    }

    public void BtnClick()
    {
        effectTemplate?.Instantiate(Transform);
        DressUpEvent.ChangeType(data.type);
    }
}

/// <summary>A cell of the item grid.</summary>
public sealed class Class2GridAdapterItem : DressCell
{
    private const int LevelsUpToEffects = 4;

    public int itemId;
    public float minHeight = 50;
    public float minWidth = 50;

    /// <summary>Added to the height, as <see cref="marginY"/> is to the width.</summary>
    public float marginX;
    public float marginY;
    public Entity? selectedLightGO;

    public void SetData(DressDataItem item)
    {
        itemId = item.id;
        SetTemplate(Transform, item.iconTemplate);
        UpdateBtnSize();
    }

    public void SetData(DressDataItem item, bool isSelected, Action call)
    {
        SetData(item);
        EntityTools.SetActive(selectedLightGO, isSelected);
        var click = Require<Button>().OnClick;
        click.RemoveAllListeners();
        click.AddListener(call);
    }

    public void UpdateBtnSize()
    {
        var icon = iconEntity?.UIRect.Size ?? Vector2.Zero;
        var layout = Require<LayoutElement>();
        layout.PreferredHeight = MathF.Max(minHeight, icon.Y) + marginX;
        layout.PreferredWidth = MathF.Max(minWidth, icon.X) + marginY;
    }

    public void BtnClick()
    {
        DressUpEvent.ChangeItem(itemId);
        if (effectTemplate is not null)
            ShowEffect(effectTemplate);
        MyPlaySound.Play("click_btn");
    }

    // The effect goes outside the list, which would clip it.
    private void ShowEffect(Entity template)
    {
        var parent = Transform;
        for (var i = 0; i < LevelsUpToEffects; i++)
            parent = parent.Parent ?? parent;
        var effect = template.Instantiate(parent);
        effect.SetActive(false);
        effect.Transform.Position = Transform.Position;
        effect.SetActive(true);
    }
}
