/*
 * Sorts the panel's children into viewItems and reads their presets from name endings. Prepare
 * calls GetItems, then Init, and hides the panel after that, so the rest states are captured
 * before alphas go to 0. A list that is already filled is kept as it is.
 */
namespace Encore.Game.Presentation;

// How the names of the panel's children make its groups and pick their presets.
public partial class ViewDisplay
{
    public bool AutoGetItems = true;
    public string startName = "group_";
    public string fadeKey = "fade";
    public string fadeFastKey = "fadefast";
    public string moveKey = "move";
    public string moveRight = "moveright";
    public string springKey = "spring";

    /// <summary>Whether "move" groups slide (0) or tumble (1).</summary>
    public int defaultAnimIndex;

    public void GetItems()
    {
        if (AutoGetItems && viewItems.Count == 0)
            UpdateItem();
    }

    /// <summary>Builds the groups from the children.</summary>
    public void UpdateItem()
    {
        // The prefix is matched with its case. Without a match the panel itself becomes the one
        // group, so viewItems[0] exists below.
        var groups = Transform.Children.Where(child => child.Name.StartsWith(startName, StringComparison.Ordinal));
        foreach (var group in groups.DefaultIfEmpty(Transform))
        {
            var (inAnim, outAnim) = DefaultUIAnim.Pair(TypeOf(group.Name.ToLowerInvariant()));
            viewItems.Add(new ViewItem { itemEntities = [.. group.GetAllChildGO()], inAnim = inAnim, outAnim = outAnim });
        }

        // A first group without children takes the panel's own.
        if (viewItems[0].itemEntities.Count == 0)
            viewItems[0].itemEntities.AddRange(Transform.GetAllChildGO());
    }

    public void Init()
    {
        foreach (var group in viewItems)
            group.CaptureRestStates();
    }

    private DisplayAnimType TypeOf(string groupName)
    {
        // Names arrive lower-cased, so the keys must be lower-case too. "group_1MoveRight" ends in
        // "moveright" and not in "move", so it slides from the right; a name with no known ending
        // scales.
        bool EndsWith(string key) => groupName.EndsWith(key, StringComparison.Ordinal);

        if (EndsWith(fadeKey))
            return DisplayAnimType.Fade;
        if (EndsWith(fadeFastKey))
            return DisplayAnimType.FadeFast;
        if (EndsWith(moveKey))
            return defaultAnimIndex switch { 0 => DisplayAnimType.Move, 1 => DisplayAnimType.Move2, _ => DisplayAnimType.DIY };
        return EndsWith(moveRight) || EndsWith(springKey) ? DisplayAnimType.MoveRight : DisplayAnimType.Scale;
    }
}
