namespace Encore.Testing.Walkthroughs;

/// <summary>Plays a side stop by making, again and again, whichever one move the scene is waiting for.</summary>
public abstract class SideStopWalkthrough(string scene) : IWalkthrough
{
    private const float PatienceSeconds = 300;
    private int shots;

    public string Scene => scene;

    public void Play(TestGame game)
    {
        shots = 0;
        var deadline = Time.Now + PatienceSeconds;
        while (!game.IsVictory())
        {
            if (Time.Now > deadline)
                game.Fail($"{Scene} does not reach its victory panel.");
            if (game.CloseOverlays())
                continue;
            if (game.OpenDialogue() is not null)
                game.TapThroughDialogue($"{Scene.ToLowerInvariant()}/00-hello");
            else
                Move(game);
            game.Wait(0.2f);
        }

        game.Wait(1);
        Shoot(game, "victory");
    }

    /// <summary>Makes the move that is wanted now, or none while the scene is busy.</summary>
    protected abstract void Move(TestGame game);

    protected void Shoot(TestGame game, string moment) => game.Screenshot($"{Scene.ToLowerInvariant()}/{++shots:00}-{moment}");

    /// <summary>Follows the arrows that are lit, if any are.</summary>
    protected void TraceArrows(TestGame game, string moment)
    {
        if (game.ArmedTrace() is not { } trace)
            return;
        Shoot(game, moment);
        game.Trace(trace);
        game.Wait(2);
        Shoot(game, "traced");
    }

    /// <summary>Whether a stage has faded in and is not yet on its way out.</summary>
    protected static bool IsOn(TestGame game, string stage) =>
        game.Get<ViewItemDisplay>(stage) is { isShowing: true, isAnimPlaying: false }
        && game.Get<UIInteractiveManager>($"{stage}/Done").currentIndex < 0;
}
