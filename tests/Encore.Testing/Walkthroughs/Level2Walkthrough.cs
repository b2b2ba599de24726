namespace Encore.Testing.Walkthroughs;

/// <summary>Finds the lost song, restores it, folds it and sends it to the singer.</summary>
public sealed class Level2Walkthrough : ToolWalkthrough
{
    public override string Scene => "Level2";

    protected override bool Move(TestGame game, Action whileHeld) =>
        PaintPage(game, whileHeld) || LaunchPlane(game, whileHeld) || base.Move(game, whileHeld);

    private static bool LaunchPlane(TestGame game, Action beforeTap)
    {
        if (!game.CanTouch("Launch"))
            return false;
        beforeTap();
        game.Tap("Launch");
        return true;
    }

    private bool PaintPage(TestGame game, Action whileHeld)
    {
        foreach (var step in game.World.Scenes.FindAll<BrushChangeImage>())
        {
            var page = step.ImageTrigger.Require<ImageChange2>();
            if (page.completion >= 1 || !game.CanTouch(step.BrushDragItem))
                continue;
            var stopAt = Fumbles && page.completion < 0.3f ? 0.3f : 1;
            game.Press(step.BrushDragItem);
            game.Scrub(page.UIRect.WorldBounds, rowHeight: 0.9f, until: () =>
            {
                whileHeld();
                return page.completion >= stopAt;
            });
            game.Release();
            return true;
        }

        return false;
    }
}
