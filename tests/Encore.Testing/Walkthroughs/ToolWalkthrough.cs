namespace Encore.Testing.Walkthroughs;

/// <summary>Plays a scene of dialogue pages and tools: it makes whichever move is on offer, and takes screenshots on the way.</summary>
public abstract class ToolWalkthrough : IWalkthrough
{
    private const float LongestRun = 400;

    private int shots;
    private float lastShot;

    public abstract string Scene { get; }

    /// <summary>Whether each move is first made badly, such as by dropping the tool halfway to its target.</summary>
    public bool Fumbles { get; init; }

    private string NextShot => $"{Scene.ToLowerInvariant()}/{++shots:00}";

    public void Play(TestGame game) => PlayUntil(game, game.IsVictory);

    public void PlayUntil(TestGame game, Func<bool> isDone)
    {
        var deadline = Time.Now + LongestRun;
        while (!isDone())
        {
            if (Time.Now > deadline)
                game.Fail($"{Scene} has come to a dead end.");
            if (!game.CloseOverlays() && !Talk(game) && !Move(game, () => Shoot(game, pause: 1)))
                game.Wait(0.1f);
            Shoot(game, pause: 2);
        }
    }

    /// <summary>Makes one move; false when there is nothing to do yet.</summary>
    protected virtual bool Move(TestGame game, Action whileHeld)
    {
        if (game.ArmedTrace() is { } trace)
        {
            whileHeld();
            if (Fumbles)
                game.Trace(trace, arrows: 2);
            game.Trace(trace);
            return true;
        }

        if (Fumbles && (game.DragArmedTool(0.5f) || game.RubWithArmedTool(0.5f)))
            game.Wait(0.3f);
        return game.TurnOpenScrew(whileHeld) || game.DragArmedTool(1, whileHeld) || game.RubWithArmedTool(1, whileHeld);
    }

    private bool Talk(TestGame game)
    {
        if (game.OpenDialogue() is not { } page)
            return false;
        game.TapThroughDialogue($"{NextShot}-{page.Name}");
        return true;
    }

    private void Shoot(TestGame game, float pause)
    {
        if (Time.Now < lastShot + pause)
            return;
        lastShot = Time.Now;
        game.Screenshot(NextShot);
    }
}
