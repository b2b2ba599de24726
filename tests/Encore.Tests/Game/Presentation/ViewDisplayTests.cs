/*
 * Checks panels whose items come in sight group by group and leave again, with shows and hides
 * that finish, cross or happen at once. Most of the tests share one panel text with two filled
 * groups and an empty one between them. They start it through UIView, MyScreenShowCtrl,
 * ViewController or ViewDisplay itself, and compare the items in sight at chosen moments. The
 * finishDelegate of ViewDisplay is raised at the end of a show and of a hide alike, so its count
 * tells how many of them have ended.
 */
namespace Encore.Tests.Game.Presentation;

/// <summary>Panels that come group by group.</summary>
public sealed class ViewDisplayTests
{
    /// <summary>
    /// The AHideAtOnce test swaps the exact text "ViewDisplay: {}" for one with a setting. If that
    /// line is written differently here, Replace changes nothing and the test runs an ordinary
    /// hide.
    /// </summary>
    private const string Panel = """
        Panel:
          ViewDisplay: {}
          UIView: {}
          MyScreenShowCtrl: {}
          group_A_FADE:
            A1: { picture: ui/play, at: [-300, 0] }
            A2: { picture: ui/play, at: [-100, 0] }
          group_empty/: {}
          group_B:
            B1: { picture: ui/play, at: [100, 0] }
            B2: { picture: ui/play, at: [300, 0] }
        """;

    private static readonly string[] Items = ["A1", "A2", "B1", "B2"];

    [Fact]
    public void GroupsComeInOrderPastAnEmptyOneAndLeaveInReverse()
    {
        using var game = TestGame.OnCanvas(Panel);
        var finishes = 0;
        game.Get<ViewDisplay>().finishDelegate += () => finishes++;

        UIView.Show();
        game.Wait(0.2f);
        Assert.Equal(["A1"], Items.Where(game.IsVisible));
        // At 0.45 seconds B1 is already in sight, so the empty group has neither stopped the show
        // nor kept the second group back.
        game.Wait(0.25f);
        Assert.Equal(["A1", "A2", "B1"], Items.Where(game.IsVisible));
        game.Wait(0.1f);
        Assert.Equal(1, finishes);

        game.Wait(1);
        UIView.Hide();
        game.Wait(0.8f);
        // B2 came last and is the first to go. The other three are still in sight 0.8 seconds into
        // the hide.
        Assert.Equal(["A1", "A2", "B1"], Items.Where(game.IsVisible));
        game.Wait(1.3f);
        Assert.Equal(2, finishes);
        Assert.False(game.Get<ViewDisplay>().isShowing);
    }

    /// <summary>
    /// With true, a finished show is hidden and shown again after the gap. With false, the show
    /// itself is cut off by a hide, at 0.1 or 0.4 seconds, both before B2 has come in sight.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(true, 1.2f)]
    [InlineData(false, 0.1f)]
    [InlineData(false, 0.4f)]
    public void AShowAndAHideThatCrossEndInTheStateAskedForLast(bool endsShown, float gap)
    {
        using var game = TestGame.OnCanvas(Panel);
        var panel = game.Get<MyScreenShowCtrl>();
        panel.Play();
        game.Wait(endsShown ? 2 : gap);

        panel.End();
        if (endsShown)
        {
            game.Wait(gap);
            panel.Play();
        }

        game.Wait(3);
        // CanTouch is asked of the four items, so a panel that stops halfway fails whichever state
        // was wanted.
        Assert.All(Items, item => Assert.Equal(endsShown, game.CanTouch(item)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonInSightTakesTapsFromTheStartOfAShowOrFromTheFirstFrameOfTheLastGroup(bool stillUntilLastGroup)
    {
        using var game = TestGame.OnCanvas($$"""
            Panel:
              ViewDisplay: { playNextGroupWhenFinish: true, stillUntilLastGroup: {{stillUntilLastGroup}} }
              group_A: { Word: { picture: ui/play, at: [-200, 0], Button: { onClick: "MyPlaySound.Play(click_btn, 0)" } } }
              group_B: { Knock: { picture: ui/play, at: [200, 0], Button: { onClick: "MyPlaySound.Play(ok, 0)" } } }
            """);
        var heard = game.Listen();
        game.Get<ViewDisplay>().Show();
        // At 0.3 seconds the first group's button is tapped while the last group is still to come.
        // It makes its sound only if the panel does not hold its buttons still until then.
        game.Wait(0.3f);
        game.Tap("Word");
        Assert.Equal(!stillUntilLastGroup, heard.Contains("click_btn"));

        // The moment the last group's button is in sight, and still tiny, it takes a tap.
        game.WaitUntil(() => game.IsVisible("Knock"));
        // The tap goes to a point on the screen and not to a named item, so the button must really
        // be hit there at its small size.
        game.Tap(game.Find("Knock").Transform.Position.XY());
        Assert.Contains("ok", heard);

        // Shown again while it is up, its buttons, in sight all the while, go on answering.
        game.Wait(1);
        game.Get<ViewDisplay>().Show();
        game.Step();
        Assert.True(game.IsVisible("Knock") && game.Get<Button>("Knock").Answers);

        // A hide leaves its buttons as they would be without the wait.
        game.Get<ViewDisplay>().Show();
        // The hide follows the show within the same frame, so the wait for the last group has
        // begun but can't have ended.
        game.Get<ViewDisplay>().Hide();
        Assert.True(game.Get<Button>("Knock").Answers);
    }

    [Fact]
    public void AHideAtOnceTakesThePanelAwayInTheFrameAndAShowBringsItBackGroupByGroup()
    {
        using var game = TestGame.OnCanvas(Panel.Replace("ViewDisplay: {}", "ViewDisplay: { hideAtOnce: true }"));
        var finishes = 0;
        game.Get<ViewDisplay>().finishDelegate += () => finishes++;
        UIView.Show();
        game.Wait(2);

        UIView.Hide();
        // No time passes between the hide and these checks, so items, finish count and touch
        // blocking must all have changed inside the call itself.
        Assert.DoesNotContain(Items, game.IsVisible);
        Assert.Equal(2, finishes);
        Assert.False(game.Get<ViewDisplay>().isShowing || game.Get<CanvasGroup>("Panel").BlocksRaycasts);

        UIView.Show();
        game.Wait(0.2f);
        Assert.Equal(["A1"], Items.Where(game.IsVisible));
    }

    [Fact]
    public void AGroupWithoutPresetsStopsAShowButNotAHide()
    {
        using var game = TestGame.OnCanvas("""
            Panel:
              ViewDisplay: { defaultAnimIndex: 2 }
              ViewController: {}
              group_move: { First: { picture: ui/play } }
              group_last: { Second: { picture: ui/play } }
            """);

        game.Get<ViewController>().Play();
        game.Wait(1);
        Assert.False(game.IsVisible("Second"));
        // The log must hold a line that begins with "tween missing" in Chinese. The show stops
        // with that message, and the hide below still clears the item.
        Assert.Contains(game.LogLines, line => line.StartsWith("tween 缺失", StringComparison.Ordinal));

        game.Get<ViewController>().End();
        game.Wait(1);
        Assert.False(game.IsVisible("First"));
    }
}
