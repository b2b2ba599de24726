namespace Encore.Game.Foundation;

/// <summary>The game's language, by the value that is stored for it.</summary>
public enum MyAppLanguageType
{
    Null = -1,
    English = 0,
    Chinese = 1,
}

/// <summary>Keeps the choice of language. Until one is made, the system's language decides.</summary>
public sealed class MyAppLanguage : Singleton<MyAppLanguage>
{
    public const string key = "MyAppLanguage";

    /// <summary>The value last read.</summary>
    public MyAppLanguageType myAppLanguageType = MyAppLanguageType.Null;

    public static bool IsChinese => Get() == MyAppLanguageType.Chinese;

    public static bool HasKey() => World.Preferences.HasKey(key);

    public static MyAppLanguageType Get()
    {
        if (!HasKey())
        {
            var system = World.Options.SystemLanguage;
            Log.Info("MyLanguage system langu" + system);
            var isChinese = system.StartsWith("chi", StringComparison.OrdinalIgnoreCase);
            Set(isChinese ? MyAppLanguageType.Chinese : MyAppLanguageType.English);
        }

        return Instance.myAppLanguageType = (MyAppLanguageType)World.Preferences.GetInt(key);
    }

    public static void Set(MyAppLanguageType language) => World.Preferences.SetInt(key, (int)language);
}
