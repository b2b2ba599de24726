/*
 * Checks how the language is chosen and stored, how texts and paired entities change with it, and
 * how the text tables are read. The language lives in the preferences of the running game, so each
 * test opens its own game before it touches MyAppLanguage. The tables are then compared across
 * both languages, and the line parser is tested on its own and against the writer.
 */
namespace Encore.Tests.Game.Foundation;

/// <summary>The choice of language, the things that follow it, and the text tables.</summary>
public sealed class LanguageTests
{
    /// <summary>
    /// Case does not matter for Chinese, and a system language that the game lacks falls back to 0.
    /// </summary>
    [Theory]
    [InlineData("ChineseTraditional", 1)]
    [InlineData("chinese", 1)]
    [InlineData("German", 0)]
    public void TheSystemDecidesUntilAChoiceIsStored(string system, int stored)
    {
        using var game = new TestGame(new TestSetup { SystemLanguage = system });
        Assert.Equal((MyAppLanguageType)stored, MyAppLanguage.Get());
        // The detected language has been stored by now; -1 would show that nothing was.
        Assert.Equal(stored, game.World.Preferences.GetInt("MyAppLanguage", -1));
    }

    [Fact]
    public void TextsAndPairsFollowTheLanguageEvent()
    {
        using var game = TestGame.OnCanvas("""
            Word: { Text: {}, MyLocalizationTextItem: { englishValue: Hi, chineseValue: 你好, englishFontSize: 50 } }
            Pair: { MyLocalizationGOItem: { englishGO: En, chineseGO: Zh }, En/: {}, Zh/: {} }
            """);
        var word = game.Get<Text>("Word");
        Assert.Equal(("Hi", 50, true, false), (word.Value, word.FontSize, game.IsVisible("En"), game.IsVisible("Zh")));
        MyAppLanguage.Set(MyAppLanguageType.Chinese);
        MyLanguageEvent.UpdateValue();
        // The item gives no Chinese font size, so the text stays at 50.
        Assert.Equal(("你好", 50, false, true), (word.Value, word.FontSize, game.IsVisible("En"), game.IsVisible("Zh")));
    }

    [Theory]
    [InlineData(ADType.Kelvane, 2)]
    [InlineData(ADType.Ferrowin, 0)]
    public void HoldingTheOpenPanelShowsTheHouseAdvertInSomeEditions(ADType edition, int times)
    {
        var adverts = new FakeAdverts { Edition = edition };
        using var game = TestGame.Open("Start", adverts.Setup);
        game.Wait(3);
        game.Tap("LanguageButton");
        game.Press("Globe");
        game.Wait(10.5f);
        // A single hold of 10.5 seconds brings two adverts in the one edition and none in the
        // other.
        Assert.Equal(times, adverts.Calls.Count(call => call == "ShowHouseInterstitial"));
    }

    [Fact]
    public void EachTableHasTheSameRowsInBothLanguages()
    {
        using var game = new TestGame();
        // The readers are kept as delegates because each must run again after the language has
        // changed.
        Func<List<List<string>>>[] tables = [MyReadCSV.GetZhuTi, MyReadCSV.GetDuiHua, MyReadCSV.GetHuanZhuangDuiHua];
        foreach (var table in tables)
        {
            MyAppLanguage.Set(MyAppLanguageType.English);
            var english = table();
            MyAppLanguage.Set(MyAppLanguageType.Chinese);
            var chinese = table();

            // More than one row shows that the line ends have survived the checkout.
            Assert.True(english.Count > 1);
            Assert.Equal(english.Select(row => (row[0], row.Count)), chinese.Select(row => (row[0], row.Count)));
            // The last column holds the translated text, so it must differ, while the first column
            // and the row width must agree.
            Assert.All(english.Zip(chinese), pair => Assert.NotEqual(pair.First[^1], pair.Second[^1]));
        }
    }

    /// <summary>
    /// A doubled quote inside quotes becomes one, and a quote within an unquoted field is plain
    /// text. A trailing comma adds an empty field, an unclosed quote takes in the line end, and an
    /// empty line gives two empty fields.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",d", "a", "b,c", "d")]
    [InlineData("\"a\"\"b\",c\"d", "a\"b", "c\"d")]
    [InlineData("a,,\"b\",", "a", "", "b", "")]
    [InlineData("a,\"open", "a", "open\r\n")]
    [InlineData("", "", "")]
    public void ALineSplitsIntoFields(string line, params string[] fields)
    {
        using var game = new TestGame();
        Assert.Equal(fields, MyReadCSV.ParseLine(line));
    }

    [Fact]
    public void WhatIsWrittenReadsBackAndAStrayQuoteIsAnError()
    {
        using var game = new TestGame();
        string[] fields = ["\"Hi\" she said", "one, two", "5\" nail", "", "\""];
        // The writer ends its line with two line-end characters, which are cut off before parsing.
        Assert.Equal(fields, MyReadCSV.ParseLine(MyReadCSV.GetCSVFormatLine(fields)[..^2]));
        // After the closing quote of "a" comes b where a comma or the end is due.
        Assert.Equal("格式错误，错误的双引号转义", Assert.Throws<FormatException>(() => MyReadCSV.ParseLine("\"a\"b,c")).Message);
    }
}
