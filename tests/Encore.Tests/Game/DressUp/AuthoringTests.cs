/*
 * Runs the dress-up builder on a small scene and checks both what it recognises and whether the
 * outcome can be played. Drawing supplies layers, category slots and icons whose types are told by
 * their names. The first test calls only SetFilePath, while the others go through Build, which
 * runs the whole chain from names to data to UI and puts on the default look. They then work the
 * managers that this leaves in the scene, by taps or by direct calls.
 */
namespace Encore.Tests.Game;

/// <summary>Building a dress-up scene from its data.</summary>
public sealed class AuthoringTests
{
    /// <summary>
    /// Entity groups are the layers on the model, Class1 entries the category slots and Class2
    /// groups the item icons. Hair has two layers that share TypeIds, so one choice must change
    /// both. Outline has no DataInt and so belongs to no item, and Entity1_鞋 has neither a slot nor
    /// icons.
    /// </summary>
    private const string Drawing = """
        Drawing:
          anchor: fill
          DressUpSystemCreate: {}
          Entity2_头发:
            Plaits: { picture: doll/hair-plaits-back, DataInt: { TypeId: 0 } }
            Buns: { picture: doll/hair-buns-back, DataInt: { TypeId: 1 } }
          Entity1_头发:
            Plaits: { picture: doll/hair-plaits, DataInt: { TypeId: 0 } }
            Buns: { picture: doll/hair-buns, DataInt: { TypeId: 1 } }
            Outline: { picture: doll/head }
          Entity1_衣服:
            Powder: { picture: doll/top-star, active: false, DataInt: { TypeId: 0 }, ImageChange: { AutoConnect: false } }
          Entity1_鞋: { picture: doll/shoes-strap }
          Class1_头发: { picture: ui/slot, at: [-500, 100] }
          Class1_耳环衣服: { picture: ui/slot, at: [-500, -100] }
          Class1_unknown: { picture: ui/slot, at: [-500, -250] }
          Next: { at: [-300, 300], touch: true, Button: {}, ViewItemDisplay: {} }
          Icons:
            active: false
            Class2_头发: { Plaits: { use: doll/hair-icon }, Buns: { use: doll/hair-icon } }
            Class2_衣服: { Powder: { use: doll/icon } }
        """;

