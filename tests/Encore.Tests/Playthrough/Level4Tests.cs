/*
 * Plays the dressing room through the pointer and checks what each friend wears, what is saved,
 * which buttons are lit and where the hint hand points. OpenChoice opens the level and waits until
 * a friend can be chosen, and StartDressing goes on from there to one friend's dressing screen. A
 * friend is dressed in two parts, make-up and then clothes, and FinishPart ends the part that is
 * open, so calling it twice brings the room back. Looks are compared as lists of "type/item"
 * entries, while the preferences hold them in the form "{type|item}&".
 */
namespace Encore.Tests.Playthrough;

/// <summary>The dressing room, played by pointer alone.</summary>
public sealed class Level4Tests
{
    /// <summary>
    /// The shapes run from 1024 by 768, about 1.33 to 1, to 2100 by 900, about 2.33 to 1.
    /// </summary>
    [Theory]
    [InlineData(1334, 750, "English")]
    [InlineData(1024, 768, "Chinese")]
    [InlineData(2100, 900, "English")]
    public void EachFriendKeepsHerOwnLookAcrossARestart(int width, int height, string language)
    {
        using var game = TestGame.Open("Level4", new TestSetup { Size = (width, height), SystemLanguage = language });
        new Level4Walkthrough().Play(game);
        AssertLooks();
        game.LeaveByVictory();

        game.Restart();
        // Loads a scene that holds only the three friends and none of the dressing room, so the
        // looks read next must come from what was saved. The entity names must match the keys of
        // Level4Walkthrough.Looks, by which AssertLooks finds them.
        game.World.Scenes.LoadText("Band", """
            Stage:
              use: scene/canvas
              Singer: { use: wardrobe/singer }
              Bassist: { use: wardrobe/bassist }
              Drummer: { use: wardrobe/drummer }
            """);
        game.Step(2);
        AssertLooks();
        Assert.Contains("{Dress|princess}&", game.World.Preferences.GetString("DressUpData"));

        void AssertLooks()
        {
            // Worn() is compared entry by entry, so the expected look is sorted the same way, by
            // ordinal order.
            foreach (var (friend, look) in Level4Walkthrough.Looks)
                Assert.Equal(look.Order(StringComparer.Ordinal), game.Get<DressUpSystemCreate2>(friend).Worn());
        }
    }

    [Theory]
    [InlineData("Lulu")]
    [InlineData("Mei")]
    [InlineData("Zuri")]
    public void EveryButtonPutsOnItsItemAndLeavesHerFullyDressed(string friend)
    {
        using var game = StartDressing(friend);
        var dresser = game.Dresser()!;
        var buttons = dresser.class2DataList.OfType<DressUpDataItem>().ToList();
        // The items drawn on her and the items on the buttons must be the same set, leaving out
        // the buttons that take things off. Comparing sets allows an item to have more than one
        // layer, but an item without a button, or a button without an item, fails.
        Assert.Equal(
            dresser.entityDataList.Where(layer => !layer!.isClearItem).Select(layer => layer!.ToJsonData()).ToHashSet(),
            buttons.Where(button => !button.isClearItem).Select(button => button.ToJsonData()).ToHashSet());

        foreach (var button in buttons)
        {
            var (type, item) = (button.typeName, button.itemName);
            // A category missing from the open list belongs to the next part, so the present part
            // is finished first. This relies on the buttons being listed part by part.
            if (dresser.Class1View!.Transform.Find(type) is null)
                game.FinishPart();
            game.PutOn(type, item);
            game.Wait(1.2f);
            game.Screenshot($"wardrobe/{friend}-{type}-{item}");

            // Groups the entries by the text before the slash, so "Dress/party" falls under
            // "Dress". A type with no entry gives an empty group, which is just what a button that
            // clears its type should leave.
            var worn = dresser.Worn().ToLookup(entry => entry.Split('/')[0]);
            Assert.Equal(button.isClearItem ? [] : [$"{type}/{item}"], worn[type]);
            Assert.All(["Hair", "Eyes", "Shoes"], always => Assert.Single(worn[always]));
            // She wears either a dress alone, counted (1, 0, 0), or a top with a bottom, counted
            // (0, 1, 1). A dress over a top, or a top without a bottom, matches neither.
            Assert.Contains((worn["Dress"].Count(), worn["Top"].Count(), worn["Bottom"].Count()), new[] { (1, 0, 0), (0, 1, 1) });
        }
    }

