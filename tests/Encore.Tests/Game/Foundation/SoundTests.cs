/*
 * Checks that sounds play when due, that muting reaches effects as well as music, and that sound
 * names used in the source exist. Tests start a sound through MyPlaySound or a component in a
 * scene, advance time, and read either the list from Listen or the state of the audio service. The
 * mute choice is stored, so it is also followed through a restart and the boot scene.
 */
using System.Text.RegularExpressions;

namespace Encore.Tests.Game.Foundation;

/// <summary>The sound service and the small components around it.</summary>
public sealed class SoundTests
{
    [Fact]
    public void GroupsPlayAfterTheirDelayStopOnRequestAndAreReportedWhenUnknown()
    {
        using var game = new TestGame();
        var played = game.Listen();

        MyPlaySound.Play("hecai", 0.5f);
        MyPlaySound.PlayDef(SoundName.ChangeItem);
        // A value outside the enum plays nothing and must not throw.
        MyPlaySound.PlayDef((SoundName)9);
        // Clearing the delayed calls must not cancel the sound, whose own delay of 0.5 is still
        // running.
        MyDelayInvoke.KillAll();
        game.Wait(0.45f);
        // At 0.45 seconds the delayed group is still silent; the next 0.1 takes it past its time.
        Assert.Equal(["换装小件"], played);
        game.Wait(0.1f);
        Assert.True(game.World.Audio.Effects.IsPlaying("hecai"));
        MyPlaySound.Stop("hecai");
        Assert.False(game.World.Audio.Effects.IsPlaying("hecai"));

        game.ExpectError("no sound group 'kazoo'");
        MyPlaySound.Play("kazoo");
    }

    [Fact]
    public void EveryGroupThatTheCodeNamesExists()
    {
        // Captures the literal after a MyPlaySound call or after a member ending in sound or
        // soundName. The last quote is written as ["] because a raw string on one line cannot end
        // in a quote.
        const string NamedGroup = """(?:MyPlaySound\.\w+\(|[sS]ound(?:Name)? =>? )"([^"]+)["]""";
        using var game = new TestGame();
        var named = Directory.EnumerateFiles(Path.Combine(TestSetup.ProjectRoot, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), NamedGroup))
            .Select(match => match.Groups[1].Value)
            .ToList();

        // Guards the check below, which would pass on an empty list if the pattern stopped
        // matching.
        Assert.Contains("chuxian", named);
        Assert.All(named, group => Assert.NotEmpty(game.World.Audio.Library.Group(group)));
    }

    [Fact]
    public void TheMusicButtonSilencesEverythingAndIsRememberedNextTime()
    {
        const string Scene = """
            Music:
              picture: ui/music-on
              Button: {}
              MusicBtnScript: { btn: ., openSprite: ui/music-on, closeSprite: ui/music-off }
            """;
        using var game = TestGame.OnCanvas(Scene);
        game.Wait(0.6f);

        game.Tap("Music");
        // One tap turns the music off, sets the effects volume to 0 and swaps the picture.
        Assert.Equal((false, 0, "music-off"), State());
        game.Tap("Music");
        Assert.Equal((true, 1, "music-on"), State());
        // The third tap leaves the music off, so the restart has something other than the starting
        // state to remember.
        game.Tap("Music");
        game.Restart();
        Assert.False(game.World.Audio.Music.IsMusicOn);

        (bool, float, string) State() =>
            (game.World.Audio.Music.IsMusicOn, game.World.Audio.Effects.MasterVolume, game.Get<Image>("Music").Picture!.Name);
    }

    [Fact]
    public void AButtonThatAlsoForwardsPressesSoundsTwiceATap()
    {
        using var game = TestGame.OnCanvas("Go: { picture: ui/play, Button: {}, PointerDown: {}, MyButtonSound: {} }");
        var played = game.Listen();
        game.Wait(0.2f);

        game.Tap("Go");

        // Button and PointerDown both set off the sound for the same tap.
        Assert.Equal(["click_btn", "click_btn"], played);
    }

    /// <summary>
    /// With a wait of 1 and a loop wait of 2 the clip is due at 1 and 3; the next would be at 5,
    /// after the last sample.
    /// </summary>
    [Theory]
    [InlineData("waitTime: 1", new[] { 1 })]
    [InlineData("playOnAwake: true", new[] { 0 })]
    [InlineData("waitTime: 1, loopCheck: true, loopWaitTime: 2", new[] { 1, 3 })]
    public void ATimedClipPlaysWhenItIsDue(string fields, int[] seconds)
    {
        using var game = TestGame.OnCanvas($"Clock: {{ AudioSource: {{}}, SoundPlayTime: {{ sound01: clock, {fields} }} }}");
        var heard = new List<int>();
        // Shifts the samples to 0.2, 1.2 and so on, just after the whole seconds at which clips
        // start.
        game.Wait(0.2f);

        for (var second = 0; second < 5; second++, game.Wait(1))
        {
            if (game.Get<AudioSource>().IsPlaying)
                heard.Add(second);
        }

        Assert.Equal(seconds, heard);
    }

    [Fact]
    public void AGameThatWasLeftMutedReachesItsTitleInSilence()
    {
        using var game = new TestGame();
        // Muted before Boot loads, so the start-up path itself has to carry the setting over to
        // the effects.
        game.World.Audio.Music.IsMusicOn = false;
        game.Load("Boot");
        game.WaitUntil(() => game.Scene == "Start");
        Assert.Equal(0, game.World.Audio.Effects.MasterVolume);
    }
}
