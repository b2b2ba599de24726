using System.Collections.Concurrent;
using System.Reflection;

namespace Encore.Engine.Content;

/// <summary>Marks a public field or property as a view of other state, which a copy of the entity must leave alone.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>A public field or property that scene files may set and that copies carry over.</summary>
internal sealed record Member(
    string Name, Type Type, Func<object, object?> Get, Action<object, object?>? Set, bool IsCopied, NamesAttribute? Names)
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
    private static readonly ConcurrentDictionary<Type, Member[]> cache = new();

    /// <summary>The members that can be set, and the callback lists, which are filled where they stand.</summary>
    public static Member[] Of(Type type) => cache.GetOrAdd(type, static type =>
    [
        .. type.GetFields(Public).Select(From)
            .Concat(type.GetProperties(Public).Where(p => p.CanRead && p.GetIndexParameters().Length == 0).Select(From))
            .Where(member => member.Set is not null || member.Type.IsSubclassOf(typeof(CallbackListBase))),
    ]);

    /// <summary>Scene files write every name with a small first letter, so case only decides between twins.</summary>
    public static Member? Find(Type type, string name) =>
        Array.Find(Of(type), member => member.Name == name)
        ?? Array.Find(Of(type), member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether a class is a plain record of values, made afresh for each owner.</summary>
    public static bool IsRecord(Type type) =>
        type.IsClass && !type.IsAbstract && !type.IsAssignableTo(typeof(SceneObject))
        && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true
        && type.GetConstructor(Type.EmptyTypes) is not null;

    private static Member From(FieldInfo field) =>
        new(field.Name, field.FieldType, field.GetValue, field.IsInitOnly ? null : field.SetValue, IsCopiedMember(field),
            field.GetCustomAttribute<NamesAttribute>());

    private static Member From(PropertyInfo property) => new(
        property.Name,
        property.PropertyType,
        property.GetValue,
        property.SetMethod is { IsPublic: true } ? property.SetValue : null,
        IsCopiedMember(property),
        property.GetCustomAttribute<NamesAttribute>());

    private static bool IsCopiedMember(MemberInfo member) => !member.IsDefined(typeof(NotCopiedAttribute));
}
