namespace Encore.Testing.Walkthroughs;

/// <summary>Tidies, sets up and decorates the stage, and works the lights of the show.</summary>
public sealed class Level5Walkthrough() : Walkthrough("Level5")
{
    protected override void Move(TestGame game)
    {
        if (!UseTools(game) && !Decorate(game))
            WorkTheDesk(game);
    }

    /// <summary>Taps one choice of the open panel, pulls another out onto the stage, and ends the round.</summary>
    private bool Decorate(TestGame game)
    {
        var panel = game.World.Scenes.FindAll<ScrollViewWithDressUpBtn>().Find(panel => panel.Require<ViewItemDisplay>().isShowing);
        if (panel is null)
            return false;
        game.Wait(2);
        var cells = panel.FindAllBelow<DragBtnCreater>().FindAll(game.CanTouch);
        if (cells.Count < 2)
            return false;
        Shoot(game, panel.Name);
        game.Tap(cells[1]);
        game.Wait(0.5f);
        Shoot(game, panel.Name);
        game.Drag(cells[0], panel.triggerEntity);
        game.Wait(1.5f);
        Shoot(game, panel.Name);
        game.Tap(panel.finishBtn!);
        return true;
    }

    private void WorkTheDesk(TestGame game)
    {
        if (!game.CanTouch("LightsButton") || !game.CanTouch("EffectsButton"))
            return;
        game.Wait(1);
        Shoot(game, "desk");
        game.Tap("LightsButton");
        game.Tap("EffectsButton");
    }
}
