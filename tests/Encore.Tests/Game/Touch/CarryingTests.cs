/*
 * Plays scenes in which a hand tool is gripped and moved over goods, which it either takes to a
 * box or works on where they lie. Open builds the shared scene: one argument sets the component on
 * the hand's Work entity, the other the task that counts the goods, and a test may leave either
 * side bare to try the other alone. The tests then press Grip, move from item to item, and read
 * the result from the task, the Wait button or the goods themselves. The two guide tests build
 * their own scenes, since they need other positions or goods that start switched off.
 */
namespace Encore.Tests.Game.Touch;

/// <summary>Hands that carry goods to a box or act on each of them.</summary>
public sealed class CarryingTests
{
    private const string Goods = "followStartType: ClickStart, myTriggerCheck: { targetTriggers: [Apple, Pear] }";
    /// <summary>
    /// Doubled braces come out as single ones in the scene text, and Goods is spliced in, so the
    /// carrying hand shares its pick-up settings with the other tests.
    /// </summary>
    private const string Carry = $"ItemCarry: {{ {Goods}, inventoryGO: Box, myTriggerCheck2: {{ targetTriggers: Box }} }}";
    private const string Links = "startBtn: Wait, hand: Work, goodsParent: Goods";

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single ones stay scene text.
    /// Canvas places are a hundred times the world units used by MoveTo: Box at [200, -200] is
    /// reached at (2, -2).
    /// </summary>
    private static TestGame Open(string step, string task) => TestGame.OnCanvas($$"""
        Bar: { use: progress/bar }
        Task: { {{task}} }
        Goods:
          Apple: { picture: garden/rose, at: [-200, 200] }
          Pear: { picture: garden/rose, at: [-200, -200] }
        Box:
          picture: garden/jar
          at: [200, -200]
          ViewItemDisplay: { displayAnimType: FadeFast }
          ItemEntersInventory: { entranc: ., inner: . }
        Mat: { use: garden/hand-tool, Tool: { Work: { {{step}} } } }
        """);

    [Fact]
    public void GoodsThatAreLetGoReturnHomeAndTheTaskEndsOnceWhenAllAreInTheBox()
    {
        using var game = Open(Carry, $"ItemDrag2Inventory: {{ {Links}, inventory: Box }}");
        var (apple, finishes) = (game.Find("Apple").Transform, 0);
        game.Get<ItemDrag2Inventory>().finEvent.AddListener(() => finishes++);

        // The second time it is caught on its way back.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Press("Grip");
            // The position is read anew on both rounds, so the second one aims at wherever the
            // apple has got to on its flight.
            game.MoveTo(apple.Position.XY(), pace: 20);
            game.Wait(0.15f);
            Assert.Equal("Tool", apple.Parent!.Name);
            // This is empty space well away from Box at (2, -2), so the release drops the apple
            // instead of delivering it.
            game.MoveTo(new Vector2(1, 2));
            game.Release();
        }

        game.Wait(0.6f);
        Assert.Equal(new Vector3(-200, 200, 0), Vector3.Round(apple.LocalPosition));

        game.Press("Grip");
        foreach (var item in new[] { "Apple", "Pear" })
        {
            // Checked before both items, so the second round proves that Apple alone in the box
            // does not end the task.
            Assert.Equal(0, finishes);
            game.MoveTo(item);
            game.MoveTo("Box");
            game.Wait(1);
        }

