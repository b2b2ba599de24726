namespace Encore.Game.DressUp;

// Changing what the model wears.
public sealed partial class DressUpSystemCreate2
{
    private const float LargeLayerSize = 200;

    public List<MutuallyExclusiveDressUpItem> MEList = [];
    public Entity? liZiTemplate;
    [Names(typeof(NamedSoundGroup))]
    public string huanZhuangSoundName = "换装小件";
    public DressUpChangeEvent dressUpChangeEvent = new();
    public bool isShowParticle = true;

    /// <summary>The item button chosen last.</summary>
    public DressUpDataItem? currentItemName;
    public Dictionary<string, string> lastItemDic = [];

    /// <summary>The make-up layer being rubbed on.</summary>
    public DressUpDataItem? targetItem;

    /// <summary>The make-up layer that the same strokes rub off.</summary>
    public DressUpDataItem? currentDisplayItem;

    public void ChangeItem(DressUpDataItem item, bool displayAnim)
    {
        if (!LimitExec.IsUsable(nameof(ChangeItem), 0.1f, this))
            return;
        currentItemName = item;
        ItemSelectEffectBG.Instance.Show(item.Transform);

        var tools = Array.FindAll(dragImageChangeTypes, tool => tool.Name.EndsWith(item.typeName, StringComparison.Ordinal));
        if (tools.Length > 0)
            ArmMakeUp(item);
        else
            SwitchGarment(item);
        dressUpChangeEvent.Invoke(item.typeName, item.itemName);
        MutuallyExclusiveCheck(item);
        if (!displayAnim)
            return;
        foreach (var tool in tools)
            tool.GetComponent<DressUpUseToolAnim>()?.Play();
    }

    public void ClearType(DressUpDataItem clearItem)
    {
        if (MaskOf(clearItem) is not null)
            PutAwayOthers(clearItem);
        foreach (var layer in LayersOf(clearItem.typeName))
            layer.GetComponent<DressUpEntityCtrl>()?.Clear();
    }

    /// <summary>Marks a completed change with a sparkle and a sound, and puts away the make-up that it replaced.</summary>
    public void ShowParticle(Transform layer)
    {
        if (layer.TryGetComponent<DressUpDataItem>(out var tag) && MaskOf(tag) is not null)
            PutAwayOthers(tag);
        if (!LimitExec.IsUsable(nameof(ShowParticle), 0.25f, this) || !isShowParticle)
            return;

        if (liZiTemplate is not null)
            EntityTools.CreateEntity(liZiTemplate, Transform).Transform.Position = layer.Position;
        else if (layer.UIRect.Size is { X: > LargeLayerSize } or { Y: > LargeLayerSize })
            ParticleManager.Success(layer.Position);
        else
            ParticleManager.SmallSuccess(layer.Position);
        MyPlaySound.Play(huanZhuangSoundName);
    }

    public void DressUpItemActive(Transform layer, bool value) => layer.GetComponent<DressUpEntityCtrl>()?.Show(value);

    /// <summary>Shows the layer groups that go with the item and fades those that it excludes. Their layers stay on.</summary>
    public void MutuallyExclusiveCheck(DressUpDataItem item)
    {
        List<string> same = [], other = [];
        foreach (var exclusion in MEList.Where(exclusion => exclusion.Contain(item.typeName)))
        {
            exclusion.GetList(item.typeName, same, other);
            foreach (var group in entityParentList)
            {
                if (same.Contains(TypeNamedBy(group)))
                    MyUI.FadeImmediate(group, 1);
                else if (other.Contains(TypeNamedBy(group)))
                    MyUI.FadeImmediate(group, 0);
            }
        }
    }

    /// <summary>
    /// Ends any rubbing that was left undone, so that the face shows what will be saved: a colour that was begun is
    /// completed, and otherwise the one that it was to replace stays on.
    /// </summary>
    public void SettleMakeUp()
    {
        foreach (var type in specialTypeNames)
        {
            var active = LayersOf(type).Where(layer => layer.Entity.IsSwitchedOn).ToList();
            var kept = active.Find(layer => MaskOf(layer) is { Hide2Display: true, completion: > 0.1f }) ?? ShownAmong(active);
            ShowItemImmediate(kept ?? new DressUpDataItem { typeName = type, itemName = DressUpDataItem.ClearName });
        }
    }

    /// <summary>Does nothing; scenes may bind it.</summary>
    public void FinishLastType(string typeName)
    {
    }

    private static ImageChange? MaskOf(DressUpDataItem? layer) => layer?.GetComponent<ImageChange>();

    /// <summary>The colour on the face: one that is fully shown, or else the one whose erasing has got furthest.</summary>
    private static DressUpDataItem? ShownAmong(List<DressUpDataItem> layers)
    {
        DressUpDataItem? shown = null;
        var best = -1f;
        foreach (var layer in layers.Where(layer => layer.Entity.IsSwitchedOn))
        {
            if (MaskOf(layer) is { Hide2Display: true, completion: >= 1 })
                shown = layer;
            else if (MaskOf(layer) is { Hide2Display: false } fading && fading.completion > best)
                (shown, best) = (layer, fading.completion);
        }

        return shown;
    }

    private void ArmMakeUp(DressUpDataItem item)
    {
        var layers = LayersOf(item.typeName).ToList();
        targetItem = layers.FindLast(layer => layer.itemName == item.itemName) ?? layers.FirstOrDefault();
        currentDisplayItem = ShownAmong(layers);
        foreach (var layer in layers)
            layer.Entity.SetActive(layer == targetItem || layer == currentDisplayItem);

        if (targetItem == currentDisplayItem)
        {
            MaskOf(targetItem)?.ShowWhole();
            return;
        }

        MaskOf(targetItem)?.ArmToRubOn();
        MaskOf(currentDisplayItem)?.ArmToRubOff();
    }

    private void SwitchGarment(DressUpDataItem item)
    {
        foreach (var layer in LayersOf(item.typeName))
        {
            ClearIfOff(layer);
            DressUpItemActive(layer.Transform, layer.itemName == item.itemName);
            ClearIfOff(layer);
        }

        // A bare layer under any other name than "Clear" thereby stays on beneath every garment of its type.
        static void ClearIfOff(DressUpDataItem layer)
        {
            if (!layer.Entity.IsSwitchedOn && layer.Name != DressUpDataItem.ClearName)
                layer.GetComponent<DressUpEntityCtrl>()?.Clear();
        }
    }

    private void PutAwayOthers(DressUpDataItem kept)
    {
        foreach (var layer in LayersOf(kept.typeName).Where(layer => layer.itemName != kept.itemName))
        {
            // Resetting a mask rewrites all its pixels, and most colours have never been touched.
            if (layer.Entity.IsSwitchedOn || MaskOf(layer) is not { Hide2Display: true, completion: 0 })
                MaskOf(layer)?.ArmToRubOn();
            layer.Entity.SetActive(false);
        }
    }
}
