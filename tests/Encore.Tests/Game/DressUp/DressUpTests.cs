namespace Encore.Tests.Game.DressUp;

public sealed class DressUpTests
{
    private static readonly string[] Garments = ["Dress_Gown", "Top_Tee", "Top_Vest", "Hat_Clear", "Hat_Cap"];
    private static readonly string[] Colours = ["Lips_Red", "Lips_Pink"];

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

    [Fact]
    public void ANewColourIsRubbedOnAndWipesOutTheOld()
    {
        using var game = Open();
        Choose(game, "Lips_Red");
        Assert.False(Layer(game, "Lips_Red").IsShowing);
        Rub(game, "Lips_Red");

        Choose(game, "Lips_Pink");
        Assert.True(Layer(game, "Lips_Red").Entity.ActiveSelf);
        Assert.DoesNotContain("Lips", Saved(game));
        Rub(game, "Lips_Pink");

        Assert.False(Layer(game, "Lips_Red").Entity.ActiveSelf);
        Assert.EndsWith("&{Lips|Pink}&", Saved(game));
    }

    [Fact]
    public void TheThirdKindOfChangeBringsTheFinishButtonWhichSavesOnlyWhatIsSeen()
    {
        using var game = Open();
        Choose(game, "Top_Vest", "Top_Tee", "Hat_Cap");
        game.Wait(1);
        Assert.False(game.IsVisible("Done"));

        Choose(game, "Dress_Gown");
        game.Wait(1);
        game.Tap("Done");

        Assert.Equal("{Dress|Gown}&{Hat|Cap}&", game.World.Preferences.GetString("DressUpData"));
        Assert.False(game.CanTouch("Category_Hat"));
    }

    [Theory]
    [InlineData("{Dress|Gown}&{Hat|Cap}&{Lips|Pink}&", "Dress_Gown Hat_Cap Lips_Pink")]
    [InlineData("{Dress|Gown}&{Top|Vest}", "Top_Vest Hat_Clear")]
    [InlineData("|Hat{Cap}&{Hat}Cap|&{Hat|Ca&{|}&&{Top|Vest}", "Top_Vest Hat_Clear")]
    [InlineData("{Wings|Gold}&{Hat|Bowler}", "Top_Tee")]
    public void ASavedLookIsLaidOverTheDefaultOne(string saved, string seen)
    {
        using var game = Open(saved);
        Assert.Equal(seen, Seen(game));

        game.Get<DressUpSystemCreate2>().LoadData();
        Assert.Equal(seen, Seen(game));
    }

    [Fact]
    public void TheTypeTableHasDefaultsAndReportsANameThatStandsTwice()
    {
        using var game = new TestGame();
        game.ExpectError("衣服,dressType1:Coat,dressType2:Pants");
        var table = new DressTypeCorrespondence { dataList = [] };
        table.dataList.Add(new() { dressType = DressType.Pants, customNameList = ["衣服"] });

        Assert.Equal((10, DressType.Coat), (table.GetAllRelationship().Count, table.result!["衣服"]));
        Assert.Equal((DressType.Shoe, DressType.Error), (table.GetDress("鞋"), table.GetDress("帽子")));
    }

    private static TestGame Open(string saved = "")
    {
        var items = Garments.Concat(Colours).Select(name => (Name: name, Type: name.Split('_')[0], Item: name.Split('_')[1])).ToList();
        var lines = new List<string>();
        foreach (var (column, group) in items.GroupBy(item => item.Type).Index())
        {
            var mask = group.Key == "Lips" ? "ImageChange: { width: 100, height: 100, originTexture: ui/star }, BoxCollider: {}, TriggerActivation: {}" : "";
            lines.Add($"Category_{group.Key}: {{ at: [{column * 110}, 300], touch: true, {Tag("Class1", group.Key, "")}, DressUpClass1BtnClick: {{}} }}");
            lines.AddRange(group.Select((item, row) =>
                $"Pick_{item.Name}: {{ at: [{column * 110}, {-150 - row * 110}], touch: true, {Tag("Class2", item.Type, item.Item)}, DressUpClass2BtnClick: {{}} }}"));
            lines.Add($"Worn_{group.Key}:");
            lines.AddRange(group.Select(item => $"  {item.Item}: {{ {Tag("Entity", item.Type, item.Item)}, DressUpEntityCtrl: {{}}, {mask} }}"));
        }

        var game = TestGame.OnCanvas(
            """
            Set:
              DressUpSystemCreate2:
                autoLoad: true
                DefItemList: [Worn_Dress/Gown, Worn_Top/Tee, Worn_Hat/Clear]
                MEList: [{ type1List: Dress, type2List: Top }]
                dragItemParent: Tools
                dragImageChangeTypes: Tool_Lips
                finishBtn: Done
              DressUpFinishCheck: { targetTypeNames: [Dress, Top, Hat] }
              Done: { at: [-500, 0], touch: true, ViewItemDisplay: {} }
              Tools:
                Tool_Lips:
                  at: [-300, 0]
                  Brush:
                    touch: true
                    UIInteractiveManager: {}
                    Rub: { FollowMouse: { followStartType: ClickStart, NotCancel: true, isTriggerCheck: true, positionResetWhenUntouch: true } }
            """ + string.Concat(lines.Select(line => "\n  " + line)),
            new TestSetup { Prepare = world => world.Preferences.SetString("DressUpData", saved) });
        game.Get<DressUpSystemCreate2>().Play();
        game.Step(2);
        return game;
    }

    private static string Tag(string layer, string type, string item) =>
        $"DressUpDataItem: {{ dressUpLayer: {layer}, typeName: {type}, itemName: '{item}' }}";

    private static DressUpEntityCtrl Layer(TestGame game, string name) => game.Get<DressUpEntityCtrl>("Worn_" + name.Replace('_', '/'));

    private static string Seen(TestGame game) =>
        string.Join(' ', Garments.Concat(Colours).Where(name => Layer(game, name) is { IsShowing: true } layer && game.IsVisible(layer)));

    private static string Saved(TestGame game)
    {
        game.Get<DressUpSystemCreate2>().SaveData();
        return game.World.Preferences.GetString("DressUpData");
    }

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
