namespace Encore.Engine.Content;

/// <summary>
/// Finds the entity that a link means. Its first name is the nearest entity so called: below the linking entity, then below
/// each of its ancestors in turn, the shallowest winning; after a leading slash, the shallowest in the whole file.
/// </summary>
internal sealed class Links(IReadOnlyList<Entity> roots, Entity from)
{
    public Entity Resolve(string path, Node where)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var found = names switch
        {
            [] or ["."] => from,
            ["." or "..", ..] => Walk(from, names),
            [var first, .. var rest] => Search(path[0] == '/' ? null : from, first, rest, where),
        };
        return found ?? throw where.Error($"the link '{path}' leads nowhere from {from.Path}");
    }

    private static Entity? Walk(Entity? entity, string[] names) => names.Aggregate(entity, (at, name) => name switch
    {
        "." => at,
        ".." => at?.Transform.Parent?.Entity,
        _ => at?.Transform.Find(name)?.Entity,
    });

    private static IEnumerable<Entity> ChildrenOf(Entity entity) => entity.Transform.Children.Select(child => child.Entity);

    private Entity? Search(Entity? scope, string first, string[] rest, Node where)
    {
        List<Entity> level = [.. scope is null ? roots : ChildrenOf(scope)];
        for (; level.Count > 0; level = [.. level.SelectMany(ChildrenOf)])
        {
            var matches = level.Where(entity => entity.Name == first).Select(entity => Walk(entity, rest)).OfType<Entity>().ToList();
            if (matches.Count > 1)
                throw where.Error($"the link could mean {matches[0].Path} or {matches[1].Path}");
            if (matches.Count == 1)
                return matches[0];
        }

        return scope is null ? null : Search(scope.Transform.Parent?.Entity, first, rest, where);
    }
}
