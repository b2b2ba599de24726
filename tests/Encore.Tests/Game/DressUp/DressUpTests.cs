/*
 * Plays the dress-up game through its buttons and checks which layers show and what is saved. Open
 * builds a scene from Controller plus one Rack for each type in Items, stores a saved look before
 * the scene exists, and then starts the controller. Choose taps a category and then an item, and
 * Rub works the brush on items that have to be painted on. Seen and Saved give the results as
 * strings, which makes whole looks easy to compare.
 */
namespace Encore.Tests.Game.DressUp;

/// <summary>Choosing, wearing and saving a look.</summary>
public sealed class DressUpTests
{
    private const string Mask =
        "ImageChange: { width: 100, height: 100, originTexture: ui/star }, BoxCollider: {}, TriggerActivation: {}";

    /// <summary>
    /// DefItemList names both Gown and Tee although MEList lets Dress and Top exclude each other.
    /// The later one wins, so every fresh scene opens with Top_Tee and Hat_Clear.
    /// </summary>
    private const string Controller = """
        Set:
          DressUpSystemCreate2:
            autoLoad: true
            DefItemList: [Worn_Dress/Gown, Worn_Top/Tee, Worn_Hat/Clear]
            MEList: [{ type1List: Dress, type2List: Top }]
            dragItemParent: Tools
            dragImageChangeTypes: Tool_Lips
            finishBtn: Done
          Done: { at: [-500, 0], touch: true, ViewItemDisplay: {} }
          Tools:
            Tool_Lips:
              at: [-300, 0]
              Brush:
                touch: true
                UIInteractiveManager: {}
                Rub:
                  FollowMouse: { followStartType: ClickStart, NotCancel: true, isTriggerCheck: true }
        """;

    /// <summary>
    /// Type and item, joined by an underscore. The order matters: it sets the columns and rows of
    /// the buttons, and the order in which Seen lists what is worn.
    /// </summary>
    private static readonly string[] Items = ["Dress_Gown", "Top_Tee", "Top_Vest", "Hat_Clear", "Hat_Cap", "Lips_Red", "Lips_Pink"];

    [Fact]
    public void AGarmentOustsTheOthersOfItsTypeAndWhatItExcludes()
    {
        using var game = Open();
        Assert.Equal("Top_Tee Hat_Clear", Seen(game));

        Choose(game, "Top_Vest", "Hat_Cap");
        Assert.Equal("Top_Vest Hat_Cap", Seen(game));

        Choose(game, "Dress_Gown", "Hat_Clear");
        Assert.Equal("Dress_Gown Hat_Clear", Seen(game));
    }

    /// <summary>
    /// The buttons and layers are given no controller here, and with the search switched off the
    /// taps must leave the default look alone.
    /// </summary>
    [Fact]
    public void AButtonGivenNoControllerDoesNothingUnlessItMayFindTheOneAboveIt()
    {
        using var game = Open(findAbove: false);
        Choose(game, "Top_Vest", "Hat_Cap");
        Assert.Equal("Top_Tee Hat_Clear", Seen(game));
    }

    [Fact]
    public void ANewColourIsRubbedOnAndWipesOutTheOld()
    {
        using var game = Open();
        Choose(game, "Lips_Red");
        // Choosing a colour only makes it ready; it shows once it has been rubbed on.
        Assert.False(Layer(game, "Lips_Red").IsShowing);
        Rub(game, "Lips_Red");

        Choose(game, "Lips_Pink");
        // Between the choice and the rubbing the old colour is still there, but neither colour is
        // saved: Red is on its way out and Pink isn't finished.
        Assert.True(Layer(game, "Lips_Red").Entity.IsSwitchedOn);
        Assert.DoesNotContain("Lips", Saved(game));
        Rub(game, "Lips_Pink");

        Assert.False(Layer(game, "Lips_Red").Entity.IsSwitchedOn);
        Assert.EndsWith("&{Lips|Pink}&", Saved(game));
    }

