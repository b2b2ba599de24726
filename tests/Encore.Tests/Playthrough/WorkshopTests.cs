namespace Encore.Tests.Playthrough;

/// <summary>The building game, played by pointer alone.</summary>
public sealed class WorkshopTests
{
    private const string Star =
        """{"key":"star","position":{"x":10,"y":20,"z":0},"angle":{"x":0,"y":0,"z":30},"scale":{"x":1.5,"y":1.5,"z":1}}""";

    private static readonly Vector2 OnTrellis = new(-1, 0);
    private static readonly Vector2 AboveTrellis = new(-0.2f, 3);

    [Fact]
    public void TheWagonIsBuiltFromTheMapAndFoundAgainOnTheNextRun()
    {
        using var game = TestGame.Open("Map");
        game.EnterStop("Workshop");
        new WorkshopWalkthrough().Play(game);
        game.Wait(1);
        game.Screenshot("workshop/3-victory");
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
    public void TapsAddPiecesEvenWhenShakyAndTheSixthBringsTheNextButton()
    {
        using var game = Open();
        for (var count = 1; count <= 6; count++)
        {
            Assert.False(game.CanTouch("Done"));
            game.Press("Palette/Cloud");
            game.MoveTo(game.Finger + new Vector2(count % 2 * 0.1f, 0));
            game.Release();
            game.Wait(1.3f);
            Assert.Equal(count, Pieces(game).Count);
        }

        Assert.True(game.CanTouch("Done"));
    }

    [Fact]
    public void EachPieceThatHoldsLightsAStarAndTheSixthBringsTheNextButtonWithAHandOnIt()
    {
        using var game = Open();
        Vector2[] places = [new(-0.8f, 1.5f), new(-0.8f, -0.7f), new(-3.1f, -1), new(1.1f, 1.1f), new(-2.8f, 1), new(1.1f, -0.8f)];
        string[] pieces = ["Rainbow", "Tower", "Speaker", "Balloons", "Star", "Flower"];
        Pull(game, "Moon", AboveTrellis);
        game.Wait(1.1f);
        Assert.Equal(0, LitStars(game));

        for (var i = 0; i < 6; i++)
        {
            Assert.False(game.CanTouch("Done"));
            Pull(game, pieces[i], places[i]);
            game.Wait(0.2f);
            Assert.Equal(i + 1, LitStars(game));
        }

        game.Wait(1);
        Assert.True(game.CanTouch("Done"));
        Assert.False(game.Get<OperatingArmCtrl>().isActive);
        var done = game.Find("Done").Transform.Position.XY();
        Assert.True(HandNear(game, done, seconds: 7), "no hand taps the next button");

        game.Tap("Done");
        Assert.False(HandNear(game, done, seconds: 3));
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
        var bad = part == "" ? replacement : Star.Replace(part, replacement);
        using var game = new TestGame();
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
        Assert.Equal([true, true, false, false], Pieces(game).Select(piece => piece.isFirm));
    }

    private static TestGame Open(string layout = "")
    {
        var game = TestGame.Open("Workshop", new TestSetup { Prepare = world => world.Preferences.SetString("Puzzle", layout) });
        game.TapThroughDialogue();
        game.Wait(1);
        return game;
    }

    private static int LitStars(TestGame game) => game.Find("Tally").FindAllBelow<Image>().Count(image => image.Entity.Name == "Lit");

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

    private static List<PuzzleItem> Pieces(TestGame game) => game.Find("Pieces").FindAllBelow<PuzzleItem>(true);

    private static void Pull(TestGame game, string piece, Vector2 to) => game.Drag(game.Find("Palette/" + piece), to);
}
