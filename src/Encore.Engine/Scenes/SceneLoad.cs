namespace Encore.Engine.Scenes;

/// <summary>
/// A scene on its way in. It replaces the active one at the start of the first frame in which it is ready and allowed to.
/// </summary>
public sealed class SceneLoad
{
    private readonly Task<EntityBuilder> building;
    private volatile float progress;

    internal SceneLoad(string name, Func<Node> read, bool inBackground)
    {
        Name = name;
        building = new Task<EntityBuilder>(() => Build(read(), inBackground));
        if (inBackground)
            building.Start(TaskScheduler.Default);
        else
            building.RunSynchronously(TaskScheduler.Default);
    }

    public string Name { get; }

    /// <summary>Rises to 0.9 when the scene is ready, and to 1 when it is in place.</summary>
    public float Progress => IsDone ? 1 : building.IsCompleted ? 0.9f : progress;

    public bool AllowActivation { get; set; } = true;

    /// <summary>Whether the load is over: the scene is in place, or its file was broken and the old scene stays.</summary>
    public bool IsDone { get; internal set; }

    internal bool IsReady => building.IsCompleted;

    internal Exception? Failure => building.Exception?.GetBaseException();

    internal EntityBuilder Built => building.Result;

    internal static IEnumerable<(Picture Picture, float Magnification)> PicturesOf(IEnumerable<Entity> roots) => roots
        .SelectMany(root => root.FindAllBelow<Renderer>(includeInactive: true))
        .Select(renderer => renderer.FirstPicture)
        .OfType<(Picture, float)>();

    private EntityBuilder Build(Node file, bool preparePictures)
    {
        var world = World.Current;
        var built = EntityBuilder.Build(world.Resources, file.AsMap());
        foreach (var root in built.Roots)
            root.GetComponent<CanvasScaler>()?.Fit();
        progress = 0.4f;
        if (preparePictures)
        {
            var shown = PicturesOf(built.Roots).ToList();
            var others = built.Pictures.Except(shown.Select(use => use.Picture)).Select(picture => (picture, 1f));
            world.Rasters.Prepare(shown.Concat(others));
        }

        return built;
    }
}
