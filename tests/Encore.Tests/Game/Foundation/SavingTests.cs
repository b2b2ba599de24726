/*
 * Checks what the save classes write and read back: player progress, the shown items of a panel, a
 * layout of entities and a picture. The first three go through preferences, the picture through a
 * file in the game's data folder. Most tests save, disturb the state or the stored data, load, and
 * compare. Damaged or missing data must leave the game usable.
 */
namespace Encore.Tests.Game.Foundation;

/// <summary>What is kept between runs, and what happens when it has been damaged.</summary>
public sealed class SavingTests
{
    private const string Board = """
        Star: { picture: ui/star }
        Board: { EntitySL: { itemParent: ., templates: [Star] } }
        """;

    [Fact]
    public void ProgressOnlyRisesUntilClearedAndCoinsAreGrantedOnce()
    {
        using var game = new TestGame();
        PlayerSaveData.SetPassedLevel(3);
        PlayerSaveData.SetPassedLevel(2);
        PlayerSaveDataEx.SetGameName("Other");
        PlayerSaveDataEx.CoinInit();
        Assert.Equal(500, PlayerSaveDataEx.GetCoin());
        // A negative amount is stored as 0. That 0 must also survive the second CoinInit, which
        // would otherwise grant the 500 again.
        PlayerSaveDataEx.SetCoin(-20);

        game.Restart();
        PlayerSaveDataEx.CoinInit();
        Assert.Equal(3, PlayerSaveData.GetPassedLevel());
        // The game name was set to "Other" but is back at its default, so it is not carried over a
        // restart, unlike the coins.
        Assert.Equal((0, "ZhanDouJi"), (PlayerSaveDataEx.GetCoin(), PlayerSaveDataEx.GetGameName()));
        PlayerSaveData.ClearPassedLevel();
        // With nothing passed the level reads -1, which keeps it apart from level 0.
        Assert.Equal(-1, PlayerSaveData.GetPassedLevel());
    }

    [Fact]
    public void APanelComesBackWithOnlyTheItemsThatWereFullyShown()
    {
        using var game = TestGame.OnCanvas("""
            Panel:
              DisplaySL: { keyName: Shown, displayParents: [.] }
              Shown: { alpha: 0.9 }
              Faded: { alpha: 0.5 }
              Off: { active: false }
            """);
        var panel = game.Get<DisplaySL>();
        panel.Init();
        // Nothing has been saved yet, and such a load must not switch items off.
        panel.Load();
        Assert.True(game.Find("Faded").IsSwitchedOn);

        panel.Save();
        // Switched on after the save, so that the load has to switch it off again.
        game.Find("Off").SetActive(true);
        panel.Load();
        // The names of the saved items are each followed by a bar. An alpha of 0.9 counts as
        // shown, 0.5 does not.
        Assert.Equal("Shown|", game.World.Preferences.GetString("Shown"));
        Assert.Equal([true, false, false], panel.displayItems.Select(item => item.Entity.IsSwitchedOn));
    }

    [Fact]
    public void ALayoutSurvivesBeingLoadedAndSavedAgainWhileDamagedRecordsAreSkipped()
    {
        // One record as stored: JSON followed by the separator |$|. The test compares text
        // exactly, so the number format matters too.
        const string star = """{"name":"Star","localPos":{"x":1.5,"y":-2,"z":0},"localAngle":{"x":0,"y":0,"z":30}"""
            + ""","localScale":{"x":2,"y":2,"z":1}}|$|""";
        using var game = TestGame.OnCanvas(Board);
        game.ExpectError("unreadable record");
        game.ExpectError("找不到预制件:Moon");
        // Between two good records stand a cut-off one, a null and one whose template is unknown.
        // The second good one shows that loading goes on past them.
        game.World.Preferences.SetString("EntitySLKey", star + """{"name":"St|$|null|$|{"name":"Moon"}|$|""" + star);
        var board = game.Get<EntitySL>();
        board.Load();
        Assert.Equal(2, board.Transform.ChildCount);
        Assert.Equal(new Vector3(1.5f, -2, 0), board.Transform.GetChild(1).LocalPosition);

        // A child that came from no template has to be left out of the save.
        board.Transform.AddChild("Untagged");
        board.Save();
        Assert.Equal(star + star, game.World.Preferences.GetString("EntitySLKey"));
    }

    [Fact]
    public void APictureComesBackUnlessItsFileIsMissingOrDamaged()
    {
        using var game = TestGame.OnCanvas("Star: { picture: ui/star, Texture2DSL: { image: ., width: 60, height: 120 } }");
        var store = game.Get<Texture2DSL>();
        var star = store.image.Picture!;
        // No file exists at this point, so the picture stays as it is, without an error being
        // expected.
        store.LoadTexture();
        game.ExpectError("Test.png");
        File.WriteAllText(Path.Combine(game.DataFolder, "Test.png"), "rubbish");
        store.LoadTexture();
        Assert.Same(star, store.image.Picture);

        store.SaveTexture();
        store.LoadTexture();
        Assert.Equal(new Vector2(60, 120), store.image.Picture!.Size);
        // Comparing a pixel shows that the content came back, not merely a picture of the right
        // size.
        Assert.Equal(star.GetPixel(46, 40), store.image.Picture.GetPixel(46, 40));
    }
}
