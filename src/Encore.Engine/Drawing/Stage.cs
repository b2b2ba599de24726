using System.Runtime.InteropServices;

namespace Encore.Engine.Drawing;

/// <summary>What an entity's ancestors pass down to whatever it draws.</summary>
internal record struct Inherited(int Order, float Alpha, bool TakesHits, Rect? Clip, Matrix3x2 Squeeze);

/// <summary>A component that changes how its entity and all below it are drawn and hit.</summary>
internal interface IAffectsSubtree
{
    void Affect(ref Inherited inherited);
}

/// <summary>Puts everything that draws in order, back to front, for drawing it and for finding what a finger touches.</summary>
public sealed class Stage(SceneKeeper scenes)
{
    private readonly List<(Renderer Renderer, Inherited Inherited)> entries = new(1024);

    // The sorting order in the upper half and the index of the entry in the lower, so that sorting is stable.
    private readonly List<long> keys = new(1024);

    /// <summary>The topmost graphic that takes a touch at a world point.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        Collect(skipInvisible: false);
        for (var i = keys.Count - 1; i >= 0; i--)
        {
            var (renderer, inherited) = entries[(int)keys[i]];
            if (renderer is Graphic { TakesTouches: true } graphic && inherited.TakesHits
                && inherited.Clip?.Contains(point) != false && graphic.IsHitAt(point))
            {
                return graphic;
            }
        }

        return null;
    }

    internal void Draw(DrawList list)
    {
        Collect(skipInvisible: true);
        foreach (var key in keys)
            list.Add(entries[(int)key].Renderer, entries[(int)key].Inherited);
    }

    private void Collect(bool skipInvisible)
    {
        entries.Clear();
        keys.Clear();
        foreach (var root in scenes.RootList)
            Collect(root.Entity, new Inherited(0, 1, true, null, Matrix3x2.Identity), skipInvisible);
        CollectionsMarshal.AsSpan(keys).Sort();
    }

    private void Collect(Entity entity, Inherited inherited, bool skipInvisible)
    {
        if (!entity.IsActive)
            return;
        foreach (var component in entity.ComponentList)
        {
            if (component.IsLive && component is IAffectsSubtree modifier)
                modifier.Affect(ref inherited);
        }

        if (skipInvisible ? inherited.Alpha <= 0 : !inherited.TakesHits)
            return;
        foreach (var component in entity.ComponentList)
        {
            if (component.IsLive && component is Renderer renderer)
            {
                keys.Add(((long)(renderer.SortingOrder ?? inherited.Order) << 32) | (uint)entries.Count);
                entries.Add((renderer, inherited));
            }
        }

        foreach (var child in entity.Transform.ChildList)
            Collect(child.Entity, inherited, skipInvisible);
    }
}
