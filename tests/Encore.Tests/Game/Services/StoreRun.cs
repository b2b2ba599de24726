using System.Collections.Concurrent;
using System.Text;
using Encore.Desktop.StandIns;

namespace Encore.Tests.Game.Services;

/// <summary>A run of one edition against the desktop's stand-ins, noting every host call and every HTTP request.</summary>
internal sealed class StoreRun : IHostApplication, IDisposable
{
    public const string Package = "com.littleencore.test";

    /// <summary>Shared, so that each picture is drawn once.</summary>
    public static readonly SamplePublisher Publisher = new(new ContentFolder(new TestSetup().ContentFolder), Package);

    private readonly LoopbackServer server;
    private DesktopHost host = null!;

    // The runner's parallel tests would otherwise leave the pool no thread for a reply.
    static StoreRun() => ThreadPool.SetMinThreads(Environment.ProcessorCount + 32, 32);

    public StoreRun(
        ADType edition, CompanyType brand = CompanyType.Pellamire, string language = "English", (int Width, int Height)? size = null)
    {
        server = new LoopbackServer(request =>
        {
            Requests.Enqueue($"{request.Method} {request.Target} {request.Body}".TrimEnd());
            return Service?.Invoke(request) ?? Publisher.Answer(request);
        });
        Game = new TestGame(new TestSetup
        {
            SystemLanguage = language,
            Size = size ?? (1334, 750),
            Prepare = world =>
            {
                StandInSetup.Install(world, new StoreBuild(edition, brand), server.Root);
                world.Web.Timers = Timers;
                host = (DesktopHost)world.Host.Application!;
                world.Host.Application = this;
            },
            AfterFrame = game => game.World.Web.WhenIdle.Wait(IsPatient ? Timeout.Infinite : 0),
        });
    }

    public TestGame Game { get; }

    public StretchedTimers Timers { get; } = new();

    public List<string> HostCalls { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Answers in the sample publisher's place, unless it returns null.</summary>
    public Func<ServedRequest, ServedReply?>? Service { get; set; }

    /// <summary>Whether every reply arrives before the next frame, which makes each run like the last.</summary>
    public bool IsPatient { get; set; } = true;

    public bool IsHostSilent { get; set; }

    public string Address => server.Root.AbsoluteUri;

    public static ServedReply Says(string text, int status = 200) => new(Encoding.UTF8.GetBytes(text), "text/plain", status);

    public void Call(string method, string? argument)
    {
        HostCalls.Add($"{method} {argument}".TrimEnd());
        if (!IsHostSilent)
            host.Call(method, argument);
    }

    public void OpenAddress(string address)
    {
        HostCalls.Add(address);
        host.OpenAddress(address);
    }

    /// <summary>Sends a message as the host would.</summary>
    public void HostSays(string message, string text = "")
    {
        Game.World.Host.Post(ADManager.Receiver, message, text);
        Game.Step();
    }

    public int Count(string hostCall) => HostCalls.Count(call => call == hostCall);

    /// <summary>Waits for a scene, agreeing to the policy and closing every advert that stands in the way.</summary>
    public TestGame Reach(string scene)
    {
        if (Game.Scene == "")
            Game.Load("Boot");
        string[] ways = ["Consent/Panel/Agree", "Interstitial/Panel/Close", "HouseAdvert/Panel/Close", "Recommended/Panel/Stay"];
        Game.WaitUntil(
            () =>
            {
                if (Time.Frame % 20 == 0 && Array.Find(ways, Game.CanTouch) is { } way)
                    Game.Tap(way);
                return Game.Scene == scene && MySceneLoader.SceneLoaderInstance is null or { Loading: false, FadingIn: false }
                    && Time.Scale == 1 && !Game.IsVisible("HouseAdvert");
            },
            what: $"{scene} is reached");
        return Game;
    }

    /// <summary>Starts up, and goes to a scene through the loader.</summary>
    public TestGame GoTo(string scene)
    {
        if (Game.Scene == "")
            Reach("Start");
        MySceneLoader.LoadScene(scene);
        Game.Step();
        return Reach(scene);
    }

    /// <summary>Starts up, and puts entities written as in a scene file in the title's place.</summary>
    public TestGame WithScene(string yaml)
    {
        if (Game.Scene == "")
            Reach("Start");
        Game.World.Scenes.LoadText("Test", "Stage:\n  use: scene/canvas\n  " + yaml.ReplaceLineEndings("\n  "));
        Game.Step(2);
        return Game;
    }

    /// <summary>
    /// Points the game at a port that nothing can listen on. One that was merely given up might go to another test.
    /// </summary>
    public void StopService() => Game.World.Provide(new PublisherAddress(new Uri("http://127.0.0.1:0")));

    public void Dispose()
    {
        Game.Dispose();
        server.Dispose();
    }
}

/// <summary>Stretches the time that requests are given, so that a busy machine is not taken for a slow service.</summary>
internal sealed class StretchedTimers : TimeProvider
{
    public double Stretch { get; set; } = 30;

    /// <summary>The time that the game gave its latest request.</summary>
    public TimeSpan LastLimit { get; private set; }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        base.CreateTimer(callback, state, (LastLimit = dueTime) * Stretch, period);
}