    /// <summary>
    /// The second SetFilePath must rebuild the lists and not append to them, or the counts below
    /// would double. Of the three Class1 slots two are listed: Class1_耳环衣服 counts as Coat, and
    /// Class1_unknown is left out. The shoe layer yields no package, only a line in the log.
    /// </summary>
    [Fact]
    public void LayersAreRecognisedByTheirNamesHoweverOftenItIsAsked()
    {
        using var game = TestGame.OnCanvas(Drawing);
        var builder = game.Get<DressUpSystemCreate>();
        builder.SetFilePath();
        builder.SetFilePath();
        Assert.Equal([DressType.Hair, DressType.Coat], builder.typePackageList.Select(icon => icon.dressType));
        Assert.Equal(2, builder.PackageList.Count);
        var hair = builder.GetDressUpResourcePackage(DressType.Hair)!;
        Assert.Equal(("Entity1_头发", "Entity2_头发"), (hair.template1Package?.Name, hair.template2Package?.Name));
        Assert.Contains("dressUpResourcePackage is null:Shoe", game.LogLines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBuiltDressUpCanBePlayed(bool withCategoryGrid)
    {
        using var game = Build(withCategoryGrid);
        // A lazy query that looks at the scene afresh at each call, so the same function serves
        // before and after the change. Outline must stay in the list whatever hair is worn.
        IEnumerable<string> Worn(string layer) => game.Find(layer).FindAllBelow<Image>().Select(image => image.Name);
        Assert.Equal(["Plaits", "Outline"], Worn("Entity1_头发"));

        game.Wait(0.2f);
        // With a grid the category is a cell made at run time, so it is reached through the
        // adapter; without one it is the slot from the scene.
        game.Tap(withCategoryGrid ? game.Get<List1GridAdapter>().FirstVisibleCell!.Root : game.Find("Class1_头发"));
        game.Wait(1);
        game.Tap(game.World.Scenes.FindAll<Class2GridAdapterItem>().Single(cell => cell.itemId == 1));
        Assert.Equal(["Buns", "Outline"], Worn("Entity1_头发"));
        Assert.Equal(["Buns"], Worn("Entity2_头发"));
    }

    /// <summary>
    /// Powder has TypeId 0, so asking for coat 1 asks for something else. Two such calls in a row
    /// still leave Powder switched on; it goes only when completion has been raised to 0.5 again
    /// before the third.
    /// </summary>
    [Fact]
    public void AnItemThatWasRubbedOnStaysUntilItHasBeenRubbedOff()
    {
        using var game = Build(withCategoryGrid: false);
        var (model, mask) = (game.Get<DressModelManager>(), game.Get<ImageChange>());
        game.Step();
        mask.completion = 0.5f;
        model.ChangeDressUpItem(DressType.Coat, 1, false);
        model.ChangeDressUpItem(DressType.Coat, 1, false);
        Assert.True(mask is { Hide2Display: false, Entity.IsSwitchedOn: true });
        mask.completion = 0.5f;
        model.ChangeDressUpItem(DressType.Coat, 1, false);
        Assert.False(mask.Entity.IsSwitchedOn);
    }

    [Fact]
    public void APlainItemButtonFitsItsIconAndDressesTheModel()
    {
        using var game = Build(withCategoryGrid: false);
        var button = game.Get<DressClass2Manager>().btnTemplate!.Instantiate(game.Find("Drawing").Transform).Require<Class2Btn>();
        button.SetIcon(game.World.Resources.Load<Picture>("effects/dot"));
        button.SetData(new DressDataItem { id = 1 });
        Assert.Equal(new Vector2(50), button.UIRect.Size);
        game.Step();
        // The button's data holds an id but no type, so the hair category has to be open before
        // the tap for id 1 to mean Buns.
        game.Tap("Class1_头发");
        game.Tap(button);
        Assert.True(game.IsVisible("Entity1_头发/Buns"));
    }

    [Fact]
    public void WithoutACategoryGridTheGameOpensWithItsPlainButton()
    {
        using var game = Build(withCategoryGrid: false);
        var next = game.Get<ViewItemDisplay>("Next");
        // The controller is added by hand, as Build doesn't make one. Its class1Btn is the hair
        // slot, which is why Hair is the category expected after Play.
        var controller = game.Find("Drawing").Add(new DressUpGameController
        {
            class1Btn = game.Get<Class1Btn>("Class1_头发"),
            BGSpaceBtn = next.Require<Button>(),
            nextStepBtn = next,
        });
        game.Step();

        controller.Play();
        game.Wait(2);

        Assert.Equal(DressType.Hair, game.Get<DressClass2Manager>().dressType);
        Assert.True(game.CanTouch(next));
    }

    [Fact]
    public void ACategoryButtonAddedByHandOpensItsCategory()
    {
        using var game = Build(withCategoryGrid: true);
        game.Get<DressClass1Manager>().AddBtn(new DressClass1 { type = DressType.Coat });
        game.Wait(0.2f);

        game.Tap(game.Get<DressClass1Manager>().FindBelow<Class1Btn>()!);

        Assert.Equal(DressType.Coat, game.Get<DressClass2Manager>().dressType);
    }

    /// <summary>Does what a designer does: runs the builder's steps, and fills in the assets that they leave empty.</summary>
    private static TestGame Build(bool withCategoryGrid)
    {
        var game = TestGame.OnCanvas(Drawing);
        var builder = game.Get<DressUpSystemCreate>();
        // Set before any step runs, since it decides whether the categories become a grid or stay
        // plain slots.
        builder.CreateList1 = withCategoryGrid;
        builder.SetFilePath();
        builder.CreateData();
        builder.dressData = new DressData();
        // Each package gets one entry in all three assets under the same type: its items, its
        // category, and the ids that the category offers. The ids are copied from the list just
        // created, so the category can't name an item that the data lacks.
        foreach (var package in builder.PackageList)
        {
            var list = builder.CreateDataList(package.dressType, package.iconPackage);
            builder.dressData.AddItem(list);
            builder.dressClass1Data!.AddItem(new DressClass1 { type = list.type });
            var ids = list.dressItems.ConvertAll(item => item.id);
            builder.dressClass2Data!.AddItem(new DressClass2 { type = list.type, dressItems = ids });
        }

        // The UI and the default look come last, when the assets have been filled.
        builder.AddUI();
        builder.SetDefaultModel();
        return game;
    }
}
