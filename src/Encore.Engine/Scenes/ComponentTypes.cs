using System.Collections.Concurrent;
using System.Reflection;

namespace Encore.Engine.Scenes;

/// <summary>What the engine finds out about component classes by reflection, once each.</summary>
public static class ComponentTypes
{
    private static readonly ConcurrentDictionary<Assembly, Dictionary<string, Type>> catalogues = new();
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> frameCallbacks = new();

    /// <summary>The component class of a name, among the game's classes and then the engine's.</summary>
    public static Type? Find(string name) => FindClass(name) is { IsAbstract: false } type && type.IsSubclassOf(typeof(Component))
        ? type
        : null;

    /// <summary>Any public class of a name, among the game's classes and then the engine's.</summary>
    internal static Type? FindClass(string name)
    {
        foreach (var assembly in World.Current.Options.Assemblies)
        {
            if (Catalogue(assembly).TryGetValue(name, out var type))
                return type;
        }

        return Catalogue(typeof(Component).Assembly).GetValueOrDefault(name);
    }

    internal static bool IsNamed(Type? type, string name) => type is not null && (type.Name == name || IsNamed(type.BaseType, name));

    internal static (bool Update, bool LateUpdate) FrameCallbacks(Type type) =>
        frameCallbacks.GetOrAdd(type, static type => (Overrides(type, "Update"), Overrides(type, "LateUpdate")));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    private static Dictionary<string, Type> Catalogue(Assembly assembly) => catalogues.GetOrAdd(
        assembly,
        static assembly => assembly.GetExportedTypes()
            .Where(type => type.IsClass)
            .DistinctBy(type => type.Name)
            .ToDictionary(type => type.Name));
}
