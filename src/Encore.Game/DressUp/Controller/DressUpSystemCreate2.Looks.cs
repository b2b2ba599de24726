namespace Encore.Game.DressUp;

// The default look, the saved look and finishing. A look is stored as records like "{Hair|Bob}", each followed by "&".
public sealed partial class DressUpSystemCreate2
{
    private const string DefaultKey = "DressUpData";
    private const char RecordEnd = '&';

    public List<DressUpDataItem?> DefItemList = [];
    public List<Transform> DefTypeList = [];
    public string DataKey = DefaultKey;
    public string LoadDataKey = DefaultKey;

    /// <summary>The types to save; all of them when empty.</summary>
    public List<string> saveTypes = [];

    /// <summary>The types to load; all of them when empty.</summary>
    public List<string> loadTypes = [];
    public bool autoLoad;
    public Transform? finishBtn;
    public bool AddDefaultFinishCheck = true;
    public bool isfinishBtnShow;
    public MyMessage finMsg = new();
    public CallbackList finEvent = new();

    public void SaveData()
    {
        var records = entityDataList.OfType<DressUpDataItem>()
            .Where(layer => Admits(saveTypes, layer.typeName) && IsWorn(layer))
            .Select(layer => layer.ToJsonData() + RecordEnd);
        World.Preferences.SetString(DataKey, string.Concat(records));
    }

    /// <summary>Puts on the default look and then, over it, every sound record of the saved one.</summary>
    public void LoadData()
    {
        SetDefModel();
        var records = World.Preferences.GetString(LoadDataKey).Split(RecordEnd, StringSplitOptions.RemoveEmptyEntries);
        if (records.Length == 0)
            Log.Info("没有服装存档,使用默认服装");
        var tag = new DressUpDataItem();
        foreach (var record in records)
        {
            if (!tag.FromJsonData(record) || !Admits(loadTypes, tag.typeName))
                continue;

            // Putting on an item that the model doesn't have would only take off the rest of its type: her hair, say.
            if (LayersOf(tag.typeName).Any(layer => layer.itemName == tag.itemName))
                ShowItemImmediate(tag);
            else
                Log.Warning(DressUpDataItem.BadRecord + record);
        }
    }

    /// <summary>Puts on <see cref="DefItemList"/>, or without one the first item of each category.</summary>
    public void SetDefModel()
    {
        if (DefItemList.Count == 0)
        {
            foreach (var button in ItemButtons.DistinctBy(button => button.typeName))
                ShowItemImmediate(button);
            return;
        }

        foreach (var layer in entityDataList)
        {
            if (layer is null)
                Log.Info("item is null");
            layer?.Entity.SetActive(false);
        }

        foreach (var item in DefItemList)
        {
            if (item is null)
                Log.Info("dataItem is null");
            else
                ShowItemImmediate(item);
        }

        foreach (var group in DefTypeList)
            MyUI.FadeImmediate(group, 0);
    }

    /// <summary>Makes an item the only one of its type on the model, without effects or rubbing.</summary>
    public void ShowItemImmediate(DressUpDataItem item)
    {
        foreach (var layer in entityDataList)
        {
            if (layer is null)
            {
                Log.Warning($"{this}: entityDataList has an empty entry");
                return;
            }

            if (layer.typeName != item.typeName)
                continue;
            layer.Entity.SetActive(layer.itemName == item.itemName);
            if (layer.Entity.IsSwitchedOn)
                MaskOf(layer)?.ShowWhole();
        }

        MutuallyExclusiveCheck(item);
    }

    public void ShowFinishBtn()
    {
        if (isfinishBtnShow)
            return;
        isfinishBtnShow = true;
        finishBtn?.GetComponent<ViewItemDisplay>()?.Show();
    }

    public void Finish()
    {
        MyPlaySound.Play("变身音效");
        PlayEnd();
        class1ShowBtnView?.Hide();
        finishBtn?.GetComponent<ViewItemDisplay>()?.Hide();
        finMsg.SendMessage();
        finEvent.Invoke();
        RefuseInput();
    }

    /// <summary>Closes the lists and saves the look.</summary>
    public void PlayEnd()
    {
        Class1View?.Hide(checkIsShowing: true);
        HideClass2();
        class1ShowBtnView?.Hide(checkIsShowing: true);
        SaveData();
    }

    private static bool Admits(List<string> types, string type) => types.Count == 0 || types.Contains(type);

    // A top that a dress has faded out is still switched on. Were it saved, it could oust the dress on loading.
    private bool IsWorn(DressUpDataItem layer) =>
        layer.GetComponent<DressUpEntityCtrl>() is { IsShowing: true }
        && !entityParentList.Where(layer.Transform.IsWithin).Any(group => group.GetComponent<CanvasGroup>() is { Alpha: 0 });
}
