namespace Encore.Testing.Walkthroughs;

/// <summary>Follows the arrows over every fruit.</summary>
public sealed class FruitStandWalkthrough() : SideStopWalkthrough("FruitStand")
{
    protected override void Move(TestGame game) => TraceArrows(game, "cut");
}
