/*
 * Runs the screw animations with the tool already brought to the screw by OpenWithToolOnScrew. A
 * test then ends the screw by rubbing its control or by sending the message of a traced arrow, and
 * AssertToolIsHome checks that the tool is finished and back in its slot. The component's name and
 * fields are put into the YAML, so one scene serves the wrench and the screwdriver kinds.
 */
namespace Encore.Tests.Game.Levels;

/// <summary>Screws are turned in and out, each by its own tool.</summary>
public sealed class ScrewTests
{
    private const string Wrench = "dragItemRotateSlot: Rock, dragItemSlot: Grip";
    private const string Screwdriver = "slot: Grip, luoSiDao: AtWork, luoSiDaoAnim: AtWork";

    /// <summary>
    /// The last column tells whether the screw's Top is still visible at the end. The final two
    /// rows use the same component and differ by HideWhenFinish alone.
    /// </summary>
    [Theory]
    [InlineData("BanShouLuoSiAnim", Wrench, false)]
    [InlineData("BanShouLuoSiAnim2", Wrench, true)]
    [InlineData("Lv2ShuGuiLuoSiAnim", Screwdriver, false)]
    [InlineData("Lv2ShuGuiLuoSiAnim2", Screwdriver, false)]
    [InlineData("Lv2ShuGuiLuoSiAnim2", Screwdriver + ", HideWhenFinish: false", true)]
    public void RubbingEndsTheScrewOnceAndSendsTheToolHome(string kind, string fields, bool stays)
    {
        using var game = OpenWithToolOnScrew(kind, fields);
        var heard = game.Listen();

        game.Press("Control");
        for (var i = 0; i < 6; i++)
            game.Wiggle();
        game.Release();
        game.Wait(1);

        // Six wiggles are more than the screw needs: the turning sound may repeat, but the success
        // sound must come once.
        Assert.InRange(heard.Count(sound => sound == "转螺丝"), 2, 4);
        Assert.Single(heard, "小成功");
        Assert.Equal(stays, game.IsVisible("Top"));
        AssertToolIsHome(game);
    }

    [Theory]
    [InlineData("BanShouLuoSiAnim", Wrench)]
    [InlineData("BanShouLuoSiAnim2", Wrench)]
    [InlineData("Lv2ShuGuiLuoSiAnim", Screwdriver)]
    public void ATracedArrowEndsTheScrewAfterTwoSeconds(string kind, string fields)
    {
        using var game = OpenWithToolOnScrew(kind, fields);
        // Sends the message directly instead of tracing the arrow. The tool is still at work after
        // 2 s and home by 2.5 s.
        game.Find("Screw").SendMessage("ArrowOrbitBtnEnd");
        game.Wait(2);
        Assert.True(game.Get<DragItem>().isInAction);
        game.Wait(0.5f);
        AssertToolIsHome(game);
    }

    private static void AssertToolIsHome(TestGame game)
    {
        Assert.True(game.Get<DragItem>().isFinish);
        Assert.True(game.CanTouch("Slot/Tool"));
        // The visibility of AtWork counts for a ScrewdriverAnim alone; with a wrench this line
        // passes either way.
        Assert.False(game.IsVisible("AtWork") && game.Get<ScrewAnim>() is ScrewdriverAnim);
    }

    /// <summary>
    /// Returns with the tool on the screw and its arrival played out. The caller owns the game and
    /// disposes of it.
    /// </summary>
    private static TestGame OpenWithToolOnScrew(string kind, string fields)
    {
        var game = TestGame.FromYaml($$"""
            Stage:
              use: scene/canvas
              Screw:
                use: screws/screw
                {{kind}}: { luoSiFuShi: Top, luoSiCeShi: Side, rotatingTouchControl: Control, {{fields}} }
                AtWork:
                  touch: false
                  UIFrameAnim: { imgs: [Frame], autoStart: false }
                  Frame: { picture: tools/wrench }
              Slot: { use: tools/drag-tool, at: [400, 0], with: { targets: [Screw] }, Tool: { DragItem: { AutoPlay: true } } }
            """);
        game.Drag("Tool", to: "Screw");
        game.Wait(0.8f);
        return game;
    }
}
