/*
 * Loads small scenes whose entities name effects, sound groups or scenes, and expects one error
 * for a name that is missing. Enter wraps the entities in a canvas, loads the text as scene "Test"
 * and steps the game once.
 */
namespace Encore.Tests.Engine.Content;

/// <summary>A name that a scene gives for a sound, an effect or a scene is one that the scene has, or an error says where.</summary>
public sealed class NameTests
{
    private const string WithEffects = "  Particles: { use: effects/service }\n";

    [Theory]
    [InlineData("Toy: { use: ui/toy, with: { effect: Sparkle } }", "Test:5: there is no effect 'Sparkle' in scene Test")]
    [InlineData("Toy: { use: ui/toy, with: { sound: hush } }", "there is no sound group 'hush'")]
    [InlineData("Toy: { use: ui/toy, MyButtonClickAnim: { onClick: ['MyPlaySound.Play(hush, 1)'] } }", "no sound group 'hush'")]
    [InlineData("Toy: { use: ui/toy, MyButtonClickAnim: { onClick: [MySceneLoader.LoadScene(Nowhere)] } }", "no scene 'Nowhere'")]
    [InlineData("Marks: { MarkDisplayEffect: { template: { template: ui/toy, with: { effect: Sparkle } } } }", "effect 'Sparkle'")]
    public void AMissingNameIsAnErrorThatSaysWhereItWasGiven(string entity, string error)
    {
        using var game = new TestGame();
        game.ExpectError(error);

        Enter(game, WithEffects + "  " + entity);

        Assert.Single(game.Errors);
    }

    [Fact]
    public void AnEffectMustBeInTheSceneThatUsesItWhereverItsTemplateWasFirstRead()
    {
        const string Marks = "  Marks: { MarkDisplayEffect: { template: { template: ui/toy } } }";
        using var game = new TestGame();

        Enter(game, WithEffects + Marks);
        Assert.Empty(game.Errors);

        // The first load has already read ui/toy without complaint. Without the Particles line the
        // same template must fail, so the check belongs to each scene and not to the template's
        // first reading.
        game.ExpectError("there is no effect 'Star' in scene Test");
        Enter(game, Marks);
    }

    private static void Enter(TestGame game, string entities)
    {
        // The entities become children of Canvas, so their text must be indented by two spaces.
        game.World.Scenes.LoadText("Test", "Canvas:\n  Canvas: {}\n  CanvasScaler: {}\n" + entities);
        game.Step();
    }
}
