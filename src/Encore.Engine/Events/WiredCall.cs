using System.Reflection;

namespace Encore.Engine.Events;

/// <summary>A listener from a scene file: a method with fixed arguments or, when they are null, with the list's own.</summary>
internal sealed record WiredCall(SceneObject? Target, MethodInfo Method, object?[]? Arguments)
{
    public void Invoke(object?[] passed)
    {
        if (Target is not { IsDestroyed: true })
            Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Arguments ?? passed, null);
    }
}
