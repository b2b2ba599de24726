using Encore.Engine.Content;

namespace Encore.Engine;

/// <summary>A kind of thing that content calls by a plain name, such as a sound group, and how to tell whether a scene has it.</summary>
public interface INameKind
{
    /// <summary>What the thing is called in an error: "sound group".</summary>
    string What { get; }

    /// <summary>Whether the scene whose top entities are given has a thing of this name.</summary>
    bool Has(IReadOnlyList<Entity> scene, string name);
}

/// <summary>
/// Marks a text field or property (or a list of texts), or a parameter of a method that callback lists call, as the name of
/// a thing of the given <see cref="INameKind"/>. A scene that names one it doesn't have is an error as it comes in.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class NamesAttribute(Type kind) : Attribute
{
    public INameKind Kind { get; } = (INameKind)Activator.CreateInstance(kind)!;
}

/// <summary>A name given in content, with the place that gave it.</summary>
internal sealed record NameUse(INameKind Kind, string Name, Node Where)
{
    /// <summary>Those of the names that the scene lacks, as errors that say where each was given.</summary>
    public static IEnumerable<string> Missing(IEnumerable<NameUse> uses, IReadOnlyList<Entity> scene, string sceneName) => uses
        .DistinctBy(use => (use.Kind.GetType(), use.Name, use.Where.File, use.Where.Line))
        .Where(use => !use.Kind.Has(scene, use.Name))
        .Select(use => use.Where.Error($"there is no {use.Kind.What} '{use.Name}' in scene {sceneName}").Message);

    /// <summary>Notes the names in a value read for a field or parameter that carries <see cref="NamesAttribute"/>.</summary>
    public static void Note(List<NameUse>? uses, NamesAttribute? names, object? value, Node where)
    {
        if (uses is null || names is null)
            return;
        lock (uses)
        {
            foreach (var name in value as IEnumerable<string> ?? [value as string ?? ""])
            {
                if (name.Length > 0)
                    uses.Add(new NameUse(names.Kind, name, where));
            }
        }
    }
}

/// <summary>The sound groups of the effects library.</summary>
public sealed class NamedSoundGroup : INameKind
{
    public string What => "sound group";

    public bool Has(IReadOnlyList<Entity> scene, string name) => World.Current.Audio.Library.Group(name).Count > 0;
}

/// <summary>The scenes of the content folder.</summary>
public sealed class NamedScene : INameKind
{
    public string What => "scene";

    public bool Has(IReadOnlyList<Entity> scene, string name) => World.Current.Scenes.Exists(name);
}
