namespace Encore.Engine;

/// <summary>One run of the game: it owns everything that lives as long as the run, and steps it frame by frame.</summary>
public sealed class World : IDisposable
{
    private static readonly AsyncLocal<World?> current = new();
    private readonly Dictionary<Type, object> state = [];
    private readonly DrawList drawList = new();

    /// <summary>Creates an empty world and makes it the current one.</summary>
    public World(WorldOptions options)
    {
        Options = options;
        MakeCurrent();
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Preferences = new Preferences(Path.Combine(options.Folders.Data, "preferences.json"));
        DelayedCalls = new DelayedCalls(Clock);
        Invokes = new Invokes(Clock);
        Routines = new Routines(Clock);
        Resources = new Resources(new ContentFolder(options.ContentFolder));
        Scenes = new SceneKeeper(Resources);
        Stage = new Stage(Scenes);
        Input = new InputState(Stage, Viewport);
        Rasters = new RasterCache(Viewport, options.BackgroundLoading);
        Tweens = new Tweens(Clock);
        Audio = Provide(new Mixer(this));
    }

    /// <summary>The world that the calling code runs in. Static members of the game forward to it.</summary>
    public static World Current => current.Value ?? throw new InvalidOperationException("No world has been created.");

    public WorldOptions Options { get; }

    public Clock Clock { get; } = new();

    public Random Random { get; }

    public Preferences Preferences { get; }

    public EventBus Bus { get; } = new();

    public DelayedCalls DelayedCalls { get; }

    public Colliders Colliders { get; } = new();

    public Resources Resources { get; }

    public SceneKeeper Scenes { get; }

    public Viewport Viewport { get; } = new();

    public Stage Stage { get; }

    public InputState Input { get; }

    public Camera Camera => field.OrNull() ?? (field = new Entity("Camera").AddComponent<Camera>());

    public Mixer Audio { get; }

    public HostBridge Host { get; } = new();

    public WebRequests Web => State<WebRequests>();

    public bool QuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RasterCache Rasters { get; }

    internal Invokes Invokes { get; }

    internal Routines Routines { get; }

    internal Tweens Tweens { get; }

    /// <summary>The world's one instance of a class, made on first use: the home of what would otherwise be static.</summary>
    public T State<T>() where T : class, new() => Service<T>() ?? Provide(new T());

    /// <summary>Registers what only the surrounding program can give, such as a share sheet.</summary>
    public T Provide<T>(T service) where T : class
    {
        state[typeof(T)] = service;
        return service;
    }

    public T? Service<T>() where T : class => (T?)state.GetValueOrDefault(typeof(T));

    public void MakeCurrent()
    {
        if (current.Value != this)
            current.Value = this;
    }

    /// <summary>Asks the program to end after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame that took the given real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Host.Deliver(Scenes);
        Clock.Advance(seconds);
        Input.BeginFrame();
        Scenes.FinishLoads();
        Audio.Advance(seconds);
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Routines.Resume();
        Invokes.RunDue();
        DelayedCalls.RunDue();
        Tweens.Tick();
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();
        Colliders.ReportOverlaps();
        Lifecycle.RunDestroys();
    }

    /// <summary>Lists what the scene looks like now. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        MakeCurrent();
        drawList.Begin(Viewport, Camera.Background);
        Stage.Draw(drawList);
        return drawList;
    }

    /// <summary>Counts what is alive, so that a leak shows as a number that grows from visit to visit.</summary>
    public (int Entities, int Tweens, int Listeners, int DelayedCalls, int Drawings) Census() =>
        (Scenes.Entities(includeInactive: true).Count(), Tweens.Count, Bus.ListenerCount, DelayedCalls.Count, Rasters.Count);

    public void Dispose()
    {
        MakeCurrent();
        Scenes.DestroyAll();
        foreach (var disposable in state.Values.OfType<IDisposable>().ToList())
            disposable.Dispose();
        state.Clear();
    }
}
