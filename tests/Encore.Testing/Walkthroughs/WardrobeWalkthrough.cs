namespace Encore.Testing.Walkthroughs;

/// <summary>Picks something for the doll from every category, scrolling to those out of view, and takes the coins.</summary>
public sealed class WardrobeWalkthrough() : Walkthrough("Wardrobe")
{
    private int chosen;

    /// <summary>Opens a category and taps one of its items.</summary>
    public static void Choose(TestGame game, DressType type, int itemId)
    {
        TapCell<Class1GridAdapterItem>(game, "Categories", cell => cell.data.type == type);
        game.Wait(1);
        TapCell<Class2GridAdapterItem>(game, "Items", cell => cell.itemId == itemId);
        game.Wait(0.3f);
    }

    protected override void Move(TestGame game)
    {
        var categories = game.Get<DressClass1Manager>().dressClass1Data!.dataList;
        if (game.World.Scenes.FindAll<Class1GridAdapterItem>().Count(game.CanTouch) < categories.Count)
            return;
        if (chosen < categories.Count)
        {
            var type = categories[chosen++].type;
            Choose(game, type, itemId: 1);
            Shoot(game, $"{type}");
            game.Wait(0.4f);
            return;
        }

        game.TapWhenReady("Done");
        game.Wait(1.1f);
        Shoot(game, "coins");
    }

    /// <summary>Swipes to the bottom of a list and then back, until the cell is under a finger's reach.</summary>
    private static void TapCell<T>(TestGame game, string list, Predicate<T> isWanted) where T : DressCell
    {
        var grid = game.Get<ScrollList>(list);
        T? Wanted() => grid.FindAllBelow<T>().Find(cell => isWanted(cell) && game.CanTouch(cell));

        for (var swipes = 0; Wanted() is null && swipes < 8; swipes++)
        {
            var middle = grid.Transform.Position.XY();
            game.Press(middle);
            game.MoveTo(middle + new Vector2(0, swipes < 3 ? 2 : -2), pace: 0.08f);
            game.Release();
            game.Wait(1.5f);
        }

        game.Tap(Wanted() ?? throw new InvalidOperationException($"The cell is nowhere in {list}."));
    }
}
