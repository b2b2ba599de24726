namespace Encore.Testing;

/// <summary>The moves of dressing a friend: opening lists, choosing items and rubbing make-up on.</summary>
public static class DressUpMoves
{
    /// <summary>The friend whose turn it is.</summary>
    public static DressUpSystemCreate2? Dresser(this TestGame game) => game.World.Scenes.Find<Lv4GameItemCtrl>()?.zhenNiDressUp1;

    /// <summary>Every layer of the model that is on and not faded out, as "Type/item".</summary>
    public static string[] Worn(this DressUpSystemCreate2 model) =>
    [
        .. model.entityDataList.OfType<DressUpDataItem>()
            .Where(layer => layer.Require<DressUpEntityCtrl>().IsShowing && !layer.isClearItem)
            .Where(layer => layer.FindAbove<CanvasGroup>() is not { Alpha: 0 })
            .Select(layer => $"{layer.typeName}/{layer.itemName}")
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Opens a category, first bringing the lists back if they were put away.</summary>
    public static void OpenCategory(this TestGame game, string type)
    {
        var dresser = game.Dresser()!;
        if (!dresser.Class1View!.isShowing)
            game.TapOnceStill(dresser.class1ShowBtn!);
        game.TapOnceStill(dresser.Class1View.Transform.Find(type)!);
    }

    /// <summary>Taps the button of an item, which for make-up only arms the colour.</summary>
    public static void ChooseItem(this TestGame game, string type, string item)
    {
        game.OpenCategory(type);
        game.TapOnceStill(game.Dresser()!.class2DataList.Single(button => button!.typeName == type && button.itemName == item)!);
    }

    /// <summary>Chooses an item and, if it is make-up, rubs until it is on.</summary>
    public static void PutOn(this TestGame game, string type, string item)
    {
        game.ChooseItem(type, item);
        var dresser = game.Dresser()!;
        if (!dresser.specialTypeNames.Contains(type) || item == DressUpDataItem.ClearName)
            return;

        var layer = dresser.targetItem!.Require<DressUpEntityCtrl>();
        game.Press($"Tool_{type}/Tool");
        for (var pass = 0; pass < 3 && !layer.IsShowing; pass++)
            game.Scrub(layer.UIRect.WorldBounds, until: () => layer.IsShowing);
        game.Release();
        game.WaitUntil(() => layer.IsShowing, timeout: 1);
    }

    /// <summary>Presses the button that ends make-up or costume, and waits for what follows to appear.</summary>
    public static void FinishPart(this TestGame game)
    {
        game.TapOnceStill(game.World.Scenes.Find<Lv4GameItemCtrl>()!.nextPartBtn);
        game.Wait(2.2f);
    }

    // Lists slide in, and a tap on a sliding button can end beside it.
    private static void TapOnceStill(this TestGame game, Component button)
    {
        Vector3 before;
        do
        {
            game.WaitUntil(() => game.CanTouch(button), timeout: 5, what: $"{button} can be touched");
            before = button.Transform.Position;
            game.Wait(0.15f);
        }
        while (button.Transform.Position != before);
        game.Tap(button);
    }
}
