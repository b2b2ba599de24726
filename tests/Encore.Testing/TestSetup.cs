using System.Reflection;

namespace Encore.Testing;

/// <summary>The machine that a test pretends to run on.</summary>
public sealed record TestSetup
{
    public static string ProjectRoot { get; } = FindProjectRoot();

    public (int Width, int Height) Size { get; init; } = (1334, 750);

    public string SystemLanguage { get; init; } = "English";

    public int Seed { get; init; } = 1;

    public string ContentFolder { get; init; } = Path.Combine(ProjectRoot, "content");

    /// <summary>A data folder to start from; without one the game gets a fresh folder, which goes with it.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs on the new world before any scene is loaded: the place to store preferences or provide services.</summary>
    public Action<World>? Prepare { get; init; }

    /// <summary>Runs after every frame, for drawing it or for checking something all the way through.</summary>
    public Action<TestGame>? AfterFrame { get; init; }

    /// <summary>Runs when the finger is about to come down, with the entity that it is meant for. It may let time pass.</summary>
    public Action<TestGame, Entity>? BeforePress { get; init; }

    /// <summary>Runs a frame. The benchmark puts its stopwatch and its window around this.</summary>
    public Action<World> RunFrame { get; init; } = world => world.Step(TestGame.FrameSeconds);

    /// <summary>Whether the player lets a thing that is sliding in come to rest before pressing it.</summary>
    public bool IsPatient { get; init; }

    public bool BackgroundLoading { get; init; }

    /// <summary>The game's assembly, and that of the tests, whose fixtures may be components too.</summary>
    internal static Assembly[] Assemblies =>
    [
        Assembly.Load("Encore.Game"),
        .. AppDomain.CurrentDomain.GetAssemblies().Where(assembly => assembly.GetName().Name == "Encore.Tests"),
    ];

    private static string FindProjectRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Encore.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests must run inside the project.");
        return folder.FullName;
    }
}
