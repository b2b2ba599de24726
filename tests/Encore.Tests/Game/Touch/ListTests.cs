/*
 * Checks how list items are pulled out as copies, how the pull direction is decided, and how lists
 * lay out and scroll. Most tests share the Palette scene, whose single list carries two builders
 * that make copies of different kinds. A test prepares an item with InitItem, lets the game step,
 * and then presses and moves the finger to pull a copy. The kinds differ in their end: one goes
 * when it is let go or reaches its target, the other stays where it is dropped until its group is
 * cleared.
 */
namespace Encore.Tests.Game.Touch;

/// <summary>Scrolling lists, and the items that are pulled out of them.</summary>
public sealed class ListTests
{
    /// <summary>
    /// The scene for the tests that pull or scroll. One test switches the second builder off by
    /// replacing the text "Btn2: { ", so that spelling must stay as it is, or the replacement
    /// silently does nothing.
    /// </summary>
    private const string Palette = """
        Target: { at: [400, 0], TriggerActivation: {} }
        List:
          size: [150, 300]
          ScrollList: { verticalBar: Bar }
          SampleScrollView2: { padding: 10 }
          ScrollViewWithDragCreateBtn: { triggerEntity: Target }
          ScrollViewWithDragCreateBtn2: { dragEndMsg: { TargetGO: Receiver, MessageName: ChangeDisplay } }
          Content:
            anchor: top
            pivot: top
            ColumnLayout: {}
            ContentFitter: { vertical: true }
            Small: { size: [100, 50] }
            Pack: { size: [100, 140], Hat: { picture: ui/star, size: [100, 100] } }
            Tall: { size: [100, 400] }
          Bar: { ScrollBar: {} }
        Receiver: { ChangeDisplayManager: {}, Hat/: { active: false } }
        """;

    /// <summary>
    /// The direction with listeners gets the benefit of the doubt. With horizontal listeners alone,
    /// (10, 25) still counts as horizontal though it is mostly vertical, and only a steeper pull
    /// such as (10, 40) turns vertical. Small pulls, and an even one when both are listened to,
    /// decide nothing.
    /// </summary>
    [Theory]
    [InlineData("H", 4, 4, "")]
    [InlineData("H", 10, 25, "H")]
    [InlineData("H", 10, 40, "V")]
    [InlineData("H", 120, 0, "")]
    [InlineData("V", 12, 10, "")]
    [InlineData("V", 40, 10, "H")]
    [InlineData("V", 10, 12, "V")]
    [InlineData("HV", 10, 10, "")]
    public void APullIsDecidedInFavourOfTheWayThatIsListenedTo(string listeners, float x, float y, string decided)
    {
        using var game = TestGame.OnCanvas("Cell: { touch: true, DragDirectionCheckBtn: {} }");
        var (cell, raised) = (game.Get<DragDirectionCheckBtn>(), "");
        (cell.HorizontalEventCount, cell.VerticalEventCount) = (listeners.Count('H'), listeners.Count('V'));
        // The test records both events whatever the counts say, because a pull can be decided for
        // a direction that has no listeners, as (40, 10) is with vertical ones only.
        cell.HorizontalEvent.AddListener(() => raised += "H");
        cell.VerticalEvent.AddListener(() => raised += "V");

        game.Press(Vector2.Zero);
        // Moves the pointer by the exact offset in one jump, so the decision rests on the numbers
        // of the case and not on a path of smaller steps.
        game.World.Input.Move(0, Pointer.Position + new Vector2(x, y));
        game.Step(3);

        Assert.Equal(decided, raised);
    }

