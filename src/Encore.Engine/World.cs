namespace Encore.Engine;

/// <summary>One run of the game: it owns everything that lives as long as the run, and steps it frame by frame.</summary>
public sealed class World : IDisposable
{
    private static readonly AsyncLocal<World?> current = new();
    private readonly Dictionary<Type, object> state = [];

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

    public SceneManager Scenes { get; } = new();

    public Mixer Audio { get; }

    public bool QuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();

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
        Clock.Advance(seconds);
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

    public void Dispose()
    {
        MakeCurrent();
        Scenes.DestroyAll();
        foreach (var disposable in state.Values.OfType<IDisposable>().ToList())
            disposable.Dispose();
        state.Clear();
    }
}
