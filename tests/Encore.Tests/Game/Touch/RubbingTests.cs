/*
 * Drags a spray tool over a stain and checks when rubbing counts, when the step ends and what the
 * tool sets off on the way. Open builds the same stage for each test and takes the FollowMouse
 * settings, an optional job and extra entities as text. The tool's sequence has two steps, Follow
 * and then After, so a currentIndex of 1 means that the rubbing step has ended. Progress comes
 * from moving over the target, which is why the tests alternate Wiggle with plain waits and
 * releases.
 */
namespace Encore.Tests.Game.Touch;

/// <summary>Tools that follow the finger and rub or spray.</summary>
public sealed class RubbingTests
{
    /// <summary>
    /// Settings shared by the rubbing tests, written as the inside of a YAML flow mapping so that
    /// further fields can follow after a comma.
    /// </summary>
    private const string Rubs =
        "isTriggerCheck: true, followStartType: ClickStart, NotCancel: true, positionResetWhenUntouch: true";

    [Fact]
    public void OnlyMovingOverATargetCountsAndLettingGoKeepsTheProgress()
    {
        using var game = Open($"{Rubs}, useTriggerValue: true");
        var tool = game.Get<FollowMouse>();
        game.Press("Tool");
        // Wiggling in the slot, away from the stain, must count for nothing.
        game.Wiggle();
        Assert.Equal(0, tool.triggerValue);

        game.MoveTo("Stain");
        game.Wiggle();
        var progress = tool.triggerValue;
        // The tool rests on the stain for two seconds without moving. Progress was read before
        // this, so the comparison below also catches any gain from time alone.
        game.Wait(2);
        game.Release();
        Assert.InRange(progress, 0.3f, 0.8f);
        // The local position is compared because the tool hangs in a slot away from the origin,
        // and zero there means that it is back in its place.
        Assert.Equal((progress, Vector3.Zero), (tool.triggerValue, tool.This.Transform.LocalPosition));

        game.Press("Tool");
        game.MoveTo("Stain");
        // One wiggle gave at least 0.3, so two more finish the step only together with the
        // progress that was kept.
        game.Wiggle();
        game.Wiggle();
        Assert.Equal(1, game.Get<UIInteractiveManager>().currentIndex);
    }

    [Theory]
    [InlineData("actionWaitTime: 0.3", 1)]
    [InlineData("actionOneTimeDestory: true", 0)]
    public void AToolWithinASpotsWidthEndsItsStepOnce(string ending, float alpha)
    {
        using var game = Open($"followStartType: ClickStart, NotCancel: true, targetPosGO: Stain, {ending}");
        // The stain's centre is at x -3 and it is 2 wide. This drop is 2.1 away and must not
        // count; the next is 1.6 away and does.
        game.Drag(game.Find("Tool"), new Vector2(-0.9f, 0));
        Assert.False(game.Get<FollowMouse>().inAction);
        game.Drag(game.Find("Tool"), new Vector2(-1.4f, 0));
        game.Wait(2);
        Assert.Equal((1, alpha), (game.Get<UIInteractiveManager>().currentIndex, game.Get<CanvasGroup>("Tool").Alpha));
    }

    [Fact]
    public void AToolThatStartsByItselfIsCancelledByTheFirstRelease()
    {
        using var game = Open("");
        // The finger is down before Play, and the tool follows it without being pressed itself. As
        // the settings do not ask to keep going, the release switches the follower off.
        game.Press(Vector2.Zero);
        game.Get<UIInteractiveManager>().Play();
        game.MoveTo(Vector2.One);
        Assert.Equal(1, game.Find("Tool").Transform.Position.X, 0.001f);
        game.Release();
        Assert.False(game.Get<FollowMouse>().Enabled);
    }

    /// <summary>
    /// The number is the pause in seconds between the last message and the finish, which differs
    /// between the two kinds of job.
    /// </summary>
    [Theory]
    [InlineData("DragWithFloatValue: { UI: Tool, targetItem: Dirt }", 3)]
    [InlineData("DragWithFloatValue2: { UI: Tool, hideItems: [Dirt], targetPos: Stain }", 1)]
    public void TenMessagesCleanThePictureAndTheJobReportsOnceAfterItsWait(string job, float wait)
    {
        using var game = Open($"{Rubs}, InTriggerMessage: {{ TargetGO: Job, MessageName: FloatValueAdd }}", job);
        // Get asks for the type that both jobs share, so one body serves both. The lists hold
        // times, which lets the pause be measured and a second finish be noticed.
        var (progress, values, finishes) = (game.Get<DragFedProgress>(), new List<float>(), new List<float>());
        progress.valueChangeEvent.AddListener(_ => values.Add(Time.Now));
        progress.finEvent.AddListener(() => finishes.Add(Time.Now));

        game.Press("Tool");
        game.MoveTo("Stain");
        // No wait follows the loop, so the wiggles themselves must run the clock past the job's
        // pause before the finish is checked.
        for (var i = 0; i < 10; i++)
            game.Wiggle();

        Assert.Equal(10, values.Count);
        Assert.Equal(wait, Assert.Single(finishes) - values[^1], 0.05f);
        Assert.False(game.IsVisible("Dirt"));
        Assert.True(game.Get<UIInteractiveManager>().isFinish);
    }

