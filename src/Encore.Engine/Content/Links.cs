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

    /// <summary>Looks below the scope, then below each of its ancestors, not again below the branch already looked through.</summary>
    private Entity? Search(Entity? scope, string first, string[] rest, Node where)
    {
        for (Transform? searched = null; ; scope = scope.Transform.Parent?.Entity)
        {
            if (SearchBelow(scope, searched, first, rest, where) is { } found)
                return found;
            if (scope is null)
                return null;
            searched = scope.Transform;
        }
    }

    /// <summary>The shallowest entity below the scope (the whole file when there is none) that the link fits.</summary>
    private Entity? SearchBelow(Entity? scope, Transform? searched, string first, string[] rest, Node where)
    {
        var (level, next) = (new List<Entity>(), new List<Entity>());
        if (scope is null)
            level.AddRange(roots);
        else
            AddChildren(scope, level);

        for (; level.Count > 0; (level, next) = (next, level))
        {
            Entity? match = null;
            foreach (var entity in level)
            {
                if (entity.Name != first || Walk(entity, rest) is not { } found)
                    continue;
                if (match is not null)
                    throw where.Error($"the link could mean {match.Path} or {found.Path}");
                match = found;
            }

            if (match is not null)
                return match;
            next.Clear();
            foreach (var entity in level)
            {
                if (entity.Transform != searched)
                    AddChildren(entity, next);
            }
        }

        return null;
    }

    private static void AddChildren(Entity entity, List<Entity> into)
    {
        var children = entity.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            into.Add(children[i].Entity);
    }
}
