namespace Encore.Game.Presentation;

/// <summary>Records its button under a group name, for the whole run.</summary>
public sealed class ButtonGroupLock : Component
{
    public string groupName = "";

    public static Dictionary<string, List<Entity>> BtnDic => World.State<Registry>();

    protected override void OnCreate()
    {
        if (groupName == "")
            return;
        BtnDic.TryAdd(groupName, []);
        BtnDic[groupName].Add(Entity);
    }

    private sealed class Registry : Dictionary<string, List<Entity>>;
}
