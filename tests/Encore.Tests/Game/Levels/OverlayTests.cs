/*
 * Checks the `level/overlay` prefab laid over a small level with one touchable Toy, and the debug
 * aids that raise a victory without it. Tests build a TestGame from YAML, advance simulated time
 * with Wait and Step, and ask what can be seen or touched. The victory is raised through the
 * static VictoryView.Instance, which is read after the game has been built. Waits after taps
 * matter, because panels take time to come and go.
 */
namespace Encore.Tests.Game.Levels;

/// <summary>The corner menu and the victory panel that lie over every level.</summary>
public sealed class OverlayTests
{
    private const string Level = """
        Level: { Canvas: {}, CanvasScaler: {}, Toy: { picture: ui/star } }
        Canvas_public_相机: { use: level/overlay }
        """;

    /// <summary>
    /// The second round shows that the menu opens again after either way of closing it, and its
    /// first wait lets the closing from round one finish.
    /// </summary>
    [Theory]
    [InlineData("CloseMenu")]
    [InlineData("Toy")]
    public void TheOpenMenuShieldsTheLevelUntilItIsClosed(string closer)
    {
        using var game = TestGame.FromYaml(Level);
        for (var round = 0; round < 2; round++)
        {
            game.Wait(0.6f);
            Assert.True(game.CanTouch("Toy") && !game.CanTouch("ToMap"));
            game.Tap("OpenMenu");
            game.Wait(0.6f);
            Assert.True(game.CanTouch("ToMap") && !game.CanTouch("Toy"));
            // Taps a position instead of a name because the Toy is out of reach under the open
            // menu. In the "Toy" row the tap lands on what covers the toy, and that closes the
            // menu.
            game.Tap(game.Find(closer).Transform.Position.XY());
        }

        game.Wait(0.6f);
        Assert.False(game.IsVisible("VictoryNext"));
        game.LeaveByCornerMenu();
    }

    [Fact]
    public void TheVictoryPanelWaitsUnseenAndLeadsToTheMap()
    {
        using var game = TestGame.FromYaml(Level);
        game.Wait(1);
        Assert.False(game.IsVictory() || game.IsVisible("Celebration"));
        VictoryView.Instance.Victory();
        game.Wait(1);
        Assert.True(game.IsVisible("Celebration") && !game.CanTouch("Toy"));
        game.LeaveByVictory();
        Assert.Equal("Map", game.Scene);
    }

    [Fact]
    public void TheConfettiFliesOnceAVictoryAndPhotoModeStopsIt()
    {
        using var game = TestGame.FromYaml(Level);
        var cannon = game.Get<ParticleSystem>("CannonLeft");
        var rain = game.Get<ParticleSystem>("Sky");
        game.Step();
        VictoryView.Instance.Victory();
        game.Wait(0.5f);
        Assert.True(cannon.ParticleCount > 0 && rain.IsPlaying);
        // Four seconds after the victory the cannon's pieces are gone, so a count above zero
        // further down would mean that it had fired again.
        game.Wait(3.5f);
        Assert.Equal(0, cannon.ParticleCount);

        // The menu closed over the victory brings its panel back, and the way back from photo mode does too.
        game.Tap("OpenMenu");
        game.Wait(0.6f);
        game.Tap("CloseMenu");
        game.WaitUntil(game.IsVictory);
        game.TapWhenReady("VictoryPhoto");
        Assert.False(rain.IsPlaying);
        game.TapWhenReady("LeavePhotoMode");
        game.WaitUntil(game.IsVictory);
        game.Wait(0.5f);
        Assert.Equal(0, cannon.ParticleCount);
        Assert.False(rain.IsPlaying);
    }

    /// <summary>
    /// Changes from the victory to photo mode and back, looking for moments when controls of both
    /// panels are visible in the same place.
    /// </summary>
    [Fact]
    public void PhotoModeAndTheVictoryMakeWayForEachOtherWithNoControlOverTheOther()
    {
        string[] victory = ["Ribbon", "StarLeft", "StarRight", "VictoryPhoto", "VictoryNext"];
        string[] photo = ["Further", "ZoomSlider", "Closer", "Shutter", "LeavePhotoMode"];
        using var game = TestGame.FromYaml(Level);
        VictoryView.Instance.Victory();
        game.WaitUntil(game.IsVictory);
        game.Tap("VictoryPhoto");
        NoneOverAnother(seconds: 3);
        game.Tap("LeavePhotoMode");
        NoneOverAnother(seconds: 3);

        void NoneOverAnother(float seconds)
        {
            // The first check comes before any step, straight after the tap, and then one follows
            // per frame, so overlaps during the transition are caught too.
            for (var waited = 0f; waited < seconds; waited += TestGame.FrameSeconds, game.Step())
            {
                // Five controls on either side give 25 pairs a frame.
                foreach (var (mine, theirs) in photo.SelectMany(mine => victory.Select(theirs => (mine, theirs))))
                {
                    var (a, b) = (game.Find(mine), game.Find(theirs));
                    Assert.False(game.IsVisible(a) && game.IsVisible(b) && a.UIRect.WorldBounds.Overlaps(b.UIRect.WorldBounds),
                        $"{mine} is over {theirs} {waited:0.00} s on");
                }
            }
        }
    }

    [Fact]
    public void TheAidsForTryingOutALevelShowItsHiddenPartsAndLogAVictory()
    {
        using var game = TestGame.OnCanvas("""
            Lv1Test: { transforms: Tray }
            VictoryViewCtrl: {}
            Tray: { touch: true, ViewItemDisplay: { displayAnimType: Fade }, Button: { onClick: "..:VictoryViewCtrl.Show" } }
            """);
        Assert.False(game.CanTouch("Tray"));
        game.Wait(0.2f);
        game.Tap("Tray");
        Assert.Contains("Victory", game.LogLines);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoFlurryOfTapsLosesTheWayOn(int seed)
    {
        string[] buttons = ["VictoryPhoto", "LeavePhotoMode", "Shutter", "DiscardPhoto", "OpenMenu", "CloseMenu"];
        // A fixed seed replays the same taps, so a failing row can be repeated.
        var random = new Random(seed);
        using var game = TestGame.FromYaml(Level, new TestSetup { Size = (400, 225) });
        VictoryView.Instance.Victory();
        for (var burst = 0; burst < 12; burst++)
        {
            for (var tap = 0; tap < 6; tap++)
            {
                // Steps 0 to 24 frames, so that taps also fall in the middle of transitions. If no
                // button is in reach, the turn passes without a tap.
                game.Step(random.Next(25));
                if (Array.FindAll(buttons, game.CanTouch) is { Length: > 0 } inReach)
                    game.Tap(inReach[random.Next(inReach.Length)]);
            }

            game.Wait(3);
            // On two booleans != means exactly one: both panels up fails, and so does neither.
            Assert.True(game.IsVisible("VictoryNext") != game.IsVisible("LeavePhotoMode"), "one of the two panels is up");
            // Whatever the burst left open, four calls must be enough to bring the victory back,
            // which is also the state the next burst starts from.
            for (var undo = 0; undo < 4; undo++)
                game.CloseOverlays();
            game.WaitUntil(game.IsVictory, timeout: 3);
        }
    }
}
