namespace Encore.Game.DressUp;

/// <summary>Tells listeners the type name and the item name of each change.</summary>
public sealed class DressUpChangeEvent : CallbackList<string, string>;

/// <summary>
/// Runs one dress-up set: a model made of tagged layers, a list of categories, a list of items and the make-up tools.
/// Lists of tags and of layer groups that the scene leaves empty are filled from the entities below.
/// </summary>
public sealed partial class DressUpSystemCreate2 : Component
{
    public ViewItemDisplay? Class1View;
    public SampleScrollView2? class2View;
    public Transform? classAllHideBtn;
    public ViewItemDisplay? class1ShowBtnView;
    public Button? class1ShowBtn;
    public ScaleController? scaleController1;
    public List<string> scale1TypeNames = [];
    public ScaleController? scaleController2;
    public List<string> scale2TypeNames = [];
    public bool isDisplayModel;

    /// <summary>The types that are rubbed on with a tool.</summary>
    public List<string> specialTypeNames = [];
    public Transform? dragItemParent;

    /// <summary>The make-up tools, each named with a prefix, an underscore and its type.</summary>
    public Transform[] dragImageChangeTypes = [];
    public Transform[] clearTypes = [];
    public DressUpDataItem[] clearDressUpItem = [];
    public List<DressUpDataItem?> class1DataList = [];
    public List<DressUpDataItem?> class2DataList = [];
    public List<DressUpDataItem?> entityDataList = [];

    /// <summary>The parents of the layers, named like the tools. Exclusions fade them.</summary>
    public List<Transform> entityParentList = [];
    public float lastClickTime;
    public string currentTypeName = "";

    private IEnumerable<DressUpDataItem> ItemButtons => class2DataList.OfType<DressUpDataItem>();

    /// <summary>Opens the categories and aims each make-up tool at the layers of its type.</summary>
    public void Play()
    {
        classAllHideBtn?.GetOrAddComponent<ViewItemDisplay>().Show();
        ShowClass1();
        foreach (var tool in dragImageChangeTypes)
        {
            var holder = dragItemParent?.Children
                .FirstOrDefault(child => child.Name.StartsWith(tool.Name, StringComparison.Ordinal));
            if (tool.Name.Split('_') is [_, var type, ..] && holder?.FindBelow<FollowMouse>(true) is { } follower)
                follower.targetTriggers = [.. LayersOf(type).Select(layer => layer.Transform)];
        }
    }

    /// <summary>Opens a category: lists its items, zooms for it, and arms its first colour if it is make-up.</summary>
    public void ChangeClass1(DressUpDataItem category)
    {
        class2View?.Show();
        var type = category.typeName;
        if (currentTypeName == type)
            return;
        currentTypeName = type;
        ZoomFor(type);
        foreach (var button in ItemButtons)
            button.Entity.SetActive(button.typeName == type);
        class2View?.ToTop();

        var hasColour = currentItemName?.typeName == type && currentItemName.itemName != DressUpDataItem.ClearName;
        if (!specialTypeNames.Contains(type) || hasColour)
            return;
        var first = ItemButtons.FirstOrDefault(button => button.typeName == type && button.itemName != DressUpDataItem.ClearName);
        if (first is not null)
            ChangeItem(first, false);
    }

    public void ShowClass1() => Class1View?.Show(checkIsShowing: true);

    public void HideClass2() => class2View?.Hide();

    public void HideClassAll()
    {
        if (lastClickTime + 1 > Time.Now)
            return;
        lastClickTime = Time.Now;
        Class1View?.Hide(checkIsShowing: true);
        HideClass2();
        class1ShowBtnView?.Show(checkIsShowing: true);
    }

    /// <summary>Completes every layer that is switched on, so that the make-up worn at the start is visible.</summary>
    public void ShowDisplay()
    {
        foreach (var layer in FindAllBelow<DressUpEntityCtrl>())
            layer.ShowImmediate();
    }

    protected override void OnCreate() => FillEmptyLists();

    protected override void Start()
    {
        if (isDisplayModel)
            RefuseInput();
        else
            TakeInput();
        if (autoLoad)
            LoadData();
        if (Class1View?.FindBelow<ScrollRectTable>() is { } table)
            table.changeIndexMsg = new MyMessage { TargetGO = Entity, MessageName = nameof(HideClass2) };
    }

    private IEnumerable<DressUpDataItem> LayersOf(string type) =>
        entityDataList.OfType<DressUpDataItem>().Where(layer => layer.typeName == type);

    private static string TypeNamedBy(Transform toolOrGroup) => toolOrGroup.Name[(toolOrGroup.Name.IndexOf('_') + 1)..];

    private void FillEmptyLists()
    {
        var tags = FindAllBelow<DressUpDataItem>(includeInactive: true).ToLookup(tag => tag.dressUpLayer);
        if (class2DataList.Count == 0)
            class2DataList = [.. tags[DressUpLayer.Class2]];
        if (entityDataList.Count == 0)
            entityDataList = [.. tags[DressUpLayer.Entity]];
        if (entityParentList.Count > 0)
            return;
        entityParentList = [.. entityDataList.OfType<DressUpDataItem>()
            .Where(layer => layer.Transform.Parent is { } parent && TypeNamedBy(parent) == layer.typeName)
            .Select(layer => layer.Transform.Parent!)
            .Distinct()];
    }

    private void TakeInput()
    {
        if (classAllHideBtn is null)
            Log.Info("缺少classAllHideBtn");
        classAllHideBtn?.GetOrAddComponent<PointerDown>().trigger.AddListener(HideClassAll);

        if (class1ShowBtn is null)
            Log.Info("缺少class1ShowBtn");
        class1ShowBtn?.OnClick.AddListener(() =>
        {
            ShowClass1();
            class1ShowBtnView?.Hide();
        });

        if (finishBtn is null)
            Log.Info("FinishBtn is null");
        finishBtn?.GetOrAddComponent<Button>().OnClick.AddListener(Finish);

        MyDelayInvoke.SkipFrame(ShowDisplay);
        specialTypeNames = [.. dragImageChangeTypes.Select(TypeNamedBy)];
    }

    private void RefuseInput() => MyUI.Ray(Transform, false, 0);

    private void ZoomFor(string type)
    {
        if (scale1TypeNames.Contains(type))
            scaleController1?.ToZoom();
        else if (scale2TypeNames.Contains(type))
            scaleController2?.ToZoom();
        else
            scaleController1?.ToNormal();
    }
}
