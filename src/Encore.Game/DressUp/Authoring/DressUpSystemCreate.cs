namespace Encore.Game.DressUp;

/// <summary>
/// An authoring aid that turns a recognised drawing into a grid dress-up, with its model and lists.
/// Writing assets and templates to files is an editor's work, so those steps yield empty assets and no templates.
/// </summary>
public sealed class DressUpSystemCreate : MyDressUpManager
{
    public string path = "Assets/DressUpSystem/TempPath/Resources/DressUpData";

    /// <summary>Whether to build the category grid.</summary>
    public bool CreateList1;

    /// <summary>Whether each category icon of the drawing becomes a button.</summary>
    public bool CreateAllButton1 = true;
    public DressData? dressData;
    public DressClass1Data? dressClass1Data;
    public DressClass2Data? dressClass2Data;
    public Entity? spriteToParticlesTemplate;

    public void CreateData()
    {
        if (path == "")
        {
            Log.Info("Path is empty");
            return;
        }

        CreateDressClass1Data();
        CreateDressClass2Data(CreateMainData());
        Log.Info("Finish");
    }

    public void CreateDressClass1Data()
    {
        Log.Info("Start CreateDressClass1Data");
        dressClass1Data = new DressClass1Data();
    }

    public void CreateDressClass2Data(DressData? dressData)
    {
        Log.Info("Start CreateDressClass2Data");
        dressClass2Data = new DressClass2Data();
    }

    public DressData? CreateMainData() => dressData;

    /// <summary>One item for each icon of the group, numbered from zero.</summary>
    public DressDataList CreateDataList(
        DressType type, Transform iconPackage, Transform? layer1 = null, Transform? layer2 = null, Transform? layer3 = null) =>
        new() { type = type, dressItems = [.. iconPackage.Children.Select((_, index) => new DressDataItem { id = index })] };

    public Entity? CreateTemplate(Transform source) => null;

    public Entity? CreateEntityTemplate(Transform source) => null;

    public Entity? CreateClass1IconTemplate(Transform source) => null;

    public void AddUI()
    {
        CreateModelManager(dressData);
        AddList(dressData, dressClass2Data);
    }

    public void CreateModelManager(DressData? dressData)
    {
        var model = Entity.GetOrAddComponent<DressModelManager>();
        model.dressData = dressData;
        model.entityPaths = PackageList.ConvertAll(package => new EntityPath
        {
            dressType = package.dressType,
            transform1 = package.template1Package,
            transform2 = package.template2Package,
            transform3 = package.template3Package,
        });
    }

    public void AddList(DressData? dressData, DressClass2Data? dressClass2Data)
    {
        if (CreateList1)
        {
            var categories = Template("Template/List/List1Grid").Instantiate(Transform).Require<DressClass1Manager>();
            categories.dressClass1Data = dressClass1Data;
            categories.btnTemplate = Template("Template/Button/Class1Btn");
        }

        if (CreateAllButton1)
        {
            foreach (var icon in typePackageList)
                icon.spriteTran.GetOrAddComponent<Class1Btn>().data = new DressClass1 { type = icon.dressType };
        }

        var items = Template("Template/List/List2Grid").Instantiate(Transform).Require<DressClass2Manager>();
        items.dressData = dressData;
        items.dressClass2Data = dressClass2Data;
        items.btnTemplate = Template("Template/Button/Class2Btn");
    }

    /// <summary>Dresses the model in the first item of every category.</summary>
    public void SetDefaultModel()
    {
        foreach (var list in dressData?.dataList.Where(list => list.dressItems.Count > 0) ?? [])
            Require<DressModelManager>().ChangeDressUpItem(list.type, 0, true);
    }

    /// <summary>Does nothing.</summary>
    public void SetRandomModel()
    {
    }

    public void DisableEntity(Entity entity) => entity.SetActive(false);

    protected override void Start() => Log.Info("DressUpSystemCreate on " + Name);

    private static Entity Template(string path) =>
        World.Resources.Template(path) ?? throw new ContentException($"there is no template '{path}'");
}
