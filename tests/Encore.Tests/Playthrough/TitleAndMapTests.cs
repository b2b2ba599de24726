/*
 * Drives the game through Boot, Start, Loading and Map, and tries the choices a player can make
 * there: language, music and stop. Whether a choice lasts is checked by restarting the game or
 * loading the scene again, then reading what is shown or stored. The map tests work on
 * MapSceneTemplate, whose buttons, marks and sceneNames belong together by index, and some write
 * the stored progress before they tap. The last test builds a small MapManager from text instead
 * of opening a scene.
 */
namespace Encore.Tests.Playthrough;

/// <summary>From the first scene over the title to the map, and from the map to its stops.</summary>
public sealed class TitleAndMapTests
{
    [Theory]
    [InlineData(1334, 750, "English")]
    [InlineData(1024, 768, "ChineseSimplified")]
    [InlineData(1680, 720, "English")]
    public void AFreshStartLeadsOverTheTitleToAMapWithEveryStopInReach(int width, int height, string language)
    {
        using var game = TestGame.Open("Boot", new TestSetup { Size = (width, height), SystemLanguage = language });
        game.Wait(0.5f);
        game.Screenshot("shell/1-boot");
        game.WaitForScene("Start");
        // Bounds the stay on the boot scene: the clock must read 0.8 to 2 s on arrival at the
        // title, and half a second of that was waited above.
        Assert.InRange(Time.UnscaledNow, 0.8f, 2);
        game.Wait(3.5f);
        game.Screenshot("shell/2-title");
        Assert.Equal(language == "English" ? "logo-english" : "logo-chinese", game.Get<Image>("Logo").Picture!.Name);

        game.Tap("StartButton");
        game.WaitUntil(() => game.Scene == "Loading");
        game.Wait(1.2f);
        game.Screenshot("shell/3-loading");
        game.WaitForScene("Map");
        game.Wait(1);
        game.Screenshot("shell/4-map");
        var map = game.Get<MapSceneTemplate>();
        // A stop can be tapped by its button or by its mark on the road, so both lists are
        // checked, at each screen shape.
        Assert.All(map.buttons, stop => Assert.True(game.CanTouch(stop)));
        Assert.All(map.marks, mark => Assert.True(game.CanTouch(mark)));

        game.Tap("Home");
        game.WaitForScene("Start");
    }

    [Fact]
    public void TheChoiceOfLanguageShowsAtOnceAndSurvivesARestart()
    {
        using var game = TestGame.Open("Start");
        game.Wait(3);
        game.Tap("LanguageButton");
        game.Screenshot("shell/5-languages");
        // While the languages are open, the play button beneath them must not take a touch.
        Assert.False(game.CanTouch("StartButton"));
        Assert.True(game.IsVisible("English/Chosen/Tick") && game.IsVisible("English/Chosen/Frame"));
        Assert.False(game.IsVisible("Chinese/Chosen"));
        game.Tap("Card/Chinese");
        // Checked before waiting for the scene, so the logo must change with the tap itself and
        // not only when the title is loaded again.
        Assert.Equal("logo-chinese", game.Get<Image>("Logo").Picture!.Name);
        game.WaitForScene("Start");
        Assert.False(game.IsVisible("LanguagePanel"));
        game.Wait(3);
        game.Tap("LanguageButton");
        Assert.True(game.IsVisible("Chinese/Chosen/Tick") && game.IsVisible("Chinese/Chosen/Frame"));
        Assert.False(game.IsVisible("English/Chosen"));
        game.Tap("CloseLanguages");

        // The new run has only the stored choice to go by, so the Chinese label on the kitchen's
        // stop shows that the choice was saved.
        game.Restart("Map");
        Assert.Equal("厨房", game.Find("Kitchen").FindBelow<Text>()!.Value);
    }

    [Fact]
    public void EveryLoadingScreenSpeaksTheLanguageLastChosen()
    {
        using var game = TestGame.Open("Start");
        // Chinese comes first because the title starts in English: choosing English at once would
        // show no change. The switch back then proves that the latest choice wins, also for the
        // loading screen on the way to the map.
        Choose("Chinese", says: "出发啦！");
        Choose("English", says: "Here we go!");
        game.Tap("StartButton");
        AssertLoadingSays("Here we go!");

        void Choose(string language, string says)
        {
            game.Wait(3);
            game.Tap("LanguageButton");
            game.Tap($"Card/{language}");
            AssertLoadingSays(says);
            game.WaitForScene("Start");
        }

        void AssertLoadingSays(string words)
        {
            // Must be called right after the tap that starts the loading, while the loading scene
            // is still to come or on show.
            game.WaitUntil(() => game.Scene == "Loading");
            game.Wait(0.5f);
            Assert.True(game.IsVisible("Word"));
            Assert.Equal(words, game.Get<Text>("Word").Value);
        }
    }

    [Fact]
    public void EachToyOfTheTitleSparklesUnderTheFingerThatTapsIt()
    {
        using var game = TestGame.Open("Start");
        game.Wait(3);
        var toys = game.World.Scenes.FindAll<MyButtonClickAnim>().Where(toy => toy.particleName != "").ToList();
        Assert.True(toys.Count >= 5);
        foreach (var toy in toys)
        {
            // The sparkles already present are noted before the tap. Taking them away afterwards
            // leaves just the new ones, and there must be exactly one for the toy.
            var before = game.World.Scenes.FindAll<DestroyByTime>();
            game.Tap(toy);
            var sparkle = Assert.Single(game.World.Scenes.FindAll<DestroyByTime>().Except(before));
            // The sparkle has to appear within one world unit of the finger, so one placed
            // elsewhere on the title fails.
            Assert.InRange(Vector2.Distance(sparkle.Transform.Position.XY(), game.Finger), 0, 1);
            game.Wait(0.6f);
        }
    }

