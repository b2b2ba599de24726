using System.Collections.Concurrent;
using System.Reflection;

namespace Encore.Engine.Content;

/// <summary>The resource store: templates, assets and text tables by path, each loaded once. Any thread may ask.</summary>
public sealed class Resources(ContentFolder content)
{
    private static readonly ConcurrentDictionary<(ContentFolder, string), Node> parsed = new();
    private readonly ConcurrentDictionary<(Type, string), object> assets = new();
    private readonly Dictionary<string, Entity?> templates = [];
    private readonly Dictionary<string, List<NameUse>> templateNames = [];

    public ContentFolder Content => content;

    /// <summary>A sleeping entity to copy with <see cref="Entity.Instantiate"/>; null when there is no such file.</summary>
    public Entity? Template(string path) => Template(path, null);

    /// <summary>A template, as <see cref="Template(string)"/>; the names that it gives are added to a list.</summary>
    internal Entity? Template(string path, List<NameUse>? names)
    {
        lock (templates)
        {
            if (templates.TryGetValue(path, out var known))
            {
                AddNames(names, templateNames.GetValueOrDefault(path));
                return known ?? throw new ContentException($"the template '{path}' ends up linking to itself");
            }

            if (!content.Exists($"templates/{path}.yaml"))
                return null;

            templates[path] = null;
            try
            {
                var (file, given) = ($"templates/{path}.yaml", templateNames[path] = []);
                templates[path] = Variant(new MapNode(file, 1, []), new ScalarNode(file, 1, path), given);
                AddNames(names, given);
                return templates[path];
            }
            catch
            {
                templates.Remove(path);
                templateNames.Remove(path);
                throw;
            }
        }
    }

    /// <summary>
    /// An asset with a format of its own, such as a picture; or a data asset: any other <see cref="IAsset"/>, whose fields
    /// are read from a YAML file under "tables".
    /// </summary>
    public T Load<T>(string path) where T : IAsset => (T)Load(typeof(T), path);

    /// <summary>The text of a comma-separated table under "tables"; null when there is none.</summary>
    public string? Table(string path) => content.Exists($"tables/{path}.csv") ? content.ReadText($"tables/{path}.csv") : null;

    /// <summary>A YAML file by its whole path inside the content folder.</summary>
    public Node ReadYaml(string file) =>
        parsed.GetOrAdd((content, file), static key => Node.Parse(key.Item1.ReadText(key.Item2), key.Item2));

    /// <summary>A YAML value as any type that a scene file can fill.</summary>
    public T Read<T>(Node node) => new ValueReader(this, null).Read<T>(node);

    /// <summary>A sleeping entity made of a template with other lines laid over it.</summary>
    internal Entity Variant(MapNode overrides, Node path, List<NameUse>? names = null)
    {
        var body = overrides with { Entries = [(new ScalarNode(path.File, path.Line, "use"), path), .. overrides.Entries] };
        var name = new ScalarNode(path.File, path.Line, Path.GetFileName(path.AsText()));
        var built = EntityBuilder.Build(this, overrides with { Entries = [(name, body)] });
        AddNames(names, built.Names);
        return built.Roots[0];
    }

    private static void AddNames(List<NameUse>? names, List<NameUse>? given)
    {
        if (names is null || given is null || names == given)
            return;
        lock (names)
            names.AddRange(given);
    }

    internal object Load(Type type, string path) => assets.GetOrAdd((type, path), _ =>
        type.GetMethod("Load", BindingFlags.Public | BindingFlags.Static, [typeof(ContentFolder), typeof(string)]) is { } load
            ? load.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [content, path], null)!
            : new ValueReader(this, null).Read(ReadYaml($"tables/{path}.yaml").AsMap(), type)!);
}
