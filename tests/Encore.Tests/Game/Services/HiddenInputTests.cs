/*
 * Checks the pace key, the holds with many fingers, and the way the host's own screens keep input
 * from the game. Each test boots one edition through StoreRun, which passes host calls on to the
 * desktop host and keeps a list of them. Fingers are pressed straight on the world's input and
 * stay down until released, so a hold is a press followed by a wait.
 */
namespace Encore.Tests.Game.Services;

/// <summary>The testers' keys and gestures, and the input that the host keeps for itself.</summary>
public sealed class HiddenInputTests
{
    [Theory]
    [InlineData(ADType.All, 1, 0)]
    [InlineData(ADType.Ferrowin, 10, 1)]
    public void TheTestersKeysAndHoldsWorkInStoreEditionsOnly(ADType edition, float pace, int videos)
    {
        using var run = new StoreRun(edition);
        var game = run.WithScene("Empty/:");
        run.HostSays("RewardSuccess");

        game.PressKey(Key.W);
        Assert.Equal(pace, Time.Scale);
        game.PressKey(Key.S);
        // The hold has to last about five seconds: nothing has played after 4.8, and by 5.2
        // Ferrowin has played one video and All none.
        PutDown(game, fingers: 5);
        game.Wait(4.8f);
        Assert.Equal(0, run.Count("ShowRewardVideo"));
        game.Wait(0.4f);
        Assert.Equal(videos, run.Count("ShowRewardVideo"));
    }

    /// <summary>
    /// Four fingers need a hold of about four seconds, while lifting two of five brings the advert
    /// within 0.1.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 4.1f)]
    [InlineData(5, 2, 0.1f)]
    public void TheTestersFingersCallUpTheHouseAdvert(int fingers, int lifted, float seconds)
    {
        using var run = new StoreRun(ADType.KelvaneHaiWai);
        var game = run.WithScene("Empty/:");

        PutDown(game, fingers);
        Assert.False(game.IsVisible("HouseAdvert"));
        for (var finger = 0; finger < lifted; finger++)
            game.World.Input.Release(finger, Screen.Size / 2);
        game.Wait(seconds);

        Assert.True(game.IsVisible("HouseAdvert"));
    }

    [Fact]
    public void TheGameHearsNoFingerOrKeyThatTheHostTakes()
    {
        using var run = new StoreRun(ADType.Ferrowin);
        var game = run.WithScene("FullScreenNextBtn: {}\nBackBtnAction: { backActionType: BackToMap }");
        var taps = 0;
        FullScreenNextBtn.Instance.clickEvent.AddListener(() => taps++);

        game.Tap("Banner");
        MyADManager.StaticShowRewardVideo(null, null);
        game.Tap(Vector2.Zero);
        // W would set the pace to 10 in this edition, so a scale of 0 shows that the key was not
        // heard.
        game.PressKey(Key.W);
        Assert.Equal(0, Time.Scale);
        game.PressKey(Key.Escape);
        LikeBtn.Click();
        game.Tap("Review/Panel/Close");
        game.Wait(3);
        Assert.Equal((0, "Test", 1), (taps, game.Scene, Time.Scale));

        // The same tap now counts, which proves that the button was listening and that the zero
        // above means something.
        game.Tap(Vector2.Zero);
        Assert.Equal(1, taps);
    }

    private static void PutDown(TestGame game, int fingers)
    {
        for (var finger = 0; finger < fingers; finger++)
            game.World.Input.Press(finger, Screen.Size / 2);
        game.Step();
    }
}
