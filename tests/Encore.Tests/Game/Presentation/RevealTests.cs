/*
 * Checks how items are revealed, singly through a message sent to the item, or in a row that shows
 * one child after another. The single reveals share one theory, which sends the start message and
 * then expects the same state of rest from each component. The row tests create the
 * ItemDisplayInOrder objects themselves, so they set displayTranParent and call Init before they
 * step or play. They read the result through Shown, which turns the visible children into a short
 * string.
 */
namespace Encore.Tests.Game.Presentation;

/// <summary>Items that appear with ceremony, alone or in a row.</summary>
public sealed class RevealTests
{
    private const string Row = "Row: { A: { picture: ui/play }, B: { picture: ui/play }, C: { picture: ui/play } }";

    [Fact]
    public void TheOutlineOfAnItemToComeShowsOnlyWhileItsHintIsAskedFor()
    {
        using var game = TestGame.OnCanvas("""
            Outline: { alpha: 0 }
            Item: { picture: ui/play, ItemDisplayAnimWithGuide: { xuXian: Outline } }
            """);
        foreach (var (message, shows) in new[] { ("ShowGuide", true), ("HideGuide", false) })
        {
            game.Find("Item").SendMessage(message);
            game.Wait(0.3f);
            Assert.Equal(shows, game.IsVisible("Outline"));
        }
    }

    [Theory]
    [InlineData("ItemDisplayAnim: { isRotate: true }", "AnimPlay")]
    [InlineData("ItemDisplayAnimWithGuide: { isFade: true }", "PlayAnim")]
    [InlineData("ItemDisplayAnim2: { movePath: . }, UIMovePath: { posArray: [Home, Away], timeArray: 1 }", "Show")]
    [InlineData("ItemDisplayAnim3: {}, scale: 3", "AnimPlay")]
    [InlineData("ItemShowAnim: { image: . }, UIRotate: { autoStart: false, offsetZ: 0 }, alpha: 0", "Show")]
    public void ARevealEndsWithItsItemAtRestAndHeard(string reveal, string message)
    {
        // With two dollar signs only doubled braces insert a value, so the single braces of the
        // scene text can stand as they are.
        using var game = TestGame.OnCanvas($$"""
            Away: { at: [400, 0] }
            Home: { at: [0, 0] }
            Item: { picture: ui/play, {{reveal}} }
            """);
        var item = game.Find("Item");
        var sounds = game.Listen();
        Assert.False(game.IsVisible(item));

        item.SendMessage(message);
        game.Wait(2.1f);

        Assert.True(game.IsVisible(item));
        // Zero is where Home lies. An item left at Away would be 400 off.
        Assert.Equal(0, item.Transform.LocalPosition.Length(), 0.1f);
        // One number covers size and turn: an item of scale 1 that stands upright gives 1 * 1, and
        // one left upside down gives -1.
        Assert.Equal(1, item.Transform.LocalScale.X * item.Transform.Up.Y, 0.001f);
        Assert.Null(item.GetComponent<Canvas>());
        Assert.NotEmpty(sounds);
    }

    /// <summary>
    /// An exclamation mark stands for a ShowNext that returned false. With the last item kept, the
    /// third and fourth calls both return false and C stays. Otherwise the third still returns
    /// true, and the fourth clears the row.
    /// </summary>
    [Theory]
    [InlineData(true, "A B C! C!")]
    [InlineData(false, "A B C !")]
    public void ARowShowsOneItemAtATimeAndFinishesAtItsEnd(bool keepsLast, string expected)
    {
        using var game = TestGame.OnCanvas(Row);
        var row = new ItemDisplayInOrder { displayTranParent = game.Find("Row").Transform, displayLastItem = keepsLast };
        var finishes = 0;
        row.finishEvent.AddListener(() => finishes++);
        row.Init();

        var seen = new List<string>();
        for (var step = 0; step < 4; step++)
        {
            var hasMore = row.ShowNext();
            game.Wait(0.6f);
            seen.Add(Shown(game) + (hasMore ? "" : "!"));
        }

        Assert.Equal(expected, string.Join(' ', seen));
        // The finish event is raised once for each call that returned false, so twice when the
        // last item is kept and once when it is not.
        Assert.Equal(expected.Count('!'), finishes);
    }

    [Fact]
    public void ARowCanStepItselfAndBeSteppedBack()
    {
        using var game = TestGame.OnCanvas(Row);
        var row = new ItemDisplayInOrderAuto { displayTranParent = game.Find("Row").Transform, duration = 3 };
        row.Init();
        Assert.Equal("A", Shown(game));

        row.Play();
        game.Wait(0.9f);
        Assert.Equal("B", Shown(game));
        game.Wait(3);
        Assert.Equal("C", Shown(game));

        // ShowFinal leads back to the first item, whatever its name suggests. It returns true when
        // it starts the change, and false when it is asked again at once.
        Assert.True(row.ShowFinal());
        Assert.False(row.ShowFinal());
        game.Wait(0.6f);
        Assert.Equal("A", Shown(game));
    }

    [Theory]
    [InlineData(DisplayAnimType.Fade, false)]
    [InlineData(DisplayAnimType.Fade, true)]
    [InlineData(DisplayAnimType.Scale, false)]
    [InlineData(DisplayAnimType.Scale, true)]
    public void ARowTurnedBackMidwayShowsOnlyItsFirstItem(DisplayAnimType type, bool byReplaying)
    {
        using var game = TestGame.OnCanvas(Row);
        var row = new ItemDisplayInOrder { displayTranParent = game.Find("Row").Transform, displayAnimType = type };
        row.Init();
        row.Play();
        game.Wait(0.6f);

        row.ShowNext();
        // After 0.05 seconds the change to the next item is still under way. What is left of it
        // must not bring that item back after the row has been turned back.
        game.Wait(0.05f);
        if (byReplaying)
            row.Play();
        else
            row.ShowFinal();
        game.Wait(1);

        Assert.Equal("A", Shown(game));
    }

    /// <summary>
    /// Joins the names of the visible children in their order in the row. Two items in sight at
    /// once give "AB" and none gives an empty string, so comparing with "A" also proves that the
    /// others are hidden.
    /// </summary>
    private static string Shown(TestGame game) =>
        string.Concat(game.Find("Row").Transform.Children.Where(game.IsVisible).Select(item => item.Name));
}
