namespace Encore.Tests.Engine.Storage;

/// <summary>The preference store keeps its values through restarts and damage.</summary>
public sealed class PreferencesTests
{
    [Fact]
    public void ValuesSurviveARestartAndAWriteThatWasCutShort()
    {
        using var game = new TestGame();
        game.World.Preferences.SetInt("level", -3);
        game.World.Preferences.SetFloat("volume", 0.1f);
        game.World.Preferences.SetString("look", "裙子|\"$\"\n");
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json.tmp"), "{ \"level\": 4, \"vol");

        game.Restart();

        var stored = game.World.Preferences;
        Assert.Equal((-3, 0.1f, "裙子|\"$\"\n"), (stored.GetInt("level"), stored.GetFloat("volume"), stored.GetString("look")));
        Assert.Equal((0, ""), (stored.GetInt("look"), stored.GetString("missing")));
    }

    [Theory]
    [InlineData("{ \"level\": 4, \"vol")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"level\": 1e999 }")]
    public void AnUnreadableFileIsSetAsideAndTheGameStartsFresh(string damaged)
    {
        using var game = new TestGame();
        game.ExpectError("set aside");
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), damaged);

        game.Restart();
        game.World.Preferences.SetInt("other", 1);

        Assert.False(game.World.Preferences.HasKey("level"));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json.unreadable-1")));
    }

    [Fact]
    public void WhenNothingCanBeWrittenPlayGoesOnWithWhatIsRemembered()
    {
        using var game = new TestGame();
        game.ExpectError("can't write");
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "preferences.json.tmp"));

        game.World.Preferences.SetInt("level", 2);

        Assert.Equal(2, game.World.Preferences.GetInt("level"));
    }
}
