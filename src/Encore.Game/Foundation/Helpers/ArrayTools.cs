namespace Encore.Game.Foundation;

/// <summary>Picks from, sorts and clears collections.</summary>
public static class ArrayTools
{
    /// <summary>Any one item of a collection that is not empty.</summary>
    public static T GetRandomItem<T>(IReadOnlyList<T> items) => items[Chance.Range(0, items.Count)];

    /// <summary>Up to <paramref name="count"/> items, none of them drawn twice.</summary>
    public static T[] GetRandomItem<T>(IReadOnlyList<T> items, int count)
    {
        var remaining = items.ToList();
        var drawn = new T[Math.Clamp(count, 0, items.Count)];
        for (var i = 0; i < drawn.Length; i++)
        {
            var index = Chance.Range(0, remaining.Count);
            drawn[i] = remaining[index];
            remaining.RemoveAt(index);
        }

        return drawn;
    }

    /// <summary>A sorted copy, in which equal items keep their order.</summary>
    public static List<T> Sort<T>(IEnumerable<T> items) => [.. items.Order(Comparer<T>.Create(Compare))];

    /// <summary>Orders entities by name and texts as the system's language does; all else counts as equal.</summary>
    public static int Compare<T>(T a, T b) => (a, b) switch
    {
        (Entity first, Entity second) => Compare(first, second),
        (string first, string second) => Compare(first, second),
        _ => 0,
    };

    public static int Compare(Entity a, Entity b) => Compare(a.Name, b.Name);

    public static int Compare(string a, string b) => string.Compare(a, b, StringComparison.CurrentCulture);

    /// <summary>Destroys the components, not their entities, at once.</summary>
    public static void DestoryAllItems(IEnumerable<Component?> components)
    {
        foreach (var component in components.Reverse().ToList())
            component?.DestroyNow();
    }

    /// <summary>Destroys the entities at the end of the frame.</summary>
    public static void DestoryAllItems(IEnumerable<Entity?> entities)
    {
        foreach (var entity in entities.Reverse())
            EntityTools.Destroy(entity);
    }
}

/// <summary>Tosses a weighted coin.</summary>
public static class RandomTools
{
    public static bool GetBool(float SuccessRate) => Chance.Value < SuccessRate;
}
