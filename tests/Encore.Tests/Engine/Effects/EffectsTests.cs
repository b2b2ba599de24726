/*
 * Lets game time pass and counts the particles alive, then checks that sprites, lines and
 * particles draw at the place given in the scene. Counts are given as ranges where particles flow
 * steadily, and exactly for a burst.
 */
namespace Encore.Tests.Engine;

/// <summary>Particles and the other renderers that need no rectangle.</summary>
public sealed class EffectsTests
{
    private const string Fountain = """
        Fountain:
          ParticleSystem: { pictures: effects/star, loop: true, rate: 30, life: [1, 1], speed: [50, 90] }
          Splash:
            ParticleSystem: { pictures: effects/drop, burst: 5, delay: 0.5, life: [1, 1], playOnEnable: false }
        """;

    [Fact]
    public void PlayingAndStoppingReachTheSystemsBelowAndLetParticlesLiveOn()
    {
        using var game = TestGame.OnCanvas(Fountain);
        var (fountain, splash) = (game.Get<ParticleSystem>("Fountain"), game.Get<ParticleSystem>("Splash"));
        game.Wait(2);
        // At 30 a second and a life of one second, the count levels off at about 30.
        Assert.InRange(fountain.ParticleCount, 29, 31);
        Assert.Equal(0, splash.ParticleCount);

        // Play reaches Splash as well, whose burst waits 0.5 s: nothing after 0.4 s, all five
        // after 0.6 s.
        fountain.Play();
        game.Wait(0.4f);
        Assert.Equal(0, splash.ParticleCount);
        game.Wait(0.2f);
        Assert.Equal(5, splash.ParticleCount);
        Assert.False(splash.IsPlaying);

        fountain.Stop();
        game.Wait(0.5f);
        // Stopping only ends the supply, so half a second later about half of the 30 are left.
        Assert.InRange(fountain.ParticleCount, 14, 16);
        fountain.Entity.SetActive(false);
        // Splash's five would live until 1.5 s after Play and only 1.1 s have passed, so switching
        // off must clear them.
        Assert.Equal(0, fountain.ParticleCount + splash.ParticleCount);
    }

    [Theory]
    [InlineData("SpriteRenderer: { picture: effects/dot, color: '#ff0000' }")]
    [InlineData("LineRenderer: { points: [[0, 1], [4, 1]], color: '#ff0000' }")]
    [InlineData("ParticleSystem: { pictures: effects/dot, colors: '#ff0000', burst: 1 }")]
    public void EachRendererDrawsWhereItStands(string renderer)
    {
        using var game = TestGame.OnCanvas($"Thing:\n  at: [200, 100]\n  {renderer}");
        game.Step();
        var screen = Screen.Capture();
        // The centre (667, 375) plus (200, 100). The line's points are world positions, and it
        // passes through the same spot at (2, 1).
        Assert.Equal(new Rgba(255, 0, 0, 255), screen.GetPixel(867, 475));
        Assert.Equal(screen.GetPixel(0, 0), screen.GetPixel(867, 420));
    }
}