    [Fact]
    public void TheMusicButtonSilencesTheGameUntilItIsTappedAgain()
    {
        using var game = TestGame.Open("Start");
        game.Wait(3);
        Assert.NotNull(game.World.Audio.Music.Current);
        game.Tap("MusicButton");

        // The restart comes between the two taps, so the silence must be read from storage and the
        // second tap must undo a stored setting.
        game.Restart("Start");
        game.Wait(3);
        Assert.False(game.World.Audio.Music.IsMusicOn);
        Assert.Equal("music-off", game.Get<Image>("MusicButton").Picture!.Name);
        game.Tap("MusicButton");
        Assert.True(game.World.Audio.Music.IsMusicOn);
    }

    [Fact]
    public void EveryStopCanBeEnteredAndLeftInOneRun()
    {
        using var game = TestGame.Open("Boot");
        game.GoToMap();
        // The names come from the first map and serve for the whole round, although each stop
        // entered and left brings up a new map.
        foreach (var scene in game.Get<MapSceneTemplate>().sceneNames)
        {
            game.EnterStop(scene);
            game.Wait(2);
            game.LeaveByCornerMenu();
        }

        // No victory is played here, so entering and leaving a stop is enough to store it. The
        // last one visited has index 8.
        Assert.Equal(8, PlayerSaveData.GetLastLevel());
    }

    [Theory]
    [InlineData(0, 4, 1334, 750)]
    [InlineData(2, 8, 1024, 768)]
    [InlineData(8, 0, 1680, 720)]
    [InlineData(3, 3, 1024, 768)]
    [InlineData(99, 5, 1680, 720)]
    public void TheVanDrivesToTheFirstStopTappedAndWaitsThereNextTime(int last, int chosen, int width, int height)
    {
        // Stored before the map opens, so that the van is placed by it. The rows include 99, which
        // is no stop's index, and 3 to 3, where the van already stands at the stop tapped.
        var setup = new TestSetup { Size = (width, height), Prepare = _ => PlayerSaveData.SetLastLevel(last) };
        using var game = TestGame.Open("Map", setup);
        game.Wait(2);
        var map = game.Get<MapSceneTemplate>();
        game.Tap(map.buttons[chosen]);
        // A second tap on another stop while the first is being carried out. No row chooses stop
        // 1, so a map that obeyed this tap would fail the checks on the name and the van.
        game.Tap(map.marks[1]);
        game.Wait(2.3f);
        game.Screenshot($"shell/6-zoom-{chosen}");
        Assert.Equal(map.sceneNames[chosen], map.levelName);
        Assert.True(game.IsVisible("Van"));
        AssertVanAt(chosen);
        var backdrop = game.Find("Backdrop").UIRect.WorldBounds;
        // The backdrop must still cover the whole screen after the zoom; a bare edge would make
        // the intersection smaller than the screen.
        Assert.Equal(Screen.WorldBounds, backdrop.Intersect(Screen.WorldBounds));

        game.Load("Map");
        AssertVanAt(chosen);

        // The player and the marks are looked up at each call, because the second call runs on a
        // freshly loaded map.
        void AssertVanAt(int stop) => Assert.InRange(
            Vector3.Distance(game.Find("Player").Transform.Position, game.Get<MapSceneTemplate>().marks[stop].Position), 0, 0.02f);
    }

    [Theory]
    [InlineData(null, 1, true)]
    [InlineData(null, 2, false)]
    [InlineData(-1, 0, true)]
    [InlineData(-1, 1, false)]
    public void OnAMapWithLocksOnlyTheStopAfterTheHighestPassedOpens(int? passed, int stop, bool opens)
    {
        using var game = TestGame.Open("Map");
        // The key is changed after the map has opened and before the tap. Without a key the
        // highest stop passed counts as 0, so stop 1 opens and stop 2 does not; with -1 only stop
        // 0 opens.
        game.World.Preferences.DeleteKey("PassedLevel");
        if (passed is { } level)
            game.World.Preferences.SetInt("PassedLevel", level);
        game.Wait(2);
        var map = game.Get<MapSceneTemplate>();
        game.Tap(map.marks[stop]);
        Assert.Equal(opens, map.LevelBtnIsClicked);
    }

    [Fact]
    public void TheOtherKindOfMapStoresEveryChoiceButLoadsOnce()
    {
        // Buttons and scene names pair up by position: Airliner stands for KeJi and Helicopter for
        // ZhiShengJi.
        using var game = TestGame.OnCanvas("""
            Chooser: { MapManager: { btnArray: [Airliner, Helicopter], sceneNameArray: [KeJi, ZhiShengJi] } }
            Airliner: { use: ui/round-button, at: [-200, 0] }
            Helicopter: { use: ui/round-button, at: [200, 0] }
            """);

        // This game has no such scene, so each attempt to load it leaves an error to count.
        game.ExpectError("FenJian");
        game.Tap("Airliner");
        game.Tap("Helicopter");
        game.Wait(3);
        // The name stored is that of the second tap, while the single error shows that the two
        // taps led to one attempt to load.
        Assert.Equal("ZhiShengJi", PlayerSaveDataEx.GetGameName());
        Assert.Single(game.Errors);
    }
}
