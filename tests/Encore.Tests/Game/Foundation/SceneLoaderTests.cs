/*
 * Checks the journey between scenes: LoadScene darkens the screen, enters the Loading scene, then
 * enters the target and lights the screen again. The tests watch this path through the Entered
 * event, the loader's own state and the calls noted by FakeAdverts. They also cover delayed calls
 * left over from the old scene, missing or broken scenes, adverts that hold up the change, and a
 * reload that bypasses the loader. The loader is a shared instance, so a scene containing one must
 * be open before Loader is used.
 */
namespace Encore.Tests.Game.Foundation;

/// <summary>The way from one scene to the next.</summary>
public sealed class SceneLoaderTests
{
    private const string Origin = "Thing: { picture: ui/play }";

    /// <summary>
    /// Read afresh on each use, because every test has a different game and loader.
    /// </summary>
    private static MySceneLoader Loader => MySceneLoader.Instance!;

    [Fact]
    public void ScenesChangeOnlyInTheDarkEvenWhileTheGameIsHeld()
    {
        var adverts = new FakeAdverts();
        using var game = TestGame.OnCanvas(Origin, adverts.Setup);
        var changes = new List<(string Scene, float Darkness, double Second)>();
        // Notes the fader's alpha at the moment of entry. Times are rounded to half seconds, so
        // the exact frame does not matter.
        game.World.Scenes.Entered += () =>
            changes.Add((game.Scene, Loader.FadeImage!.Color.A, Math.Round(Time.UnscaledNow * 2) / 2));
        // With game time stopped, the loader can advance on unscaled time alone.
        Time.Scale = 0;
        MySceneLoader.LoadScene("Map");
        // A request made while another load is running is ignored, so the journey still ends at
        // Map.
        MySceneLoader.LoadScene("Start");
        game.WaitForScene("Map");

        (string, float, double)[] expected = [("Loading", 1, 1), ("Map", 1, 3.5)];
        // Loading is entered after 1 second and Map at 3.5, both with the fader fully opaque.
        Assert.Equal(expected, changes);
        Assert.Equal(["OnSceneLoadStart", "OnSceneLoadEnd"], adverts.Calls.Where(call => call != "ShowBanner"));
        Assert.False(game.IsVisible("Fader") || game.IsVisible("Screens"));
    }

    [Fact]
    public void NoStepOfTheOldSceneRunsInTheNewOne()
    {
        using var game = TestGame.OnCanvas(Origin);
        // Kept alive across scenes, so that pending calls are not lost merely because their owner
        // is destroyed.
        MyDelayInvoke.Init(keepAlive: true);
        var ran = false;
        // Falls due during the fade, when the old scene is already being left.
        MyDelayInvoke.Run(0.2f, () => ran = true);
        MySceneLoader.LoadScene("Start");
        game.Wait(0.5f);
        // Falls due 4.5 seconds after the load began, once the scene has changed.
        MyDelayInvoke.Run(4, () => ran = true);
        game.Wait(6);
        Assert.False(ran);
    }

    [Fact]
    public void AMissingSceneLeavesThePresentOnePlayable()
    {
        using var game = TestGame.OnCanvas(Origin);
        game.ExpectError("Nowhere");
        var ran = false;
        MyDelayInvoke.Run(1, () => ran = true);
        MySceneLoader.LoadScene("Nowhere");
        game.Wait(2);
        // A failed load must not drop the pending call or leave touches blocked.
        Assert.True(ran && game.CanTouch("Thing"));

        // A real load afterwards shows that the loader is not stuck in its loading state.
        MySceneLoader.LoadScene("Map");
        game.WaitForScene("Map");
    }

    [Fact]
    public void ABrokenSceneLeadsBackToWhereThePlayerCameFrom()
    {
        var content = Directory.CreateTempSubdirectory("encore-content-");
        var scenes = content.CreateSubdirectory("scenes").FullName;
        File.WriteAllText(Path.Combine(scenes, "Home.yaml"), "Room/:");
        File.WriteAllText(Path.Combine(scenes, "Loading.yaml"), "Wait/:");
        File.WriteAllText(Path.Combine(scenes, "Broken.yaml"), "Room: { picture: missing }");
        using var game = TestGame.Open("Home", new TestSetup { ContentFolder = content.FullName });
        var loader = new Entity("Loader");
        // The home-made scenes contain no loader, so one is assembled here with a fade image.
        loader.Add(new MySceneLoader { FadeImage = new Entity("Fader", loader.Transform).AddComponent<Image>() });

        game.ExpectError("Broken.yaml:1");
        MySceneLoader.LoadScene("Broken");
        // Home is also the starting scene, so waiting for it straight away could succeed before
        // the journey had begun.
        game.WaitUntil(() => game.Scene == "Loading");
        game.WaitForScene("Home");
        content.Delete(recursive: true);
    }

