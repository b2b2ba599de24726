namespace Encore.Testing.Walkthroughs;

/// <summary>Cleans the clubhouse and mends the drum kit.</summary>
public sealed class Level1Walkthrough() : Walkthrough("Level1")
{
    protected override void Move(TestGame game) => UseTools(game);
}
