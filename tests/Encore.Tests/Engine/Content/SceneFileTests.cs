/*
 * Writes scenes and templates as YAML, some straight from a string and some into a temporary
 * content folder, and checks the entities that result. The tests cover how links, listeners and
 * template parameters are resolved, how a mistake is reported, and how one scene gives way to the
 * next. A failed load must leave the running scene as it was.
 */
namespace Encore.Tests.Engine.Content;

/// <summary>Reading scenes and templates, and naming their mistakes.</summary>
public sealed class SceneFileTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("encore-content-").FullName;

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void LinksFindTheNearestEntityAndListenersCallIt()
    {
        // Both Left and Right have a child Tip, so the bare name shows that the nearest one wins.
        // A path such as Right/Tip reaches the other, and a dot is the entity itself.
        using var game = TestGame.FromYaml("""
            Left:
              Probe:
                link: Tip
                places: [Right/Tip, .]
                setting: { target: /Right }
                done: [Right:Probe.Say(hello), Probe.Play, Tip:Entity.SetActive(false)]
                changed: Right:Probe.Measure
              Tip: { at: [1, 2] }
            Right:
              Probe: {}
              Tip/:
            """);
        var (left, right) = (game.Get<Probe>("Left"), game.Get<Probe>("Right"));

        left.done.Invoke();
        // The event's argument is passed on to Measure, which puts the 3 after the "hello" that
        // Say left in Right's probe.
        left.changed.Invoke(3);

        Assert.Equal("/Left/Tip", left.link!.Path);
        Assert.Equal(["/Right/Tip", "/Left"], left.places.Select(place => place.Entity.Path));
        Assert.Equal((right.Entity, "default"), (left.setting.target, left.setting.word));
        // Probe.Play names no entity, so it is called on the probe of Left, which holds the
        // listener.
        Assert.EndsWith("play", left.Take());
        Assert.EndsWith("hello 3", right.Take());
        Assert.False(left.link.IsSwitchedOn);
    }

    [Fact]
    public void ATemplateTakesParametersAndOverrides()
    {
        // Values are settled from the outside in: fancy replaces word and Tool replaces where, so
        // $word gives "very-fancy" and $where gives (7, 8).
        Write("templates/base.yaml", """
            with: { word: plain, where: [1, 1] }
            at: $where
            Probe: { setting: { word: very-$word }, link: Tip }
            Tip: { at: [5, 5], size: 10 }
            Shadow/:
            """);
        Write("templates/fancy.yaml", "use: base\nwith: { word: fancy }");

        using var game = TestGame.FromYaml(
            "Tool: { use: fancy, with: { where: [7, 8] }, Tip: { at: [0, 9] }, Shadow/: remove }",
            new TestSetup { ContentFolder = content });

        var probe = game.Get<Probe>("Tool");
        Assert.Equal("very-fancy", probe.setting.word);
        Assert.Equal(new Vector3(7, 8, 0), probe.Transform.LocalPosition);
        // An override replaces only what it names: Tip gets its new place from Tool but keeps size
        // 10 from the base, on both axes.
        Assert.Equal((new Vector2(0, 9), new Vector2(10)), (probe.link!.UIRect.AnchoredPosition, probe.link.UIRect.Size));
        // Only Tip is left, as Shadow was removed.
        Assert.Equal(1, probe.Transform.ChildCount);
    }

    [Theory]
    [InlineData("Buton: {}", "'Buton' is no component")]
    [InlineData("Probe: { lnk: A }", "Probe has no field 'lnk'")]
    [InlineData("Probe: { link: Nowhere }", "leads nowhere")]
    [InlineData("Probe: { image: A }", "/A has no Image")]
    [InlineData("Probe: { done: Probe.Sing }", "no public method 'Sing'")]
    [InlineData("Probe: { throwsOnUpdate: perhaps }", "'perhaps' is not a Boolean")]
    [InlineData("picture: no/such", "there is no file art/no/such.svg")]
    [InlineData("use: ../scenes/Real", "there is no file")]
    [InlineData("B: { Probe: { link: X }, C: { X/: }, D: { X/: } }", "could mean")]
    [InlineData("at: 1: 2", "")]
    public void AMistakeNamesItsFileAndLineAndLeavesTheOldScene(string line, string complaint)
    {
        Write("scenes/Real.yaml", "Old/:");
        // The faulty line is always the third, which the expected prefix ":3: " relies on.
        Write("scenes/Broken.yaml", $"A:\n  size: 5\n  {line}");
        using var game = TestGame.Open("Real", new TestSetup { ContentFolder = content });
        game.ExpectError(complaint);

        game.Load("Broken");

        Assert.StartsWith("scenes/Broken.yaml:3: ", Assert.Single(game.Errors));
        // The old scene and its entity must still be there, so the new one may not replace them
        // before it has been read without error.
        Assert.Equal("Real", game.Scene);
        Assert.True(game.Find("Old").Exists());
    }

    [Fact]
    public void AnAsynchronousLoadWaitsToBeLetInAndSparesSurvivors()
    {
        Write("scenes/One.yaml", "Stays/:\nGoes/:");
        Write("scenes/Two.yaml", "New/:");
        using var game = TestGame.Open("One", new TestSetup { ContentFolder = content });
        var (stays, goes) = (game.Find("Stays"), game.Find("Goes"));
        stays.KeepAcrossScenes();

        var load = game.World.Scenes.LoadAsync("Two");
        load.AllowActivation = false;
        game.Step(3);
        // While activation is withheld, progress stops at 0.9 and the old scene stays, however far
        // loading has come.
        Assert.Equal(("One", 0.9f), (game.Scene, load.Progress));

        load.AllowActivation = true;
        game.Step();
        // One step after it is let in, Two has taken over: Goes is destroyed with its scene, and
        // Stays lives on because of KeepAcrossScenes.
        Assert.Equal(("Two", 1, true, false), (game.Scene, game.World.Scenes.ActiveBuildIndex, stays.Exists(), goes.Exists()));
    }

    private void Write(string path, string text)
    {
        // WriteAllText makes no folders, and the content folder starts out empty.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(content, path))!);
        File.WriteAllText(Path.Combine(content, path), text);
    }
}
