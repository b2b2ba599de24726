namespace Encore.Game.Foundation;

/// <summary>Shows the variant of the present language when it starts, and again whenever the language changes.</summary>
public class MyLocalizationItemBase : BusComponent<MyLanguageEvent>
{
    public override void OnBusEvent(MyLanguageEvent busEvent)
    {
        Log.Info(" Receive message: " + busEvent.EventName);
        if (busEvent.EventName == MyLanguageEvent.UpdateValueName)
            UpdateValue();
    }

    public virtual void UpdateValue() => UpdateValue(MyAppLanguage.Get());

    public virtual void UpdateValue(MyAppLanguageType language)
    {
    }

    protected override void Start() => UpdateValue();

    private protected static bool IsSpoken(MyAppLanguageType language) =>
        language is MyAppLanguageType.English or MyAppLanguageType.Chinese;
}

/// <summary>A text in two languages. A font size of -1 leaves the text's own.</summary>
public sealed class MyLocalizationTextItem : MyLocalizationItemBase
{
    public string englishValue = "";
    public string chineseValue = "";
    public int englishFontSize = -1;
    public int chineseFontSize = -1;

    public override void UpdateValue(MyAppLanguageType language)
    {
        if (!IsSpoken(language))
            return;
        var text = Require<Text>();
        (text.Value, var size) = language == MyAppLanguageType.Chinese
            ? (chineseValue, chineseFontSize)
            : (englishValue, englishFontSize);
        if (size > 0)
            text.FontSize = size;
    }
}

/// <summary>An image with a picture for each language.</summary>
public sealed class MyLocalizationImageItem : MyLocalizationItemBase
{
    public Picture? englishImg;
    public Picture? chineseImg;

    public override void UpdateValue()
    {
        if (IsSpoken(MyAppLanguage.Get()))
            Require<Image>().Picture = MyAppLanguage.IsChinese ? chineseImg : englishImg;
    }

    /// <summary>Takes the picture that the image shows now as the Chinese one.</summary>
    public void GetChineseImage() => chineseImg = Require<Image>().Picture;

    /// <summary>Takes the picture that the image shows now as the English one.</summary>
    public void GetEnglishImage() => englishImg = Require<Image>().Picture;
}

/// <summary>A pair of entities, of which only that of the present language is active.</summary>
public sealed class MyLocalizationGOItem : MyLocalizationItemBase
{
    public Entity englishGO = null!;
    public Entity chineseGO = null!;

    public override void UpdateValue()
    {
        if (!IsSpoken(MyAppLanguage.Get()))
            return;
        englishGO.SetActive(!MyAppLanguage.IsChinese);
        chineseGO.SetActive(MyAppLanguage.IsChinese);
    }
}
