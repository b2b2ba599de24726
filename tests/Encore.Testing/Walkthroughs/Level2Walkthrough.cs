/*
 * Plays the level by tapping Launch whenever it can be touched, then by painting a page, and only
 * then by trying the shared tools. PaintPage reports whether it found a page to work on, which
 * decides if UseTools gets its turn.
 */
namespace Encore.Testing.Walkthroughs;

/// <summary>Finds the lost song, restores it, folds it and sends it to the singer.</summary>
public sealed class Level2Walkthrough() : Walkthrough("Level2")
{
    protected override void Move(TestGame game)
    {
        if (game.CanTouch("Launch"))
            game.Tap("Launch");
        else if (!PaintPage(game))
            UseTools(game);
    }

    private bool PaintPage(TestGame game)
    {
        foreach (var step in game.World.Scenes.FindAll<BrushChangeImage>())
        {
            var page = step.ImageTrigger.Require<ImageChange2>();
            if (page.completion >= 1 || !game.CanTouch(step.BrushDragItem))
                continue;
            // A fumbling run lets go at 0.3; the next call finds completion no longer below that
            // and scrubs on to 1.
            var stopAt = Fumbles && page.completion < 0.3f ? 0.3f : 1;
            game.Press(step.BrushDragItem);
            game.Scrub(page.UIRect.WorldBounds, rowHeight: 0.9f, until: () =>
            {
                Glance(game);
                return page.completion >= stopAt;
            });
            game.Release();
            return true;
        }

        return false;
    }
}
