/*
 * Carries single units between piles with a glove that follows the finger, and checks that the
 * counts, the hand and the guiding arrow agree. The Piles scene holds two starting piles, two
 * destinations with room for one unit each, and the hand from Glove. Carry makes one whole trip,
 * and Counts reads the piles afterwards, so a lost or invented unit shows up as a wrong sum. The
 * carrier moves between two steps, looking for a source and then for a destination, and the tests
 * for empty piles and for the arrow depend on that order.
 */
namespace Encore.Tests.Game.Touch;

/// <summary>Units that are carried between counted piles.</summary>
public sealed class PileTests
{
    /// <summary>
    /// Glove's text ends inside the Hand entry, so the block after it is indented by two to go on
    /// with the same entity. Changing either indentation would attach the hand's display elsewhere.
    /// </summary>
    private static readonly string Piles = """
        Task: { ItemDrag2InventoryType2: { startInvs: [Full, Empty], endInvs: [Left, Right], hand: Hand } }
        Full:
          at: [-300, 200]
          ItemInventory: { itemCount: 3, itemCountMax: 4, displayArray: [Low, High] }
          Low: { picture: garden/rose }
          High: { picture: garden/rose }
        Empty: { at: [300, 200], ItemInventory: {} }
        Left: { at: [-300, -200], ItemInventory: { itemCountMax: 1 } }
        Right: { at: [300, -200], ItemInventory: { itemCountMax: 1 } }

        """ + Glove("Full, Empty", "Left, Right") + """

          ItemCarryHand2: { touchDisplay: Holding }
          Holding: { picture: garden/rose }
        """;

    /// <summary>A glove that carries units from the first piles named to the second.</summary>
    private static string Glove(string from, string to) => $$"""
        Hand:
          picture: garden/glove
          ItemCarry2:
            followStartType: ClickStart
            hand: .
            startingPoint: { targetTriggers: [{{from}}] }
            endPoint: { targetTriggers: [{{to}}] }
        """;

