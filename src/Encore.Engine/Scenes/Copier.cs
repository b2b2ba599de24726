/*
 * Duplicates an entity tree in two passes that share one map from originals to twins. The first
 * builds every entity and component and records the pairs; the second fills in the component
 * members, swapping each link into the tree for its twin and leaving links that lead outside as
 * they are. A new instance serves each copy, so the map holds only one tree.
 */
using System.Collections;

namespace Encore.Engine.Scenes;

/// <summary>Copies an entity with all that is below it. The copy is asleep until it is attached to the world.</summary>
internal sealed class Copier
{
    /// <summary>
    /// Keyed by identity, so two equal but separate records still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    public static Entity Copy(Entity original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original);
        // Has to wait for the whole tree: a component may link to a later sibling or child, whose
        // twin must already be in the map.
        foreach (var (from, to) in copier.components)
            copier.CopyMembers(from, to);
        return copy;
    }

    private Entity CopyTree(Entity original)
    {
        var copy = new Entity(original.Name, original.IsSwitchedOn) { Tag = original.Tag, Layer = original.Layer };
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalEulerAngles = original.Transform.LocalEulerAngles;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copy.UIRect.CopyFrom(original.UIRect);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        copies[original.UIRect] = copy.UIRect;

        // The entity's constructor has already made these two, so they are filled in above instead
        // of added again.
        foreach (var component in original.ComponentList.Where(component => component is not (Transform or UIRect)))
        {
            var twin = copy.AddComponent(component.GetType());
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in original.Transform.ChildList)
            CopyTree(child.Entity).Transform.Link(copy.Transform, keepWorldPlace: false);
        return copy;
    }

    private void CopyMembers(object from, object to)
    {
        foreach (var member in Member.Of(from.GetType()).Where(member => member.IsCopied))
        {
            // A callback list that the twin already holds is filled in place, which also works
            // when the member has no setter.
            var value = member.Get(from);
            if (value is CallbackListBase list && member.Get(to) is CallbackListBase target)
                CopyWiring(list, target);
            else if (TryCopy(value, out var copy))
                member.Set?.Invoke(to, copy);
        }
    }

    // Listeners added by code belong to the original's run, so only the wired ones come along.
    private CallbackListBase CopyWiring(CallbackListBase from, CallbackListBase to)
    {
        foreach (var call in from.Wired)
            to.Add(new WiredCall((SceneObject?)Linked(call.Target), call.Method, call.Arguments?.Select(Linked).ToArray()));
        return to;
    }

    private object? Linked(object? value) => value is null ? null : copies.GetValueOrDefault(value, value);

    /// <summary>False for run-time state, such as a tween or a delegate, which the copy starts without.</summary>
    private bool TryCopy(object? value, out object? copy)
    {
        copy = Linked(value);
        if (value is Tween)
            return false;
        // These are shared as they stand; a differing copy means the map already had a twin.
        if (value is null or string or ValueType or SceneObject or IAsset || copy != value)
            return true;

        var type = value.GetType();
        if (value is CallbackListBase callbacks)
        {
            copy = CopyWiring(callbacks, (CallbackListBase)Activator.CreateInstance(type)!);
        }
        else if (value is IList items && (value is Array { Rank: 1 } || type.GetConstructor(Type.EmptyTypes) is not null))
        {
            copy = CopyItems(items);
        }
        else if (Member.IsRecord(type))
        {
            // Recorded before its members are copied, so a record that leads back to itself ends
            // here instead of recursing forever.
            copy = copies[value] = Activator.CreateInstance(type)!;
            CopyMembers(value, copy);
        }

        return copy != value;
    }

    private IList CopyItems(IList items)
    {
        var copy = items is Array array ? (IList)array.Clone() : (IList)Activator.CreateInstance(items.GetType())!;
        for (var i = 0; i < items.Count; i++)
        {
            var isCopied = TryCopy(items[i], out var item);
            // An array keeps its length, with null for an item that can't be copied; a list drops
            // it, so [a, tween, b] becomes [a, b].
            if (copy.IsFixedSize)
                copy[i] = isCopied ? item : null;
            else if (isCopied)
                copy.Add(item);
        }

        return copy;
    }
}
