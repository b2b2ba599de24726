namespace Encore.Game.Levels;

// Builds a page from the names of its children.
public sealed partial class PlotDialogueDisplayCreater
{
    /// <summary>Whether a name begins with any of the keys, as written or in lower case.</summary>
    public static bool StartWith(string name, params string[] keys) => keys.Any(key =>
        name.StartsWith(key, StringComparison.Ordinal) || name.StartsWith(key.ToLowerInvariant(), StringComparison.Ordinal));

    public void EditorInit()
    {
        Entity.GetOrAddComponent<CanvasGroup>();
        MyUI.ToFullScreen(Transform);
        if (!nextBtn.Exists())
            nextBtn = FullScreenButton.Make(Transform.AddChild("nextBtn"));
        nextBtn.Transform.BringToFront();
        characters = Collect(DisplayAnimType.Move, "C", "Char");
        texts = Collect(type: null, "T", "Txt", "Text");
        bgs = Collect(DisplayAnimType.Fade, "BG");
        GiveSilentDisplay(nextBtn.Transform, DisplayAnimType.FadeFast);
    }

    // The page plays its sounds itself.
    private static void GiveSilentDisplay(Transform item, DisplayAnimType? type)
    {
        var display = item.GetComponent<ViewItemDisplay>()
            ?? item.Entity.Add(new ViewItemDisplay { displayAnimType = type ?? DisplayAnimType.Scale });
        display.displayAnimType = type ?? display.displayAnimType;
        display.SoundDelayTime = -1;
    }

    private List<Transform> Collect(DisplayAnimType? type, params string[] keys)
    {
        var items = Transform.GetAllChild().FindAll(child => StartWith(child.Name, keys));
        items.ForEach(item => GiveSilentDisplay(item, type));
        return items;
    }
}
