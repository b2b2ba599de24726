/*
 * Plays the scene where pieces are dragged from a palette onto a wagon, and checks which pieces
 * hold, what the arm does to them, how many stars are lit and what is stored. Open writes a layout
 * into the preferences before the scene loads, and Pull brings in further pieces. A pulled piece
 * that holds stays in the arm until it is put down, for which the tests tap Elsewhere and then
 * wait for the scene to settle. HandNear and NextHint watch the guide's hand and spend game time
 * doing so.
 */
namespace Encore.Tests.Playthrough;

/// <summary>The building game, played by pointer alone.</summary>
public sealed class WorkshopTests
{
    /// <summary>
    /// One stored record, spelled just as Save writes it; the order of the keys and the form of the
    /// numbers matter, because it is compared as text.
    /// </summary>
    private const string Star =
        """{"key":"star","position":{"x":10,"y":20,"z":0},"angle":{"x":0,"y":0,"z":30},"scale":{"x":1.5,"y":1.5,"z":1}}""";

    private static readonly Vector2 OnTrellis = new(-1, 0);
    /// <summary>
    /// Too high for a lone piece to touch anything, but within reach of a tower pulled to (-0.2,
    /// 1.6).
    /// </summary>
    private static readonly Vector2 AboveTrellis = new(-0.2f, 3);

    [Fact]
    public void TheWagonIsBuiltFromTheMapAndFoundAgainOnTheNextRun()
    {
        using var game = TestGame.Open("Map");
        game.EnterStop("Workshop");
        new WorkshopWalkthrough().Play(game);
        game.Wait(1);
        game.Screenshot("workshop/3-victory");
        // Saved as text before leaving, so the layout after the restart can be compared piece by
        // piece and in order, with place, turn and size included.
        var built = Pieces(game).ConvertAll(piece => piece.Save());
        Assert.Equal(6, built.Count);
        game.LeaveByVictory();

        game.Restart("Workshop");
        Assert.Equal(built, Pieces(game).ConvertAll(piece => piece.Save()));
        game.TapThroughDialogue();
        Assert.True(HandNear(game, game.Find("Done").Transform.Position.XY(), seconds: 7), "no hand taps the next button");
        game.Wait(1);
        Assert.Equal(6, LitStars(game));
        new WorkshopWalkthrough().Play(game);
    }

    [Fact]
    public void APieceHoldsOnlyWhereItTouchesSomething()
    {
        using var game = Open();
        Pull(game, "Star", AboveTrellis);
        game.Wait(1.1f);
        Assert.Empty(Pieces(game));

        Pull(game, "Tower", new Vector2(-0.2f, 1.6f));
        Pull(game, "Star", AboveTrellis);
        game.Tap("Elsewhere");
        game.Wait(1.1f);
        Assert.Equal(["tower", "star"], Pieces(game).Select(piece => piece.key));

        // Takes the tower away from under the star: the tower holds on the trellis, while the
        // star, with nothing left to touch, drops out.
        game.Drag(Pieces(game)[0], OnTrellis);
        game.Tap("Elsewhere");
        game.Wait(1.1f);
        Assert.Equal("tower", Assert.Single(Pieces(game)).key);
    }

    [Fact]
    public void TheArmMovesSizesAndTurnsAPiece()
    {
        using var game = Open();
        Pull(game, "Heart", Vector2.Zero);
        game.Drag(game.Find("Grip"), OnTrellis);
        game.Wait(0.3f);
        game.Drag(game.Find("Knob"), OnTrellis + new Vector2(2, 0));
        game.Tap("TurnRight");
        game.Drag(game.Find("Size"), Vector2.Zero);
        game.Tap("Smaller");
        game.PressKey(Key.A);
        game.PressKey(Key.S);
        game.Tap("Elsewhere");

        var piece = Assert.Single(Pieces(game)).Transform;
        Assert.True(Vector2.Distance(OnTrellis, piece.Position.XY()) < 0.01f);
        // The turns must add up to 70 degrees with 8 allowed either way, so 62 to 78 passes. The
        // scale is held far tighter: 1.68, within 0.001.
        Assert.Equal(90 - 30 + 10, piece.EulerAngles.Z, 8f);
        Assert.Equal(1.9f - 0.12f - 0.1f, piece.LocalScale.X, 0.001f);
    }

