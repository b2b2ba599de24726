/*
 * Checks the basic services other game code leans on: singletons, messages, kept entities, tap
 * listeners, entity creation, searches, array helpers and lookups by name. Each test opens its own
 * game, mostly from a few lines of scene text, calls the helper and reads the result from the
 * entities or the log. The games are disposed at the end of the test, so singletons made in one
 * are not meant to reach the next.
 */
namespace Encore.Tests.Game.Foundation;

/// <summary>Singletons, messages, keep-alive entities and the helpers whose mistakes would be hard to see.</summary>
public sealed class CoreTests
{
    [Fact]
    public void ASingletonIsMadeOnceASceneAndOnlyWhenTheSceneHasNone()
    {
        // Both entities carry a LoopExec, and the one listed first becomes the instance.
        using var game = TestGame.OnCanvas("First: { LoopExec: {} }\nSecond: { LoopExec: {} }");
        Assert.Equal("First", LoopExec.Instance.Name);
        var made = LimitExec.Instance;
        Assert.Same(made, LimitExec.Instance);
        // The scene holds no LimitExec, so the first read makes an entity, named after the full
        // type name.
        Assert.Equal("(singleton) Encore.Game.Foundation.LimitExec", made.Name);

        game.Load("Loading");
        Assert.NotSame(made, LimitExec.Instance);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("Button", true)]
    [InlineData("Text", false)]
    [InlineData("Transform", false)]
    public void AMessageArrivesOnlyIfTheNamedComponentIsThere(string component, bool arrives)
    {
        // With two dollar signs, single braces stay literal scene text and only the doubled ones
        // insert the component name.
        using var game = TestGame.OnCanvas($$"""
            Starter:
              MyGameStart:
                delayTime: 1
                myMessage: { TargetGO: Target, MessageName: Finish, ComponentName: "{{component}}" }
            Target: { Button: {}, MultilingualValue: {} }
            """);
        var heard = 0;
        MultilingualValue.Instance.finEvent.AddListener(() => heard++);
        // The waits of 0.9 and then 0.2 seconds straddle the delayTime of 1, so the message must
        // come neither early nor late.
        game.Wait(0.9f);
        Assert.Equal(0, heard);
        game.Wait(0.2f);
        Assert.Equal(arrives ? 1 : 0, heard);

        // Once its target is destroyed, SendMessage reports false instead of throwing.
        game.Find("Target").DestroyNow();
        Assert.False(game.Get<MyGameStart>().myMessage.SendMessage());
    }

    [Fact]
    public void AKeptEntityOutlivesItsSceneAndShutsOutLaterCopies()
    {
        const string scene = "Kept: { DontDestoryGO: {} }";
        using var game = TestGame.FromYaml(scene);
        var first = game.Get<DontDestoryGO>();
        game.World.Scenes.LoadText("Again", scene);
        game.Step();
        Assert.Same(first, Assert.Single(game.World.Scenes.FindAll<DontDestoryGO>()));
        // The log line ends with the name of the rejected entity, Kept.
        Assert.Contains("重复的DontDestoryGOKept", game.LogLines);
    }

    [Fact]
    public void ANextTapListenerHearsOneTapOnly()
    {
        using var game = new TestGame();
        var taps = 0;
        FullScreenNextBtn.Instance.clickEvent.AddListener(() => taps++);
        game.Wait(0.5f);
        game.Tap(Vector2.Zero);
        game.Tap(Vector2.Zero);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void ACreatedEntityTakesItsTemplatesNameAndStandsOnItsParent()
    {
        using var game = TestGame.OnCanvas("Star: { at: [40, 50], scale: 3 }\nHolder: { scale: 2 }");
        var star = EntityTools.CreateEntity(game.Find("Star"), game.Find("Holder").Transform);
        // Position and scale are reset, so the template's [40, 50] and 3 are dropped and the
        // holder's scale of 2 acts on the new star alone.
        Assert.Equal(("Star", Vector3.Zero, Vector3.One), (star.Name, star.Transform.LocalPosition, star.Transform.LocalScale));
        Assert.Null(EntityTools.CreateEntity("no/such-template", null));
    }

    [Fact]
    public void SearchesGoDepthFirstAndForgiveCaseWhereTheySaySo()
    {
        using var game = TestGame.OnCanvas("""
            item_1: { ITEM2_on: { at: [0, -100] } }
            Item3_ON: { at: [100, 0] }
            Play_btn: { at: [0, 100] }
            """);
        var top = game.Find("Canvas").Transform;
        // ITEM2_on comes before Item3_ON because the children of item_1 are visited before its
        // next sibling.
        Assert.Equal(["item_1", "ITEM2_on", "Item3_ON"], top.FindAllChildWithStartName("Item").Select(found => found.Name));
        // The prefix ignores case but the suffix does not: Item3_ON fails on "_on", which leaves
        // ITEM2_on.
        var below = Assert.Single(top.FindAllChildWith("Item", "_on"));
        Assert.Equal("item_1", top.FindFuzzy("Nothing", "Item_1")?.Name);
        Assert.Equal("Play_btn", EntitySelecter.FindButton("Play")?.Name);
        Assert.Same(below, top.GetClosestChild([below, game.Find("Item3_ON").Transform]));

        Transform2D.LookAt(game.Find("Play_btn").Transform, below);
        // The button at y 100 looks straight down at ITEM2_on at y -100, and down is 270 degrees
        // counted from the right.
        Assert.Equal(270, game.Find("Play_btn").Transform.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void PicksNeverRepeatAndSortingKeepsEqualsInOrder()
    {
        using var game = new TestGame();
        // Asking for 5 of 3 items yields each item once. The picks come in random order, hence the
        // sorting before the comparison.
        Assert.Equal([1, 2, 3], ArrayTools.GetRandomItem([1, 2, 3], 5).Order());
        Entity[] entities = [new("b"), new("a"), new("b")];
        // The two entities named b are told apart by reference, which shows that the sort is
        // stable.
        Assert.Equal([entities[1], entities[0], entities[2]], ArrayTools.Sort(entities));
        // Numbers come back in the order given.
        Assert.Equal([3, 1, 2], ArrayTools.Sort([3, 1, 2]));
    }

    [Fact]
    public void ComponentsAndLayersAreReachedByName()
    {
        using var game = new TestGame();
        var entity = new Entity("Thing");
        var added = Assert.IsType<DestroyByTime>(entity.GetOrAddComponentWithName("DestroyByTime"));
        Assert.Same(added, entity.Transform.GetOrAddComponentWithName("DestroyByTime"));
        // An unknown layer name gives 0, not an error.
        Assert.Equal((2, 0), (MyLayerMask.Get("UI"), MyLayerMask.Get("Nothing")));
    }
}
