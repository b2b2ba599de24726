/*
 * Goes through the content folder by listing it, so that a new scene, template or picture is
 * tested without a change here.
 */
namespace Encore.Tests;

/// <summary>Everything in the content folder loads and can be drawn.</summary>
public sealed class ContentTests
{
    private static readonly ContentFolder Content = new(new TestSetup().ContentFolder);

    [Fact]
    public void EverySceneOpensAndDraws()
    {
        // A name with a slash lies in a subfolder and is not opened as a scene of its own.
        foreach (var scene in Content.List("scenes", ".yaml").Where(name => !name.Contains('/')))
        {
            using var game = TestGame.Open(scene);
            game.Wait(1);
            Assert.NotEmpty(game.World.Draw().Batches.ToArray());
        }
    }

    [Fact]
    public void EveryTemplateLoads()
    {
        using var game = new TestGame();
        Assert.All(Content.List("templates", ".yaml"), path => Assert.NotNull(game.World.Resources.Template(path)));
    }

    /// <summary>
    /// A single pixel that differs from the default colour is enough for a picture to pass.
    /// </summary>
    [Fact]
    public void EveryPictureShowsSomething() => Assert.All(
        Content.List("art", ".svg"),
        path => Assert.True(Picture.Load(Content, path).Pixels.ContainsAnyExcept(default(Rgba))));
}
