/*
 * Follows the player from a won level into photo mode, through taking, saving, sharing or
 * discarding a photo, and back to the victory panel. Most tests start with EnterPhotoMode, which
 * wins the level and taps the panel's camera; Shoot then takes a photo and waits for its preview.
 * Results are read from the picture and cache folders, from the fakes for adverts and sharing, and
 * from the scale of Room, which the zoom changes.
 */
using Encore.Tests.Game.Foundation;

namespace Encore.Tests.Game.DressUp;

/// <summary>From the victory panel into photo mode, and what becomes of a photo.</summary>
public sealed class PhotoModeTests
{
    /// <summary>
    /// The overlay is told to zoom Room alone, so its own buttons keep their size while the scene
    /// grows.
    /// </summary>
    private const string Level = """
        Level:
          Canvas: {}
          CanvasScaler: {}
          Room:
            Backdrop: { picture: title/backdrop }
            Lulu: { picture: cast/lulu }
        Canvas_public_相机: { use: level/overlay, with: { zoom: [/Level/Room] } }
        """;

    /// <summary>
    /// Entering and leaving must mirror each other: the banner goes and comes back, the open and
    /// close events follow suit, and the panel and the shutter are never both left on show.
    /// </summary>
    [Fact]
    public void PhotoModeTakesThePlaceOfTheVictoryPanelAndOfTheBanner()
    {
        var adverts = new FakeAdverts();
        using var game = EnterPhotoMode(adverts.Setup);
        Assert.False(game.IsVisible("VictoryNext"));
        Assert.Equal(("HideBanner", "OpenScreenShot"), (adverts.Calls[^1], ScreenShotEvent.e.EventName));

        game.Tap("LeavePhotoMode");
        game.Wait(2);
        Assert.True(game.IsVictory());
        Assert.False(game.IsVisible("Shutter"));
        Assert.Equal(("ShowBanner", "CloseScreenShot"), (adverts.Calls[^1], ScreenShotEvent.e.EventName));
    }

    [Fact]
    public void ThePhotoHoldsTheSceneWithoutButtons()
    {
        using var game = TestGame.FromYaml(Level);
        // The overlay is switched off for a moment to capture the scene as it looks with no
        // buttons at all. The saved photo must match that pixel for pixel, which also shows that
        // saving loses nothing.
        game.Find("Canvas_public_相机").SetActive(false);
        var bareScene = Screen.Capture();
        game.Find("Canvas_public_相机").SetActive(true);
        WinAndEnterPhotoMode(game);

        Shoot(game);
        game.Screenshot("overlay/preview");
        game.Tap("SavePhoto");
        var saved = Texture.Decode(File.ReadAllBytes(Assert.Single(SavedPhotos(game))))!;
        Assert.True(saved.Pixels.SequenceEqual(bareScene.Pixels));
    }

    [Fact]
    public void SavingNeverOverwritesAndDiscardingWritesNothing()
    {
        using var game = EnterPhotoMode();
        // A file from earlier takes a name of the form that photos get. Two saves and one discard
        // then make three files in all, and the earlier one keeps its text.
        var earlier = Path.Combine(game.World.Options.Folders.Pictures, "Little Encore 001.png");
        SafeFile.Write(earlier, "earlier"u8);
        foreach (var choice in (string[])["SavePhoto", "DiscardPhoto", "SavePhoto"])
        {
            Shoot(game);
            game.Tap(choice);
            game.Wait(1);
            Assert.False(game.IsVisible("Preview"));
        }

        Assert.Equal(3, SavedPhotos(game).Length);
        Assert.Equal("earlier", File.ReadAllText(earlier));
    }