    [Fact]
    public void RubbingLeftUndoneIsSavedAsItLooksWhenTheTickIsClicked()
    {
        using var game = StartDressing("Lulu");
        game.PutOn("Lipstick", "berry");
        // Coral is chosen but never rubbed on, so the berry put on before it is what must be saved
        // at the end.
        game.ChooseItem("Lipstick", "coral");
        game.ChooseItem("EyeShadow", "mint");

        // One cheek only.
        game.PutOn("Blush", "pink");
        game.ChooseItem("Blush", "gold");
        var cheeks = game.Dresser()!.targetItem!.UIRect.WorldBounds;
        game.Press("Tool_Blush/Tool");
        // Stops a quarter of the way across the box that holds both cheeks, so gold is begun on
        // one side and left unfinished.
        game.MoveTo(cheeks.At(new Vector2(0.25f, 0.5f)), pace: 0.05f);
        game.Release();
        game.Wait(0.5f);
        var worn = game.Dresser()!.Worn();
        Assert.DoesNotContain("Blush/gold", worn);

        // A press on the tick that slides off it is no click: it neither settles her make-up nor ends the part.
        var tick = game.World.Scenes.Find<Lv4GameItemCtrl>()!.nextPartBtn;
        game.Press(tick);
        game.MoveTo(tick.Transform.Position.XY() + new Vector2(0, 3));
        game.Release();
        // Leaves time for a change of part to show itself, had the press wrongly counted as a
        // click.
        game.Wait(2.2f);
        Assert.Equal(worn, game.Dresser()!.Worn());
        Assert.True(game.IsVisible("MakeUpCategories"));

        // The first call clicks the tick on the make-up and the second ends the clothes, after
        // which the saved text can be read.
        game.FinishPart();
        game.FinishPart();
        var saved = game.World.Preferences.GetString("DressUpData");
        // Gold was begun, so the tick settles it as worn in place of pink. Coral was never begun,
        // so berry stays.
        Assert.Contains("{Blush|gold}&{Lipstick|berry}&", saved);
        Assert.DoesNotContain("{Blush|pink}", saved);
    }

    [Fact]
    public void TheOpenCategoryAndWhatSheWearsAreLitWheneverACategoryIsOpenedAgain()
    {
        using var game = StartDressing("Lulu");
        game.PutOn("Blush", "pink");
        // Coral is only taken up: until it is rubbed on, her cheeks are pink.
        game.ChooseItem("Blush", "coral");
        game.OpenCategory("Eyes");
        Assert.Equal("Eyes: EyesViolet", Marked(game));
        game.OpenCategory("Blush");
        Assert.Equal("Blush: BlushPink", Marked(game));

        game.FinishPart();
        game.ChooseItem("Dress", "princess");
        game.ChooseItem("Shoes", "ballet");
        game.ChooseItem("Accessory", "Clear");
        game.Screenshot("wardrobe/Lulu-marks-accessory");
        game.OpenCategory("Dress");
        Assert.Equal("Dress: DressPrincess", Marked(game));
        game.Screenshot("wardrobe/Lulu-marks-dress");
        game.OpenCategory("Shoes");
        Assert.Equal("Shoes: ShoesBallet", Marked(game));
        // The dress hides every top, so none of them is lit; and with nothing on her head, the button that takes it off is.
        game.OpenCategory("Top");
        Assert.Equal("Top: ", Marked(game));
        game.OpenCategory("Accessory");
        Assert.Equal("Accessory: AccessoryClear", Marked(game));

        // Gives the open category and the lit items as one text, such as "Dress: DressPrincess",
        // or "Top: " when none is lit. Assert.Single also fails if no category is lit or if two
        // are.
        static string Marked(TestGame game)
        {
            game.Wait(1);
            var dresser = game.Dresser()!;
            var open = dresser.Class1View!.Transform.FindAllBelow<DressUpDataItem>().Where(category => game.IsVisible(category.Transform.Find("Lit")!));
            var worn = dresser.class2DataList.OfType<DressUpDataItem>().Where(item => game.IsVisible(item.Transform.Find("Worn")!));
            return $"{Assert.Single(open).typeName}: {string.Join(",", worn.Select(item => item.Name))}";
        }
    }