    [Fact]
    public void TheArmCanCarryItsPieceToTheMiddleAndPutItDown()
    {
        using var game = Open();
        var arm = game.Get<OperatingArmCtrl>();
        Pull(game, "Heart", OnTrellis);

        arm.MoveToCenter();
        game.Wait(2);

        Assert.False(arm.isActive);
        Assert.True(Vector3.Distance(arm.centerPos.Position, Assert.Single(Pieces(game)).Transform.Position) < 0.01f);
    }

    [Fact]
    public void TheBinTakesThePieceLetGoOnItAndNoOther()
    {
        using var game = Open(Star + "|");
        game.Drag(Pieces(game)[0], game.Find("Bin"));
        Pull(game, "Moon", OnTrellis);
        game.Tap("Elsewhere");
        game.Wait(1.1f);
        Assert.Equal("moon", Assert.Single(Pieces(game)).key);
    }

    [Fact]
    public void APieceOverTheBinLooksLooseLightsNoStarAndTheHandGoesOnOfferingPlaces()
    {
        using var game = Open();
        var places = game.Find("Places").Transform.Children.Take(5).ToList();
        foreach (var place in places)
        {
            Pull(game, "Heart", place.Position.XY());
            game.Tap("Elsewhere");
            game.Wait(0.5f);
        }

        Assert.Equal(5, LitStars(game));

        // Carried from the palette to the bin, and then a placed one with the arm: the bin takes each at the release.
        var arm = game.Get<OperatingArmCtrl>();
        // Pressed and not released, so the checks up to Release see a piece still being carried
        // over the bin.
        game.Press("Palette/Cloud");
        game.MoveTo(game.Find("Bin").Transform.Position.XY());
        game.Wait(1);
        Assert.Equal(5, LitStars(game));
        Assert.True(arm.dragItem!.Require<CanvasGroup>().Alpha < 1, "the piece over the bin looks as if it will hold");
        game.Release();
        game.Wait(1.1f);

        game.Press(Pieces(game)[0]);
        game.MoveTo(places[0].Position.XY() + new Vector2(0.1f, 0));
        game.MoveTo(game.Find("Bin").Transform.Position.XY());
        game.Wait(1);
        // Four already before the release: a placed piece stops counting as soon as it hangs over
        // the bin.
        Assert.Equal(4, LitStars(game));
        game.Release();
        game.Wait(1.1f);

        Assert.Equal(4, Pieces(game).Count);
        Assert.Equal(4, LitStars(game));
        var (from, to) = NextHint(game) ?? throw new Xunit.Sdk.XunitException("no hand shows the next piece");
        Assert.True(Vector2.Distance(from, to) > 1, "the hand taps where it should pull a piece to the wagon");
    }

    [Fact]
    public void TapsAddPiecesEvenWhenShakyAndTheSixthBringsTheNextButton()
    {
        using var game = Open();
        for (var count = 1; count <= 6; count++)
        {
            Assert.False(game.CanTouch("Done"));
            game.Press("Palette/Cloud");
            // Odd rounds slip by 0.1 between press and release, even ones stay still: 0.1, 0, 0.1
            // and so on. Both must count as a tap.
            game.MoveTo(game.Finger + new Vector2(count % 2 * 0.1f, 0));
            game.Release();
            game.Wait(1.3f);
            Assert.Equal(count, Pieces(game).Count);
        }

        Assert.True(game.CanTouch("Done"));
    }

