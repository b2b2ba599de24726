namespace Encore.Game.Foundation;

/// <summary>A call of a named method on an entity, filled in by a scene: the main way in which scenes chain steps.</summary>
public sealed class MyMessage
{
    public Entity? TargetGO;
    public string MessageName = "Play";

    /// <summary>When not empty, the class name of a component that the target must carry for the message to be sent.</summary>
    public string ComponentName = "";

    public Entity? value;

    public MyMessage()
    {
    }

    /// <summary>Copies everything but the argument.</summary>
    public MyMessage(MyMessage other)
        : this(other.TargetGO, other.MessageName, other.ComponentName, null)
    {
    }

    public MyMessage(Entity? target, string messageName, Component component)
        : this(target, messageName, component.GetType().Name, null)
    {
    }

    public MyMessage(Entity? target, string messageName, string componentName, Entity? value)
    {
        TargetGO = target;
        MessageName = messageName;
        ComponentName = componentName;
        this.value = value;
    }

    /// <summary>Returns false when there is no target to send to.</summary>
    public bool SendMessage()
    {
        if (!TargetGO.Exists())
            return false;
        SendMessageOneTime(TargetGO, MessageName, ComponentName, value);
        return true;
    }

    /// <summary>
    /// Calls the method on every component of the target that has it. Returns false, and calls nothing, when the target
    /// lacks the named component.
    /// </summary>
    public static bool SendMessageOneTime(Entity target, string methodName, string componentName, object? value)
    {
        // A transform and a rect are only data, so no message can go through them.
        if (componentName.Length > 0 && target.GetComponent(componentName) is null or Transform or UIRect)
            return false;
        target.SendMessage(methodName, value);
        return true;
    }

    public static void SendMessageOneTime(Transform target, string methodName, string componentName, object? value) =>
        SendMessageOneTime(target.Entity, methodName, componentName, value);
}