    [Fact]
    public void AToolTakenUpFirstBringsItsOwnColour()
    {
        using var game = StartDressing("Mei");
        // No colour is chosen before the tool is dragged to her lips, so the pink that is asserted
        // below has to come with the tool. The blush tool is left alone and must add nothing.
        game.Drag(game.Find("Tool_Lipstick/Tool"), game.Find("Bassist/Model").Subtree().First(bone => bone.Name == "Lips"));
        game.Wait(0.5f);
        game.FinishPart();
        Assert.Contains("Lipstick/pink", game.Dresser()!.Worn());
        Assert.DoesNotContain("Blush/pink", game.Dresser()!.Worn());
    }

    [Fact]
    public void ADamagedLookGivesHerEverydayOne()
    {
        // The first entry has its braces the wrong way round and the second breaks off inside a
        // word, so neither can be read as a whole entry.
        var setup = new TestSetup { Prepare = world => world.Preferences.SetString("DressUpData", "}Hair|bob{&{Dress|tu") };
        using var game = TestGame.OnCanvas("Lulu: { use: wardrobe/singer }", setup);
        Assert.Equal(
            ["Accessory/star", "Dress/party", "Eyes/violet", "Hair/twin-tails", "Shoes/straps"],
            game.Get<DressUpSystemCreate2>().Worn());
    }

    [Fact]
    public void TheHandShowsAnIdleChildTheBrushUntilSheMovesOn()
    {
        using var game = StartDressing("Zuri");
        var guide = game.Get<Guide>();
        game.WaitUntil(() => guide.isLineGuide, timeout: 5);
        game.FinishPart();
        // Looks at each of 300 frames instead of once at the end, so a hand that comes back for a
        // moment is caught too.
        for (var frame = 0; frame < 300; frame++, game.Step())
            Assert.False(guide.isLineGuide);
    }

    [Fact]
    public void AnIdleChildIsShownAFriendToChooseEachTimeTheRoomComesBack()
    {
        using var game = OpenChoice();
        HandOnAChoice(game);

        game.Tap("ChooseLulu");
        game.Wait(2);
        // Ends both of Lulu's parts, which brings the choice of friends back with her already
        // dressed.
        game.FinishPart();
        game.FinishPart();
        game.WaitUntil(() => game.CanTouch("ChooseMei"));
        HandOnAChoice(game);

        static void HandOnAChoice(TestGame game)
        {
            var hand = game.Get<Guide>().hand!;
            game.WaitUntil(() => hand.Entity.IsActive, timeout: 7);
            // Finds the friend whose button lies under the hand, or null if there is none. The
            // check for touch then turns down a hand resting on a button that can no longer be
            // pressed.
            var choice = Array.Find(game.Get<Lv4GameManager>().btns, button => button.UIRect.ContainsWorldPoint(hand.Position.XY()));
            Assert.True(choice is not null && game.CanTouch(choice), "The hand is on no friend who can be chosen.");
        }
    }

    [Theory]
    [InlineData("Lulu", "Blush", "peach")]
    [InlineData("Mei", "EyeShadow", "sky")]
    [InlineData("Zuri", "Lipstick", "violet")]
    [InlineData("Lulu", "EyeShadow", "gold")]
    public void AChildWhoFollowsAColoursHandPutsThatColourOn(string friend, string type, string colour)
    {
        using var game = StartDressing(friend);
        game.ChooseItem(type, colour);
        var guide = game.Get<Guide>();
        game.WaitUntil(() => guide.isLineGuide, timeout: 7);
        // Read before the press, while the hand is still showing where it leads.
        var spot = guide.ClickPosition!.Position.XY();

        // Where the hand stops, a few short strokes.
        game.Press($"Tool_{type}/Tool");
        game.MoveTo(spot);
        // Strokes a quarter of a unit to either side of the spot and ends on it. More than 0.15 of
        // the colour must come from these few strokes, so a hand that pointed beside the lips,
        // lids or cheeks would fail.
        foreach (var offset in (ReadOnlySpan<float>)[0.25f, -0.25f, 0.25f, 0])
            game.MoveTo(spot + new Vector2(offset, 0), pace: 0.05f);
        game.Release();
        game.Wait(0.5f);
        var mask = game.Dresser()!.targetItem!.Require<ImageChange>();
        Assert.True(mask.completion > 0.15f, $"Following the hand put on {mask.completion:P0} of the {colour} {type}.");
    }

