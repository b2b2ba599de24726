/*
 * Turns listener texts into calls and adds them to a callback list. For each node, Read splits the
 * text by a pattern and gathers methods by name: static ones of the class first, otherwise
 * instance ones of the linked entity or its component. A method whose parameters equal the list's
 * own types can be wired without written arguments; otherwise Bind converts the written ones
 * through the value reader. Text that fits nothing raises an error tied to its node.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Encore.Engine.Content;

/// <summary>Reads the listeners of a callback list, each written <c>Link:Component.Method(arguments)</c>.</summary>
internal sealed partial class Wiring(ValueReader reader, Links? links)
{
    public CallbackListBase Wire(CallbackListBase list, Node listeners)
    {
        foreach (var node in listeners.AsList())
            list.Add(Read(node, list.ArgumentTypes));
        return list;
    }

    [GeneratedRegex(@"^(?:(?<link>[^:(]*):)?(?<type>\w+)\.(?<method>\w+)(?:\((?<arguments>.*)\))?$")]
    private static partial Regex Syntax();

    /// <summary>
    /// A property is reached through its setter, so 'Volume' also finds set_Volume. Fewest
    /// parameters come first, which sets the order in which Bind tries overloads.
    /// </summary>
    private static IEnumerable<MethodInfo> Methods(Type type, string name, BindingFlags kind) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.FlattenHierarchy | kind)
            .Where(method => (method.Name == name || method.Name == $"set_{name}") && !method.IsGenericMethod)
            .OrderBy(method => method.GetParameters().Length);

    private WiredCall Read(Node node, Type[] passed)
    {
        if (Syntax().Match(node.AsText()) is not { Success: true, Groups: var parts })
            throw node.Error($"'{node.AsText()}' is not like 'Link:Component.Method(arguments)'");
        var (typeName, name) = (parts["type"].Value, parts["method"].Value);

        SceneObject? target = null;
        var methods = ComponentTypes.FindClass(typeName) is { } type ? Methods(type, name, BindingFlags.Static).ToList() : [];
        // A static method needs no target, so a link written before it goes unresolved.
        if (methods.Count == 0)
        {
            var entity = links?.Resolve(parts["link"].Value, node) ?? throw node.Error("nothing can be linked to from here");
            target = typeName == nameof(Entity)
                ? entity
                : entity.GetComponent(typeName) ?? throw node.Error($"{entity.Path} has no {typeName}");
            methods = [.. Methods(target.GetType(), name, BindingFlags.Instance)];
        }

        // Only text without parentheses gets here; '()' counts as written arguments, none of them.
        if (!parts["arguments"].Success && methods.Find(method => Takes(method, passed)) is { } dynamic)
            return new WiredCall(target, dynamic, null);
        // Every comma separates, so no argument can contain one, and empty entries vanish:
        // '(1,,2)' gives two.
        var texts = parts["arguments"].Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return Bind(target, methods, [.. texts.Select(text => new ScalarNode(node.File, node.Line, text))])
            ?? throw node.Error($"{typeName} has no public method '{name}' that takes {texts.Length} such arguments");
    }

    private static bool Takes(MethodInfo method, Type[] passed) =>
        method.GetParameters().Select(parameter => parameter.ParameterType).SequenceEqual(passed);

    private WiredCall? Bind(SceneObject? target, List<MethodInfo> methods, Node[] given)
    {
        // With two given, a three-parameter method fits only if its third is optional.
        var fitting = methods.FindAll(method =>
            method.GetParameters() is var all && all.Length >= given.Length && all.Skip(given.Length).All(p => p.IsOptional));
        foreach (var method in fitting)
        {
            // A failed conversion moves on to the next overload, but the last one's error escapes
            // and tells what was wrong.
            try
            {
                return new WiredCall(target, method, [.. method.GetParameters().Select(Argument)]);
            }
            catch (ContentException) when (method != fitting[^1])
            {
                // The arguments may suit another overload.
            }
        }

        // Reached only when no method fits the argument count.
        return null;

        object? Argument(ParameterInfo parameter, int i) =>
            i < given.Length ? reader.Read(given[i], parameter) : parameter.DefaultValue;
    }
}