    [Fact]
    public void AChildWhoFollowsTheHandSpreadsHerPiecesOverTheWagonAndPutsTheSixthDownWithATapOnTheGreyTick()
    {
        using var game = Open();
        var arm = game.Get<OperatingArmCtrl>();
        Pull(game, "Moon", AboveTrellis);
        game.Wait(1.1f);
        Assert.Equal(0, LitStars(game));

        for (var i = 0; i < 6; i++)
        {
            var (from, to) = NextHint(game) ?? throw new Xunit.Sdk.XunitException($"no hand shows piece {i + 1}");
            Assert.True(Vector2.Distance(from, to) > 1, $"the hand taps {from} where it should pull piece {i + 1}");
            Assert.False(game.CanTouch("Done"));
            game.Press(from);
            game.MoveTo(to);
            game.Release();
            game.Wait(0.3f);
            Assert.Equal(i + 1, LitStars(game));
            Assert.True(arm.isActive, "the piece just placed is not held in the arm");
        }

        // Pieces also yields inactive ones, so the filter drops those, and the held piece is added
        // from the arm. The count of 6 below shows that it was neither missed nor taken twice.
        var spots = Pieces(game).Where(piece => piece.Entity.IsActive).Select(piece => piece.Transform.Position.XY()).ToList();
        spots.Add(arm.dragItem!.Transform.Position.XY());
        Assert.Equal(6, spots.Count);
        // Every spot finds itself at distance 0, so a count of 1 means that no other piece is
        // within 1 unit; two pieces 0.5 apart would each count 2.
        Assert.All(spots, spot => Assert.Equal(1, spots.Count(other => Vector2.Distance(spot, other) < 1)));

        // The sixth waits in the arm, with its controls, until the child taps where the hand taps.
        game.Wait(2);
        Assert.True(arm.isActive);
        Assert.True(game.CanTouch("Bigger"));
        Assert.False(game.CanTouch("Done"));
        var (tapAt, tapEnd) = NextHint(game) ?? throw new Xunit.Sdk.XunitException("no hand shows how to put the sixth down");
        Assert.True(Vector2.Distance(tapAt, tapEnd) < 0.1f, "the hand slides where it should tap");
        Assert.True(game.Find("Promise").UIRect.ContainsWorldPoint(tapAt), $"the hand taps {tapAt}, not the grey tick");
        game.Tap(tapAt);
        game.Wait(1);
        Assert.False(arm.isActive);
        Assert.True(game.CanTouch("Done"));
        var done = game.Find("Done").Transform.Position.XY();
        Assert.True(HandNear(game, done, seconds: 7), "no hand taps the next button");

        game.Tap("Done");
        Assert.False(HandNear(game, done, seconds: 3));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void TheStarsAndTheButtonFollowTheGamesOwnCountAndTheArmStaysInUseWhateverTheNumberOfStars(int enough)
    {
        using var game = Open();
        var building = game.Get<PuzzleCtrl>();
        var arm = building.operatingArmCtrl;
        building.enoughtCount = enough;
        // The game's own number is one less than the pieces needed: 2 asks for three pieces, 7 for
        // eight.
        var needed = enough + 1;
        var places = game.Find("Places").Transform.Children.Take(8).ToList();
        for (var i = 0; i < 8; i++)
        {
            Pull(game, (i % 2 == 0 ? "Heart" : "Cloud"), places[i].Position.XY());
            game.Wait(1.5f);
            // Whole-number division rounds down. With three needed the stars go 2, 4, 6 and stay
            // at 6; with eight needed they go 0, 1, 2, 3, 3, 4, 5, 6.
            Assert.Equal(6 * Math.Min(i + 1, needed) / needed, LitStars(game));
            Assert.True(arm.isActive, $"piece {i + 1} was taken out of the arm");
            var size = arm.dragItem!.scaleValue;
            game.Tap("Bigger");
            Assert.Equal(size + 0.1f, arm.dragItem.scaleValue, 0.001f);
            Assert.False(building.nextBtnIsShow);
        }

        game.Tap("Elsewhere");
        game.Wait(0.5f);
        Assert.True(building.nextBtnIsShow);
        Assert.Equal(8, Pieces(game).Count);
    }

    [Theory]
    [InlineData("", "not a record")]
    [InlineData("", "{}")]
    [InlineData("star", "piano")]
    [InlineData("star", "../Particle/Star")]
    [InlineData("star", "../Lv3/star")]
    [InlineData("1.5", "1e99")]
    public void ABadRecordIsSkippedAndTheRestLoads(string part, string replacement)
    {
        // Replace swaps each occurrence, so the case with 1e99 spoils the scale in both x and y,
        // with a number beyond the range of float.
        var bad = part == "" ? replacement : Star.Replace(part, replacement);
        using var game = new TestGame();
        // The bad record comes first, so the good one loads only if reading goes on past the
        // failure.
        game.World.Preferences.SetString("Puzzle", $"{bad}|{Star}|");
        game.ExpectError("could not be restored");
        game.Load("Workshop");
        Assert.Equal(Star, Assert.Single(Pieces(game)).Save());
    }

    [Fact]
    public void ALayoutLoadsFrozenWhenItIsNotForEditingAndNotAtAllWithoutAKey()
    {
        using var game = Open();
        var building = game.Get<PuzzleCtrl>();
        game.World.Preferences.SetString("Puzzle", Star + "|");
        building.PuzzleItemEditor = false;
        Assert.True(building.Load());
        var picture = Assert.Single(building.factoryArea.Children);
        Assert.DoesNotContain(picture.Entity.Components, component => component is PuzzleItem or Collider);

        building.saveKey = "";
        building.Save();
        Assert.False(building.Load());
        Assert.Equal(Star + "|", game.World.Preferences.GetString("Puzzle"));
    }

    [Fact]
    public void AFullCheckKeepsOnlyWhatHangsTogetherWithTheWagon()
    {
        static string At(int x, int y) =>
            new PuzzleItemData("heart", new Vector3(x, y, 0), Vector3.Zero, Vector3.One).ToJson() + "|";
        using var game = Open(At(0, 200) + At(0, 300) + At(450, 280) + At(450, 320));
        game.Get<PuzzleCtrl>().factoryArea.SetParent(game.Find("Building").Transform);
        game.Get<PuzzleCtrl>().CheckAllItem();
        // The last two hearts are only 40 apart, nearer than the first two at 100, yet they are
        // not firm: being close to another piece does not help unless the chain reaches the wagon.
        Assert.Equal([true, true, false, false], Pieces(game).Select(piece => piece.isFirm));
    }

    /// <summary>
    /// Prepare puts the layout into the preferences before the scene reads them, so its pieces are
    /// there when the scene starts. By default there are none. The caller disposes of the game.
    /// </summary>
    private static TestGame Open(string layout = "")
    {
        var game = TestGame.Open("Workshop", new TestSetup { Prepare = world => world.Preferences.SetString("Puzzle", layout) });
        game.TapThroughDialogue();
        game.Wait(1);
        return game;
    }

    private static int LitStars(TestGame game) => game.Find("Tally").FindAllBelow<Image>().Count(image => image.Entity.Name == "Lit");

    /// <summary>
    /// Returns at the first sight of the hand within 0.3 of the spot. A false answer comes only
    /// after the whole time has been watched, which the check that no hand returns to the button
    /// relies on.
    /// </summary>
    private static bool HandNear(TestGame game, Vector2 spot, float seconds)
    {
        var hand = game.Get<Guide>().hand!;
        for (var waited = 0f; waited < seconds; waited += 0.1f, game.Wait(0.1f))
        {
            if (game.IsVisible(hand) && Vector2.Distance(hand.Position.XY(), spot) < 0.3f)
                return true;
        }

        return false;
    }

    /// <summary>Where the next hint's hand first shows and where it is last seen, as a child watching the screen sees it.</summary>
    private static (Vector2 From, Vector2 To)? NextHint(TestGame game, float seconds = 7)
    {
        var hand = game.Get<Guide>().hand!;
        var waited = 0f;
        // Lets a hand already on screen finish first; its start was missed, so it would give a
        // wrong From.
        for (; game.IsVisible(hand) && waited < seconds; waited += 0.05f)
            game.Wait(0.05f);
        for (; !game.IsVisible(hand); waited += 0.05f, game.Wait(0.05f))
        {
            if (waited > seconds)
                return null;
        }

        var from = hand.Position.XY();
        var to = from;
        // Keeps the last place seen while the hand is visible, for up to 6 s past the limit. A tap
        // hint leaves To about equal to From.
        for (; game.IsVisible(hand) && waited < seconds + 6; waited += 0.05f, game.Wait(0.05f))
            to = hand.Position.XY();
        return (from, to);
    }

    /// <summary>
    /// With true, inactive pieces are returned as well; a test that wants only those on show has to
    /// filter by IsActive.
    /// </summary>
    private static List<PuzzleItem> Pieces(TestGame game) => game.Find("Pieces").FindAllBelow<PuzzleItem>(true);

    /// <summary>
    /// Leaves a piece that holds in the arm; a tap on Elsewhere puts it down.
    /// </summary>
    private static void Pull(TestGame game, string piece, Vector2 to) => game.Drag(game.Find("Palette/" + piece), to);
}