    [Fact]
    public void UnitsAreNeitherLostNorMadeAndTheTaskEndsWhenEveryPileIsFull()
    {
        using var game = TestGame.OnCanvas(Piles);
        var finishes = 0;
        game.Get<ItemDrag2InventoryType2>().finEvent.AddListener(() => finishes++);
        // Four units over two pictures make two units each. Three units fill Low and half fill
        // High, hence 1 and 0.5.
        Assert.Equal((1, 0.5f), (game.Get<CanvasGroup>("Low").Alpha, game.Get<CanvasGroup>("High").Alpha));

        // Empty is a starting pile and takes no delivery, so the unit goes back to Full. The next
        // trip then finds nothing to take, and the counts stay at 3, 0, 0.
        Carry(game, "Full", "Empty");
        Carry(game, "Empty", "Right");
        Assert.Equal([3, 0, 0], Counts(game));
        Carry(game, "Full", "Left");
        // Left already holds its one unit, so this second one returns to Full and is not lost.
        // Right is still empty, so the task goes on.
        Carry(game, "Full", "Left");
        Assert.Equal([2, 1, 0], Counts(game));
        Assert.Equal(0, finishes);
        Carry(game, "Full", "Right");

        Assert.Equal([1, 1, 1], Counts(game));
        // The task ends when both destinations are full, even though Full still has a unit left.
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void ASecondFingerOnTheHandDoesNotLoseTheUnitInIt()
    {
        using var game = TestGame.OnCanvas(Piles);
        game.Press("Hand");
        game.MoveTo("Full");
        game.Wait(0.3f);
        Assert.True(game.IsVisible("Holding"));

        // A second finger lands on the same spot while the first holds the unit, and then both
        // lift together. The unit must be back in its pile and gone from the hand.
        game.World.Input.Press(1, Pointer.Position);
        game.MoveTo(game.Finger + new Vector2(0.3f, 0));
        game.World.Input.ReleaseAll();
        game.Wait(0.5f);

        Assert.Equal([3, 0, 0], Counts(game));
        Assert.False(game.IsVisible("Holding"));
    }

    [Theory]
    [InlineData(false, new[] { 3, 0, 0 })]
    [InlineData(true, new[] { 2, 1, 0 })]
    public void AnEmptyPileGivesNothingAndTakesTheHandOnToCarryUnlessItIsPassedOver(bool passOver, int[] counts)
    {
        // Adds the setting below the glove's "hand: ." line. The four spaces put it at the same
        // depth as the other ItemCarry2 fields.
        using var game = TestGame.OnCanvas(Piles.Replace("hand: .", $"hand: .\n    passOverEmptyPiles: {(passOver ? "true" : "false")}"));
        var carrier = game.Get<ItemCarry2>();
        game.Press("Hand");
        game.MoveTo("Empty");
        game.Wait(0.3f);
        // Step 2 without goods means that the empty pile was accepted as a source. When it is
        // passed over, the hand stays at step 1 and keeps looking.
        Assert.Equal((passOver ? 1 : 2, false), (carrier.currentStep, carrier.isHaveGoods));

        // Taken on empty, the hand looks only for a destination, passes the full pile by and brings nothing there;
        // passing the empty pile over, it takes from the full one instead.
        game.MoveTo("Full");
        game.Wait(0.3f);
        game.MoveTo("Left");
        Assert.Equal(1, carrier.currentStep);
        game.Release();

        Assert.Equal(counts, Counts(game));
        // Taking from an empty pile must not drive its count below 0.
        Assert.Equal(0, game.Get<ItemInventory>("Empty").itemCount);
    }

    /// <summary>
    /// A switched-off pile is still pointed at unless hidden ones are passed over, while a
    /// destroyed one is skipped even without that setting. From the hand at the origin, Near is
    /// about 224 units away and Far about 583; Low is about 316 and High about 583.
    /// </summary>
    [Theory]
    [InlineData("", false, "Near", "Low")]
    [InlineData("Near switched off", false, "Near", "Low")]
    [InlineData("Near switched off", true, "Far", "Low")]
    [InlineData("Near destroyed", false, "Far", "Low")]
    [InlineData("Low switched off", false, "Near", "Low")]
    [InlineData("Low switched off", true, "Near", "High")]
    [InlineData("Low destroyed", true, "Near", "High")]
    public void TheArrowGoesToTheNearestPileWithAUnitAndThenToTheNearestWithRoom(
        string change, bool passOverHidden, string source, string destination)
    {
        using var game = TestGame.OnCanvas(GuideTests.Guiding(passOverHidden) + """

            Near: { at: [-200, 100], ItemInventory: { itemCount: 1 } }
            Far: { at: [-500, -300], ItemInventory: { itemCount: 1 } }
            Low: { at: [300, -100], ItemInventory: { itemCountMax: 1 } }
            High: { at: [500, 300], ItemInventory: { itemCountMax: 1 } }

            """ + Glove("Near, Far", "Low, High"));
        // A destroyed pile is left out of the names that HintedAt is asked to compare.
        var piles = new[] { "Near", "Far", "Low", "High" }.Where(name => !change.Contains(name + " destroyed")).ToArray();
        GuideTests.Change(game, change);

        // The hand takes from the far pile whenever the near one is changed.
        game.Step();
        game.Press("Hand");
        game.Step();
        Assert.Equal(source, GuideTests.HintedAt(game, piles));
        game.MoveTo(source == "Far" || change.StartsWith("Near") ? "Far" : "Near");
        game.Wait(0.3f);
        Assert.Equal(destination, GuideTests.HintedAt(game, piles));
        game.Release();
    }

    /// <summary>
    /// One whole trip. The pause over the source gives the hand time to take a unit, while the
    /// release follows directly on arrival at the destination.
    /// </summary>
    private static void Carry(TestGame game, string from, string to)
    {
        game.Press("Hand");
        game.MoveTo(from);
        game.Wait(0.3f);
        game.MoveTo(to);
        game.Release();
    }

    /// <summary>
    /// The order is Full, Left, Right. Empty is not included, so a unit wrongly left there shows as
    /// a total below 3.
    /// </summary>
    private static int[] Counts(TestGame game) =>
        [.. new[] { "Full", "Left", "Right" }.Select(pile => game.Get<ItemInventory>(pile).itemCount)];
}
