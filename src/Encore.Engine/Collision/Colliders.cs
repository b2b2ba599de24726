namespace Encore.Engine.Collision;

/// <summary>A world's enabled colliders: answers point queries, and reports overlaps once a frame. Nothing bounces.</summary>
public sealed class Colliders
{
    private readonly List<Collider> enabled = [];
    private List<Pair> overlaps = [];
    private List<Pair> lastOverlaps = [];

    /// <summary>Fills a list with the colliders at a world point, in the order in which they were enabled.</summary>
    /// <param name="layerMask">Bit n lets in the entities of layer n; zero lets in every layer.</param>
    /// <returns>The list that was passed.</returns>
    public List<Collider> At(Vector2 point, List<Collider> hits, int layerMask = 0)
    {
        hits.Clear();
        foreach (var collider in enabled)
        {
            if ((layerMask == 0 || (layerMask & (1 << collider.Entity.Layer)) != 0) && collider.Contains(point))
                hits.Add(collider);
        }

        return hits;
    }

    internal void Add(Collider collider) => enabled.Add(collider);

    internal void Remove(Collider collider) => enabled.Remove(collider);

    internal void ReportOverlaps()
    {
        (lastOverlaps, overlaps) = (overlaps, lastOverlaps);
        FindOverlaps();
        ReportNew(lastOverlaps, overlaps, static (handler, other) => handler.OnOverlapEnd(other));
        ReportNew(overlaps, lastOverlaps, static (handler, other) => handler.OnOverlapBegin(other));
    }

    private void FindOverlaps()
    {
        overlaps.Clear();
        if (!enabled.Exists(static collider => collider.IsTrigger))
            return;
        foreach (var collider in enabled)
            collider.Place();
        for (var i = 0; i < enabled.Count; i++)
        {
            for (var j = i + 1; j < enabled.Count; j++)
            {
                var (a, b) = (enabled[i], enabled[j]);
                if ((a.IsTrigger || b.IsTrigger) && a.Entity != b.Entity && a.Touches(b))
                    overlaps.Add(new Pair(a, b));
            }
        }
    }

    /// <summary>Tells both sides of every pair that is in the first list and not in the second.</summary>
    private static void ReportNew(List<Pair> pairs, List<Pair> known, Action<IOverlapHandler, Collider> report)
    {
        foreach (var pair in pairs)
        {
            if (known.Contains(pair) || known.Contains(new Pair(pair.B, pair.A)))
                continue;
            Callbacks.Tell(pair.A.Entity, pair.B, report, evenIfDisabled: true);
            Callbacks.Tell(pair.B.Entity, pair.A, report, evenIfDisabled: true);
        }
    }

    private readonly record struct Pair(Collider A, Collider B);
}
