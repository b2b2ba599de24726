using Encore.Testing.Walkthroughs;

namespace Encore.Tests.Playthrough;

public sealed class Level4Tests
{
    [Theory]
    [InlineData(1334, 750, "English")]
    [InlineData(1024, 768, "Chinese")]
    [InlineData(2100, 900, "English")]
    public void EachFriendKeepsHerOwnLookAcrossARestart(int width, int height, string language)
    {
        using var game = TestGame.Open("Level4", new TestSetup { Size = (width, height), SystemLanguage = language });
        new Level4Walkthrough().Play(game);
        AssertLooks();
        game.LeaveByVictory();

        game.Restart();
        game.World.Scenes.LoadText("Band", """
            Stage:
              use: scene/canvas
              Singer: { use: wardrobe/singer }
              Bassist: { use: wardrobe/bassist }
              Drummer: { use: wardrobe/drummer }
            """);
        game.Step(2);
        AssertLooks();
        Assert.Contains("{Dress|princess}&", game.World.Preferences.GetString("DressUpData"));

        void AssertLooks()
        {
            foreach (var (friend, look) in Level4Walkthrough.Looks)
                Assert.Equal(look.Order(StringComparer.Ordinal), game.Get<DressUpSystemCreate2>(friend).Worn());
        }
    }
}
