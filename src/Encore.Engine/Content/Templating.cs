/*
 * Flattens an entity's body that builds on other files into one mapping, which EntityBuilder then
 * reads. Each round of Expand reads the named file, fills in its $parameters and merges the
 * entity's own lines over it. Nodes are copied, not changed, because ReadYaml hands out cached
 * trees.
 */
using System.Text.RegularExpressions;

namespace Encore.Engine.Content;

/// <summary>
/// Resolves <c>use</c>, <c>include</c> and <c>with</c>: lays an entity's own lines over the file that it builds on.
/// </summary>
internal static partial class Templating
{
    private const int DeepestChain = 32;

    public static MapNode Expand(MapNode entity, Resources resources)
    {
        for (var depth = 0; (entity["use"] ?? entity["include"]) is { } source; depth++)
        {
            if (depth == DeepestChain)
                throw source.Error("this file ends up using itself");
            var path = $"{(entity["use"] is null ? "scenes" : "templates")}/{source.AsText()}.yaml";
            if (!resources.Content.Exists(path))
                throw source.Error($"there is no file {path}");

            var file = resources.ReadYaml(path).AsMap();
            // The file's own "with" holds the defaults. The merged entity keeps its "with", so the
            // arguments also reach the next file in the chain.
            var arguments = Merge(file["with"], entity["with"])?.AsMap();
            var basis = arguments is null ? file : Substitute(file, arguments).AsMap();
            // Only the entity's own use and include go; those of the file survive the merge and
            // drive the next round.
            var own = entity with { Entries = [.. entity.Entries.Where(entry => entry.Key.Text is not ("use" or "include"))] };
            entity = Merge(basis, own)!.AsMap();
        }

        return entity;
    }

    /// <summary>Mappings merge entry by entry; anything else replaces what was there.</summary>
    private static Node? Merge(Node? basis, Node? overrides)
    {
        // An override with nothing after its key is a scalar, so it replaces even a whole mapping.
        if (basis is not MapNode below || overrides is not MapNode above)
            return overrides ?? basis;
        return above with
        {
            Entries =
            [
                .. below.Entries.Select(entry => (entry.Key, Merge(entry.Value, above[entry.Key.Text])!)),
                .. above.Entries.Where(entry => below[entry.Key.Text] is null),
            ],
        };
    }

    /// <summary>
    /// A value that is nothing but $name takes the argument's node as it is, so a list or mapping
    /// can be passed.
    /// </summary>
    private static Node Substitute(Node node, MapNode arguments) => node switch
    {
        MapNode map => map with
        {
            Entries = [.. map.Entries.Select(entry => (Fill(entry.Key, arguments), Substitute(entry.Value, arguments)))],
        },
        ListNode list => list with { Items = [.. list.Items.Select(item => Substitute(item, arguments))] },
        ScalarNode { Text: ['$', .. var name] } when arguments[name] is { } whole => whole,
        _ => Fill((ScalarNode)node, arguments),
    };

    /// <summary>
    /// Inside longer text an argument must be a single value: with n as 3, row-$n becomes row-3.
    /// Unknown parameters stay as written.
    /// </summary>
    private static ScalarNode Fill(ScalarNode scalar, MapNode arguments) => scalar.Text.Contains('$')
        ? scalar with { Text = Parameter().Replace(scalar.Text, match => arguments[match.Groups[1].Value]?.AsText() ?? match.Value) }
        : scalar;

    [GeneratedRegex(@"\$([A-Za-z][A-Za-z0-9]*)")]
    private static partial Regex Parameter();
}
