namespace Encore.Game.Foundation;

/// <summary>A record of how often each of seven levels has been played.</summary>
public sealed class SaveData
{
    public int lv1Count;
    public int lv2Count;
    public int lv3Count;
    public int lv4Count;
    public int lv5Count;
    public int lv6Count;
    public int lv7Count;

    private IEnumerable<int> NewLevels => Enumerable.Range(1, 7).Where(IsNewLevel);

    public int GetCount(int level) => level switch
    {
        1 => lv1Count,
        2 => lv2Count,
        3 => lv3Count,
        4 => lv4Count,
        5 => lv5Count,
        6 => lv6Count,
        7 => lv7Count,
        _ => 0,
    };

    public bool IsNewLevel(int level) => GetCount(level) <= 0;

    /// <summary>Any level not yet played; there must be one.</summary>
    public int GetRandomNewLevel() => ArrayTools.GetRandomItem(NewLevels.ToList());

    public bool AllLevelIsFinish() => !NewLevels.Any();
}
