namespace Encore.Tests.Playthrough;

/// <summary>The clubhouse, played from end to end by pointer alone.</summary>
public sealed class Level1Tests
{
    private static readonly Dictionary<string, Func<TestGame, bool>> Moments = new()
    {
        ["dialogue"] = game => game.OpenDialogue() is not null,
        ["dusting"] = game => game.Get<ItemFinish>("Web1").isFinish,
        ["sweeping"] = game => game.Get<ItemFinish>("Heap2").isFinish,
        ["patching"] = game => game.Get<ItemFinish>("Gap1").isFinish,
        ["painting"] = game => game.Get<ItemFinish>("WallHigh1").isFinish,
        ["screw"] = game => game.Get<RotatingTouchControl>("Screw1/Control").completion > 0,
        ["spraying"] = game => game.Get<DragWithFloatValue2>().floatValue > 0,
        ["wiping"] = game => game.Get<Lv1GameManager>().maoJin.isInAction,
        ["performance"] = game => game.Get<Lv1GameManager>().anim.CurrentClip is not null,
    };

    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    [Theory]
    [InlineData(1334, 750, "English", false)]
    [InlineData(1024, 768, "ChineseSimplified", false)]
    [InlineData(2100, 900, "English", true)]
    public void AFreshGameGoesFromTheTitleThroughTheClubhouseAndAPhotoToTheMap(int width, int height, string language, bool fumbles)
    {
        using var game = TestGame.Open("Boot", new TestSetup { Size = (width, height), SystemLanguage = language });
        game.GoToMap();
        game.EnterStop("Level1");
        new Level1Walkthrough { Fumbles = fumbles }.Play(game);

        Assert.All(["Cobweb1", "Litter", "Hole1", "Shabby", "DustSheet"], name => Assert.False(game.IsVisible(name), name));
        Assert.All(["Window", "Floor", "PaintedWall", "Rug", "CurtainCall/Zuri"], name => Assert.True(game.IsVisible(name), name));
        Assert.Equal(language == "English", game.Get<Text>("Applause/Line/Words").Value.All(char.IsAscii));

        game.Wait(1);
        game.Screenshot("level1/victory");
        game.TapWhenReady("VictoryPhoto");
        game.Wait(2);
        game.Tap("Shutter");
        game.Wait(2);
        game.Screenshot("level1/photo");
        game.Tap("SavePhoto");
        game.Wait(2);
        Assert.Single(Directory.GetFiles(game.World.Options.Folders.Pictures, "*.png"));
        game.CloseOverlays();
        game.LeaveByVictory();
        Assert.Equal("Map", game.Scene);
    }

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void LeavingInTheMiddleReachesTheMapAndTheLevelPlaysAgain(string moment)
    {
        using var game = TestGame.Open("Level1");
        new Level1Walkthrough().PlayUntil(game, () => Moments[moment](game));

        game.LeaveByCornerMenu();
        var heard = game.Listen();
        game.Wait(12);
        Assert.Empty(heard);
        Assert.Equal("title", game.World.Audio.Music.Current?.Name);

        game.EnterStop("Level1");
        new Level1Walkthrough().Play(game);
    }

    [Fact]
    public void TheDrummerPlaysForTenSecondsToHerOwnTune()
    {
        using var game = TestGame.Open("Level1");
        new Level1Walkthrough().PlayUntil(game, () => Moments["performance"](game));
        Assert.All(["Mud", "DullLeft", "DullMiddle", "DullRight"], name => Assert.Equal(0, game.Get<CanvasGroup>(name).Alpha));

        game.Wait(9.7f);
        Assert.Equal("drums", game.World.Audio.Music.Current?.Name);
        Assert.Equal("play-drums", game.Get<Skeleton>("Band/Zuri").CurrentClip);
        Assert.True(game.Get<Lv1GameManager>().liZi.ParticleCount > 0);
        game.Wait(0.4f);
        Assert.Equal("work", game.World.Audio.Music.Current?.Name);
    }
}
