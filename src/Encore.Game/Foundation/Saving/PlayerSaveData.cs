namespace Encore.Game.Foundation;

/// <summary>The player's progress over the map, as kept in the preference store.</summary>
public static class PlayerSaveData
{
    private const string LastLevelKey = "LastLevel";
    private const string PassedLevelKey = "PassedLevel";

    private static Preferences Store => World.Current.Preferences;

    public static int GetLastLevel() => Store.GetInt(LastLevelKey);

    /// <summary>Whether a stop of the map was ever chosen.</summary>
    public static bool HasLastLevel() => Store.HasKey(LastLevelKey);

    public static void SetLastLevel(int value) => Store.SetInt(LastLevelKey, value);

    public static int GetPassedLevel() => Math.Max(Store.GetInt(PassedLevelKey), -1);

    /// <summary>Raises the highest passed level; a lower value changes nothing.</summary>
    public static void SetPassedLevel(int value)
    {
        if (value > GetPassedLevel())
            Store.SetInt(PassedLevelKey, value);
    }

    public static void ClearPassedLevel() => Store.SetInt(PassedLevelKey, -1);

    public static bool GetBool(string key) => Store.GetInt(key) > 0;

    public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);
}