    [Fact]
    public void TheThirdKindOfChangeBringsTheFinishButtonWhichSavesOnlyWhatIsSeen()
    {
        using var game = Open(check: "DressUpFinishCheck: { targetTypeNames: [Dress, Top, Hat] }");
        // Three changes but only two types, as Top comes twice, so the button stays away. Dress is
        // the third type.
        Choose(game, "Top_Vest", "Top_Tee", "Hat_Cap");
        game.Wait(1);
        Assert.False(game.IsVisible("Done"));

        Choose(game, "Dress_Gown");
        game.Wait(1);
        game.Tap("Done");

        // Top counted towards finishing, but the gown has since ousted it, so it isn't saved.
        Assert.Equal("{Dress|Gown}&{Hat|Cap}&", game.World.Preferences.GetString("DressUpData"));
        Assert.False(game.CanTouch("Category_Hat"));
    }

    /// <summary>
    /// Both need three changes and count repeats. The first counts only Top, so Vest, Cap and Tee
    /// make two; the second has no list of types, and Vest and Tee make two. One more Vest brings
    /// the button in either case.
    /// </summary>
    [Theory]
    [InlineData("DressUpFinishCheck2: { targetTypeNames: Top }", "Done", "Top_Vest Hat_Cap Top_Tee")]
    [InlineData("Own: { at: [-500, 200], touch: true, ViewItemDisplay: {}, DressUpFinishBtn: {} }", "Own", "Top_Vest Top_Tee")]
    public void TheOtherWaysToFinishCountRepeatsOfOneType(string check, string button, string tooFew)
    {
        using var game = Open(check: check);
        var finishes = 0;
        game.Get<DressUpSystemCreate2>().finEvent.AddListener(() => finishes++);
        Choose(game, tooFew.Split(' '));
        game.Wait(1);
        Assert.False(game.IsVisible(button));

        Choose(game, "Top_Vest");
        game.Wait(1);
        game.Tap(button);

        Assert.Equal(1, finishes);
        Assert.StartsWith("{Top|Vest}&", game.World.Preferences.GetString("DressUpData"));
    }

    /// <summary>
    /// In turn: a gown ousts the default top; a later top ousts the gown before it; broken entries
    /// are skipped up to the one sound entry at the end; unknown types and items are skipped, so
    /// that Dress|Sack doesn't oust the default Tee.
    /// </summary>
    [Theory]
    [InlineData("{Dress|Gown}&{Hat|Cap}&{Lips|Pink}&", "Dress_Gown Hat_Cap Lips_Pink")]
    [InlineData("{Dress|Gown}&{Top|Vest}", "Top_Vest Hat_Clear")]
    [InlineData("|Hat{Cap}&{Hat}Cap|&{Hat|Ca&{|}&&{Top|Vest}", "Top_Vest Hat_Clear")]
    [InlineData("{Wings|Gold}&{Hat|Bowler}&{Dress|Sack}&{Top|Clear}", "Top_Tee Hat_Clear")]
    public void ASavedLookIsLaidOverTheDefaultOne(string saved, string seen)
    {
        using var game = Open(saved);
        Assert.Equal(seen, Seen(game));

        // Loading again on top of the loaded look must change nothing.
        game.Get<DressUpSystemCreate2>().LoadData();
        Assert.Equal(seen, Seen(game));
    }

    /// <summary>
    /// The custom entry claims for Pants a name that the defaults give to Coat. The clash is
    /// reported and Coat keeps the name, while a name in no list gives Error.
    /// </summary>
    [Fact]
    public void TheTypeTableHasDefaultsAndReportsANameThatStandsTwice()
    {
        using var game = new TestGame();
        game.ExpectError("衣服,dressType1:Coat,dressType2:Pants");
        var table = new DressTypeCorrespondence { dataList = [] };
        table.dataList.Add(new() { dressType = DressType.Pants, customNameList = ["衣服"] });

        // The tuple is evaluated from left to right, so GetAllRelationship has run by the time
        // result is read.
        Assert.Equal((10, DressType.Coat), (table.GetAllRelationship().Count, table.result!["衣服"]));
        Assert.Equal((DressType.Shoe, DressType.Error), (table.GetDress("鞋"), table.GetDress("帽子")));
    }

