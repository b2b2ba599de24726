namespace Encore.Game.Foundation;

/// <summary>Puts its entity on its parent's origin, wherever the scene has laid it out.</summary>
public sealed class AwakeStartPos : Component
{
    protected override void OnCreate() => Transform.LocalPosition = Vector3.Zero;
}

/// <summary>Flattens its entity and all below it onto their parents' planes.</summary>
public sealed class PositionZ20 : Component
{
    public void Run() => Entity.walk(entity => entity.Transform.LocalPosition = entity.Transform.LocalPosition.WithZ(0));
}

/// <summary>Of the things that a scene holds for each kind of phone, leaves those for Android.</summary>
public sealed class EnableIosAndroid : Component
{
    public List<Entity> iosItems = [];
    public List<Entity> androidItems = [];

    protected override void OnCreate()
    {
        iosItems.ForEach(item => item.SetActive(false));
        androidItems.ForEach(item => item.SetActive(true));
    }
}
