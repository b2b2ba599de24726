using System.Collections.Concurrent;
using System.Reflection;

namespace Encore.Engine.Content;

/// <summary>The resource store: templates, assets and text tables by path, each loaded once. Any thread may ask.</summary>
public sealed class Resources(ContentFolder content)
{
    private static readonly ConcurrentDictionary<(ContentFolder, string), Node> parsed = new();
    private readonly ConcurrentDictionary<(Type, string), object> assets = new();
    private readonly Dictionary<string, Entity?> templates = [];

    public ContentFolder Content => content;

    /// <summary>A sleeping entity to copy with <see cref="Entity.Instantiate"/>; null when there is no such file.</summary>
    public Entity? Template(string path)
    {
        lock (templates)
        {
            if (templates.TryGetValue(path, out var known))
                return known ?? throw new ContentException($"the template '{path}' ends up linking to itself");
            if (!content.Exists($"templates/{path}.yaml"))
                return null;

            templates[path] = null;
            try
            {
                var file = $"templates/{path}.yaml";
                return templates[path] = Variant(new MapNode(file, 1, []), new ScalarNode(file, 1, path));
            }
            catch
            {
                templates.Remove(path);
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
    internal Entity Variant(MapNode overrides, Node path)
    {
        var body = overrides with { Entries = [(new ScalarNode(path.File, path.Line, "use"), path), .. overrides.Entries] };
        var name = new ScalarNode(path.File, path.Line, Path.GetFileName(path.AsText()));
        return EntityBuilder.Build(this, overrides with { Entries = [(name, body)] }).Roots[0];
    }

    internal object Load(Type type, string path) => assets.GetOrAdd((type, path), _ =>
        type.GetMethod("Load", BindingFlags.Public | BindingFlags.Static, [typeof(ContentFolder), typeof(string)]) is { } load
            ? load.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [content, path], null)!
            : new ValueReader(this, null).Read(ReadYaml($"tables/{path}.yaml").AsMap(), type)!);
}