    private static TestGame Open(string saved = "", string check = "", bool findAbove = true)
    {
        // The flag is passed on as lower-case text, because a C# bool would be written into the
        // scene as True or False.
        var racks = Items.Select(name => name.Split('_')).GroupBy(parts => parts[0], parts => parts[1])
            .Select((items, column) => Rack(items, column, findAbove ? "true" : "false"));
        // The new line endings indent the check and all racks by two spaces, which puts them below
        // Set, where a search upwards can find the controller.
        var game = TestGame.OnCanvas(
            Controller + string.Concat([$"\n{check}", .. racks]).ReplaceLineEndings("\n  "),
            new TestSetup { Prepare = world => world.Preferences.SetString("DressUpData", saved) });
        game.Get<DressUpSystemCreate2>().Play();
        game.Step(2);
        return game;
    }

    /// <summary>The category button, the item buttons and the layers of one type.</summary>
    private static string Rack(IGrouping<string, string> items, int column, string findAbove)
    {
        // One column for each type, with items downwards from -150 in steps of 110. Top is column
        // 1 and Vest its row 1, so Pick_Top_Vest lies at (110, -260) and Category_Top at (110,
        // 300). Only Lips gets the mask that makes it an item to rub on.
        var type = items.Key;
        var mask = type == "Lips" ? Mask : "";
        var buttons = items.Select((item, row) => Button($"Pick_{type}_{item}", -150 - row * 110, "Class2", item));
        var layers = items.Select(item => $"\n  {item}: {{ {Tag("Entity", item)}, DressUpEntityCtrl: {{ findModelManagerAbove: {findAbove} }}, {mask} }}");
        return string.Concat([Button($"Category_{type}", 300, "Class1", "''"), .. buttons, $"\nWorn_{type}:", .. layers]);

        // Category, item button and layer carry the same kind of tag, and it is the matching type
        // and item names that tie them together.
        string Tag(string layer, string item) =>
            $"DressUpDataItem: {{ dressUpLayer: {layer}, typeName: {type}, itemName: {item} }}";

        string Button(string name, int y, string layer, string item) =>
            $"\n{name}: {{ at: [{column * 110}, {y}], touch: true, {Tag(layer, item)}, DressUp{layer}BtnClick: {{ findModelManagerAbove: {findAbove} }} }}";
    }

    private static DressUpEntityCtrl Layer(TestGame game, string name) =>
        game.Get<DressUpEntityCtrl>("Worn_" + name.Replace('_', '/'));

    /// <summary>
    /// Lists in the order of Items, not in the order of choosing. A layer must both count itself as
    /// showing and be visible on the screen.
    /// </summary>
    private static string Seen(TestGame game) =>
        string.Join(' ', Items.Where(name => Layer(game, name) is { IsShowing: true } layer && game.IsVisible(layer)));

    private static string Saved(TestGame game)
    {
        game.Get<DressUpSystemCreate2>().SaveData();
        return game.World.Preferences.GetString("DressUpData");
    }

    /// <summary>
    /// The category is opened before each item, even if it is open already, and the waits let the
    /// buttons settle before the next tap.
    /// </summary>
    private static void Choose(TestGame game, params string[] items)
    {
        foreach (var item in items)
        {
            game.Tap("Category_" + item.Split('_')[0]);
            game.Wait(0.2f);
            game.Tap("Pick_" + item);
            game.Wait(0.2f);
        }
    }

    /// <summary>
    /// The colour must have been chosen first. The brush stays pressed through up to four passes
    /// over the layer, and stops as soon as the layer shows, so that a layer that never gets done
    /// fails the test instead of hanging it.
    /// </summary>
    private static void Rub(TestGame game, string colour)
    {
        var layer = Layer(game, colour);
        game.Press("Brush");
        for (var pass = 0; pass < 4 && !layer.IsShowing; pass++)
            game.Scrub(layer.UIRect.WorldBounds, rowHeight: 0.2f);
        game.Release();
        Assert.True(layer.IsShowing);
    }
}
