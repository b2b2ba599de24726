/*
 * Short YAML scenes are played in which a UIInteractiveManager works through the step components
 * on its child entities, and its place is read from currentIndex, isPlaying and isFinish. Open
 * wraps a list of steps in a tappable Panel, and scenes with several sequences or other things on
 * the canvas are written out whole. Tests let time pass with Wait and act as the finger with Tap,
 * Press and Release, so the order of those calls is the scenario. CallExternalMethod often serves
 * as a step that stays put until told to go on, which keeps the index still for checking.
 */
namespace Encore.Tests.Game.Touch;

/// <summary>Steps take their turns one after another.</summary>
public sealed class SequenceTests
{
    [Fact]
    public void StepsTakeTurnsAndAPressOnTheFinishedSequenceOnlyWiggles()
    {
        // The inactive Asleep takes no place in the count: Tap is 0, Chime 1, Pause 2 and Click 3.
        // Index 2 below therefore means that one tap carried the sequence past the chime into the
        // pause.
        using var game = Open("""
            Tap: { ClickOneTime: { IsPointerDown: true } }
            Asleep: { active: false, CallExternalMethod: {} }
            Chime: { UIItemSound: { soundName: ding } }
            Pause: { DelayOneTime: {} }
            Click: { ClickOneTime: {} }
            """);
        var (sequence, heard) = (game.Get<UIInteractiveManager>(), game.Listen());

        game.Tap("Panel");
        // The middle of the canvas is where Panel lies, so this second tap arrives during the
        // pause and must not push it on.
        game.Tap(Vector2.Zero);
        Assert.Equal(2, sequence.currentIndex);
        game.Wait(1);
        game.Tap("Panel");
        Assert.True(sequence.isFinish);
        game.Tap("Panel");
        // The second sound belongs to the tap after the finish. The tap during the pause left no
        // entry, and the chime rang once.
        Assert.Equal(["ding", "错误音"], heard);
    }

    [Theory]
    [InlineData("DelayOneTime: {}")]
    [InlineData("UIItemFade: {}")]
    [InlineData("UIPosReset: {}")]
    [InlineData("MoveOutScreen: {}")]
    [InlineData("PathMove: {}")]
    public void AStepAdvancesOnceWhetherItEndsByItselfOrIsPushedOn(string step)
    {
        // The path on Panel is there for the PathMove case. Second and Third wait to be told to go
        // on, so the index rests wherever First's ending leaves it.
        using var game = Open($$"""
            WayPointPath: { points: [[100, 0, 0]] }
            First: { {{step}} }
            Second: { CallExternalMethod: {} }
            Third: { CallExternalMethod: {} }
            """);
        var sequence = game.Get<UIInteractiveManager>();
        game.Wait(3);
        Assert.Equal(1, sequence.currentIndex);

        // Play starts again from First, and PlayNext pushes it on before it has ended. If First's
        // own ending then counted as well, the index would be 2 after the wait instead of 1.
        sequence.Play();
        sequence.PlayNext();
        game.Wait(3);
        Assert.Equal(1, sequence.currentIndex);
    }

    [Fact]
    public void TheTapHintComesEveryFiveSecondsButNotUnderAFinger()
    {
        // With oneTimeFinish off, the press on Panel does not end the step, so there is still a
        // tap to hint at after the release.
        using var game = Open("""
            Tap:
              ClickOneTime: { IsPointerDown: true, oneTimeFinish: false, guideInfo: { guideType: Shake, shakeTran: . } }
            """);
        var hint = game.Find("Tap").Transform;
        game.Press("Panel");
        game.Wait(5.2f);
        game.Release();
        Assert.False(hint.IsTweening());
        // After the release 4.8 seconds pass without a shake, and at 5.2 seconds the hint is
        // moving.
        game.Wait(4.8f);
        Assert.False(hint.IsTweening());
        game.Wait(0.4f);
        Assert.True(hint.IsTweening());
    }

    [Fact]
    public void ARelayFinishesOneSequenceWithItsRewardsAndStartsAnother()
    {
        // Old waits on an external call and New does not start by itself, so the finish of the one
        // and the start of the other can both be put down to Relay.
        using var game = TestGame.FromYaml("""
            Stage:
              use: scene/canvas
              Old:
                UIInteractiveManager: { effectWhenFinish: true, MarkWhenFinish: true, mark: Tick }
                CallExternalMethod: {}
                Tick: { picture: effects/tick }
              New: { UIInteractiveManager: { AutoPlayFirst: false }, CallExternalMethod: {} }
              Relay: { UIInteractiveManager: {}, ItemRelay: { endItem: Old, startItem: New } }
            """);
        Assert.True(game.Get<UIInteractiveManager>("Old").isFinish);
        Assert.True(game.Get<UIInteractiveManager>("New").isPlaying);
        Assert.False(game.IsVisible("Tick"));
        game.Wait(2.1f);
        Assert.True(game.IsVisible("Tick"));
    }

