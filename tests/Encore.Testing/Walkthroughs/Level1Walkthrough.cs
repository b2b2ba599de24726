namespace Encore.Testing.Walkthroughs;

/// <summary>Cleans the clubhouse and mends the drum kit.</summary>
public sealed class Level1Walkthrough : ToolWalkthrough
{
    public override string Scene => "Level1";
}
