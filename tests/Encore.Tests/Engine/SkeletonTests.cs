/*
 * Plays clips on a small puppet with round numbers, then on the real friends from the cast scenes.
 * Puppet builds the entity tree, parses Clips and adds the Skeleton; the tests then play or stop
 * clips, let game time pass and read bones through Bone. Expected values are the rest pose plus
 * what the clip adds at that moment. The friend test also takes a screenshot for each clip.
 */
namespace Encore.Tests.Engine;

/// <summary>Clips move bones, and the friends have all that their clips need.</summary>
public sealed class SkeletonTests
{
    /// <summary>
    /// The clip named always runs beside whatever is played and goes on after a stop. Playing lift
    /// mixes in nod, which loops on its own length of 0.5 while lift ends at 2.
    /// </summary>
    private const string Clips = """
        always:
          length: 0.5
          Eye: { show: { 0: true, 0.25: false } }
        nod:
          length: 0.5
          Head: { y: [0, 10], ease: linear }
        lift:
          length: 2
          loop: false
          with: nod
          Arm: { turn: [0, 80], x: 5, ease: linear }
          Prop: { show: { 0: false, 1: true } }
        """;

    [Fact]
    public void KeysAreLaidOverTheRestPoseOfEveryBoneOfTheName()
    {
        using var game = Puppet(out var skeleton);
        skeleton.Play("lift");
        game.Wait(0.75f);

        // At 0.75 of 2 seconds the turn is 80 * 0.375 = 30, added to a rest angle of 10.
        Assert.Equal(40, Bone(game, "Right/Arm").LocalEulerAngles.Z, 0.1f);
        // The left arm is mirrored by its scale of -1, so the turn and the shift are flipped: -10
        // - 30 = -40, which reads as 320, and -20 - 5 = -25 for x.
        Assert.Equal(320, Bone(game, "Left/Arm").LocalEulerAngles.Z, 0.1f);
        Assert.Equal(-25, Bone(game, "Left/Arm").LocalPosition.X, 0.1f);
        // Nod is halfway through its second pass here and at its peak of 10, because a looping
        // list of values returns to its first value by the end of the pass.
        Assert.Equal(110, Bone(game, "Head").LocalPosition.Y, 0.1f);
        Assert.False(game.IsVisible("Prop"));

        // The clip holds its end while the one mixed into it keeps looping.
        game.Wait(2.25f);
        Assert.Equal(90, Bone(game, "Right/Arm").LocalEulerAngles.Z, 0.1f);
        // Three seconds are six whole passes of nod, so the head is back at its rest height.
        Assert.Equal(100, Bone(game, "Head").LocalPosition.Y, 0.1f);
        Assert.True(game.IsVisible("Prop"));
    }

    [Fact]
    public void StoppingBlendsBackToRestAndKeepsBlinking()
    {
        using var game = Puppet(out var skeleton);
        skeleton.Play("lift");
        game.Wait(2);
        skeleton.Stop();
        game.Wait(0.1f);
        // The arm stood at 90 when stopped and rests at 10, so 50 is halfway through the blend.
        Assert.Equal(50, Bone(game, "Right/Arm").LocalEulerAngles.Z, 0.1f);

        game.Wait(0.2f);
        Assert.Equal(10, Bone(game, "Right/Arm").LocalEulerAngles.Z, 0.1f);
        // Prop is inactive in the rest pose, so stopping hides it again.
        Assert.False(game.IsVisible("Prop"));
        // No clip is playing any more; the eye must still close and open, which only the clip
        // named always can do.
        game.WaitUntil(() => !game.IsVisible("Eye"), timeout: 1);
        game.WaitUntil(() => game.IsVisible("Eye"), timeout: 1);
    }

    [Fact]
    public void ABriefClipLeadsOnToTheNext()
    {
        using var game = TestGame.OnCanvas("Lulu: { use: cast/singer, Skeleton: { defaultClip: hooray } }");
        // Hooray gives way to idle somewhere between 1.3 and 1.5 seconds.
        game.Wait(1.3f);
        Assert.Equal("hooray", game.Get<Skeleton>().CurrentClip);
        game.Wait(0.2f);
        Assert.Equal("idle", game.Get<Skeleton>().CurrentClip);
    }

    [Theory]
    [InlineData(false, "idle")]
    [InlineData(true, null)]
    public void TheDefaultClipStartsOnWakingUnlessItWasStoppedFirst(bool stop, string? expected)
    {
        using var game = TestGame.OnCanvas("Lulu: { use: cast/singer, active: false }");
        game.Find("Lulu").SetActive(true);
        // Stop comes after activation but before the first step, and no clip may be running two
        // steps later.
        if (stop)
            game.Get<Skeleton>().Stop();
        game.Step(2);
        Assert.Equal(expected, game.Get<Skeleton>().CurrentClip);
    }

    [Theory]
    [InlineData("Arm: { spin: 3 }", "'spin' is not one of")]
    [InlineData("Arm: { turn: { 2: 3 } }", "keys between 0 and 1")]
    [InlineData("Arm: { turn: far }", "not a number")]
    [InlineData("with: later", "no clip 'later'")]
    [InlineData("length: 0", "more than 0")]
    public void AMistakeNamesFileAndLine(string line, string complaint)
    {
        var error = Assert.Throws<ContentException>(() => SkeletonClips.Parse($"wave:\n  {line}", "puppet.yaml"));
        Assert.StartsWith("puppet.yaml:2:", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    [Theory]
    [InlineData("singer")]
    [InlineData("bassist")]
    [InlineData("drummer")]
    public void AFriendHasEveryBoneAndShowsOneFaceInEveryClip(string friend)
    {
        using var game = TestGame.OnCanvas($"Friend: {{ use: cast/{friend}, at: [0, -280] }}");
        var skeleton = game.Get<Skeleton>();
        // Nothing is asserted about the result: a missing bone is caught by Find throwing. The two
        // tail bones are excepted, so a friend may lack them.
        Assert.All(skeleton.clips.BoneNames.Except(["TailL", "TailR"]), name => game.Find(name));
        Entity[] mouths = [.. "Smile Talk Laugh Oh Frown".Split().Select(game.Find)];
        Entity[] eyes = [.. "EyesOpen EyesShut EyesGlad".Split().Select(game.Find)];

        foreach (var clip in skeleton.clips.Names)
        {
            skeleton.Play(clip);
            // Forty looks 0.1 seconds apart cover 4 seconds of each clip, including the change
            // from the clip before, when two faces could show at once.
            for (var moment = 0; moment < 40; moment++)
            {
                game.Wait(0.1f);
                Assert.Single(mouths, mouth => mouth.IsSwitchedOn);
                Assert.Single(eyes, pair => pair.IsSwitchedOn);
            }

            game.Screenshot($"cast/{friend}-{clip}");
        }
    }

    private static Transform Bone(TestGame game, string name) => game.Find(name).Transform;

    /// <summary>
    /// The caller owns the returned game and must dispose it. Both arms share the name Arm, so one
    /// clip entry moves both, and tests tell them apart by path.
    /// </summary>
    private static TestGame Puppet(out Skeleton skeleton)
    {
        var game = TestGame.OnCanvas("""
            Puppet:
              Head: { at: [0, 100], Eye/: }
              Left: { Arm: { at: [-20, 0], angle: -10, scale: [-1, 1] } }
              Right: { Arm: { at: [20, 0], angle: 10 } }
              Prop: { active: false }
            """);
        skeleton = game.Find("Puppet").Add(new Skeleton { clips = SkeletonClips.Parse(Clips, "puppet.yaml") });
        game.Step();
        return game;
    }
}
