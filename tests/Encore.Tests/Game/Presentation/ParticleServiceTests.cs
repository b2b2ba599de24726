/*
 * Checks how particle effects are chosen by name, index or template, spawned, played and removed,
 * and how they take their drawing order from a canvas. Most of the work goes through the shared
 * ParticleManager, which copies an effect from its templates and leaves the template in place. The
 * tests follow each effect over the game clock, since ending on its own matters as much as
 * appearing.
 */
namespace Encore.Tests.Game;

/// <summary>Named effects are played where they are asked for, and cleared away.</summary>
public sealed class ParticleServiceTests
{
    private const string NamedEffects = """
        Service:
          ParticleManager: { particleArray: [BigSuccess, Success, GoldStar] }
          BigSuccess: { active: false }
          Success: { active: false }
          GoldStar: { active: false }
        """;

    /// <summary>
    /// Case is ignored and a part of a name is enough, as "big" shows. A full match wins over a
    /// partial one: "SUCCESS" must give Success, although BigSuccess comes first in the array and
    /// contains the word too. "smallSuccess" matches no listed name and still leads to GoldStar.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS", "Success(Clone)")]
    [InlineData("big", "BigSuccess(Clone)")]
    [InlineData("smallSuccess", "GoldStar(Clone)")]
    public void AnEffectIsFoundByNamePlayedAndClearedAway(string request, string found)
    {
        using var game = TestGame.OnCanvas(NamedEffects);
        ParticleManager.Instance.Show(new Vector3(2, 1, 0), request);
        var effect = game.Find(found);
        // The template is inactive, so the copy has to be switched on as well as played.
        Assert.True(effect.IsActive && effect.Require<ParticleSystem>().IsPlaying);
        Assert.Equal(2, effect.Transform.Position.X, 0.001f);
        game.Wait(10.1f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void AnUnknownNameOrIndexIsLoggedAndSpawnsNothing()
    {
        using var game = TestGame.OnCanvas(NamedEffects);
        game.ExpectError("OutOfRange");
        ParticleManager.Instance.Show(Vector3.Zero, "Rain");
        // Valid indexes are 0 to 2, so 3 is the first one out of range. The unknown name only
        // writes a log line. Service must remain the canvas's single child.
        ParticleManager.Instance.Show(Vector3.Zero, 3, null);
        Assert.Contains("don't have particle :Rain", game.LogLines);
        Assert.Equal(1, game.Find("Canvas").Transform.ChildCount);
    }

    [Fact]
    public void EverySuccessEffectShowsSomethingAndEndsByItself()
    {
        using var game = TestGame.FromYaml("Stage: { use: scene/canvas, Room: { picture: workshop/room } }");
        var service = ParticleManager.Instance;
        int InTheAir() => game.World.Scenes.FindAll<ParticleSystem>().Sum(system => system.ParticleCount);

        foreach (var template in service.SmallSuccessArray.Concat(service.SuccessArray).Concat(service.BigSuccessArray))
        {
            service.ShowParticleWithTemplate(Vector3.Zero, template, null, false);
            // Big effects get 0.9 s to build up and the others 0.3 s before the particles are
            // counted.
            game.Wait(service.BigSuccessArray.Contains(template) ? 0.9f : 0.3f);
            game.Screenshot("effects/" + template.Name);
            Assert.True(InTheAir() > 5, template.Name);
            // Waiting for empty air keeps one effect's particles out of the next one's count, and
            // the timeout catches an effect that doesn't end.
            game.WaitUntil(() => InTheAir() == 0, timeout: 4);
        }
    }

    [Fact]
    public void ASwirlWindsDownItsTargetAndGoes()
    {
        using var game = TestGame.OnCanvas("Poster: { size: [200, 400] }\nSwirl: { use: effects/swirl }");
        var (swirl, stream) = (game.Get<DIYParticle>(), game.Find("RightStream").Transform);
        swirl.Play(game.Find("Poster").Transform);
        game.Wait(0.3f);
        // Rounding absorbs small timing differences. The right stream goes from (1, 1) at 0.3 s to
        // (-1, -1) at 0.92 s, so it crosses the poster while sinking. It has stopped emitting by
        // about 2.5 s, and the swirl is destroyed by about 5.1 s.
        Assert.Equal((1, 1), (MathF.Round(stream.Position.X), MathF.Round(stream.Position.Y)));
        game.Wait(0.62f);
        Assert.Equal((-1, -1), (MathF.Round(stream.Position.X), MathF.Round(stream.Position.Y)));
        game.Wait(1.6f);
        Assert.False(stream.Require<ParticleSystem>().IsPlaying);
        game.Wait(2.6f);
        Assert.True(swirl.IsDestroyed);
    }

    [Fact]
    public void AutoStartedParticlesFollowTheOrderOfTheirCanvas()
    {
        // Since playOnEnable is false, a playing system shows that ParticleAutoStart started it.
        using var game = TestGame.OnCanvas("""
            Tool:
              order: 7
              Glitter:
                ParticleSystem: { playOnEnable: false, loop: true }
                ParticleAutoStart: {}
                Glint: { SpriteRenderer: {} }
            """);
        // The order changes from 7 to 88 before the first step, so the renderers must take the
        // canvas's current value. Glint's sprite renderer has to follow too, not just the
        // particles.
        game.Get<Canvas>("Tool").SortingOrder = 88;
        game.Step();
        Assert.True(game.Get<ParticleSystem>().IsPlaying);
        Assert.All(game.Find("Tool").FindAllBelow<Renderer>(), renderer => Assert.Equal(88, renderer.SortingOrder));
    }
}
