namespace Encore.Testing.Walkthroughs;

/// <summary>Cleans the clubhouse and mends the drum kit.</summary>
public sealed class Level1Walkthrough : IWalkthrough
{
    private const float LongestRun = 400;

    private int shots;
    private float lastShot;

    public string Scene => "Level1";

    /// <summary>Whether each tool is first dropped halfway to its target.</summary>
    public bool Fumbles { get; init; }

    public void Play(TestGame game) => PlayUntil(game, game.IsVictory);

    public void PlayUntil(TestGame game, Func<bool> isDone)
    {
        var deadline = Time.Now + LongestRun;
        while (!isDone())
        {
            if (Time.Now > deadline)
                game.Fail("The clubhouse has come to a dead end.");
            if (!Move(game))
                game.Wait(0.1f);
            Shoot(game, pause: 2);
        }
    }

    private bool Move(TestGame game)
    {
        if (game.CloseOverlays())
            return true;
        if (game.OpenDialogue() is { } page)
        {
            game.TapThroughDialogue($"level1/{++shots:00}-{page.Name}");
            return true;
        }

        if (Fumbles && (game.DragArmedTool(0.5f) || game.RubWithArmedTool(0.5f)))
            game.Wait(0.3f);
        return game.TurnOpenScrew(Held) || game.DragArmedTool(1, Held) || game.RubWithArmedTool(1, Held);

        void Held() => Shoot(game, pause: 1);
    }

    private void Shoot(TestGame game, float pause)
    {
        if (Time.Now < lastShot + pause)
            return;
        lastShot = Time.Now;
        game.Screenshot($"level1/{++shots:00}");
    }
}
