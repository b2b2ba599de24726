namespace Encore.Game.Foundation;

/// <summary>Lets its entity outlive scene loads, and destroys any later entity that comes with the same key.</summary>
public sealed class DontDestoryGO : Component
{
    /// <summary>The entity's name when left empty.</summary>
    public string keyName = "";

    public static List<string> keyNameList => World.State<UsedKeys>().Names;

    protected override void OnCreate()
    {
        if (keyName.Length == 0)
            keyName = Name;
        if (keyNameList.Contains(keyName))
        {
            Log.Info("重复的DontDestoryGO" + keyName);
            Entity.Destroy();
            return;
        }

        keyNameList.Add(keyName);
        Entity.KeepAcrossScenes();
    }

    private sealed class UsedKeys
    {
        public List<string> Names { get; } = [];
    }
}