    [Theory]
    [InlineData(ADType.Brackwell, true)]
    [InlineData(ADType.Ferrowin, false)]
    public void OnlyOneEditionWaitsForANativeAdvertOrAsksForAReview(ADType edition, bool uses)
    {
        // The names are in lower case and the fake compares exactly, so the loader has to ask with
        // lower-case names.
        var adverts = new FakeAdverts { Edition = edition, NativeAdvertScene = "map", ReviewScene = "start" };
        using var game = TestGame.OnCanvas(Origin, adverts.Setup);
        var advert = new HeldAdvert();
        Loader.yuanSheng = new Entity("HeldAdvert", Loader.LoadingScreen!.Transform);
        Loader.yuanSheng.Add(advert);

        MySceneLoader.LoadScene("Map");
        // Far longer than the usual change, so a scene still at Loading is being held by the
        // advert.
        game.Wait(10);
        Assert.Equal(uses ? "Loading" : "Map", game.Scene);
        // Where the edition shows no native advert, Play was not called and Finish is null.
        advert.Finish?.Invoke();
        game.WaitForScene("Map");
        Assert.DoesNotContain("ShowReview", adverts.Calls);

        MySceneLoader.LoadScene("Start");
        // Checked without waiting: the review is asked for as the load starts, not on arrival.
        Assert.Equal(uses, adverts.Calls.Contains("ShowReview"));
    }

    [Fact]
    public void AFadeReversedHalfwayEndsOnItsNextStep()
    {
        using var game = TestGame.OnCanvas(Origin);
        Loader.BeginFadeIn();
        game.Wait(0.4f);
        Loader.BeginFadeOut();
        game.Step();
        // Fading out means towards black. After the reversal a single step completes it, rather
        // than a whole new fade.
        Assert.Equal((false, Color.Black), (Loader.FadingOut, Loader.FadeImage!.Color));
    }

    [Fact]
    public void InVRModeTheCameraDarkensItsWholeView()
    {
        using var game = TestGame.FromYaml("Loader: { MySceneLoader: { VRMode: true, FadeMaterial: {} } }");
        // Lets the opening fade finish, so the first capture shows the lit view.
        game.Wait(1.1f);
        var lit = Screen.Capture().GetPixel(5, 5);
        Loader.BeginFadeOut();
        game.Wait(1.1f);
        Assert.Equal<Color>(Color.Black, Screen.Capture().GetPixel(5, 5));
        Assert.NotEqual<Color>(Color.Black, lit);
    }

    [Fact]
    public void TheReloadButtonStartsTheSceneAfreshWithoutTheLoader()
    {
        var adverts = new FakeAdverts();
        using var game = TestGame.Open("Loading", adverts.Setup);
        var button = game.Find("Backdrop");
        button.AddComponent<Button>();
        button.AddComponent<ReloadScene>();
        // Gives the components just added a step to start before the tap.
        game.Step();
        game.Tap(button);
        game.Wait(1.2f);
        Assert.True(button.IsDestroyed && game.CanTouch("Backdrop"));
        // The loader reports to the advert layer when a load starts, so an empty list shows that
        // it took no part.
        Assert.Empty(adverts.Calls);
    }

    [Fact]
    public void UnlessAskedToWaitForTheDarkTheNewSceneStartsBehindTheLoadingScreen()
    {
        using var game = TestGame.OnCanvas(Origin);
        Loader.ActivateWhenDark = false;
        MySceneLoader.LoadScene("Map");
        game.WaitUntil(() => game.Scene == "Map");
        // The reverse of the default: Map is already running while the loading screen covers it
        // and the fader is not in use.
        Assert.True(Loader.Loading && game.IsVisible("Screens") && !game.IsVisible("Fader"));
        game.WaitForScene("Map");
    }

    /// <summary>
    /// Keeps the callback it is given without calling it, so the test decides when the advert ends.
    /// </summary>
    private sealed class HeldAdvert : Component, INativeAdvertScreen
    {
        public Action? Finish { get; private set; }

        public void Play(Action finAction) => Finish = finAction;
    }
}
