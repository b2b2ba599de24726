using System.Runtime.CompilerServices;

namespace Encore.Testing;

/// <summary>A whole run of the game without a window, on a stepped clock. Any error that is not expected fails the test.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;
    private readonly TestSetup setup;
    private readonly List<string> unexpected = [];
    private readonly List<string> expected = [];

    /// <summary>Starts a world with no scene.</summary>
    public TestGame(TestSetup? setup = null)
    {
        this.setup = setup ?? new TestSetup();
        DataFolder = this.setup.DataFolder ?? Directory.CreateTempSubdirectory("encore-").FullName;
        World = CreateWorld();
    }

    public World World { get; private set; }

    public string DataFolder { get; }

    public string Scene => World.Scenes.ActiveName;

    /// <summary>Every line that has been logged, of any level.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>Every error that has been logged.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Opens a scene of the game and runs its first frame.</summary>
    public static TestGame Open(string scene, TestSetup? setup = null) => new TestGame(setup).Load(scene);

    /// <summary>Opens a scene whose entities, given as in a scene file, stand on an otherwise empty canvas.</summary>
    public static TestGame OnCanvas(string yaml, TestSetup? setup = null) =>
        FromYaml("Canvas:\n  Canvas: {}\n  CanvasScaler: {}\n  " + yaml.ReplaceLineEndings("\n  "), setup);

    /// <summary>Opens a whole scene given as text and runs its first frame.</summary>
    public static TestGame FromYaml(string yaml, TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.World.Scenes.LoadText("Test", yaml);
        game.Step();
        return game;
    }

    /// <summary>Goes straight to a scene, without fades.</summary>
    public TestGame Load(string scene)
    {
        World.MakeCurrent();
        World.Scenes.Load(scene);
        Step();
        return this;
    }

    /// <summary>Ends the program and starts it again on the same data folder, with no scene unless one is named.</summary>
    public void Restart(string? scene = null)
    {
        World.Dispose();
        World = CreateWorld();
        if (scene is not null)
            Load(scene);
    }

    /// <summary>Lets errors that contain a text pass from now on. At least one must have come by the end of the test.</summary>
    public void ExpectError(string part) => expected.Add(part);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            setup.RunFrame(World);
            setup.AfterFrame?.Invoke(this);
            FailOnErrors();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.01f));

    /// <summary>Lets time pass until something is so, and fails if it isn't in time.</summary>
    public void WaitUntil(Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > timeout)
                Fail($"After {timeout} s in {Scene}, still not: {what}");
            Step();
        }
    }

    /// <summary>Saves the screen as artifacts/screens/NAME.png, when the variable ENCORE_SCREENS is set.</summary>
    public void Screenshot(string name)
    {
        if (Environment.GetEnvironmentVariable("ENCORE_SCREENS") is null or "")
            return;
        var language = setup.SystemLanguage == "English" ? "" : "-zh";
        var shape = World.Viewport.Size == Viewport.Layout ? "" : $"-{World.Viewport.Width}x{World.Viewport.Height}";
        var picture = Screen.Capture().EncodePng();

        // Tests in parallel may take the same moment of the same scene.
        lock (ScreenshotWriting)
            SafeFile.Write(Path.Combine(TestSetup.ProjectRoot, "artifacts", "screens", $"{name}{language}{shape}.png"), picture);
    }

    private static readonly Lock ScreenshotWriting = new();

    /// <summary>Fails the test, leaving a picture of the moment when screenshots are on.</summary>
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    public void Fail(string message)
    {
        Screenshot($"failed/{Scene}");
        expected.Clear();
        Assert.Fail(message);
    }

    public void Dispose()
    {
        World.Dispose();
        if (setup.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        FailOnErrors();
        foreach (var part in expected)
            Assert.Contains(Errors, error => error.Contains(part, StringComparison.Ordinal));
    }

    private World CreateWorld()
    {
        var world = new World(new WorldOptions
        {
            ContentFolder = setup.ContentFolder,
            Folders = UserFolders.Beneath(DataFolder),
            Assemblies = TestSetup.Assemblies,
            SystemLanguage = setup.SystemLanguage,
            ApplicationId = "com.littleencore.test",
            Seed = setup.Seed,
            BackgroundLoading = setup.BackgroundLoading,
            Log = Record,
        });
        world.Viewport.Resize(setup.Size.Width, setup.Size.Height);
        setup.Prepare?.Invoke(world);
        return world;
    }

    private void Record(LogLevel level, string line)
    {
        lock (LogLines)
        {
            LogLines.Add(line);
            if (level != LogLevel.Error)
                return;
            Errors.Add(line);
            unexpected.Add(line);
        }
    }

    private void FailOnErrors()
    {
        if (unexpected.Count == 0)
            return;
        var errors = unexpected.FindAll(error => !expected.Exists(part => error.Contains(part, StringComparison.Ordinal)));
        unexpected.Clear();
        if (errors.Count > 0)
            Fail($"Logged in {Scene}:\n{string.Join('\n', errors.Take(5))}");
    }
}
