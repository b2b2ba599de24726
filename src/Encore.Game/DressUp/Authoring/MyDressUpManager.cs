/*
 * Reads the objects below this component into two lists that the authoring step turns into
 * category buttons and model layers. SetFilePath drives it: it gets the word table, empties both
 * lists, then makes one pass over the drawing for each prefix. Recognise supplies each pass with
 * pairs of dress type and object. Packages have to be listed before layers, because a layer is
 * only ever attached to a package that exists.
 */
namespace Encore.Game.DressUp;

/// <summary>A category icon found in a drawing.</summary>
public sealed class DressUpTypePackage
{
    public DressType dressType;
    public Transform spriteTran = null!;
}

/// <summary>What a drawing holds for one category: a group with a child for each item's icon, and up to three layers.</summary>
public sealed class DressUpResourcePackage
{
    public DressType dressType;
    public Transform iconPackage = null!;
    public Transform? template1Package;
    public Transform? template2Package;
    public Transform? template3Package;
}

/// <summary>
/// An authoring aid that sorts a layered drawing by its names: a prefix tells what an object is,
/// and a word of the designers' table tells its dress type.
/// </summary>
public class MyDressUpManager : Component
{
    private const string UsualTable = "BaseData/DressTypeCorrespondenceBase";

    public List<DressUpTypePackage> typePackageList = [];
    public List<DressUpResourcePackage> PackageList = [];
    public DressTypeCorrespondence? correspondence;

    public void SetFilePath()
    {
        // A table that is already set wins over the usual one. If neither is there, the method
        // returns before clearing, so earlier results stay.
        if (correspondence is null && World.Resources.Content.Exists($"tables/{UsualTable}.yaml"))
            correspondence = World.Resources.Load<DressTypeCorrespondence>(UsualTable);
        if (correspondence is null)
        {
            Log.Error("找不到参照关系数据,请手动设置 \n correspondence can't find,please manual setting");
            return;
        }

        typePackageList.Clear();
        PackageList.Clear();
        var names = correspondence.GetAllRelationship();
        foreach (var (type, icon) in Recognise("Class1_", names))
            typePackageList.Add(new DressUpTypePackage { dressType = type, spriteTran = icon });
        // Two groups of one type give two packages, and the layers then go to the first.
        foreach (var (type, icons) in Recognise("Class2_", names))
            PackageList.Add(new DressUpResourcePackage { dressType = type, iconPackage = icons });
        // A later layer of the same type and number replaces the earlier one.
        foreach (var (type, layer) in Recognise("Entity1_", names))
            PackageForLayer(type)?.template1Package = layer;
        foreach (var (type, layer) in Recognise("Entity2_", names))
            PackageForLayer(type)?.template2Package = layer;
        foreach (var (type, layer) in Recognise("Entity3_", names))
            PackageForLayer(type)?.template3Package = layer;
    }

    /// <summary>
    /// Appends to the caller's list without emptying it, and matches the prefix case-sensitively.
    /// </summary>
    public void FindAllChildTransform(Transform parentTran, string startName, List<Transform> resultList) =>
        resultList.AddRange(parentTran.Entity.Subtree()
            .Where(entity => entity.Name.StartsWith(startName, StringComparison.Ordinal))
            .Select(entity => entity.Transform));

    public DressUpResourcePackage? GetDressUpResourcePackage(DressType dressType) =>
        PackageList.Find(package => package.dressType == dressType);

    private IEnumerable<(DressType Type, Transform Found)> Recognise(string prefix, Dictionary<string, DressType> names)
    {
        var candidates = new List<Transform>();
        FindAllChildTransform(Transform, prefix, candidates);
        foreach (var candidate in candidates)
        {
            // The first key found anywhere in the name decides, so the table's order matters when
            // several fit. With a key "Hair", "Entity2_Hair01" becomes the second layer of that
            // key's type. Names without a key are skipped silently.
            if (names.Keys.FirstOrDefault(candidate.Name.Contains) is { } name)
                yield return (names[name], candidate);
        }
    }

    /// <summary>
    /// Gives null for a layer whose type has no icon group; the caller's conditional assignment
    /// then drops that layer.
    /// </summary>
    private DressUpResourcePackage? PackageForLayer(DressType type)
    {
        var package = GetDressUpResourcePackage(type);
        if (package is null)
            Log.Info("dressUpResourcePackage is null:" + type);
        return package;
    }
}
