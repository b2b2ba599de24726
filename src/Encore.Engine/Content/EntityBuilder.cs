namespace Encore.Engine.Content;

/// <summary>
/// Builds sleeping entities from a scene or template file, on any thread: first the whole tree with its components, then
/// their fields, so that a link may lead anywhere in the file.
/// </summary>
internal sealed class EntityBuilder
{
    private const int DeepestTree = 100;
    private readonly List<(Component Component, MapNode Fields)> unfilled = [];
    private readonly Resources resources;

    private EntityBuilder(Resources resources) => this.resources = resources;

    public List<Entity> Roots { get; } = [];

    /// <summary>Every picture that some field names.</summary>
    public HashSet<Picture> Pictures { get; } = [];

    /// <summary>Every name that some field or callback gives, here or in the templates that fields take.</summary>
    public List<NameUse> Names { get; } = [];

    /// <summary>Builds the entities that a mapping lists by name.</summary>
    public static EntityBuilder Build(Resources resources, MapNode entities)
    {
        var builder = new EntityBuilder(resources);
        foreach (var (key, body) in entities.Entries)
            builder.Roots.Add(builder.BuildEntity(key, body, null, 0));
        foreach (var (component, fields) in builder.unfilled)
            new ValueReader(resources, new Links(builder.Roots, component.Entity), builder.Pictures, builder.Names)
                .Fill(component, fields);
        return builder;
    }

    // What follows a '#' only keeps two equal names apart.
    private static string NameOf(ScalarNode key) => key.Text.Split('#')[0];

    private Entity BuildEntity(ScalarNode key, Node node, Entity? parent, int depth)
    {
        if (depth == DeepestTree)
            throw key.Error("this entity ends up containing itself");
        var body = Templating.Expand(node.AsMap(), resources);
        var entity = new Entity(NameOf(key).TrimEnd('/'), active: true);
        if (parent is not null)
            entity.Transform.Link(parent.Transform, keepWorldPlace: false);

        var components = new List<(Component Component, MapNode Fields)>();
        var children = new List<(ScalarNode Key, Node Body)>();
        foreach (var (name, value) in body.Entries)
        {
            if (Shorthands.Keys.Contains(name.Text) || value is ScalarNode { Text: "remove" })
                continue;
            if (ComponentTypes.Find(NameOf(name)) is { } type)
                components.Add((AddComponent(entity, type), value.AsMap()));
            else if (value is MapNode { Entries.Count: > 0 } || NameOf(name).EndsWith('/'))
                children.Add((name, value));
            else
                throw name.Error($"'{name.Text}' is no component or setting (an empty child is written '{name.Text}/:')");
        }

        new Shorthands(entity, body, new ValueReader(resources, null, Pictures, Names)).Apply();
        unfilled.AddRange(components);
        foreach (var child in children)
            BuildEntity(child.Key, child.Body, entity, depth + 1);
        return entity;
    }

    private static Component AddComponent(Entity entity, Type type) =>
        type == typeof(Transform) ? entity.Transform : type == typeof(UIRect) ? entity.UIRect : entity.AddComponent(type);
}
