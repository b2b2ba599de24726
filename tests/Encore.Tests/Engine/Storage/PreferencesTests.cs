/*
 * Runs the preference store against real files in the game's data folder. Tests set values or
 * plant a file, call Restart so that the store reads the folder afresh, then check values, logged
 * errors and the files left behind. Saves go through a draft, preferences.json.tmp, and an
 * unreadable file is moved to a numbered name beside the old one.
 */
using System.Text;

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
        // Plants a draft that broke off in mid-write. The restart must read the finished file, so
        // level stays -3 and does not become 4.
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json.tmp"), "{ \"level\": 4, \"vol");

        game.Restart();

        var stored = game.World.Preferences;
        Assert.Equal((-3, 0.1f, "裙子|\"$\"\n"), (stored.GetInt("level"), stored.GetFloat("volume"), stored.GetString("look")));
        // Asking for a number under a key that holds text gives 0, and a missing key gives an
        // empty string; neither throws.
        Assert.Equal((0, ""), (stored.GetInt("look"), stored.GetString("missing")));
    }

    /// <summary>
    /// The cases are text that breaks off, valid JSON whose root is not an object, and a number too
    /// large for a double.
    /// </summary>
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
        // This change writes a new preferences.json, which must not touch the copy set aside.
        game.World.Preferences.SetInt("other", 1);

        Assert.False(game.World.Preferences.HasKey("level"));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json.unreadable-1")));
    }

    [Fact]
    public void AFileThatBeginsWithAByteOrderMarkIsReadAsItIs()
    {
        using var game = new TestGame();
        // UTF8Encoding(true) makes WriteAllText put the byte order mark in front of the text.
        File.WriteAllText(
            Path.Combine(game.DataFolder, "preferences.json"), """{ "level": 4, "look": "裙子" }""", new UTF8Encoding(true));

        game.Restart();

        Assert.Equal((4, "裙子"), (game.World.Preferences.GetInt("level"), game.World.Preferences.GetString("look")));
        // The pattern also matches a draft or a copy set aside, so a single match shows that the
        // file was accepted as it was.
        Assert.Single(Directory.GetFiles(game.DataFolder, "preferences.json*"));
    }

    /// <summary>A draft that can't be made, or a data folder that is a file, keeps every change from being written.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderThatCanNotBeWrittenIsToldOfOnceAndPlayGoesOnWithWhatIsRemembered(bool folderIsAFile)
    {
        var parent = Directory.CreateTempSubdirectory("encore-unwritable-").FullName;
        var folder = Path.Combine(parent, "data");
        // Either way the draft can't be made: a file stands where the data folder should be, or a
        // folder stands where the draft should be.
        if (folderIsAFile)
            File.WriteAllText(folder, "");
        else
            Directory.CreateDirectory(Path.Combine(folder, "preferences.json.tmp"));
        // Disposed by hand at the end, because the parent folder may only be deleted once the game
        // is done with it.
        var game = new TestGame(new TestSetup { DataFolder = folder });
        game.ExpectError("can't write");

        for (var level = 1; level <= 3; level++)
            game.World.Preferences.SetInt("level", level);
        Assert.Equal(3, game.World.Preferences.GetInt("level"));
        // Three changes failed to be written, but only the first is reported.
        Assert.Single(game.Errors);

        // Once the folder can be written again, the next change saves all; a later failure is news again.
        if (folderIsAFile)
            File.Delete(folder);
        else
            Directory.Delete(Path.Combine(folder, "preferences.json.tmp"));
        game.World.Preferences.SetString("look", "裙子");
        // The change was to look, yet level 3 is in the file too: a save writes the whole store,
        // with what could not be written before.
        Assert.Contains("\"level\": 3", File.ReadAllText(Path.Combine(folder, "preferences.json")));
        Directory.CreateDirectory(Path.Combine(folder, "preferences.json.tmp"));
        game.World.Preferences.SetInt("level", 4);
        // The save that worked in between ends the silence, so this failure is reported as a
        // second error.
        Assert.Equal(2, game.Errors.Count);

        game.Dispose();
        Directory.Delete(parent, recursive: true);
    }
}
