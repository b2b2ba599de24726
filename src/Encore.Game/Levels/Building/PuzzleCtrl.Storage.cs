namespace Encore.Game.Levels;

// The layout is kept in one preference: a JSON record for each piece, each followed by a bar.
public sealed partial class PuzzleCtrl
{
    private const string LayoutKey = "Puzzle";
    private const char RecordEnd = '|';

    public bool AutoLoad = true;

    /// <summary>Whether loaded pieces can be edited, or are a frozen picture.</summary>
    public bool PuzzleItemEditor = true;

    /// <summary>Only a switch: when it is empty nothing is saved or loaded.</summary>
    public string saveKey = LayoutKey;

    public void Save()
    {
        OperateEnd();
        if (saveKey == "")
            return;
        var layout = "";
        foreach (var child in factoryArea.Children.Where(child => child.Entity.IsSwitchedOn))
        {
            if (!child.TryGetComponent<PuzzleItem>(out var piece))
                Log.Info($"{child.Entity.Path} is not a piece and is not saved");
            else if (!piece.IsBeingRemoved)
                layout += piece.Save() + RecordEnd;
        }

        World.Preferences.SetString(LayoutKey, layout);
    }

    /// <summary>Adds the stored pieces to those that already stand. False when there is no layout to load.</summary>
    public bool Load()
    {
        var layout = World.Preferences.GetString(LayoutKey);
        if (saveKey == "" || layout == "")
            return false;
        foreach (var record in layout.Split(RecordEnd, StringSplitOptions.RemoveEmptyEntries))
        {
            if (PuzzleItem.Load(record, factoryArea) is { } piece && !PuzzleItemEditor)
                Freeze(piece.Entity);
        }

        return true;
    }

    private static void Freeze(Entity piece)
    {
        piece.RemoveComponentTry<PuzzleItem>();
        piece.RemoveComponentTry<Collider>();
        piece.RemoveComponentTry<TriggerActivation>();
    }
}