    [Fact]
    public void SharingHandsOverOneFileAndLeavesThePreviewOpen()
    {
        using var game = EnterPhotoMode();
        var sheet = new NotingShareSheet();
        game.World.Provide<IShareSheet>(sheet);
        // With no photo taken yet there is nothing to share, so the sheet must not be called.
        game.Get<ScreenShotManager>().ShareImg();
        game.Wait(0.1f);
        Assert.Empty(sheet.Shared);

        Shoot(game);
        game.Tap("SharePhoto");
        game.Wait(1);
        var file = Path.Combine(game.World.Options.Folders.Cache, "shared img.png");
        Assert.Equal((file, "Thanks for playing", "Enjoy Game!"), Assert.Single(sheet.Shared));
        Assert.Equal(Screen.Size, Texture.Decode(File.ReadAllBytes(file))!.Size);
        Assert.True(game.CanTouch("SavePhoto"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTheGameGoesOn()
    {
        using var game = EnterPhotoMode();
        // With a file standing where the folder belongs, writing must fail. The error is expected
        // in the log, and leaving photo mode must still work.
        File.WriteAllText(game.World.Options.Folders.Pictures, "a file where the folder should be");
        game.ExpectError("can't write");
        Shoot(game);
        game.Tap("SavePhoto");
        game.Wait(1);
        game.Tap("LeavePhotoMode");
        game.WaitUntil(game.IsVictory);
    }

    /// <summary>
    /// The finger's way up of 2.5 units zooms to 1.2, and dragging the knob as far as Closer
    /// reaches the largest scale, 1.4. Closing the corner menu ends photo mode even with a preview
    /// open, and sets the scale back to 1.
    /// </summary>
    [Fact]
    public void FingerAndSliderZoomTheSceneUntilTheCornerMenuEndsPhotoMode()
    {
        using var game = EnterPhotoMode();
        var room = game.Find("Room").Transform;
        game.Press(new Vector2(0, -1.25f));
        game.MoveTo(new Vector2(0, 1.25f));
        game.Release();
        Assert.Equal(1.2f, room.LocalScale.X, 0.01f);

        game.Drag(game.Find("Knob"), to: game.Find("Closer"));
        Assert.Equal(1.4f, room.LocalScale.X, 0.01f);

        Shoot(game);
        game.Tap("OpenMenu");
        game.Wait(0.6f);
        game.Screenshot("overlay/menu");
        game.Tap("CloseMenu");
        game.WaitUntil(game.IsVictory);
        Assert.False(game.IsVisible("Preview"));
        Assert.Equal(Vector3.One, room.LocalScale);
    }

    /// <summary>
    /// The range from 1 to 1.4 is crossed in four steps of 0.1. The first Further and the fifth
    /// Closer find the zoom at its end and change nothing.
    /// </summary>
    [Fact]
    public void EachTapOfAMagnifierZoomsAQuarterOfTheWayAndTheEndsHold()
    {
        using var game = EnterPhotoMode();
        var room = game.Find("Room").Transform;
        var knob = game.Find("Knob").Transform;
        var scales = new List<float>();
        foreach (var magnifier in (string[])["Further", "Closer", "Closer", "Closer", "Closer", "Closer", "Further"])
        {
            var knobWas = knob.Position.X;
            game.Tap(magnifier);
            scales.Add(MathF.Round(room.LocalScale.X, 2));
            // Skips the first tap, which has nothing before it, and taps that changed no scale.
            // For the rest the knob must move right when zooming in and left when zooming out.
            if (scales is [.., var before, var now] && now != before)
                Assert.Equal(now > before, knob.Position.X > knobWas);
        }

        Assert.Equal([1, 1.1f, 1.2f, 1.3f, 1.4f, 1.4f, 1.3f], scales);
    }

    /// <summary>
    /// Three shapes of window, from nearly square to very wide, since corners and controls are
    /// placed by the window's edges.
    /// </summary>
    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1024, 768)]
    [InlineData(2100, 900)]
    public void TheCornersMarkTheWholePhotoAndTheControlsKeepClearOfTheOpenMenu(int width, int height)
    {
        using var game = EnterPhotoMode(new TestSetup { Size = (width, height) });
        var window = game.World.Viewport.WorldBounds;
        var corners = game.Find("Viewfinder").UIRect.WorldBounds;
        // Adds up how far two opposite corners are off, so neither may stray from the window.
        Assert.True(Vector2.Distance(window.Min, corners.Min) + Vector2.Distance(window.Max, corners.Max) < 0.001f);
        Shoot(game);
        Assert.Equal(Screen.Size, game.Get<MyValidationCanvas>().m_Texture.Picture!.Size);
        game.Tap("DiscardPhoto");
        game.Wait(1);

        game.Tap("OpenMenu");
        game.Wait(0.6f);
        string[] controls = ["Closer", "Further", "ZoomSlider", "Shutter", "LeavePhotoMode"];
        // Only the menu items that are visible are held against the controls; a hidden one can't
        // cover anything.
        foreach (var item in game.Find("CornerMenu").FindAllBelow<ButtonItem>().Where(item => game.IsVisible(item)))
        {
            Assert.All(controls, control => Assert.False(
                item.UIRect.WorldBounds.Overlaps(game.Find(control).UIRect.WorldBounds), $"{item.Name} lies on {control}"));
        }
    }

    [Fact]
    public void TheShutterGrowsWhereTheVictorysCameraShrinks()
    {
        using var game = TestGame.FromYaml(Level);
        game.Step();
        VictoryView.Instance.Victory();
        game.WaitUntil(game.IsVictory);
        var camera = game.Find("VictoryPhoto");
        var shutter = game.Find("Shutter");
        game.Tap(camera);
        // Looks at each frame of the change-over, as a jump would show only in the frames where
        // both cameras are visible. The last check makes sure that the change was completed, since
        // the loop alone would pass if they never met.
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            if (game.IsVisible(camera) && game.IsVisible(shutter))
            {
                var apart = camera.UIRect.WorldBounds.Center - shutter.UIRect.WorldBounds.Center;
                Assert.True(apart.Length() < 0.05f, $"two cameras {apart.Length() * 100:0} apart in frame {frame}");
            }
        }

        Assert.True(game.CanTouch(shutter) && !game.IsVisible(camera));
    }

