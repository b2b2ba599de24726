namespace Encore.Engine.Timing;

/// <summary>Things waiting for a moment, earliest first and, for equal moments, in the order added.</summary>
internal sealed class Agenda<T>
{
    private readonly List<(double Due, T Item)> entries = [];

    public int Count => entries.Count;

    public T this[int index] => entries[index].Item;

    public void Add(double due, T item)
    {
        var index = entries.Count;
        while (index > 0 && entries[index - 1].Due > due)
            index--;
        entries.Insert(index, (due, item));
    }

    public void RemoveAt(int index) => entries.RemoveAt(index);

    public void Clear() => entries.Clear();

    /// <summary>Takes the earliest item if its moment has come. One at a time, so that running it may cancel the next.</summary>
    public bool TryTakeDue(double now, out T item)
    {
        if (entries.Count == 0 || entries[0].Due > now)
        {
            item = default!;
            return false;
        }

        item = entries[0].Item;
        entries.RemoveAt(0);
        return true;
    }
}
