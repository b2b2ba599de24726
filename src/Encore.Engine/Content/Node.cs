/*
 * Turns the first document of a YAML text into a tree of scalar, list and map nodes. Parse starts
 * Read, which takes events from one forward-only parser and calls itself for the items of lists
 * and mappings; MapNode.Of then checks the pairs of a mapping. The nodes are records, so other
 * content code changes a tree by copying it with new entries.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Encore.Engine.Content;

/// <summary>A value in a YAML file that remembers where it stood, so that any complaint about it can name file and line.</summary>
public abstract record Node(string File, int Line)
{
    public static Node Parse(string text, string file)
    {
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            // A text with no document in it, such as an empty one, counts as an empty mapping.
            return parser.TryConsume<DocumentStart>(out _) ? Read(parser, file, []) : new MapNode(file, 1, []);
        }
        catch (YamlException exception)
        {
            throw new ContentException($"{file}:{exception.Start.Line}: {exception.Message}");
        }
        catch (InvalidOperationException)
        {
            throw new ContentException($"{file}:1: a bracket or quote is never closed");
        }
    }

    public ContentException Error(string message) => new($"{File}:{Line}: {message}");

    public string AsText() => (this as ScalarNode)?.Text ?? throw Error("a single value is expected here");

    /// <summary>The entries of a mapping; a key with nothing after it counts as an empty one.</summary>
    public MapNode AsMap() => this switch
    {
        MapNode map => map,
        ScalarNode { IsNull: true } => new MapNode(File, Line, []),
        _ => throw Error("'name: value' pairs are expected here"),
    };

    /// <summary>The items of a list; any other value counts as a list of one.</summary>
    public IReadOnlyList<Node> AsList() => this switch
    {
        ListNode list => list.Items,
        ScalarNode { IsNull: true } => [],
        _ => [this],
    };

    private static Node Read(IParser parser, string file, Dictionary<AnchorName, Node> anchors)
    {
        // Read before anything is consumed, since consuming moves the parser on.
        var line = (int)parser.Current!.Start.Line;
        // An alias gives back the very node that was anchored, so errors about it name the
        // anchored line.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException($"{file}:{line}: unknown alias '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        Node node = start switch
        {
            Scalar scalar => new ScalarNode(file, line, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => new ListNode(file, line, [.. ReadUntil<SequenceEnd>()]),
            _ => MapNode.Of(file, line, ReadUntil<MappingEnd>().Chunk(2)),
        };
        // Noted only once the node is whole, so an alias inside its own anchored node is unknown
        // and no tree can contain itself.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;

        // Runs only as it is enumerated, so the items must be drawn to the end before anything
        // else reads from the parser.
        IEnumerable<Node> ReadUntil<TEnd>() where TEnd : ParsingEvent
        {
            while (!parser.TryConsume<TEnd>(out _))
                yield return Read(parser, file, anchors);
        }
    }
}

/// <summary>A single value.</summary>
public sealed record ScalarNode(string File, int Line, string Text, bool IsQuoted = false) : Node(File, Line)
{
    /// <summary>
    /// Quotes make the difference: null is nothing, while "null" is a four-letter text.
    /// </summary>
    public bool IsNull => !IsQuoted && Text is ("" or "~" or "null");
}

/// <summary>A list of values.</summary>
public sealed record ListNode(string File, int Line, IReadOnlyList<Node> Items) : Node(File, Line);

/// <summary>Named values, in the order written.</summary>
public sealed record MapNode(string File, int Line, IReadOnlyList<(ScalarNode Key, Node Value)> Entries) : Node(File, Line)
{
    /// <summary>
    /// Null means that the key is missing; a key with nothing after it gives a scalar whose IsNull
    /// is true.
    /// </summary>
    public Node? this[string key] => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value;

    internal static MapNode Of(string file, int line, IEnumerable<Node[]> pairs)
    {
        var entries = new List<(ScalarNode Key, Node Value)>();
        foreach (var pair in pairs)
        {
            // Fails when the key is itself a list or mapping, so the cast below holds.
            var name = pair[0].AsText();
            if (entries.Exists(entry => entry.Key.Text == name))
                throw pair[0].Error($"'{name}' stands twice");
            entries.Add(((ScalarNode)pair[0], pair[1]));
        }

        return new MapNode(file, line, entries);
    }
}