    [Fact]
    public void ASprayPuffsTwiceASecondOverItsTargetAloneAndGoesOnAfterLettingGo()
    {
        using var game = Open(
            $"{Rubs}, useTriggerValue: true, triggerDurationTime: 2, triggerSound: spray, "
            + "triggerEffectTemplate: { template: effects/spray }");
        var puffs = 0;
        game.World.Audio.Effects.Played += sound => puffs += sound == "spray" ? 1 : 0;
        game.Wait(1);
        game.Press("Tool");
        game.Wiggle();
        Assert.Equal(0, puffs);

        game.MoveTo("Stain");
        game.Wiggle();
        game.Wiggle();
        game.Release();
        Assert.InRange(puffs, 2, 3);
        // Each puff leaves one effect object behind, so their number must match the sounds heard.
        // All of them are gone 5.1 seconds later.
        Assert.Equal(puffs, game.World.Scenes.FindAll<DestroyByTime>().Count);
        game.Wait(5.1f);
        Assert.Empty(game.World.Scenes.FindAll<DestroyByTime>());
        // The two wiggles stay short of the two seconds of spraying that the step needs. Three
        // more complete it, because the earlier time is kept.
        Assert.Equal(0, game.Get<UIInteractiveManager>().currentIndex);

        game.Press("Tool");
        game.MoveTo("Stain");
        for (var i = 0; i < 3; i++)
            game.Wiggle();
        Assert.Equal(1, game.Get<UIInteractiveManager>().currentIndex);
    }

    [Fact]
    public void ATargetListedTwiceIsTouchedTwiceAtEachCheck()
    {
        var touches = new List<int>();
        foreach (var targets in (string[])["[Stain]", "[Stain, Stain]"])
        {
            using var game = Open($"{Rubs}, targetTriggers: {targets}");
            var touched = 0;
            game.Get<TriggerActivation>("Stain").OnTrigger.AddListener((_, _) => touched++);
            game.Press("Tool");
            game.MoveTo("Stain");
            game.Wiggle();
            game.Release();
            touches.Add(touched);
        }

        // Without this check, two runs with no touches at all would pass, since twice 0 is 0.
        Assert.True(touches[0] > 0);
        Assert.Equal(2 * touches[0], touches[1]);
    }

    /// <summary>
    /// Smudge is the nearer target, at x 1 against -3 for the stain. With a list of targets, a
    /// skipped Smudge hands the arrow to Stain; with a fixed spot there is no substitute, so the
    /// arrow points at nothing.
    /// </summary>
    [Theory]
    [InlineData("isTriggerCheck: true", "", false, "Smudge")]
    [InlineData("isTriggerCheck: true", "Smudge switched off", false, "Smudge")]
    [InlineData("isTriggerCheck: true", "Smudge switched off", true, "Stain")]
    [InlineData("isTriggerCheck: true", "Smudge destroyed", false, "Stain")]
    [InlineData("targetPosGO: Smudge", "", false, "Smudge")]
    [InlineData("targetPosGO: Smudge", "Smudge switched off", false, "Smudge")]
    [InlineData("targetPosGO: Smudge", "Smudge switched off", true, null)]
    [InlineData("targetPosGO: Smudge", "Smudge destroyed", false, null)]
    public void TheArrowGoesToTheNearestTargetOrToTheSpot(string mode, string change, bool passOverHidden, string? pointsAt)
    {
        using var game = Open(
            $"{mode}, targetTriggers: [Stain, Smudge]",
            more: "Guide/: remove\n" + GuideTests.Guiding(passOverHidden) + "\nSmudge: { at: [100, 0], BoxCollider: {}, TriggerActivation: {} }");
        GuideTests.Change(game, change);
        game.Step();
        game.Press(new Vector2(0, -3));
        game.Get<UIInteractiveManager>().Play();
        game.Wait(0.2f);
        Assert.Equal(pointsAt, GuideTests.HintedAt(game, change.EndsWith("destroyed") ? ["Stain"] : ["Stain", "Smudge"]));
        game.Release();
    }

    /// <summary>
    /// The extra text is pasted below Stage, so each of its line breaks gets two spaces to keep
    /// later lines at the same depth. Without them, a second entity would fall outside the stage.
    /// </summary>
    private static TestGame Open(string follow, string job = "", string more = "") => TestGame.FromYaml($$"""
        Stage:
          use: scene/canvas
          {{more.ReplaceLineEndings("\n  ")}}
          Stain: { at: [-300, 0], size: [200, 200], BoxCollider: { size: [200, 200] }, TriggerActivation: {} }
          Dirt: { picture: clubhouse/mud, touch: false }
          Job: { at: [0, 0], {{job}} }
          Slot:
            at: [400, 0]
            Tool:
              picture: tools/spray
              UIInteractiveManager: {}
              Follow: { FollowMouse: { {{follow}} } }
              After: { CallExternalMethod: {} }
        """);
}