    [Fact]
    public void AScenesOwnButtonCanOpenPhotoModeAndShootWithoutTheBanner()
    {
        // The empty first line is needed: it ends the last line of Level, so that Extras starts a
        // new entry beside it.
        const string ownButton = """

            Extras:
              Canvas: {}
              CanvasScaler: {}
              Snap:
                touch: true
                ScreenShotShowBtn: {}
                ScreenshotSound: {}
                Button: { onClick: [ScreenShotShowBtn.ShowScreenShot, ScreenshotSound.Sound] }
            """;
        var adverts = new FakeAdverts();
        using var game = TestGame.FromYaml(Level + ownButton, adverts.Setup);
        game.Tap("Snap");
        Assert.True(game.World.Audio.Effects.IsPlaying("拍照"));
        game.WaitUntil(() => game.CanTouch("Shutter"));

        adverts.Calls.Clear();
        // The second call comes while the first is still at work, and must not hide and show the
        // banner another time. The list was cleared above so that only the calls of this capture
        // are counted.
        MyValidationCanvas.Instance!.CaptureWithHideBanner();
        MyValidationCanvas.Instance.CaptureWithHideBanner();
        game.WaitUntil(() => game.CanTouch("DiscardPhoto"));
        Assert.Equal(["HideBanner", "ShowBanner"], adverts.Calls);
    }

    private static TestGame EnterPhotoMode(TestSetup? setup = null)
    {
        var game = TestGame.FromYaml(Level, setup);
        WinAndEnterPhotoMode(game);
        return game;
    }

    /// <summary>
    /// Needs a scene with the overlay switched on. The wait after the tap lets the panel give way
    /// before a test uses the photo controls.
    /// </summary>
    private static void WinAndEnterPhotoMode(TestGame game)
    {
        game.Step();
        VictoryView.Instance.Victory();
        game.WaitUntil(game.IsVictory);
        game.Screenshot("overlay/victory");
        game.Tap("VictoryPhoto");
        game.Wait(2.5f);
        game.Screenshot("overlay/photo-mode");
    }

    private static void Shoot(TestGame game)
    {
        game.Tap("Shutter");
        game.Wait(1);
    }

    private static string[] SavedPhotos(TestGame game) => Directory.GetFiles(game.World.Options.Folders.Pictures);

    /// <summary>
    /// Takes the place of the system's share sheet and keeps what it is handed, so that a test can
    /// check the file, the subject and the text.
    /// </summary>
    private sealed class NotingShareSheet : IShareSheet
    {
        public List<(string, string, string)> Shared { get; } = [];

        public void Share(string file, string subject, string text) => Shared.Add((file, subject, text));
    }
}
