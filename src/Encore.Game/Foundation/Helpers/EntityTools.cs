namespace Encore.Game.Foundation;

/// <summary>Creates entities from templates, and switches and destroys ones that may be missing.</summary>
public static class EntityTools
{
    /// <summary>A copy of the template, under the template's name, at the parent's origin and at scale one.</summary>
    public static Entity CreateEntity(Entity template, Transform? parent)
    {
        var entity = template.Instantiate(parent);
        entity.Transform.LocalScale = Vector3.One;
        entity.Transform.LocalPosition = Vector3.Zero;
        entity.Name = entity.Name.Replace("(Clone)", "");
        return entity;
    }

    /// <summary>The same, for a template of the resource store; null when there is no such template.</summary>
    public static Entity? CreateEntity(string path, Transform? parent)
    {
        if (World.Current.Resources.Template(path) is { } template)
            return CreateEntity(template, parent);
        Log.Info("不存在的template");
        return null;
    }

    public static void SetActive(Entity? entity, bool active) => entity?.SetActive(active);

    public static void SetActive(Component? component, bool active) => component?.Entity.SetActive(active);

    /// <summary>Activates the entity at the index and deactivates all the others.</summary>
    public static void SetActive(IReadOnlyList<Entity?> entities, int index)
    {
        for (var i = 0; i < entities.Count; i++)
            SetActive(entities[i], i == index);
    }

    /// <summary>Destroys the entity at the end of the frame.</summary>
    public static void Destroy(Entity? entity) => entity.OrNull()?.Destroy();

    /// <summary>Destroys the component's whole entity at the end of the frame.</summary>
    public static void Destroy(Component? component) => Destroy(component.OrNull()?.Entity);

    /// <summary>Destroys each component's whole entity at once.</summary>
    public static void Destroy(IEnumerable<Component?> components)
    {
        foreach (var component in components.ToList())
            component.OrNull()?.Entity.DestroyNow();
    }
}
