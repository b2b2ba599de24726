/*
 * Plays a job in which one tool is rubbed over targets A, B and C, for two kinds of step that
 * differ in when the targets are switched off. The job must be started with Play before the tool
 * can be touched; two counters then record the check and finish events.
 */
namespace Encore.Tests.Game.Levels;

/// <summary>Jobs in which a tool visits one target after another.</summary>
public sealed class RepeatedDragTests
{
    [Theory]
    [InlineData("RepeatedlyDragItemToChange", true)]
    [InlineData("RepeatedlyDragItemToChange_withGuide", false)]
    public void EachTargetCountsOnceAndTheLastEndsTheJobAfterAMoment(string kind, bool targetsLinger)
    {
        using var game = TestGame.FromYaml($$"""
            Stage:
              use: scene/canvas
              Targets:
                A: { use: tools/target, at: [-300, 250] }
                B: { use: tools/target, at: [-300, 0] }
                C: { use: tools/target, at: [-300, -250] }
              Job:
                {{kind}}: { DragItemParent: Tools, TargetParent: Targets, unRayWhenFinish: true, disableTarget: true }
                StepFinish: {}
                Tools:
                  Duster: { use: tools/rub-tool, at: [400, 0] }
            """);
        var (job, checks, finishes) = (game.Get<RepeatedDragStep>(), 0, 0);
        Assert.False(game.CanTouch("Tool"));
        job.Play();
        job.GetFinEvent().AddListener(() => finishes++);
        game.Get<StepFinish>().checkEvent.AddListener(() => checks++);

        game.Press("Tool");
        Assert.False(game.IsVisible("Hint"));
        game.MoveTo("A");
        // Rubbing back and forth over A must still count it once.
        game.Wiggle();
        game.Release();
        Assert.True(game.IsVisible("Hint"));
        game.Drag("Tool", to: "B");
        game.Drag("Tool", to: "C");
        game.Wait(1.3f);
        // Two checks for three targets: A and B raise one each, while C leads to the finish. That
        // comes between 1.3 and 1.5 s after the last drag.
        Assert.Equal((2, 0), (checks, finishes));
        game.Wait(0.2f);
        Assert.Equal((1, targetsLinger), (finishes, game.Find("Targets").IsSwitchedOn));
        game.Wait(1.5f);
        Assert.False(game.Find("Targets").IsSwitchedOn);
    }
}
