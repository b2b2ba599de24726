/*
 * Plays the dress-up scene through taps and simulated time, then checks what hangs on the doll,
 * which cells are lit, where the guide's hand points and what is paid. A test either opens the
 * game itself or goes through Open, which hands over a game past the dialogue with the coat shelf
 * selected. Game time moves on as a test waits or steps, so a check sits after enough of it for
 * the animation it depends on. TappedCell and HandOn also spend game time while they look for the
 * hand.
 */
namespace Encore.Tests.Playthrough;

/// <summary>The doll's boutique, played by pointer alone.</summary>
public sealed class WardrobeTests
{
    [Fact]
    public void TheDollIsDressedFromTheMapAndEarnsCoins()
    {
        using var game = TestGame.Open("Map");
        game.EnterStop("Wardrobe");
        var coins = PlayerSaveDataEx.GetCoin();
        new WardrobeWalkthrough().Play(game);
        game.Wait(1);
        game.Screenshot("wardrobe/3-victory");
        // The names are compared in the order in which the doll is walked, one for each DataInt,
        // which is why Buns stands twice: two components below the doll carry that name.
        Assert.Equal(["Buns", "Trainers", "Jeans", "Blouse", "Heart", "Buns", "Sun"], Worn(game));
        game.LeaveByVictory();
        Assert.Equal(coins + 10, PlayerSaveDataEx.GetCoin());
    }

    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1024, 768)]
    [InlineData(1750, 750)]
    public void TheVictoryStarsLeaveTheCoinCountWhole(int width, int height)
    {
        using var game = TestGame.Open("Wardrobe", new TestSetup { Size = (width, height) });
        new WardrobeWalkthrough().Play(game);
        game.Wait(1);
        game.Screenshot("wardrobe/victory-beside-the-coins");

        var purse = game.Find("Coins/Purse");
        // Grows one rectangle around the purse's graphics by taking in the two corners of each:
        // (0,0)-(2,1) and (1,0)-(4,3) together give (0,0)-(4,3). The stars must keep clear of this
        // whole area, not just of the digits.
        var count = purse.FindAllBelow<Graphic>().Select(part => part.UIRect.WorldBounds)
            .Aggregate((a, b) => a.Including(b.Min).Including(b.Max));
        var screen = game.World.Viewport.WorldBounds;
        Assert.True(game.IsVisible(purse) && screen.Contains(count.Min) && screen.Contains(count.Max), "The coin count is cut off.");
        Assert.Equal("10", game.Find("Purse/Count").Require<Text>().Value);
        // The stars sway: watch them through a whole swing.
        var stars = new[] { "StarLeft/Star", "StarRight/Star" }.Select(game.Find).ToList();
        for (var frame = 0; frame < 120; frame++, game.Step())
        {
            foreach (var star in stars)
            {
                var bounds = star.UIRect.WorldBounds;
                Assert.True(game.IsVisible(star) && screen.Contains(bounds.Min) && screen.Contains(bounds.Max));
                Assert.False(bounds.Overlaps(count), $"{star.Transform.Parent!.Name} covers the coin count.");
            }
        }
    }

    [Fact]
    public void EveryItemCanBeReachedAndReplacesTheOneBefore()
    {
        using var game = Open();
        foreach (var shelf in game.Get<DressClass2Manager>().dressClass2Data!.dataList)
        {
            var layer = game.Get<DressModelManager>().entityPaths.Find(path => path.dressType == shelf.type)!.transform1!;
            foreach (var id in shelf.dressItems)
            {
                WardrobeWalkthrough.Choose(game, shelf.type, id);
                // Exactly one item may hang in the layer after each choice; a second would mean
                // that the earlier one was left on.
                Assert.Equal(id, Assert.Single(layer.FindAllBelow<DataInt>()).TypeId);
                var lit = game.World.Scenes.FindAll<Class2GridAdapterItem>().Where(cell => cell.selectedLightGO!.IsSwitchedOn);
                Assert.Equal(id, Assert.Single(lit).itemId);
            }

            // Checked with the shelf's last item on: hair and necklaces bring the stage closer,
            // the other shelves must not, and 1.1 parts the two views.
            Assert.Equal(shelf.type is DressType.Hair or DressType.Necklace, game.Find("Stage/Zoom").Transform.LocalScale.X > 1.1f);
        }
    }

    [Fact]
    public void EveryShelfAndEveryItemOnItIsInReachWithoutScrolling()
    {
        using var game = Open();
        var categories = game.World.Scenes.FindAll<Class1GridAdapterItem>();
        Assert.Equal(6, categories.Count(game.CanTouch));
        foreach (var shelf in game.Get<DressClass2Manager>().dressClass2Data!.dataList)
        {
            game.Tap(categories.Find(cell => cell.data.type == shelf.type)!);
            game.Wait(1.5f);
            // Nothing is scrolled first, so the cells that can be touched must make up the whole
            // shelf. Both sides are sorted, which leaves the order on screen out of the comparison
            // but still catches a missing or doubled item.
            var items = game.World.Scenes.FindAll<Class2GridAdapterItem>().Where(game.CanTouch).Select(cell => cell.itemId);
            Assert.Equal(shelf.dressItems.Order(), items.Order());
        }
    }

    [Fact]
    public void TheOpenShelfAndWhatTheDollWearsStayLitWhenTheShelfIsOpenedAgain()
    {
        using var game = Open();
        WardrobeWalkthrough.Choose(game, DressType.Coat, 3);
        WardrobeWalkthrough.Choose(game, DressType.Pants, 2);
        // Pants were picked last, so the coat shelf has to be opened anew and must still show coat
        // 3 as the one worn.
        game.Tap(game.World.Scenes.FindAll<Class1GridAdapterItem>().Find(cell => cell.data.type == DressType.Coat)!);
        game.Wait(1.5f);

        var lit = game.World.Scenes.FindAll<Class1GridAdapterItem>().Where(cell => game.IsVisible(cell.Transform.Find("Lit")!));
        Assert.Equal(DressType.Coat, Assert.Single(lit).data.type);
        var worn = game.World.Scenes.FindAll<Class2GridAdapterItem>().Where(cell => game.IsVisible(cell.Transform.Find("Worn")!));
        Assert.Equal(3, Assert.Single(worn).itemId);
    }

    [Fact]
    public void TheBackgroundPutsTheItemsAwayAndTheSameCategoryBringsThemBackAsTheyWere()
    {
        using var game = Open();
        WardrobeWalkthrough.Choose(game, DressType.Coat, 7);
        game.Tap("Elsewhere");
        game.Wait(1);
        Assert.False(game.IsVisible("Items"));
        game.Tap(game.Get<List1GridAdapter>().FirstVisibleCell!.Root);
        game.Wait(1);
        Assert.True(game.IsVisible("Items"));
        // The index expected is the id picked, so this relies on coat 7 standing at index 7 of its
        // shelf.
        Assert.Equal(7, game.Get<BasicGridAdapter>().selectedIndex);
    }

    [Fact]
    public void AChildWhoChoosesAtOnceKeepsHerCategoryAndGetsTheTickWithHerFirstPick()
    {
        using var game = TestGame.Open("Wardrobe");
        game.TapThroughDialogue();
        // Short enough to tap before a shelf opens by itself. The 4 seconds after the tap then
        // cover the moment when the coats would open, as they do in Open, and Hair must still be
        // the category.
        game.Wait(0.7f);
        game.Tap(game.World.Scenes.FindAll<Class1GridAdapterItem>().Find(cell => cell.data.type == DressType.Hair)!);
        game.Wait(4);
        Assert.Equal(DressType.Hair, game.Get<DressClass2Manager>().dressType);
        // Opening a category is not a pick: the tick has to wait for an item.
        Assert.False(game.CanTouch("Done"));
        WardrobeWalkthrough.Choose(game, DressType.Hair, 2);
        game.WaitUntil(() => game.CanTouch("Done"), timeout: 2);
    }

    [Fact]
    public void AnIdleChildSeesTheFirstShelfOpenByItselfThenTheHandOnItsFirstItemThenOnAShelfAndTheTickPaysOnlyForANewLook()
    {
        using var game = TestGame.Open("Wardrobe");
        var coins = PlayerSaveDataEx.GetCoin();
        game.TapThroughDialogue();

        // No hand taps a shelf that is about to open by itself, or the child would think the hand opened it.
        var hand = game.Get<Guide>().hand!;
        var shelf = game.Get<ViewItemDisplay>("Items");
        // Polls every 0.05 s until the shelf opens. The limit of 6 s turns a shelf that stays shut
        // into a failure instead of an endless loop.
        for (var waited = 0f; !shelf.isShowing; waited += 0.05f, game.Wait(0.05f))
        {
            Assert.True(waited < 6, "the first shelf does not open");
            Assert.False(game.IsVisible(hand), $"a hand shows {waited:0.00} s after the words, before the first shelf opens");
        }

        var item = TappedCell<Class2GridAdapterItem>(game) ?? throw new Xunit.Sdk.XunitException("no hand on an item");
        Assert.False(game.CanTouch("Done"), "the tick is there with nothing picked");

        // Put away, the shelf comes back from the category under the hand, not from between two.
        game.Tap("Elsewhere");
        game.Tap(TappedCell<Class1GridAdapterItem>(game) ?? throw new Xunit.Sdk.XunitException("no hand on a shelf"));
        game.Wait(1);
        game.Tap(TappedCell<Class2GridAdapterItem>(game)!);
        Assert.True(HandOn(game, game.Find("Done")), "no hand on the tick");
        Assert.True(game.CanTouch("Done"));

        game.Tap("Done");
        game.Wait(2.5f);
        Assert.Equal(coins + 10, PlayerSaveDataEx.GetCoin());
        Assert.True(item.itemId >= 0);
    }

    [Fact]
    public void TheCoinsFlyToTheCounterWithoutCrossingTheDollsFace()
    {
        using var game = Open();
        WardrobeWalkthrough.Choose(game, DressType.Coat, 3);
        game.TapWhenReady("Done");
        var face = game.Find("Doll/Figure/Head/Face").UIRect.WorldBounds;
        for (var frame = 0; frame < 180; frame++, game.Step())
        {
            foreach (var coin in game.World.Scenes.FindAll<UIRotate>().Where(game.IsVisible))
                Assert.False(coin.UIRect.WorldBounds.Overlaps(face), "a coin covers the doll's face");
        }
    }

    /// <summary>
    /// Skips the words, then waits long enough for the first shelf to open by itself. The assertion
    /// makes that a fixed starting point, so a test that taps a category or Elsewhere next knows
    /// that coats are selected. The caller disposes of the game.
    /// </summary>
    private static TestGame Open()
    {
        var game = TestGame.Open("Wardrobe");
        game.TapThroughDialogue();
        game.Wait(4);
        Assert.Equal(DressType.Coat, game.Get<DressClass2Manager>().dressType);
        return game;
    }

    /// <summary>The cell under the fingertip of the next hand that shows within 7 s, as a child sees it.</summary>
    private static T? TappedCell<T>(TestGame game) where T : Component
    {
        var hand = game.Get<Guide>().hand!;
        for (var waited = 0f; waited < 7; waited += 0.1f, game.Wait(0.1f))
        {
            // Hits the stage at the hand's position and climbs from whatever lies there to the
            // nearest T. A hidden hand, an empty spot or a hit outside such a cell just lets the
            // wait go on.
            if (game.IsVisible(hand) && game.World.Stage.HitTest(hand.Position.XY())?.FindAbove<T>() is { } cell)
                return cell;
        }

        return null;
    }

    /// <summary>
    /// Unlike TappedCell, this compares the hand with the thing's own rectangle, so it does not
    /// tell whether something else lies on top; the caller checks CanTouch for that.
    /// </summary>
    private static bool HandOn(TestGame game, Entity thing)
    {
        var hand = game.Get<Guide>().hand!;
        for (var waited = 0f; waited < 7; waited += 0.1f, game.Wait(0.1f))
        {
            if (game.IsVisible(hand) && thing.UIRect.ContainsWorldPoint(hand.Position.XY()))
                return true;
        }

        return false;
    }

    private static IEnumerable<string> Worn(TestGame game) =>
        game.Find("Doll").FindAllBelow<DataInt>().Select(item => item.Name);
}
