/*
 * Tests a scrolling panel whose button changes displays elsewhere in the scene. A tap on Pick
 * sends ChangeDisplay to the panel's target, the display passes it on to its Association, and the
 * change lets the panel offer its finish button. Each test builds the same scene; those that
 * change a display call Play first and wait for the panel to be ready.
 */
namespace Encore.Tests.Game.DressUp;

/// <summary>The panel of choices that swaps what is on show.</summary>
public sealed class ChangePanelTests
{
    /// <summary>
    /// Shelf and Mirror name each other as Association, which closes the ring. Content is 600 wide
    /// in a panel of 300, so there is something to scroll.
    /// </summary>
    private const string Scene = """
        Shelf:
          ChangeDisplayManager: { Association: Mirror, isChangeGOActive: true }
          Vase/: {}
          Lamp: { active: false }
        Mirror:
          ChangeDisplayManager: { Association: Shelf }
          Vase/: {}
          Lamp: { active: false }
        Panel:
          at: [0, -200]
          size: [300, 120]
          ScrollList: { horizontal: true, vertical: false, horizontalBar: Bar }
          SampleScrollView2: {}
          ScrollViewWithDressUpBtn: { triggerEntity: Shelf, finishBtn: Done, leftBtn: Left, rightBtn: Right }
          Content:
            size: [600, 120]
            Pack:
              Pick:
                touch: true
                EntityInfo: { valueName: Lamp }
                ButtonWithEvent: { clickMsg: { TargetGO: Shelf, MessageName: ChangeDisplay, value: . } }
          Bar: { ScrollBar: {} }
        Left: { at: [-400, -200], touch: true, Button: {} }
        Right: { at: [400, -200], touch: true, Button: {} }
        Done: { at: [500, 200], touch: true, ViewItemDisplay: {} }
        """;

    /// <summary>
    /// Without an end to the ring, Shelf and Mirror would call each other for ever. The list of
    /// what was heard proves one change each, in order, and a single finish although Done is tapped
    /// twice.
    /// </summary>
    [Fact]
    public void AChangeGoesOnceRoundARingOfDisplaysAndLetsThePanelFinishOnce()
    {
        using var game = TestGame.OnCanvas(Scene);
        var (panel, heard) = (game.Get<ScrollViewWithDressUpBtn>(), new List<string>());
        foreach (var display in game.World.Scenes.FindAll<ChangeDisplayManager>())
            display.changeDisplayEvent.AddListener(() => heard.Add(display.Name));
        panel.finEvent.AddListener(() => heard.Add("finished"));
        panel.Play();
        game.Wait(1.5f);
        Assert.False(game.CanTouch("Done"));

        game.Tap("Pick");
        game.Wait(1);
        game.Tap("Done");
        game.Tap("Done");

        Assert.Equal(["Shelf", "Mirror", "finished"], heard);
        Assert.Equal("Lamp", game.Get<ChangeDisplayManager>("Shelf").GetActiveName());
        Assert.Equal((true, false), (game.IsVisible("Mirror/Lamp"), game.IsVisible("Mirror/Vase")));
    }

    [Fact]
    public void APanelAimedAtAnotherTargetTakesItsFinishButtonBackAndChangesThatOne()
    {
        using var game = TestGame.OnCanvas(Scene + "\nTable: { ChangeDisplayManager: {}, Lamp: { active: false } }");
        var panel = game.Get<ScrollViewWithDressUpBtn>();
        panel.Play();
        game.Wait(1.5f);
        game.Tap("Pick");
        game.Wait(1);

        panel.ChangeTriggerEntity(game.Find("Table"));
        // Merely aiming the panel elsewhere must withdraw the button earned on Shelf and leave
        // Table as it was; Table changes only after another Play and tap.
        Assert.False(game.CanTouch("Done") || game.IsVisible("Table/Lamp"));
        panel.Play();
        game.Wait(1.5f);
        game.Tap("Pick");
        game.Wait(1);

        Assert.True(game.CanTouch("Done") && game.IsVisible("Table/Lamp"));
    }

    [Fact]
    public void AnArrowGlidesTheListToItsEndAndGoesAway()
    {
        using var game = TestGame.OnCanvas(Scene);
        game.Wait(1);

        game.Tap("Right");
        game.Wait(0.6f);

        // Position runs to 1 at the far end, here after gliding over the 300 that don't fit.
        // Nothing is left to the right, so only the left arrow stays.
        Assert.Equal(1, game.Get<ScrollList>().Position.X);
        Assert.Equal((true, false), (game.IsVisible("Left"), game.IsVisible("Right")));
    }
}
