// Plays every scene, or those named, in the real window; prints what each cost and writes artifacts/bench.json.
using System.Diagnostics;
using System.Text.Json;
using Encore.Bench;
using Encore.Desktop.Native;

const float IdleSeconds = 8;

// As the game does, with the record kept between runs of the benchmark.
CompileAhead.Begin(Path.Combine(TestSetup.ProjectRoot, "artifacts", "bench-cache"));
Memory.KeepTight();
Rasteriser.WarmUp();
SceneMeter meter = null!;
var game = new TestGame(new TestSetup { BackgroundLoading = true, RunFrame = world => meter.RunFrame(world) });
using var window = new GameWindow("Little Encore benchmark", (1334, 750), fullscreen: false);
using var soundCard = SoundCard.Open();
meter = new SceneMeter(window);
game.World.Audio.Output = soundCard;
game.World.Scenes.Entered += Memory.Return;

Console.WriteLine(CompileAhead.FoundRecord ? "compiling ahead from the last run's record" : "no record of a last run: compiling as it goes");
Console.WriteLine($"{"scene",-12}{"load_ms",10}{"logic_p99_ms",14}{"frame_p99_ms",14}{"idle_alloc_bytes",18}");
var scenes = new Dictionary<string, SceneFigures>();
foreach (var scene in args.Length > 0 ? args : game.World.Scenes.BuildOrder)
{
    // As in the game, a scene is loaded with the one before it already gone.
    game.World.Scenes.LoadText("Nothing", "");
    game.Step();
    var figures = scenes[scene] = meter.Measure(game, scene, Play);
    Console.WriteLine(
        $"{scene,-12}{figures.LoadMs,10}{figures.LogicP99Ms,14:F2}{figures.FrameP99Ms,14:F2}{figures.IdleAllocBytes,18}");
}

game.Dispose();
var peakRssMb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024);
Console.WriteLine($"peak_rss_mb {peakRssMb}");
var json = new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower, WriteIndented = true };
File.WriteAllText(
    Path.Combine(TestSetup.ProjectRoot, "artifacts", "bench.json"), JsonSerializer.Serialize(new { scenes, peakRssMb, compiledAhead = CompileAhead.FoundRecord }, json));

// Apart from the scenes, so that it adds nothing to their memory.
MaskMeter.Measure();

static void Play(TestGame game)
{
    var scene = game.Scene;
    for (var waited = 0f; waited < IdleSeconds && game.Scene == scene; waited += TestGame.FrameSeconds)
        game.Step();
    IWalkthrough.All.FirstOrDefault(walkthrough => walkthrough.Scene == scene)?.Play(game);
}
