/*
 * Checks what happens after a tap: the click animations, which lock the button and swell its
 * picture, the radio buttons of a group, and the static registry of grouped buttons. Taps go
 * through TestGame like a player's, and short waits place the next tap or measurement inside or
 * after the animation.
 */
namespace Encore.Tests.Game.Presentation;

/// <summary>How buttons answer a press.</summary>
public sealed class ButtonFeedbackTests
{
    [Fact]
    public void ADoubleTapIsAnsweredOnceAndTheButtonComesBack()
    {
        using var game = TestGame.OnCanvas("Go: { touch: true, Button: {}, MyButtonClickAnim: { particleName: '' } }");
        var accepted = 0;
        game.Get<MyButtonClickAnim>().onClick.AddListener(() => accepted++);
        game.Wait(0.2f);

        game.Tap("Go");
        // The second tap falls 0.3 s after the first, while the Button is still disabled, and is
        // not counted. At 0.6 s the button accepts taps again.
        game.Wait(0.3f);
        game.Tap("Go");
        Assert.Equal((1, false), (accepted, game.Get<Button>().Enabled));

        game.Wait(0.3f);
        game.Tap("Go");
        Assert.Equal(2, accepted);
    }

    /// <summary>
    /// The object starts at scale 0.8. The first kind returns to that, the other two settle at 1
    /// whatever the scale was.
    /// </summary>
    [Theory]
    [InlineData("MyButtonClickAnim_AD: {}", 0.8f)]
    [InlineData("MyButtonClickAnimAD: {}, Button: {}", 1)]
    [InlineData("MyButtonClickAnim2: {}, Button: {}", 1)]
    public void APictureSwellsAndComesToRestAtItsOwnScaleOrAtOne(string feedback, float rest)
    {
        using var game = TestGame.OnCanvas($$"""Go: { touch: true, scale: 0.8, {{feedback}} }""");
        var picture = game.Find("Go").Transform;
        game.Wait(0.2f);

        game.Tap("Go");
        // The peak is relative to the resting scale: about 1.03 for a rest of 0.8, and 1.29 for a
        // rest of 1.
        game.WaitUntil(() => picture.LocalScale.X > 1.29f * rest, timeout: 0.25f);
        game.Wait(0.2f);

        Assert.Equal(rest, picture.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// A and B name no group and so share one, while C has its own. Tapping B therefore puts out A
    /// and leaves C lit.
    /// </summary>
    [Fact]
    public void RadioButtonsOfOneGroupTakeTurns()
    {
        static string Radio(string name, int x, string fields) => $$"""
            {{name}}:
              at: [{{x}}, 0]
              touch: true
              GroupBtn: { selectedDisplay: Lit, unselectedDisplay: Dim, {{fields}} }
              Lit/:
              Dim/:

            """;
        using var game = TestGame.OnCanvas(
            Radio("A", -200, "defSelected: true") + Radio("B", 0, "") + Radio("C", 200, "groupId: Other, defSelected: true"));
        // A letter is listed if its Lit part shows and its Dim part does not, so a button showing
        // both or neither is missing from the result.
        string Lit() => string.Concat("ABC".Where(name => game.IsVisible($"{name}/Lit") && !game.IsVisible($"{name}/Dim")));

        Assert.Equal("AC", Lit());
        game.Tap("B");
        Assert.Equal("BC", Lit());
    }

    [Fact]
    public void TheRegistryListsButtonsByGroupAndLeavesOutThoseWithoutOne()
    {
        using var game = TestGame.OnCanvas("""
            A: { ButtonGroupLock: { groupName: Menu } }
            B: { ButtonGroupLock: {} }
            C: { ButtonGroupLock: { groupName: Menu } }
            """);
        // Single also proves that B, without a group name, made no entry. The registry is static,
        // so a group left over from another game would fail here too.
        Assert.Equal(["A", "C"], Assert.Single(ButtonGroupLock.BtnDic).Value.Select(button => button.Name));
    }
}
