using System.Text.RegularExpressions;

namespace Encore.Tests;

/// <summary>Arrows run one way. Project references hold that between the projects; this holds it inside the game.</summary>
public sealed partial class LayeringTests
{
    private static readonly string[] Layers = ["Foundation", "Presentation", "Touch", "DressUp", "Levels", "Services"];

    [Fact]
    public void NoLayerOfTheGameNamesATypeOfALayerAboveIt()
    {
        var layerOfType = typeof(MyGameStart).Assembly.GetTypes()
            .Where(type => !type.IsNested && type.Namespace?.StartsWith("Encore.Game.", StringComparison.Ordinal) == true)
            .ToLookup(type => type.Name.Split('`')[0], type => Array.IndexOf(Layers, type.Namespace!["Encore.Game.".Length..]));
        Assert.DoesNotContain(layerOfType, layers => layers.Contains(-1));

        var upward =
            from folder in Directory.GetDirectories(Path.Combine(TestSetup.ProjectRoot, "src", "Encore.Game"))
            from file in Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories)
            from name in FreeName().Matches(CommentOrText().Replace(File.ReadAllText(file), "")).Select(match => match.Value)
                .Distinct()
            where layerOfType.Contains(name) && layerOfType[name].Min() > Array.IndexOf(Layers, Path.GetFileName(folder))
            select $"{Path.GetFileName(file)} names {name}";
        Assert.Empty(upward);
    }

    [GeneratedRegex("""//.*|"(\\.|[^"\\\n])*"|\benum\s[^}]*}""")]
    private static partial Regex CommentOrText();

    // Not a member after a dot, and not a field or method that happens to be called like a type.
    [GeneratedRegex(@"(?<![\w.])(?<!(bool|void|float|int|string) )((?<=new )[A-Z]\w+|[A-Z]\w+\b(?!\())")]
    private static partial Regex FreeName();
}