        Assert.Equal(1, finishes);
        Assert.Null(game.TryFind("Apple"));
        // Grip is still held here, so it is the end of the work and not a release that made the
        // hand inactive.
        Assert.False(game.Get<ItemCarry>().isActive);
    }

    [Fact]
    public void AQuickSecondPressKeepsWhatItPicksUp()
    {
        // The task is only a position here, so nothing but ItemCarry decides what happens.
        using var game = Open(Carry, "at: [0, 0]");
        game.Press("Grip");
        game.MoveTo("Apple");
        game.MoveTo("Box");
        game.Release();
        game.Wait(0.15f);

        // Only 0.15 seconds after the release at the box, so the first delivery may still be
        // winding up. Pear would stay in the scene if that ending also dropped what the new press
        // picks up.
        game.Press("Grip");
        game.MoveTo(new Vector2(-2, -2), pace: 20);
        game.Wait(1);
        game.MoveTo("Box");
        game.Wait(1);

        Assert.Null(game.TryFind("Pear"));
    }

    [Fact]
    public void WithNoBoxWhatIsPickedUpJustGoes()
    {
        using var game = Open($"ItemCarry: {{ {Goods} }}", $"ItemDrag2Nothing: {{ {Links} }}");
        var waiting = game.Get<UIInteractiveManager>("Wait");

        game.Press("Grip");
        foreach (var item in new[] { "Apple", "Pear" })
        {
            // Still unfinished after Apple has gone and been checked: one of two goods is not
            // enough.
            Assert.False(waiting.isFinish);
            game.MoveTo(item);
            game.Wait(0.7f);
            // This step names no message for the task, so the test calls the check itself after
            // both items.
            game.Get<ItemDrag2Nothing>().FinishCheck();
        }

        Assert.True(waiting.isFinish);
    }

    [Fact]
    public void AnItemCountsOnlyWhenTheHandHasFinishedWithIt()
    {
        using var game = Open(
            $"ItemTrigger: {{ {Goods}, animTime: 0.5, finishCheckMsg: {{ targetGO: Task, messageName: FinishCheck }} }}",
            $"ItemDrag2Trigger: {{ {Links}, goodsArray: [Apple, Pear] }}");
        var task = game.Get<ItemDrag2Trigger>();

        // Drag lets go on arrival, before the 0.5 seconds of animTime are over, so Apple must not
        // be counted even a second later.
        game.Drag("Grip", to: "Apple");
        game.Wait(1);
        Assert.Equal(0, task.completion);

        game.Press("Grip");
        game.MoveTo("Apple");
        game.Wait(1);
        // One of two goods done gives 1 / 2 = 0.5.
        Assert.Equal(0.5f, ProgressBar.Instance!.slider!.Value);
        game.MoveTo("Pear");
        game.Wait(1);

        Assert.Equal(1, task.completion);
        Assert.True(game.Get<UIInteractiveManager>("Wait").isFinish && !ProgressBar.Instance.isShowing);
    }

    /// <summary>
    /// ItemCarry points at the nearest item, here Apple, and ItemTrigger at the last of its list,
    /// Pear. A switched-off item keeps the arrow unless hidden ones are passed over, while a
    /// destroyed one loses it in either case.
    /// </summary>
    [Theory]
    [InlineData("ItemCarry", "", false, "Apple")]
    [InlineData("ItemCarry", "Apple switched off", false, "Apple")]
    [InlineData("ItemCarry", "Apple switched off", true, "Pear")]
    [InlineData("ItemCarry", "Apple destroyed", false, "Pear")]
    [InlineData("ItemTrigger", "", false, "Pear")]
    [InlineData("ItemTrigger", "Pear switched off", false, "Pear")]
    [InlineData("ItemTrigger", "Pear switched off", true, "Apple")]
    [InlineData("ItemTrigger", "Pear destroyed", false, "Apple")]
    public void TheArrowGoesToTheNearestOfTheGoodsAndThenToTheLastOfThoseToActOn(
        string step, string change, bool passOverHidden, string pointsAt)
    {
        var listed = step == nameof(ItemTrigger) ? ", goodsList: [Apple, Pear]" : "";
        // The empty first line of the text ends the last line of Guiding, so that Goods starts an
        // entry of its own.
        using var game = TestGame.OnCanvas(GuideTests.Guiding(passOverHidden) + $$"""

            Goods:
              Apple: { picture: garden/rose, at: [300, 200] }
              Pear: { picture: garden/rose, at: [-400, -200] }
            Mat: { use: garden/hand-tool, Tool: { Work: { {{step}}: { {{Goods}}{{listed}} } } } }
            """);
        GuideTests.Change(game, change);

        game.Step();
        game.Press("Grip");
        game.Step();
        // Destroyed goods can no longer be looked up, so only the remaining names are offered for
        // comparison.
        var left = new[] { "Apple", "Pear" }.Where(name => !change.Contains(name + " destroyed")).ToArray();
        Assert.Equal(pointsAt, GuideTests.HintedAt(game, left));
        game.Release();
    }

    [Fact]
    public void LettingGoEndsTheGuideWhileAnyOfTheGoodsIsLeftEvenSwitchedOff()
    {
        using var game = TestGame.OnCanvas($$"""
            Guide/: { use: guide/guide }
            Task: { ItemDrag2Trigger: { {{Links}}, goodsArray: [Apple, Pear] } }
            Goods:
              Apple: { picture: garden/rose, at: [-200, 200], active: false, TriggerActivation: {} }
              Pear: { picture: garden/rose, at: [-200, -200], active: false, TriggerActivation: {} }
            Mat: { use: garden/hand-tool, Tool: { Work: { ItemTrigger: { {{Goods}}, goodsList: [Apple, Pear] } } } }
            """);
        // The arrow starts away from both goods and must outlive the press. Without the check that
        // it is still visible, its absence after the release would prove nothing.
        Guide.instance.CreateArrowAt(new Vector3(-5, 3, 0));
        game.Press("Grip");
        game.Wait(0.2f);
        Assert.True(game.IsVisible("Arrow"), "no arrow goes to goods that are switched off");
        game.Release();
        Assert.False(game.IsVisible("Arrow"));
    }
}
