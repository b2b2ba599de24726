namespace Encore.Testing.Walkthroughs;

/// <summary>Follows the arrows over every fruit.</summary>
public sealed class FruitStandWalkthrough() : Walkthrough("FruitStand")
{
    protected override void Move(TestGame game) => UseTools(game);
}
