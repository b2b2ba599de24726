/*
 * Writes a file, then writes it again with overwrite off, which must return false, log an error
 * and leave the first content.
 */
namespace Encore.Tests.Engine.Storage;

/// <summary>Files are replaced whole or not at all.</summary>
public sealed class SafeFileTests
{
    [Fact]
    public void AFileThatMayNotBeReplacedIsKeptAndNoDraftIsLeftBehind()
    {
        using var game = new TestGame();
        game.ExpectError("can't write");
        var file = Path.Combine(game.DataFolder, "photo.png");
        Assert.True(SafeFile.Write(file, "first"u8));

        Assert.False(SafeFile.Write(file, "second"u8, overwrite: false));

        Assert.Equal("first", File.ReadAllText(file));
        // The pattern would also find a leftover draft whose name begins with photo.
        Assert.Equal([file], Directory.GetFiles(game.DataFolder, "photo*"));
    }
}
