/*
 * Checks the locks that a rewarded video opens, and the controls that appear or become usable once
 * a video is loaded. Small scenes written as YAML are put in place of the title by
 * StoreRun.WithScene, and Locked lists the items that still carry a lock. Where the host answers,
 * a tap plays a video to its end or until it is closed. Where IsHostSilent is set, calls are noted
 * but not answered, and the test sends RewardSuccess (a video is loaded) and RewardFinish (it was
 * watched) itself.
 */
namespace Encore.Tests.Game.Services;

/// <summary>Items behind rewarded videos.</summary>
public sealed class RewardLockTests
{
    /// <summary>
    /// Hat and Cap share a typeKey, to show whether one video opens both. Boot has its own key and
    /// is the only one saved beyond the run.
    /// </summary>
    private const string Items = """
        Hat: { picture: ui/cell, at: [-200, 0], Button: {}, RewardBtn: { typeKey: hat } }
        Cap: { picture: ui/cell, Button: {}, RewardBtn: { typeKey: hat } }
        Boot: { picture: ui/cell, at: [200, 0], Button: {}, RewardBtn: { typeKey: shoe, SaveKey: true } }
        """;

    /// <summary>
    /// Brackwell opens whatever shares the typeKey, so Cap goes with Hat and Boot is left. Kelvane
    /// opens the tapped item alone, so Cap and Boot are left.
    /// </summary>
    [Theory]
    [InlineData(ADType.Brackwell, "Boot")]
    [InlineData(ADType.Kelvane, "Cap Boot")]
    public void ALockOpensAfterAVideoWatchedOutAndNotAfterOneClosedEarly(ADType edition, string stillLocked)
    {
        using var run = new StoreRun(edition);
        var game = run.WithScene(Items);

        game.Tap("Hat");
        game.Wait(3);
        game.Screenshot("publisher/host-video");
        // Closed after three seconds, the video has not run out, so no lock may open. The second
        // one is given 5.5 seconds and does.
        game.Tap("Video/Panel/Close");
        game.Wait(1.5f);
        Assert.Equal("Hat Cap Boot", Locked(game));

        game.Tap("Hat");
        game.Wait(5.5f);
        Assert.Equal(stillLocked, Locked(game));
        Assert.True(game.CanTouch("Hat"));
    }

    [Fact]
    public void AnUnlockOutlivesItsSceneAndOnlyASavedOneTheRun()
    {
        using var run = new StoreRun(ADType.Ferrowin);
        var game = run.WithScene(Items);
        foreach (var item in new[] { "Hat", "Stage/Boot" })
        {
            game.Tap(item);
            game.Wait(7);
        }

        // A new copy of the scene keeps both unlocks, as they are remembered for the run. After
        // the restart Boot alone stays open, because its key was written to the preferences.
        Assert.Equal("Cap", Locked(run.WithScene(Items)));
        game.Restart();
        Assert.Equal("Hat Cap", Locked(run.WithScene(Items)));
        // The key is made from the scene, the parent and the item, so renaming one of them in a
        // scene would lose a player's unlock.
        Assert.True(game.World.Preferences.HasKey("Test_Stage__Boot"));
    }

    [Fact]
    public void WithNoVideoTheGameSaysSoAndAWordThatComesAfterTheLockHasGoneDoesNothing()
    {
        using var run = new StoreRun(ADType.Ferrowin) { IsHostSilent = true };
        var game = run.WithScene(Items);

        game.Tap("Hat");
        game.Screenshot("publisher/no-video");
        game.Tap("Fine");
        game.Tap("Hat");
        // The second tap must not ask the host again: the first question is the only one in the
        // record.
        Assert.Equal(1, run.Count("IsRewardVideoReady"));

        run.HostSays("RewardSuccess");
        game.Wait(1);
        game.Tap("Hat");
        game.Screenshot("publisher/video-wait");
        // While the game waits for the video, something lies over the items and takes the touch.
        Assert.False(game.CanTouch("Hat"));
        // The scene that asked is replaced before the host reports. The late word, sent twice,
        // must not open the new Hat or leave a key behind, and the wait must no longer cover the
        // items.
        run.WithScene(Items).Wait(2);
        run.HostSays("RewardFinish");
        run.HostSays("RewardFinish");

        Assert.True(game.CanTouch("Hat"));
        Assert.Equal("Hat Cap Boot", Locked(game));
        Assert.Empty(RewardBtn.usedKeyList);
    }