    [Fact]
    public void AMissingMarkIsReportedAndAnEmptySequenceStillFinishes()
    {
        // With no steps below it, the sequence is through after a single frame, and the missing
        // mark costs two error reports but does not hold up the finish.
        using var game = new TestGame();
        game.ExpectError("Panel 缺少mark");
        game.ExpectError("Missing mark:Panel");
        var sequence = new Entity("Panel").Add(new UIInteractiveManager { MarkWhenFinish = true });
        game.Step();
        Assert.True(sequence.isFinish);
    }

    [Fact]
    public void InstantStepsRunThroughInOneFrameAndAnEffectIsClearedAway()
    {
        using var game = Open("""
            Burst: { ParticleDisplay: { template: { template: effects/burst } } }
            Nothing: { SendEventOneTime: {}, UIItemScale: {} }
            Call: { UIInteractiveTriggerItem: { triggerGO: Call, triggerEventName: NextStep } }
            """);
        var (sequence, effect) = (game.Get<UIInteractiveManager>(), game.Get<DestroyByTime>());
        // Nothing carries two steps, and each counts: Burst is 0, SendEventOneTime 1, UIItemScale
        // 2 and Call 3.
        Assert.Equal(3, sequence.currentIndex);
        // Call names itself as the receiver of NextStep, so sending its event ends the very step
        // that is waiting, the last one.
        game.Get<UIInteractiveTriggerItem>().SendEvent();
        Assert.True(sequence.isFinish);
        game.Wait(10.1f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void APanelChangeStartsTheNextPanelsSequenceAndEndsWithNone()
    {
        using var game = TestGame.OnCanvas("""
            Change: { UIButtonChange: { viewItems: [First, Second] } }
            First: { ViewItemDisplay: {} }
            Second: { ViewItemDisplay: {}, UIInteractiveManager: { AutoPlayFirst: false }, CallExternalMethod: {} }
            """);
        var (change, sequence) = (game.Get<UIButtonChange>(), game.Get<UIInteractiveManager>());
        change.Play();
        game.Wait(0.7f);
        // Second's sequence waits for the change of panels: it is still idle after 0.7 seconds and
        // runs by 1.7.
        Assert.False(sequence.isPlaying);
        game.Wait(1);
        Assert.True(sequence.isPlaying && game.IsVisible("Second"));
        change.Play();
        game.Wait(2);
        Assert.False(game.IsVisible("First") || game.IsVisible("Second"));
    }

    [Fact]
    public void AStepThatCallsOutWaitsForTheWordToGoOnAndHeedsItOnlyOnItsTurn()
    {
        using var game = TestGame.OnCanvas("""
            Panel:
              UIInteractiveManager: {}
              Ask: { CallExternalMethod: { messageInfo: { TargetGO: /Canvas/Lamp, MessageName: Show } } }
              Last: { CallExternalMethod: {} }
            Lamp: { picture: ui/star, at: [300, 0], ViewItemDisplay: { displayAnimType: Fade } }
            Go: { picture: ui/play, at: [-300, 0], Button: { onClick: "/Canvas/Panel/Ask:CallExternalMethod.GoOn" } }
            """);
        var sequence = game.Get<UIInteractiveManager>();
        game.Wait(3);
        // Ask has sent Show to the lamp but keeps its turn, because it ends on GoOn and not on
        // having called.
        Assert.Equal(0, sequence.currentIndex);
        Assert.True(game.IsVisible("Lamp"));

        game.Tap("Go");
        Assert.Equal(1, sequence.currentIndex);
        game.Wait(0.5f);
        // The button calls GoOn on Ask again, whose turn is over. Were it heeded, Last would be
        // pushed on and the sequence would no longer be playing at index 1.
        game.Tap("Go");
        Assert.Equal((1, true), (sequence.currentIndex, sequence.isPlaying));
    }

    [Fact]
    public void ATapStepMakesWayWhileItsSequencePlaysAndComesBackWhenItEnds()
    {
        using var game = TestGame.OnCanvas("""
            Panel:
              UIInteractiveManager: {}
              Tap: { picture: ui/play, ClickOneTime: { isActivationManager: true, manager: /Canvas/Other } }
            Other:
              UIInteractiveManager: { AutoPlayFirst: false }
              Pause: { DelayOneTime: { delayTime: 1 } }
            """);
        game.Wait(0.3f);
        Assert.True(game.CanTouch("Tap"));

        // Other lasts one second: half a second in, the tap picture is gone, and at a second and a
        // half it can be touched again.
        game.Get<UIInteractiveManager>("Other").Play();
        game.Wait(0.5f);
        Assert.False(game.IsVisible("Tap"));
        game.Wait(1);
        Assert.True(game.CanTouch("Tap"));
    }

    /// <summary>
    /// Steps must be written from the first column, since each line break gains the two spaces that
    /// place the line below Panel. ReplaceLineEndings also makes the result independent of how the
    /// source file ends its lines.
    /// </summary>
    private static TestGame Open(string steps) =>
        TestGame.OnCanvas("Panel:\n  picture: ui/play\n  UIInteractiveManager: {}\n  " + steps.ReplaceLineEndings("\n  "));
}