    [Fact]
    public void ACopyLetGoHalfwayVanishesAndTheNextOneReachesTheTarget()
    {
        using var game = TestGame.OnCanvas(Palette);
        game.Get<ScrollViewWithDragCreateBtn>().InitItem(game.Find("Pack/Hat"));
        List<string> delivered = [];
        game.Get<TriggerActivation>().OnTrigger.AddListener((_, copy) => delivered.Add(copy.Require<EntityInfo>().valueName));
        game.Step(2);

        game.Press("Pack/Hat");
        game.MoveTo(new Vector2(2, 1));
        // While a copy is out, the list's own vertical scrolling is off, so one finger does not do
        // both. It must come back once the abandoned copy has vanished.
        Assert.Single(DragBtn.ActiveDragBtns);
        Assert.False(game.Get<ScrollList>().Vertical);
        game.Release();
        game.Wait(0.8f);
        Assert.Empty(DragBtn.ActiveDragBtns);
        Assert.True(game.Get<ScrollList>().Vertical);

        game.Press("Pack/Hat");
        game.MoveTo("Target");
        // Delivery happens on contact, as the finger has not been released yet. One entry also
        // shows that the abandoned copy delivered nothing.
        Assert.Equal(["Hat"], delivered);
        Assert.Empty(DragBtn.ActiveDragBtns);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyThatShowsTheWayPointsTheArrowAtWhereItsTargetStands(bool showGuide)
    {
        using var game = TestGame.OnCanvas(Palette + "\nGuide/: { use: guide/guide }");
        game.Get<ScrollViewWithDragCreateBtn>().InitItem(game.Find("Pack/Hat"));
        // The flag is set on the template after InitItem and before the pull, and the copy pulled
        // from it follows that setting.
        game.Get<DragBtn>("Pack/Hat/template").ShowGuide = showGuide;
        game.Step(2);

        game.Press("Pack/Hat");
        game.MoveTo(new Vector2(1, 1));
        game.Wait(0.6f);
        Assert.Equal(showGuide, game.IsVisible("Guide/Arrow"));
        if (showGuide)
            Assert.Equal(game.Find("Target").Transform.Position, game.Get<Guide>().ClickPosition!.Position);
        game.Release();
    }

    [Fact]
    public void TheOtherKindOfCopyStaysWhereItIsDroppedUntilItsGroupIsCleared()
    {
        // The second builder starts switched off, so that InitItem can prepare the hat before the
        // builder is enabled.
        using var game = TestGame.OnCanvas(Palette.Replace("Btn2: { ", "Btn2: { enabled: false, "));
        var builder = game.Get<ScrollViewWithDragCreateBtn2>("List");
        builder.InitItem(game.Find("Pack/Hat"));
        builder.Enabled = true;
        game.Step(2);

        game.Drag(game.Find("Pack/Hat"), new Vector2(-3, 0));
        game.Wait(1);
        // A second after the drop the copy is still there, at the x of -3 where it was let go.
        var copy = Assert.Single(ScrollViewDragItem.ActiveScrollViewDragItems);
        Assert.Equal(-3, copy.Transform.Position.X, 0.01f);
        // The drop also sends the ChangeDisplay message to the receiver, whose hat was inactive at
        // the start and is now the active one.
        Assert.Equal("Hat", game.Get<ChangeDisplayManager>().GetActiveName());

        ScrollViewDragItem.ClearGroup("");
        game.Step();
        Assert.False(copy.Exists());
    }

    [Fact]
    public void AListPadsItsCellsAndGlidesAllTheWayToTheTop()
    {
        using var game = TestGame.OnCanvas(Palette);
        var content = game.Find("Content").UIRect;
        // The cells are 50, 140 and 400 high, 590 together, and four gaps of 10 around and between
        // them make 630.
        Assert.Equal(70 + 150 + 410, content.Size.Y);

        game.Get<SampleScrollView2>().ToTop();
        // Content of 630 in a list 300 high can shift by 330. The content stands at that far end
        // right after the call and has to glide the whole way to 0.
        Assert.Equal(330, content.AnchoredPosition.Y);
        game.Wait(0.6f);
        Assert.Equal(0, content.AnchoredPosition.Y);
    }

    [Fact]
    public void LooseItemsBecomeAPaletteToPullFrom()
    {
        using var game = TestGame.OnCanvas("""
            Target: { at: [400, 0], BoxCollider: { size: 300 }, TriggerActivation: { oneTime: true } }
            Palette: { SampleScrollViewCreater: {}, Hat: { picture: ui/star }, Shoe: { picture: ui/star } }
            """);

        // Must run before the drag, because the path ButtonPack/Shoe does not exist in the YAML
        // and comes from this conversion of the loose items.
        game.Get<SampleScrollViewCreater>().EditorInit();
        game.Wait(0.1f);
        game.Drag("ButtonPack/Shoe", to: "Target");

        Assert.Equal(2, game.Get<SampleScrollView>().content.ChildCount);
        // The trigger is declared for one time only, so finding it disabled proves that the shoe
        // reached it.
        Assert.False(game.Get<TriggerActivation>("Target").Enabled);
    }

    [Fact]
    public void ASwitchHidesWhileTheSequenceThatItStartedPlays()
    {
        // The tool does not play by itself, so its delay begins with the tap. The cell is hidden
        // for that time and is back within 1.1 seconds.
        using var game = TestGame.OnCanvas("""
            Cell: { UIInteractiveManager: {}, Press: { DragBtnSwitch: { manager: Tool } } }
            Tool: { at: [300, 0], UIInteractiveManager: { AutoPlayFirst: false }, Wait: { DelayOneTime: {} } }
            """);
        game.Wait(0.5f);

        game.Tap(Vector2.Zero);
        Assert.False(game.IsVisible("Cell"));
        game.Wait(1.1f);
        Assert.True(game.IsVisible("Cell"));
    }
}