    [Fact]
    public void PlayedAgainEachFriendSitsDownInTheClothesSheWaitedIn()
    {
        var setup = new TestSetup
        {
            Prepare = world => world.Preferences.SetString("DressUpDataBassist", "{EyeShadow|gold}&{Hair|ponytail}&{Dress|mermaid}&{Shoes|skates}&"),
        };
        using var game = TestGame.Open("Level4", setup);
        game.TapThroughDialogue();
        game.WaitUntil(() => game.CanTouch("ChooseMei"));
        // Read before Mei is chosen, from the layers on the waiting figure itself, so it can be
        // set against what the dressing screen reports later.
        var waiting = Worn(game.Find("Waiting/Mei"));
        game.Tap("ChooseMei");
        game.Wait(2);

        Assert.Equal(waiting, game.Dresser()!.Worn());
        // The saved eye shadow is not on the waiting figure. As both looks are equal, she also
        // sits down without it.
        Assert.DoesNotContain("EyeShadow/gold", waiting);

        // Builds the same sorted "type/item" entries as the dresser's Worn(). Distinct folds
        // together the layers that belong to one item.
        static string[] Worn(Entity friend) =>
        [
            .. friend.FindAllBelow<DressUpDataItem>().Where(layer => !layer.isClearItem)
                .Select(layer => $"{layer.typeName}/{layer.itemName}").Distinct().Order(StringComparer.Ordinal),
        ];
    }

    [Fact]
    public void InTheFittingRoomTheHandGoesFromADressToTheTickAndToTheListsWhenTheyArePutAway()
    {
        using var game = StartDressing("Lulu");
        game.FinishPart();
        Assert.Equal("DressPrincess", NameUnderTheHand(game));

        game.ChooseItem("Dress", "princess");
        Assert.Equal("NextPart", NameUnderTheHand(game));

        // Taps near the left edge of the area around her, a twentieth of the way across, which
        // puts the lists away. The hand must then point at the button that brings them back.
        game.Tap(game.Find("Singer/Elsewhere").UIRect.WorldBounds.At(new Vector2(0.05f, 0.5f)));
        game.Wait(1);
        Assert.Equal("ShowLists", NameUnderTheHand(game));
    }

    [Fact]
    public void ADressedFriendWaitsInHerPlaceForTheOthers()
    {
        using var game = StartDressing("Mei");
        game.FinishPart();
        game.FinishPart();
        // Lulu can be touched again only once the room is back, so Mei's place is not read while
        // she is still being dressed.
        game.WaitUntil(() => game.CanTouch("ChooseLulu"));
        game.Wait(1);

        var model = game.Get<Lv4GameManager>().display2;
        Assert.True(game.IsVisible(model));
        Assert.Equal(game.Find("Waiting/Mei").Transform.Position, model.Position);
    }

