using Encore.Testing.Walkthroughs;

namespace Encore.Tests.Playthrough;

public class Level1Tests
{
    [Fact]
    public void TheClubhouseIsPlayedToItsVictory()
    {
        using var game = TestGame.Open("Level1");
        new Level1Walkthrough().Play(game);
        game.Wait(2);
        game.Screenshot("level1/99");
    }
}
