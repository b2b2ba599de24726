namespace Encore.Engine.Scenes;

/// <summary>Loads scenes, and holds the entities of the active one and those that outlive it.</summary>
public sealed class SceneKeeper(Resources resources)
{
    private const string BuildOrderFile = "build-order.yaml";
    private readonly Queue<SceneLoad> loads = new();

    /// <summary>Raised when a new scene is about to replace the active one, whose entities are all still there.</summary>
    public event Action? Leaving;

    /// <summary>Raised when a new scene's entities have been created, before they start.</summary>
    public event Action? Entered;

    /// <summary>Raised, after the error has been logged, when a scene turns out to be missing or broken.</summary>
    public event Action? LoadFailed;

    public string ActiveName { get; private set; } = "";

    public int ActiveBuildIndex => BuildOrder.ToList().IndexOf(ActiveName);

    /// <summary>Every scene by name: those that the build order lists, then any others. The game begins with the first.</summary>
    public IReadOnlyList<string> BuildOrder => field ??=
    [
        .. (resources.Content.Exists(BuildOrderFile) ? resources.Read<string[]>(resources.ReadYaml(BuildOrderFile)) : [])
            .Union(resources.Content.List("scenes", ".yaml"))
            .Where(Exists),
    ];

    internal List<Transform> RootList { get; } = [];

    public bool Exists(string scene) => !scene.Contains('/') && resources.Content.Exists($"scenes/{scene}.yaml");

    /// <summary>Builds a scene now; it replaces the active one at the start of the next frame.</summary>
    public SceneLoad Load(string scene) => Begin(scene, () => Read(scene), inBackground: false);

    /// <summary>Builds a scene and rasterises its pictures on other threads while the active one plays on.</summary>
    public SceneLoad LoadAsync(string scene) => Begin(scene, () => Read(scene), World.Current.Options.BackgroundLoading);

    /// <summary>Like <see cref="Load"/>, for a scene that is given as text.</summary>
    public SceneLoad LoadText(string name, string yaml) => Begin(name, () => Node.Parse(yaml, name), inBackground: false);

    /// <summary>The first component of a type on an active entity.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.Entity.IsActive && root.FindBelow<T>() is { } found)
                return found;
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Entities(includeInactive).SelectMany(entity => entity.ComponentList).OfType<T>()];

    /// <summary>The first active entity of a name, or whose path ends in the given names with slashes between.</summary>
    public Entity? FindEntity(string name) => Entities().FirstOrDefault(entity => IsAt(entity, name));

    /// <summary>Every entity in the world, each before its own children.</summary>
    public IEnumerable<Entity> Entities(bool includeInactive = false) => RootList
        .Where(root => includeInactive || root.Entity.IsActive)
        .SelectMany(root => root.Entity.Subtree(includeInactive));

    internal void DestroyAll()
    {
        foreach (var root in RootList.ToArray())
            root.Entity.DestroyNow();
    }

    internal void FinishLoads()
    {
        while (loads.TryPeek(out var load) && load is { IsReady: true, AllowActivation: true })
        {
            loads.Dequeue().IsDone = true;
            if (load.Failure is not { } failure)
            {
                Enter(load.Name, load.Built);
                continue;
            }

            Log.Error(failure is ContentException ? failure.Message : $"scene {load.Name}: {failure}");
            LoadFailed?.Invoke();
        }
    }

    private Node Read(string scene) =>
        Exists(scene) ? resources.ReadYaml($"scenes/{scene}.yaml") : throw new ContentException($"there is no scene '{scene}'");

    private SceneLoad Begin(string name, Func<Node> read, bool inBackground)
    {
        var load = new SceneLoad(name, read, inBackground);
        loads.Enqueue(load);
        return load;
    }

    private void Enter(string name, EntityBuilder scene)
    {
        var world = World.Current;
        Callbacks.Run(Leaving);
        while (RootList.Find(root => !root.Entity.SurvivesLoads) is { } old)
            old.Entity.DestroyNow();
        if (!world.DelayedCalls.KeepAlive)
            world.DelayedCalls.KillAll();

        var survivors = SceneLoad.PicturesOf(RootList.Select(root => root.Entity)).Select(use => use.Picture);
        world.Rasters.KeepOnly(scene.Pictures.Concat(survivors).ToHashSet());

        ActiveName = name;
        foreach (var root in scene.Roots)
            root.Transform.Link(null, keepWorldPlace: false);
        foreach (var missing in NameUse.Missing(scene.Names, scene.Roots, name))
            Log.Error(missing);
        world.Lifecycle.Refresh([.. scene.Roots]);
        Callbacks.Run(Entered);
    }

    private static bool IsAt(Entity entity, string path) =>
        path.Contains('/') ? entity.Path.EndsWith('/' + path.TrimStart('/'), StringComparison.Ordinal) : entity.Name == path;
}
