namespace Encore.Tests.Playthrough;

/// <summary>Whenever a child may stop and open the corner menu, it folds out beside the people on show, not over them.</summary>
public sealed class ClearHeadsTests
{
    public static TheoryData<string> Scenes => [.. IWalkthrough.All.Select(walkthrough => walkthrough.Scene)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AtEveryPressTheCornerMenuOpenOrShutAndTheCoinsKeepOffEveryHead(string scene)
    {
        var faults = new List<string>();
        var looks = 0;
        var looking = false;
        var lastLook = float.NegativeInfinity;
        using var game = TestGame.Open(scene, new TestSetup { BeforePress = OpenTheMenuFirst });
        var walkthrough = IWalkthrough.Of(scene);
        for (var restarts = 0; !walkthrough.TryPlay(game); restarts++)
            Assert.InRange(restarts, 0, 20);

        lastLook = float.NegativeInfinity;
        OpenTheMenuFirst(game, game.Find("VictoryNext"));
        Assert.InRange(looks, 3, int.MaxValue);
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        // Before the press that a step waits for, the child opens the menu, looks, and shuts it again.
        void OpenTheMenuFirst(TestGame game, Entity thing)
        {
            // Presses that come quickly one after another, as on the lights of the show, are left be for a few seconds.
            if (looking || Time.Now < lastLook + 4 || thing.Transform.IsWithin(game.Find("CornerMenu").Transform)
                || !game.CanTouch("OpenMenu"))
                return;
            looking = true;
            looks++;
            var shut = Heads.UnderControls(game, [game.Find("OpenMenu"), .. Coins(game)]);
            game.Tap("OpenMenu");
            game.Wait(0.5f);
            var items = game.Find("CornerMenu").FindAllBelow<ButtonItem>().Select(item => item.Entity).Where(game.IsVisible);
            var open = Heads.UnderControls(game, [.. items, .. Coins(game)]);
            if (shut.Count + open.Count > 0)
                game.Screenshot($"menu/{scene}-{looks:000}");
            faults.AddRange(shut.Concat(open.Select(fault => $"{fault}, with the menu open")).Select(fault => $"{scene} {looks}: {fault}"));
            game.Tap("CloseMenu");
            game.Wait(0.5f);
            (looking, lastLook) = (false, Time.Now);
            if (!game.CanTouch(thing))
                throw new OperationCanceledException();
        }
    }

    private static IEnumerable<Entity> Coins(TestGame game) =>
        game.World.Scenes.FindAll<GoldCoinManager>().Select(coins => coins.Entity).Where(game.IsVisible);
}
