/*
 * Asks the world's colliders which shapes lie at a point, and moves one shape through another to
 * see which overlap events each side gets. Scenes are laid out in canvas units, a hundred of which
 * make one unit of the world in which points are queried. OverlapDiary is attached by the scene
 * text and collects the events in the order they come.
 */
namespace Encore.Tests.Engine;

/// <summary>Point queries and overlap events.</summary>
public sealed class CollisionTests
{
    /// <summary>
    /// A block whose top edge dips to the origin. At a height of 100 the gap reaches 40 to either
    /// side, so (0, 1) in world units is outside and (1, 1) inside.
    /// </summary>
    private const string Notch =
        "PolygonCollider: { points: [[-150, -50], [150, -50], [150, 150], [60, 150], [0, 0], [-60, 150], [-150, 150]] }";

    [Theory]
    [InlineData("BoxCollider: { size: [200, 20] }, angle: 90", 0, 0.9f, true)]
    [InlineData("BoxCollider: { size: [200, 20] }, angle: 90", 0.9f, 0, false)]
    [InlineData("BoxCollider: { offset: [100, 0] }, scale: 2", 2.9f, 0, true)]
    [InlineData("BoxCollider: {}, scale: 0", 0, 0, false)]
    [InlineData("BoxCollider: { enabled: false }", 0, 0, false)]
    [InlineData(Notch, 1, 1, true)]
    [InlineData(Notch, 0, 1, false)]
    public void APointQueryFindsAShapeWhereItIsDrawn(string shape, float x, float y, bool isFound)
    {
        using var game = TestGame.OnCanvas($"Shape: {{ {shape} }}");

        Assert.Equal(isFound, game.World.Colliders.At(new Vector2(x, y), []).Count == 1);
    }

    [Fact]
    public void AMaskLetsInItsLayersOnly()
    {
        using var game = TestGame.OnCanvas("Plain: { BoxCollider: {} }\nHigh: { BoxCollider: {}, layer: 8 }");

        Assert.Equal(["Plain", "High"], game.World.Colliders.At(Vector2.Zero, []).Select(hit => hit.Name));
        // A mask has one bit for each layer, so 1 << 8 lets in layer 8 alone.
        Assert.Equal(["High"], game.World.Colliders.At(Vector2.Zero, [], 1 << 8).Select(hit => hit.Name));
    }

    [Fact]
    public void BothSidesHearOnceOfAnOverlapsBeginningAndOfItsEnd()
    {
        using var game = TestGame.OnCanvas($$"""
            Cup: { {{Notch}}, OverlapDiary: {} }
            Ball: { at: [0, 130], BoxCollider: { size: 40, isTrigger: true }, OverlapDiary: {} }
            """);
        var (cup, ball) = (game.Get<OverlapDiary>("Cup"), game.Get<OverlapDiary>("Ball"));
        Assert.Empty(cup.Lines);

        // Across the edge, wholly inside, back in the notch, and in again.
        foreach (var x in new[] { 50, 100, 0, 100 })
        {
            // The ball now spans heights 100 to 140, where the gap is at least 40 wide on each
            // side. At x 50 it covers 30 to 70 and cuts the edge; at 100 it is wholly inside,
            // which adds no line; at 0 it is clear again.
            ball.Transform.LocalPosition = new Vector3(x, 120, 0);
            game.Step(2);
        }

        ball.Entity.Destroy();
        game.Step(2);

        Assert.Equal(["+Ball", "-Ball", "+Ball", "-Ball"], cup.Lines);
        // The cup hears the end that the ball's destruction brings, but the destroyed ball does
        // not, so its diary is one line shorter.
        Assert.Equal(["+Cup", "-Cup", "+Cup"], ball.Lines);
    }
}

/// <summary>Writes down the overlaps that it hears of.</summary>
public sealed class OverlapDiary : Component, IOverlapHandler
{
    public List<string> Lines { get; } = [];

    public void OnOverlapBegin(Collider other) => Lines.Add($"+{other.Name}");

    public void OnOverlapEnd(Collider other) => Lines.Add($"-{other.Name}");
}
