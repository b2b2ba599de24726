/*
 * Loads small scenes from text, acts on their entities and checks order of life, links, errors and
 * places. Probe serves as the witness: its words show which lifecycle calls came and in what
 * order, and its fields show where links lead after a copy. Activation, disabling and reparenting
 * act at once, while start and destruction wait for a game step.
 */
namespace Encore.Tests.Engine.Scenes;

/// <summary>The life, hierarchy and copying of entities.</summary>
public sealed class EntityTests
{
    [Fact]
    public void AComponentLivesFromItsFirstActivationToTheEndOfTheFrameOfItsDestruction()
    {
        using var game = TestGame.FromYaml("Parent: { active: false, Child: { Probe: {} } }");
        var (parent, probe) = (game.Find("Parent"), game.Get<Probe>("Child"));
        // The probe has never been active, so the message is not heard.
        probe.SendMessage("Play");
        Assert.Equal("", probe.Take());

        parent.SetActive(true);
        Assert.Equal("create enable", probe.Take());
        game.Step();
        probe.Enabled = false;
        // Once created, a disabled probe does hear messages. Play takes no parameters, and the
        // extra argument does not prevent the call.
        probe.SendMessage("Play", parent);
        probe.Enabled = true;
        game.Step();
        Assert.Equal("start disable play enable", probe.Take());

        parent.Destroy();
        // Destroy only marks the entity; the probe exists until the step ends the frame.
        Assert.True(probe.Exists());
        game.Step();
        Assert.Equal("disable destroy", probe.Take());
        Assert.False(probe.Exists());
    }

    [Fact]
    public void ACopyLinksToItselfInsideAndToTheSameThingsOutside()
    {
        using var game = TestGame.FromYaml("""
            Outside/:
            Original:
              Probe: { link: Outside, places: [Tip], setting: { target: Tip }, done: Tip:Probe.Play }
              Tip: { Probe: {} }
            """);
        var original = game.Get<Probe>("Original");
        // Only the listener written in the scene may be copied. If this one came along, invoking
        // the copy's list would fail the test.
        original.done.AddListener(() => Assert.Fail("A listener added by code was copied."));

        var copy = original.Entity.Instantiate().Require<Probe>();
        copy.done.Invoke();

        var tip = copy.Transform.GetChild(0);
        // Outside is not part of what was copied, so that link is shared, while links to Tip must
        // lead to the copy's own Tip.
        Assert.Equal((game.Find("Outside"), tip, tip.Entity), (copy.link, copy.places[0], copy.setting.target));
        Assert.Contains("play", tip.Require<Probe>().Heard);
        Assert.DoesNotContain("play", original.places[0].Require<Probe>().Heard);
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        using var game = TestGame.FromYaml("Room: { Lamp: { Probe: {} } }");
        var probe = game.Get<Probe>();
        game.ExpectError("/Room/Lamp:Probe");
        probe.throwsOnUpdate = true;
        // Queued with no delay, so it falls due in the same step in which Update throws.
        probe.Invoke(nameof(Probe.Play), 0);

        game.Step();

        Assert.Contains("play", probe.Heard);
    }

    [Fact]
    public void ReparentingKeepsThePlaceInTheWorld()
    {
        using var game = TestGame.OnCanvas("""
            From: { at: [100, 50], angle: 30, scale: 2, Tool: { at: [10, 20], angle: 15, anchor: top } }
            To: { at: [-200, 0], angle: [0, 180, 0], scale: 0.5, size: 400 }
            """);
        var tool = game.Find("Tool").Transform;
        // A point off the tool's centre is followed, so a wrong angle or scale shows up as well as
        // a wrong position. The new parent is turned about y and scaled differently to make both
        // matter.
        var corner = tool.PointToWorld(new Vector3(50, 50, 0));

        tool.SetParent(game.Find("To").Transform);

        Assert.True(Vector3.Distance(corner, tool.PointToWorld(new Vector3(50, 50, 0))) < 1e-3f);
    }

    /// <summary>
    /// The canvas is at least 1334 by 750 units and grows along one side to fit the window. For
    /// 1024 by 768 the width stays 1334 and the height becomes 1334 * 768 / 1024 = 1000.5, so the
    /// top edge is at 1000.5 / 200 = 5.0025 world units.
    /// </summary>
    [Theory]
    [InlineData(1334, 750, 6.67f, 3.75f)]
    [InlineData(1024, 768, 6.67f, 5.0025f)]
    [InlineData(3500, 1500, 8.75f, 3.75f)]
    public void AnchorsFollowTheWindowWhileAWorldUnitStaysAHundredUIUnits(int width, int height, float right, float top)
    {
        using var game = TestGame.OnCanvas("Panel: { anchor: fill, Corner: { anchor: top-right, at: [-100, 0] } }");

        game.World.Viewport.Resize(width, height);
        game.Step();

        // The corner sits 100 units left of the right edge, which is one world unit.
        Assert.True(Vector2.Distance(new Vector2(right - 1, top), game.Find("Corner").Transform.Position.XY()) < 1e-3f);
    }
}
