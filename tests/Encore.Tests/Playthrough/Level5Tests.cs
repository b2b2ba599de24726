namespace Encore.Tests.Playthrough;

/// <summary>The concert, played by pointer alone.</summary>
public sealed class Level5Tests
{
    private static readonly string[] Band = ["Singer", "Bassist", "Drummer"];

    [Fact]
    public void TheShowIsReachedFromTheMapPlayedAndPhotographed()
    {
        using var game = TestGame.Open("Map");
        var heard = game.Listen();
        game.EnterStop("Level5");

        new Level5Walkthrough().Play(game);

        Assert.All(["Sceneries/rainbow", "Decorations/balloons", "Chosen/star", "Drums", "Audience", .. Band],
            name => Assert.True(game.IsVisible(name), name));
        Assert.All(["Sceneries/space", "Dust", "Binning", "RestingBass"], name => Assert.False(game.IsVisible(name), name));
        Assert.Superset(new HashSet<string> { "8扔进垃圾箱", "vacuum", "2欢呼音效" }, heard.ToHashSet());
        Assert.Same(game.Get<Lv5GameManager>().bGSound, game.World.Audio.Music.Current);
        game.WaitUntil(() => game.IsVisible("First"), what: "a camera flashes");
        game.Screenshot("level5/victory");

        game.TapWhenReady("VictoryPhoto");
        game.TapWhenReady("Shutter");
        game.WaitUntil(() => game.CanTouch("DiscardPhoto"));
        game.Wait(1);
        game.Screenshot("level5/photo");
        while (game.CloseOverlays())
            game.Wait(1);
        game.LeaveByVictory();
    }

    [Fact]
    public void EvenAfterTheVictoryTheDeskGoesThroughSevenLightingsAndEveryEffect()
    {
        using var game = TestGame.Open("Level5", new TestSetup { SystemLanguage = "ChineseSimplified", Size = (1024, 768) });
        new Level5Walkthrough { Fumbles = true }.Play(game);
        var show = game.Get<Lv5BiaoYanCtrl>();
        HashSet<string> lightings = [], effects = [];

        for (var press = 0; press < 7; press++)
        {
            game.Tap("LightsButton");
            game.Tap("EffectsButton");
            game.Wait(1.5f);
            lightings.Add(string.Concat(show.guangGOArray.Select(light => light.IsSwitchedOn ? '*' : '-')));
            effects.Add(Assert.Single(show.liZiArray, effect => effect.IsSwitchedOn).Name);
            game.Screenshot($"level5/desk-{press}");
        }

        Assert.Equal((7, show.liZiArray.Length), (lightings.Count, effects.Count));
        Assert.DoesNotContain("---", lightings);
    }

    [Fact]
    public void EveryChoiceCanBeReachedAndPutsItsOwnThingOnTheStage()
    {
        using var game = TestGame.Open("Level5");
        foreach (var panel in game.World.Scenes.FindAll<ScrollViewWithDressUpBtn>())
        {
            new Level5Walkthrough().PlayUntil(game, () => panel.Require<ViewItemDisplay>().isShowing);
            game.Wait(2);
            foreach (var cell in panel.FindAllBelow<DragBtnCreater>())
            {
                game.Tap(cell);
                game.Wait(1.5f);
                var item = cell.Require<EntityInfo>().valueName;
                Assert.Equal(item, panel.triggerEntity.Require<ChangeDisplayManager>().GetActiveName());
                game.Screenshot($"level5/choices/{panel.Name}-{item}");
            }

            game.Tap(panel.finishBtn!);
        }
    }

    [Fact]
    public void WhatIsOnTheStageAnswersATapAndTheUnseenBandIsNotInTheWay()
    {
        using var game = TestGame.Open("Level5");
        List<string> heard = [];
        game.World.Audio.Effects.Played += heard.Add;

        new Level5Walkthrough().PlayUntil(game, () => game.IsVisible("MicrophoneStand"));
        AssertAnswers(("Drums", "drum"), ("RestingBass/Bass", "bass-note"), ("Crew/Lulu", "giggle"));
        new Level5Walkthrough().Play(game);
        AssertAnswers(("Singer/Solo", "sing"), ("Bassist/Solo", "bass-riff"), ("Fan7", "squeak"));

        void AssertAnswers(params (string Thing, string Sound)[] toys)
        {
            foreach (var (thing, sound) in toys)
            {
                heard.Clear();
                game.Tap(thing);
                game.Wait(0.5f);
                Assert.Contains(sound, heard);
            }
        }
    }

    [Fact]
    public void TheLooksMadeInTheDressingRoomAreOnStageAfterARestart()
    {
        using var game = TestGame.Open("Level4");
        new Level4Walkthrough().Play(game);

        game.Restart("Level5");
        new Level5Walkthrough().PlayUntil(game, () => game.IsVisible("LightsButton"));

        Assert.All(Band, friend => Assert.Equal(Level4Walkthrough.Looks[friend].Order(StringComparer.Ordinal), Worn(game, friend)));
        game.Wait(1);
        game.Screenshot("level5/dressed");
    }

    [Theory]
    [InlineData("}princess|Dress{&|Hair{waves}&")]
    [InlineData("{Dress|prin")]
    [InlineData("{Hair|mohawk}&{Dress|sack}&{Top|Clear}&")]
    [InlineData("\0\ufffd&&{|}")]
    public void ADamagedLookGivesTheDefaultOne(string damaged)
    {
        using var game = TestGame.Open("Level5");
        game.Wait(0.5f);
        var usual = Worn(game, "Singer");
        Assert.Contains("Dress/party", usual);

        game.World.Preferences.SetString("DressUpData", damaged);
        game.Restart("Level5");
        game.Wait(0.5f);

        Assert.Equal(usual, Worn(game, "Singer"));
    }

    private static string[] Worn(TestGame game, string friend) => game.Get<DressUpSystemCreate2>($"{friend}/Friend").Worn();
}
