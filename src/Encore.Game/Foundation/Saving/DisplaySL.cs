namespace Encore.Game.Foundation;

/// <summary>Saves which items of a panel are shown, and shows the same ones again.</summary>
public sealed class DisplaySL : Component
{
    private const char Separator = '|';

    public string keyName = "";
    public List<Transform> displayParents = [];
    public List<Transform> displayItems = [];
    public bool AutoLoad;

    /// <summary>Takes the children of the parents as the items.</summary>
    public void Init() => displayItems = [.. displayParents.SelectMany(parent => parent.Children)];

    public void Save() =>
        World.Preferences.SetString(keyName, string.Concat(displayItems.Where(IsShown).Select(item => item.Name + Separator)));

    /// <summary>With nothing stored, every item stays as the scene has it.</summary>
    public void Load()
    {
        var saved = World.Preferences.GetString(keyName);
        if (saved.Length == 0)
            return;
        var names = saved.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        foreach (var item in displayItems)
            item.Entity.SetActive(names.Contains(item.Name));
    }

    protected override void OnCreate()
    {
        if (AutoLoad)
            Load();
    }

    private static bool IsShown(Transform item) =>
        item.Entity.IsSwitchedOn && item.GetComponent<CanvasGroup>() is null or { Alpha: >= 0.9f };
}
