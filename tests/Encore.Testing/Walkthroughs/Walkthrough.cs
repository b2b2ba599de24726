namespace Encore.Testing.Walkthroughs;

/// <summary>
/// Plays a scene by making, again and again, whichever one move it is waiting for, and takes screenshots on the way.
/// </summary>
public abstract class Walkthrough(string scene) : IWalkthrough
{
    private const int MostMoves = 4000;

    private int shots;
    private float lastShot;

    public string Scene => scene;

    /// <summary>Whether each move with a tool is first made badly, such as by dropping it halfway to its target.</summary>
    public bool Fumbles { get; init; }

    private string NextShot => $"{Scene.ToLowerInvariant()}/{++shots:00}";

    public void Play(TestGame game)
    {
        PlayUntil(game, game.IsVictory);
        game.Wait(1);
        Shoot(game, "victory");
    }

    public void PlayUntil(TestGame game, Func<bool> isDone)
    {
        for (var moves = 0; !isDone(); moves++)
        {
            if (moves == MostMoves)
                game.Fail($"{Scene} has come to a dead end.");
            if (game.CloseOverlays())
                continue;

            var frame = Time.Frame;
            if (game.OpenDialogue() is { } page)
                game.TapThroughDialogue($"{NextShot}-{page.Name}");
            else
                Move(game);
            if (Time.Frame == frame)
                game.Wait(0.1f);
            Glance(game, pause: 2);
        }
    }

    /// <summary>Makes the move that is wanted now, or none while the scene is busy.</summary>
    protected abstract void Move(TestGame game);

    /// <summary>Whether a stage has faded in and is not yet on its way out.</summary>
    protected static bool IsOn(TestGame game, string stage) =>
        game.Get<ViewItemDisplay>(stage) is { isShowing: true, isAnimPlaying: false }
        && game.Get<UIInteractiveManager>($"{stage}/Done").currentIndex < 0;

    /// <summary>Follows the arrows that are lit, or works whichever tool or screw is ready; false when nothing is.</summary>
    protected bool UseTools(TestGame game)
    {
        if (game.ArmedTrace() is { } trace)
        {
            Glance(game);
            if (Fumbles)
                game.Trace(trace, arrows: 2);
            game.Trace(trace);
            return true;
        }

        if (Fumbles && (game.DragArmedTool(0.4f) || game.RubWithArmedTool(0.4f)))
            game.Wait(0.3f);
        return game.TurnOpenScrew(WhileHeld) || game.DragArmedTool(1, WhileHeld) || game.RubWithArmedTool(1, WhileHeld);

        void WhileHeld() => Glance(game);
    }

    protected void Shoot(TestGame game, string moment)
    {
        lastShot = Time.Now;
        game.Screenshot($"{NextShot}-{moment}");
    }

    /// <summary>Takes a screenshot unless one was taken a moment ago.</summary>
    protected void Glance(TestGame game, float pause = 1)
    {
        if (Time.Now >= lastShot + pause)
            Shoot(game, "playing");
    }
}
