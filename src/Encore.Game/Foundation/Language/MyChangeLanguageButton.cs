namespace Encore.Game.Foundation;

/// <summary>The language of a button. The order is not that of <see cref="MyAppLanguageType"/>.</summary>
public enum MyLanguageType
{
    Chinese = 0,
    English = 1,
}

/// <summary>Makes its button choose a language, tell everyone, and start the scene again in it.</summary>
public sealed class MyChangeLanguageButton : Component
{
    public MyLanguageType languageType;

    public void Play()
    {
        if (!Enum.IsDefined(languageType))
            return;
        MyAppLanguage.Set(languageType == MyLanguageType.Chinese ? MyAppLanguageType.Chinese : MyAppLanguageType.English);
        MyLanguageEvent.UpdateValue();
        MySceneLoader.ReStart();
    }

    protected override void Start() => Require<Button>().OnClick.AddListener(Play);
}
