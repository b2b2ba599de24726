/*
 * Builds controls from scene text, drives them with simulated fingers and keys, and checks their
 * values, positions and callbacks. The two scroll tests share the scene in List, whose content is
 * 1300 high in a window of 300 and can therefore scroll 1000 units. Finger positions are in world
 * units, each worth 100 of the units used in the scenes.
 */
namespace Encore.Tests.Engine.UI;

/// <summary>Scroll lists, sliders and the keyboard's selection.</summary>
public sealed class ControlTests
{
    private const string List = """
        List:
          size: [200, 300]
          touch: true
          ScrollList: { verticalBar: Bar }
          Content: { anchor: top, pivot: top, size: [200, 1300], touch: true, Button: {} }
          Bar: { ScrollBar: { direction: BottomToTop } }
        """;

    [Fact]
    public void AFlickedListCoastsToRestWithoutClickingItsCell()
    {
        using var game = TestGame.OnCanvas(List);
        var (bar, clicks) = (game.Get<ScrollBar>(), 0);
        game.Get<Button>().OnClick.AddListener(() => clicks++);
        // The bar runs from bottom to top, so 1 is the top of the list and scrolling on lowers the
        // value.
        Assert.Equal(1, bar.Value);

        game.Drag(game.Find("List"), new Vector2(0, 1.4f));
        var whenLetGo = bar.Value;
        game.Wait(3);

        // The value must fall by at least 0.1 more after the finger has left, which shows the
        // coasting, and the speed must then be exactly zero.
        Assert.InRange(bar.Value, 0.3f, whenLetGo - 0.1f);
        Assert.Equal((Vector2.Zero, 0), (game.Get<ScrollList>().Velocity, clicks));
    }

    [Fact]
    public void AListPulledPastItsEndSpringsBackAndFollowsItsBar()
    {
        using var game = TestGame.OnCanvas(List);
        var content = game.Find("Content").UIRect;

        game.Drag(content, new Vector2(0, -2));
        // The finger pulls 200 units past the top, but the content gives way by no more than 100.
        Assert.InRange(content.AnchoredPosition.Y, -100, -20);
        game.Wait(1.5f);
        Assert.Equal(0, content.AnchoredPosition.Y);

        game.Get<ScrollBar>().Value = 0.25f;
        // A bar value of 0.25 leaves 0.75 of the 1000 units scrolled away.
        Assert.Equal(750, content.AnchoredPosition.Y);
    }

    [Fact]
    public void ASliderFollowsTheFingerWithinItsLimitsAndReportsOnlyChanges()
    {
        using var game = TestGame.OnCanvas("""
            Dial:
              size: [400, 40]
              touch: true
              Slider: { value: 15, minValue: 10, maxValue: 20, handle: Knob, fill: Level }
              Level: { anchor: fill, size: [0, 0] }
              Knob/: {}
            """);
        List<float> reported = [];
        game.Get<Slider>().OnValueChanged.AddListener(reported.Add);
        // 15 is halfway from 10 to 20, so the fill takes half of the 400 units.
        Assert.Equal(200, game.Find("Level").UIRect.Size.X);

        game.Press(new Vector2(-1, 0));
        game.MoveTo(new Vector2(5, 0), pace: 3);

        // The slider reaches from x -2 to 2. Pressing at -1 is a quarter of the way, or 12.5; the
        // finger ends far beyond the right end, where 20 is reported just once.
        Assert.Equal([12.5f, 20], reported, (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.Equal(200, game.Find("Knob").Transform.LocalPosition.X, 0.1f);
    }

    [Fact]
    public void WhatComesBeforeAClickRunsFirstWhateverTheClickIsGivenAndOnlyOnAClick()
    {
        using var game = TestGame.OnCanvas("Tick: { size: 100, touch: true, Button: {} }");
        var (button, heard) = (game.Get<Button>(), "");
        button.BeforeClick.AddListener(() => heard += "before ");
        button.OnClick.AddListener(() => heard += "lost ");
        // Clears OnClick alone; listeners of BeforeClick must survive it.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => heard += "click ");

        // Lifting outside the button is no click, so neither list may run.
        game.Drag(game.Find("Tick"), to: new Vector2(3, 0));
        Assert.Equal("", heard);
        game.Tap("Tick");
        Assert.Equal("before click ", heard);
    }

    [Fact]
    public void TheNavigationKeyGoesDownThroughTheControlsAndRoundAgain()
    {
        using var game = TestGame.OnCanvas("""
            InputNavigator: {}
            Upper: { at: [0, 100], Button: {} }
            Lower: { at: [0, -100], Button: {} }
            """);
        UISelection.Current.FirstSelected = game.Find("Upper");

        // With nothing selected, the first Tab goes to FirstSelected. The next goes down, and from
        // the lowest control the selection returns to the top.
        foreach (var expected in (string[])["Upper", "Lower", "Upper"])
        {
            game.PressKey(Key.Tab);
            Assert.Equal(expected, UISelection.Current.Selected?.Name);
        }
    }
}
