/*
 * Checks the scenes' English and Chinese text against the rows MyReadCSV returns, reducing both
 * sides to Words records so that they compare by value.
 */
namespace Encore.Tests;

/// <summary>The text tables say what the scenes show, in both languages.</summary>
public sealed class TextTableTests
{
    [Fact]
    public void TheTablesHoldEverySpokenLineAndTheNameOfEveryStop()
    {
        using var game = TestGame.Open("Map");
        var map = game.Get<MapSceneTemplate>();
        var names = map.sceneNames.Zip(map.buttons, (scene, stop) => Shown(scene, stop.Entity));
        // Order counts here: the nth row must match the nth scene name and button.
        Assert.Equal(Listed(MyReadCSV.GetZhuTi), names);

        var spoken = new List<Words>();
        var files = new ContentFolder(new TestSetup().ContentFolder).List("scenes", ".yaml");
        foreach (var scene in files.Where(name => !name.Contains('/')))
        {
            game.Load(scene);
            var pages = game.World.Scenes.FindAll<PlotDialogueDisplayCreater>(includeInactive: true);
            spoken.AddRange(pages.SelectMany(page => page.texts).Select(line => Shown(scene, line.Entity)));
        }

        var listed = Listed(() => [.. MyReadCSV.GetDuiHua(), .. MyReadCSV.GetHuanZhuangDuiHua()]);
        // Except works on sets, so order and repeats are ignored; it takes both directions to
        // catch unlisted lines and unused rows.
        Assert.Empty(spoken.Except(listed));
        Assert.Empty(listed.Except(spoken));
    }

    private static Words Shown(string scene, Entity holder)
    {
        // Single throws unless exactly one text item lies below the holder.
        var text = holder.FindAllBelow<MyLocalizationTextItem>(includeInactive: true).Single();
        return new Words(scene, text.englishValue, text.chineseValue);
    }

    private static List<Words> Listed(Func<List<List<string>>> table)
    {
        // The table is read once after each language switch, then rows are paired by position,
        // with the scene first and the text last.
        MyAppLanguage.Set(MyAppLanguageType.English);
        var english = table();
        MyAppLanguage.Set(MyAppLanguageType.Chinese);
        return [.. english.Zip(table(), (en, zh) => new Words(en[0], en[^1], zh[^1]))];
    }

    private sealed record Words(string Scene, string English, string Chinese);
}
