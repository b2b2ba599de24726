namespace Encore.Testing.Walkthroughs;

/// <summary>Tidies, sets up and decorates the stage, and works the lights of the show.</summary>
public sealed class Level5Walkthrough : IWalkthrough
{
    private const float LongestRun = 300;

    private int shots;

    public string Scene => "Level5";

    /// <summary>Whether each thing is first dropped halfway to its target.</summary>
    public bool Fumbles { get; init; }

    public void Play(TestGame game) => PlayUntil(game, game.IsVictory);

    public void PlayUntil(TestGame game, Func<bool> isDone)
    {
        var deadline = Time.Now + LongestRun;
        while (!isDone())
        {
            if (Time.Now > deadline)
                game.Fail("The concert hall has come to a dead end.");
            if (!Move(game))
                game.Wait(0.1f);
        }
    }

    private bool Move(TestGame game)
    {
        if (game.CloseOverlays())
            return true;
        if (game.OpenDialogue() is not null)
        {
            game.TapThroughDialogue("level5/00-arrival");
            return true;
        }

        if (Fumbles && (game.DragArmedTool(0.4f) || game.RubWithArmedTool(0.4f)))
            game.Wait(0.3f);
        return game.DragArmedTool(1, Shoot) || game.RubWithArmedTool(1, Shoot) || Decorate(game, Shoot) || WorkTheDesk(game, Shoot);

        void Shoot() => game.Screenshot($"level5/{++shots:00}");
    }

    /// <summary>Taps one choice of the open panel, pulls another out onto the stage, and ends the round.</summary>
    private static bool Decorate(TestGame game, Action shoot)
    {
        var panel = game.World.Scenes.FindAll<ScrollViewWithDressUpBtn>().Find(panel => panel.Require<ViewItemDisplay>().isShowing);
        if (panel is null)
            return false;
        game.Wait(2);
        var cells = panel.GetComponentsInChildren<DragBtnCreater>().FindAll(game.CanTouch);
        if (cells.Count < 2)
            return false;
        shoot();
        game.Tap(cells[1]);
        game.Wait(0.5f);
        shoot();
        game.Drag(cells[0], panel.triggerEntity);
        game.Wait(1.5f);
        shoot();
        game.Tap(panel.finishBtn!);
        return true;
    }

    private static bool WorkTheDesk(TestGame game, Action shoot)
    {
        if (!game.CanTouch("LightsButton") || !game.CanTouch("EffectsButton"))
            return false;
        game.Wait(1);
        shoot();
        game.Tap("LightsButton");
        game.Tap("EffectsButton");
        return true;
    }
}
