/*
 * Calls a component's method by name through reflection. Deliver looks up the method by receiver
 * type, name and argument type, and Find does the search the first time a combination is seen. A
 * failed search is cached as null, so it isn't repeated.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Encore.Engine.Events;

/// <summary>Calls a component's method by its name, with the argument if the method takes it and without if not.</summary>
internal static class Messages
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Receiver, string Name, Type? Argument), Handler?> handlers = new();

    /// <summary>Returns false when the component has no such method.</summary>
    public static bool Deliver(Component receiver, string name, object? argument)
    {
        if (handlers.GetOrAdd((receiver.GetType(), name, argument?.GetType()), Find) is not { } handler)
            return false;
        try
        {
            // Unwrapped exceptions let the log show what the method threw, not a reflection
            // wrapper.
            handler.Method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, handler.TakesArgument ? [argument] : null, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, receiver);
        }

        return true;
    }

    private static Handler? Find((Type Receiver, string Name, Type? Argument) key)
    {
        var named = new List<MethodInfo>();
        // DeclaredOnly with a walk up the base types also reaches inherited private methods, and
        // puts the most derived first, where Find picks it.
        for (var type = key.Receiver; type != typeof(Component); type = type.BaseType!)
            named.AddRange(type.GetMethods(OwnMethods).Where(method => method.Name == key.Name && !method.IsGenericMethod));

        var without = named.Find(method => method.GetParameters().Length == 0);
        // A string argument fits a string or object parameter but not an int; a null fits only a
        // reference type.
        var with = named.Find(method => method.GetParameters() is [var only]
            && (key.Argument?.IsAssignableTo(only.ParameterType) ?? !only.ParameterType.IsValueType));
        var best = key.Argument is null ? without ?? with : with ?? without;
        return best is null ? null : new Handler(best, best == with);
    }

    private sealed record Handler(MethodInfo Method, bool TakesArgument);
}
