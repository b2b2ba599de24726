namespace Encore.Engine.Events;

/// <summary>Calls into the game, passing over what has been destroyed. An exception is logged, and the frame goes on.</summary>
internal static class Callbacks
{
    public static void Run(Action? action, Component? owner = null)
    {
        if (action is null or { HasSingleTarget: true, Target: Component { IsDestroyed: true } })
            return;
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner ?? action.Target as Component);
        }
    }

    /// <summary>Hands news to each component of an entity that is a handler for it.</summary>
    public static void Tell<THandler, TNews>(Entity? entity, TNews news, Action<THandler, TNews> tell, bool evenIfDisabled)
    {
        for (var i = 0; i < entity?.ComponentList.Count; i++)
        {
            var component = entity.ComponentList[i];
            try
            {
                if (component is THandler handler && (evenIfDisabled ? !component.IsDestroyed : component.IsLive))
                    tell(handler, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