    [Fact]
    public void EachMakeUpBadgeStandsOnItsOwnFriendAndOnNoOther()
    {
        using var game = OpenChoice();
        game.Wait(1);
        string[] friends = ["Lulu", "Mei", "Zuri"];
        Assert.All(friends, friend =>
        {
            var badge = game.Find($"Choose{friend}/Badge").UIRect.WorldBounds;
            Assert.True(game.IsVisible($"Choose{friend}/Badge"), friend);

            // Her middle runs through her badge, and it lies much nearer her than any other friend.
            var middle = game.Find($"Waiting/{friend}").Transform.Position.X;
            Assert.InRange(middle, badge.Min.X, badge.Max.X);
            // The gap to another friend must be more than twice her own distance from the badge,
            // plus its width. If she is 0.2 from its middle and it is 1 wide, the others must be
            // over 1.4 away.
            Assert.All(friends.Where(other => other != friend), other =>
                Assert.True(MathF.Abs(game.Find($"Waiting/{other}").Transform.Position.X - badge.Center.X) > 2 * MathF.Abs(middle - badge.Center.X) + badge.Width, $"{friend}'s badge by {other}"));

            // It stands at her feet, whole on the screen.
            Assert.True(game.World.Viewport.WorldBounds.Contains(badge.Min) && game.World.Viewport.WorldBounds.Contains(badge.Max), friend);
            // Her position must lie between the bottom of the badge and one badge height above its
            // top.
            Assert.InRange(game.Find($"Waiting/{friend}").Transform.Position.Y, badge.Min.Y, badge.Max.Y + badge.Height);
        });
        game.Screenshot("level4/choice");
    }

    [Fact]
    public void TwoFingersOnTwoFriendsChooseOne()
    {
        using var game = OpenChoice();
        string[] choices = ["ChooseMei", "ChooseZuri"];
        // Index numbers the two spots 0 and 1, and those numbers serve as the finger ids, so each
        // release ends its own press.
        var spots = choices.Select(name => game.World.Viewport.ToScreen(game.Find(name).Transform.Position.XY())).Index().ToList();
        // Both presses are given before the frame is stepped, so the game meets them in the same
        // frame.
        spots.ForEach(spot => game.World.Input.Press(spot.Index, spot.Item));
        game.Step();
        spots.ForEach(spot => game.World.Input.Release(spot.Index, spot.Item));
        game.Wait(1.5f);
        Assert.Single(game.World.Scenes.FindAll<Lv4GameItemCtrl>());
    }

    [Fact]
    public void LeavingWithAToolHalfUsedSavesNothingAndTheLevelPlaysAgain()
    {
        using var game = StartDressing("Lulu");
        game.Drag("Tool_Blush/Tool", to: "Singer/RubBlush");
        game.LeaveByCornerMenu();
        // Read after leaving in the middle of the part, when the blush was rubbed but no tick was
        // clicked.
        Assert.Equal("", game.World.Preferences.GetString("DressUpData"));
        game.EnterStop("Level4");
        new Level4Walkthrough().Play(game);
    }

    /// <summary>Waits for the hand of an idle child, and names the button under its finger, which must be there to touch.</summary>
    private static string NameUnderTheHand(TestGame game)
    {
        var guide = game.Get<Guide>();
        // Without this pause, a hand still up from the step before could be taken for the new one.
        game.Wait(0.5f);
        game.WaitUntil(() => guide.hand!.Entity.IsActive, timeout: 7);
        var spot = guide.ClickPosition!.Position.XY();
        // Where buttons overlap, the one with the smallest area wins, since a small button may lie
        // on a large one: 1 by 2 is chosen over 4 by 4. If none can be touched there, the result
        // is "nothing", which then shows in the failed assertion.
        var button = game.World.Scenes.FindAll<Button>()
            .Where(button => button.UIRect.ContainsWorldPoint(spot) && game.CanTouch(button))
            .MinBy(button => button.UIRect.Size.X * button.UIRect.Size.Y);
        return button?.Name ?? "nothing";
    }

    /// <summary>
    /// The caller owns the game that is returned and must dispose it, as the tests do with using.
    /// </summary>
    private static TestGame OpenChoice()
    {
        var game = TestGame.Open("Level4");
        game.TapThroughDialogue();
        game.WaitUntil(() => game.CanTouch("ChooseLulu"));
        return game;
    }

    /// <summary>
    /// Waits two seconds after the tap, so the dressing screen is up before a test reads the
    /// dresser or takes up a tool.
    /// </summary>
    private static TestGame StartDressing(string friend)
    {
        var game = OpenChoice();
        game.Tap($"Choose{friend}");
        game.Wait(2);
        return game;
    }
}
