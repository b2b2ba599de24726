namespace Encore.Tests.Game;

/// <summary>The hand, arrows and rings that show the child what to do.</summary>
public sealed class GuideTests
{
    private static readonly Vector3 Tool = new(-3, 0, 0);
    private static readonly Vector3 Target = new(2, 1, 0);

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void ATapHintLastsTheSameRealTimeAtAnyGameSpeed(float timeScale)
    {
        using var game = Open();
        Time.Scale = timeScale;
        Guide.instance.CreateAt(Target);
        game.Wait(1.1f);
        Assert.True(game.IsVisible("Finger") && game.IsVisible("Circle"));
        game.Screenshot("effects/guide-tap");
        game.Wait(0.35f);
        Assert.False(game.IsVisible("Finger") || game.IsVisible("Circle"));
    }

    [Fact]
    public void OnlyAPressOnTheSpotEndsAHint()
    {
        using var game = Open();
        Guide.instance.CreateAt(Tool, Target);
        game.Tap(Tool.XY());
        Assert.True(game.IsVisible("Finger"));
        game.Tap(Target.XY());
        Assert.False(game.IsVisible("Finger"));
    }

    [Fact]
    public void ARepeatingHintWaitsWhileAFingerIsDownAndStopsWhenCancelled()
    {
        using var game = Open();
        Guide.instance.CreateAtLoop(Tool, Target, "tool");
        game.Wait(0.25f);
        Assert.InRange(game.Find("Hand").Transform.Position.X, -0.8f, -0.3f);

        game.Press(Vector2.Zero);
        game.Wait(2);
        Assert.False(game.IsVisible("Finger"));
        game.Release();
        game.Wait(2);
        Assert.True(game.IsVisible("Finger"));

        Guide.instance.Cancel("tool");
        game.Wait(2);
        Assert.False(game.IsVisible("Finger"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.7f)]
    public void AnArrowShownAgainGetsItsFullTime(float pause)
    {
        using var game = Open();
        Guide.instance.CreateArrowAt(Tool);
        game.Wait(pause);
        Guide.instance.CreateArrowAt(Target);
        game.Wait(2.4f);
        Assert.True(game.IsVisible("Arrow"));
        game.Wait(0.7f);
        Assert.False(game.Find("Arrow").IsSwitchedOn);
    }

    [Fact]
    public void TheLeftArrowAndTheRingsGoByThemselves()
    {
        using var game = Open();
        Guide.instance.CreateArrowAt(Vector3.Zero);
        Guide.instance.CreateLeftArrowAt(Target);
        Guide.instance.CreateParticleAt(Tool);
        game.Wait(0.9f);
        game.Screenshot("effects/guide-arrows");
        Assert.True(game.IsVisible("ArrowLeft"));
        Assert.Equal(2, game.Find("Rings").Transform.ChildCount);
        game.Wait(2.3f);
        Assert.False(game.IsVisible("ArrowLeft") || game.IsVisible("Rings"));
    }

    [Fact]
    public void ASceneWithoutTheServicesShowsNothingAndThrowsNothing()
    {
        using var game = TestGame.FromYaml("Empty: {}");
        Guide.instance.CreateAt(Target);
        Guide.instance.CreateAtLoop(Tool, Target, "tool");
        Guide.instance.CreateArrowAt(Target);
        Guide.instance.CreateLeftArrowAt(Target);
        Guide.instance.CreateParticleAt(Target);
        ParticleManager.BigSuccess();
        ParticleManager.Instance.ShowParticleWithTemplate(Tool, game.World.Resources.Template("Particle/Star"), null, false);
        MarkDisplayEffect.Instance.Create(Target, 3);
        game.Tap(Target.XY());
        Assert.True(game.World.Draw().Vertices.IsEmpty);
        game.Wait(4);
    }

    [Fact]
    public void TheDebugMarkerLogsAFingerThatEntersIt()
    {
        using var game = TestGame.OnCanvas("Spot: { touch: true, GuideClickPos: {} }");
        game.Tap("Spot");
        Assert.Contains("Pointer enter", game.LogLines);
    }

    private static TestGame Open() => TestGame.OnCanvas("Room: { picture: workshop/room }\nGuide/: { use: guide/guide }");
}