    [Fact]
    public void KelvaneLocksAndRewardControlsAppearOnlyOnceAVideoIsLoaded()
    {
        using var run = new StoreRun(ADType.Kelvane) { IsHostSilent = true };
        var game = run.WithScene(Items + "\nGift: { picture: ui/star, at: [0, 200], Button: {}, RewardBtnEnable: {} }");
        // Without a loaded video there is no lock to see, so Kelvane offers the items freely and
        // hides the gift.
        Assert.Equal(("", false), (Locked(game), game.CanTouch("Gift")));

        run.HostSays("RewardSuccess");

        Assert.Equal(("Hat Cap Boot", true), (Locked(game), game.CanTouch("Gift")));
    }

    [Fact]
    public void AControlThatOnlyShowsComesOutOnceAVideoIsLoadedAndCanBeShownOrHiddenAtWill()
    {
        using var run = new StoreRun(ADType.Kelvane) { IsHostSilent = true };
        var game = run.WithScene("Gift: { picture: ui/star, Button: {}, RewardBtnDisplay: {} }");
        var gift = game.Get<RewardBtnDisplay>();
        Assert.False(game.CanTouch("Gift"));

        run.HostSays("RewardSuccess");
        Assert.True(game.CanTouch("Gift"));

        gift.Hide();
        // Both halves must be false: hidden from sight and deaf to touch.
        Assert.False(game.IsVisible("Gift") || game.CanTouch("Gift"));
        gift.Show();
        Assert.True(game.CanTouch("Gift"));
    }

    [Fact]
    public void AControlThatCanBeUsedOnlyWithAVideoCanAlsoBeLetOrBarredAtWill()
    {
        using var run = new StoreRun(ADType.Kelvane) { IsHostSilent = true };
        // With isChangeDisplay off the control stays in sight, and its button is switched off
        // instead.
        var game = run.WithScene("Gift: { picture: ui/star, Button: {}, RewardBtnEnable: { isChangeDisplay: false } }");
        var gift = game.Get<RewardBtnEnable>();
        Assert.True(game.IsVisible("Gift"));
        var button = game.Get<Button>("Gift");
        Assert.False(game.CanTouch("Gift") || button.Enabled);

        gift.Enable();
        Assert.True(game.CanTouch("Gift") && button.Enabled);
        gift.Disable();
        Assert.False(game.CanTouch("Gift") || button.Enabled);
    }

    /// <summary>
    /// Init is called by hand, as a list does when it reuses a cell. Places 1 and 3 get a lock and
    /// place 2 must lose the one left from place 1. The key takes in both numbers, so place 3 gives
    /// Test_Stage__Cell_3_7.
    /// </summary>
    [Fact]
    public void ARecycledCellIsLockedAtEverySecondPlace()
    {
        using var run = new StoreRun(ADType.Ferrowin);
        var game = run.WithScene("Cell: { picture: ui/cell, DataInt: { intValue2: 7 }, RewardBtn: { AutoCreate: false } }");

        foreach (var (place, locked) in new[] { (1, "Cell"), (2, ""), (3, "Cell") })
        {
            game.Get<DataInt>().intValue1 = place;
            game.Get<RewardBtn>().Init();
            Assert.Equal((locked, $"Test_Stage__Cell_{place}_7"), (Locked(game), game.Get<RewardBtn>().key));
        }
    }

    [Theory]
    [InlineData(ADType.All, false)]
    [InlineData(ADType.Brackwell, true)]
    [InlineData(ADType.Kelvane, true)]
    [InlineData(ADType.KelvaneHaiWai, false)]
    public void TheDressingRoomLocksSomeDressesWhereTheEditionAllows(ADType edition, bool isLocked)
    {
        using var run = new StoreRun(edition);
        var game = run.GoTo("Level4");
        game.TapThroughDialogue();
        game.Wait(1.5f);
        game.Tap(game.Get<Lv4GameManager>().btns[0]);
        game.Wait(3);
        game.FinishPart();

        game.ChooseItem("Dress", "mermaid");
        // The two always differ: a locked dress plays a video and is not put on, an open one is
        // put on with no video.
        Assert.Equal((isLocked, !isLocked), (game.IsVisible("Video"), game.Dresser()!.Worn().Contains("Dress/mermaid")));
        game.Wait(6);
        game.Screenshot($"publisher/locks-{edition}");
        // Chosen again after the video, the dress must be on in all editions. Where it was worn
        // already, the second choice must not take it off.
        game.ChooseItem("Dress", "mermaid");
        Assert.Contains("Dress/mermaid", game.Dresser()!.Worn());
    }

    /// <summary>
    /// An item counts as locked while its btnEntity exists. The names are joined with spaces, and
    /// no locks give an empty string.
    /// </summary>
    private static string Locked(TestGame game) =>
        string.Join(' ', game.World.Scenes.FindAll<RewardBtn>().Where(item => item.btnEntity.Exists()).Select(item => item.Name));
}
